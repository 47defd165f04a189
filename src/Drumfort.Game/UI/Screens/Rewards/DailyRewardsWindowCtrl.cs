/*
 * Lists the daily rewards as cards and grants the one that is claimed. Opening and claiming both
 * end in _LoadRewardItems, which rebuilds every card from the catalogue and the local store.
 */
namespace Drumfort.Game.UI;

/// <summary>The rewards that come round again, each with its count-down or its Claim button.</summary>
public sealed class DailyRewardsWindowCtrl : ClosableWindowCtrl
{
    public static DailyRewardsWindowCtrl? instance => Instances.Live<DailyRewardsWindowCtrl>();

    public required Template<DailyRewardItemCtrl> DailyRewardItem { get; init; }
    public required Node MiddleContainer { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        _LoadRewardItems();
    }

    public void ClaimDailyReward(int rewardId)
    {
        SceneController.instance.GrantNow(Items.instance.GetDailyRewardItem(rewardId)?.rewards);
        // Stored before the cards are rebuilt, since each new card reads the start of its period
        // from the same store.
        LocalStore.instance.SetRewardCollected(rewardId, Clock.Now);
        CollectItemCtrl.PlayJingle();
        _LoadRewardItems();
    }

    protected override void Awake() => Instances.Publish(this);

    private void _LoadRewardItems()
    {
        // The old cards go first, or each claim would add another set below them.
        MiddleContainer.DestroyChildren();
        foreach (var reward in Items.instance.GetAllDailyRewards())
            DailyRewardItem.Instantiate(MiddleContainer).SetData(reward.itemId);
    }
}
