/*
 * Fills the card of one daily reward and switches it from count-down to Claim button when the wait
 * is over. SetData works out the remaining seconds and gives them to both the timer and the task
 * that reveals the button. A claim is passed up to the window, which grants it and builds new
 * cards.
 */
namespace Drumfort.Game.UI;

/// <summary>The card of one daily reward.</summary>
public sealed class DailyRewardItemCtrl : Component
{
    private Data.DailyRewardItemData? _dailyRewardItemData;

    public required Label NameText { get; init; }
    public required Image Thumb { get; init; }

    /// <summary>From modest to grand: the longer the wait, the grander the picture.</summary>
    public required Sprite[] Pictures { get; init; }
    public required Node RewardsPanel { get; init; }
    public required CountDownTimerCtrl Timer { get; init; }
    public required Node ClaimButton { get; init; }

    public void SetData(int rewardId)
    {
        // Off before the lookup, so a card with an unknown id offers nothing to claim.
        ClaimButton.Active = false;
        _dailyRewardItemData = Items.instance.GetDailyRewardItem(rewardId);
        if (_dailyRewardItemData is not { } reward)
            return;

        NameText.Text = reward.name;
        // The rank by waiting time picks the picture. Waits of 1, 4 and 24 hours give 0, 1 and 2;
        // equal waits share a picture, and with only two pictures the third reward reuses the
        // last.
        int quickerRewards = Items.instance.GetAllDailyRewards().Count(other => other.time < reward.time);
        Thumb.Sprite = Pictures[Math.Min(quickerRewards, Pictures.Length - 1)];
        RewardsPanel.DestroyChildren();
        foreach (var (itemId, count) in reward.rewards)
            UIController.instance.ResourceItem.Instantiate(RewardsPanel).SetData(itemId, count);

        // A wait of 3600 seconds begun 3000 seconds ago leaves 600. Zero or less means that the
        // reward is due, and the button appears without a wait.
        int remaining = reward.time - StoredTime.SecondsSince(LocalStore.instance.StartRewardPeriod(rewardId));
        Timer.SetTime(remaining, reward.time);
        StartTask(_ShowClaimButtonAfterFinishTime(remaining));
    }

    public void OnClickClaimButton()
    {
        if (_dailyRewardItemData is { } reward)
            Node.GetAbove<DailyRewardsWindowCtrl>()?.ClaimDailyReward(reward.itemId);
    }

    private IEnumerable<Wait> _ShowClaimButtonAfterFinishTime(int remainingTime)
    {
        if (remainingTime > 0)
            yield return Wait.Seconds(remainingTime);
        Timer.Node.Active = false;
        ClaimButton.Active = true;
    }
}
