namespace Drumfort.Game.Battle;

// What a victory brings besides coins and experience: a new rank with its diamond, and a new unit.
public sealed partial class SceneController
{
    public const int DiamondsPerRank = 1;

    /// <summary>Null unless a victory's rewards are still to be collected.</summary>
    private int? _rankBeforeVictory;

    /// <summary>The diamond of the rank that a victory's experience will bring, owed until it is collected.</summary>
    private Prize? _rankDiamond;

    /// <summary>
    /// Applies the earned rewards; true when a victory has raised the player's rank. The rank's diamond is earned
    /// from here on, so it is paid however the player leaves.
    /// </summary>
    public bool CollectBattleRewards()
    {
        CollectEarnedRewards();
        bool hasNewRank = Store.currentRank > _rankBeforeVictory;
        _rankBeforeVictory = null;
        // The earned rewards take the debt over.
        _rankDiamond?.Settle();
        _rankDiamond = null;
        if (hasNewRank)
            AddToEarnedRewards(new Dictionary<int, int> { [ItemIds.Diamonds] = DiamondsPerRank });
        return hasNewRank;
    }

    // A game killed before the rewards are collected pays the experience at its next start, and with it the rank.
    private void OweRankDiamond(int experience)
    {
        if (Items.instance.GetPlayerRankFromXP(Maths.AddSaturating(Store.xp, experience)) > Store.currentRank)
            _rankDiamond = Prize.Promise(ItemIds.Diamonds, DiamondsPerRank);
    }

    /// <summary>The last step of a victory. Bosses unlock nothing.</summary>
    public void PresentUnlockOrUnload()
    {
        if (!IsBossBattle && Items.instance.GetUnlockItem(currentMission) is not NoItem and var unlocked)
            UIController.instance.ShowUnlockedHeroWindow(unlocked);
        else
            UnloadMission();
    }

    private void SettleRewards()
    {
        CollectBattleRewards();
        CheckAndUpdateEarnedRewards();
    }
}
