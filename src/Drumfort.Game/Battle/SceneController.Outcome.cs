namespace Drumfort.Game.Battle;

// Winning and losing.
public sealed partial class SceneController
{
    private const float VictoryCheckPeriod = 2f;
    private const float VictoryPause = 1.5f;
    private const int WinsBeforeUpgradeGuide = 3;

    private TimerHandle? _victoryCheck;
    private TimerHandle? _pendingVictory;

    /// <summary>No more monsters will come; the battle is won once those on the lane are gone.</summary>
    public bool isLastMonsterArrived { get; set; }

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

    private static void ShowResult(bool victory)
    {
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
        _rankBeforeVictory = Store.currentRank;
        AddToEarnedRewards(Items.instance.GetRewardsFromMission(currentMission, currentMissionType));
        if (IsBossBattle)
            return;
        if (IsNextUnwonMission)
            Store.SetCurrentCampaignDefeatCount(0);
        bool isFirstWin = currentMission > Store.campaignWins;
        if (isFirstWin)
            Store.campaignWins = currentMission;

        // Hiring a power-up hands out its starting stock, which must not replace what the player has saved up since.
        int unlocked = Items.instance.GetUnlockItem(currentMission);
        if (unlocked != NoItem && (isFirstWin || !Utils.IsPowerupItem(unlocked)))
            Store.HireUnit(unlocked, true);
    }
}
