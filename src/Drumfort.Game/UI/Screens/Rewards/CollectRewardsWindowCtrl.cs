/*
 * Takes the earned rewards and gifts from the scene controller and hands them out in a timed
 * sequence: a shower of icons, then the rewards, then the gifts. The two lists keep the prizes
 * until the window is destroyed, and OnDestroy delivers them all, so closing it early loses
 * nothing. This relies on a prize being granted only once, however often Deliver is called.
 */
namespace Drumfort.Game.UI;

/// <summary>Takes over the earned rewards and gifts, showers the player with the first and opens the crates among the second.</summary>
public sealed class CollectRewardsWindowCtrl : ClosableWindowCtrl
{
    private const float PauseBefore = 0.5f;
    private const float PauseAfter = 2;
    private const int MaxIcons = 50;
    private const int Scatter = 50;

    private List<Prize> _rewards = [];
    private List<Prize> _gifts = [];

    public static CollectRewardsWindowCtrl? instance => Instances.Live<CollectRewardsWindowCtrl>();

    public required Template<CollectItemCtrl> CollectItem { get; init; }

    /// <summary>The point round which the icons appear.</summary>
    public required UiNode CollectItemInstantiator { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        var wallet = SceneController.instance;
        (_rewards, _gifts) = (wallet.TakeEarnedRewards(), Prize.PromiseAll(wallet.earnedGifts));
        // The gifts are now promised here, and clearing them keeps the next window from promising
        // them again.
        wallet.earnedGifts = null;
        StartTask(_StartCollect());
    }

    protected override void OnDestroy()
    {
        foreach (var prize in _rewards.Concat(_gifts))
            prize.Deliver();
    }

    private static Vector2 RandomSpot() => new(Rng.Cosmetic(-Scatter, Scatter), Rng.Cosmetic(-Scatter, Scatter));

    private IEnumerable<Wait> _StartCollect()
    {
        yield return Wait.Seconds(PauseBefore);
        CollectItemCtrl.PlayJingle();
        if (!__Config.IsDevelopment)
            yield return Wait.For(Shower());
        _rewards.ForEach(reward => reward.Deliver());
        yield return Wait.Seconds(PauseAfter);

        // Crates that settle go to the crate window, which makes promises of its own for them.
        // Other gifts, and a crate that does not settle, are delivered directly.
        foreach (var gift in _gifts.Where(gift => gift.count > 0))
        {
            if (ItemIds.IsCrate(gift.itemId) && gift.Settle())
                UIController.instance.ShowCrateOpenWindow(gift.itemId, gift.count);
            else
                gift.Deliver();
        }
        Close();
    }

    /// <summary>
    /// The streams run one after another. Ten coins give 4 icons, as 10 / 3 is rounded up, and 200
    /// coins stop at 50.
    /// </summary>
    private IEnumerable<Wait> Shower() =>
        _rewards.SelectMany(reward =>
        {
            int icons = Math.Min((int)MathF.Ceiling((float)reward.count / CollectItemCtrl.AmountPerIcon), MaxIcons);
            return CollectItemCtrl.Stream(CollectItem, CollectItemInstantiator, reward.itemId, icons, RandomSpot);
        });
}
