namespace Drumfort.Game.Battle;

// Winning and losing.
public sealed partial class SceneController
{
    private const float VictoryCheckPeriod = 2f;
    private const float VictoryPause = 1.5f;
    private const int WinsBeforeUpgradeGuide = 3;

    private TimerHandle? _victoryCheck;
    private TimerHandle? _pendingVictory;
    private bool _isWon;

    /// <summary>No more monsters will come; the battle is won once those on the lane are gone.</summary>
    public bool isLastMonsterArrived { get; set; }

    /// <summary>The battle is decided, and won: whatever falls afterwards, the fort included, changes nothing.</summary>
    public bool IsWon => warEnded && _isWon;

    /// <summary>The upgrade guide is to play after the next unload.</summary>
    public bool upgradeUnitTutorialNeeded { get; private set; }

    private bool IsNextUnwonMission => !IsBossBattle && currentMission == Store.campaignWins + 1;

    public void StartPeriodicUpdate()
    {
        StopPeriodicUpdate();
        _victoryCheck = CallRepeatedly(0, VictoryCheckPeriod, _PeriodicUpdate);
    }

    public void StopPeriodicUpdate() => _victoryCheck?.Cancel();

    public void Victory()
    {
        if (!EndWar())
            return;
        _isWon = true;
        Grant(ItemIds.Fuel, Items.instance.missionCost);
        if (!IsBossBattle && Store.campaignWins == WinsBeforeUpgradeGuide)
            upgradeUnitTutorialNeeded = true;
        Log.Info($"{upgradeUnitTutorialNeeded}");
        _pendingVictory = CallAfter(VictoryPause, ShowVictory);
    }

    public void Defeated()
    {
        if (!EndWar())
            return;
        _isWon = false;
        ShowResult(victory: false);
        if (IsNextUnwonMission)
            Store.SetCurrentCampaignDefeatCount(Store.GetCurrentCampaignDefeatCount() + 1);
    }

    private void _PeriodicUpdate()
    {
        if (isLastMonsterArrived && GetEnemyUnitCount() == 0)
            Victory();
    }

    /// <summary>False when there is no battle, or it has been decided already.</summary>
    private bool EndWar()
    {
        if (!warStarted || warEnded)
            return false;
        warEnded = true;
        TutorialController.instance.StopTutorial();
        TutorialWindowCtrl.instance?.Close();
        return true;
    }

    private void ShowResult(bool victory)
    {
        // The result, and the shop and crates it leads to, run on the battle's clock: a pause asked for in the
        // frame of the last blow must not hold it.
        PauseWindowCtrl.instance?.Close();
        Pause(false);
        Hud?.Close();
        UIController.instance.ShowResultWindow(victory);
    }

    private void ShowVictory()
    {
        // The result window reads the reward before the win is counted, while it is still a first win's.
        ShowResult(victory: true);
        CreditVictory();
    }

    /// <summary>For a player who leaves in the short pause between the last blow and the result window.</summary>
    private void CreditPendingVictory()
    {
        if (_pendingVictory is not { IsRunning: true })
            return;
        _pendingVictory.Cancel();
        CreditVictory();
    }

    private void CreditVictory()
    {
        var rewards = Items.instance.GetRewardsFromMission(currentMission, currentMissionType);
        _rankBeforeVictory = Store.currentRank;
        AddToEarnedRewards(rewards);
        OweRankDiamond(rewards[ItemIds.Experience]);
        if (IsBossBattle)
            return;
        if (IsNextUnwonMission)
            Store.SetCurrentCampaignDefeatCount(0);
        if (currentMission <= Store.campaignWins)
            return;
        Store.campaignWins = currentMission;

        // Only the first win hires: hiring again would put a hero back into a deck the player has since changed, and
        // hand out a power-up's starting stock in place of what the player has saved up.
        if (Items.instance.GetUnlockItem(currentMission) is not NoItem and var unlocked)
            Store.HireUnit(unlocked, true);
    }
}
