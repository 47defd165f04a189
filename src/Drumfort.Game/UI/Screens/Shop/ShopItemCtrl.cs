/*
 * Fills a card from the offer's data, skipping parts that the template lacks, and starts a short
 * pop that is staggered by the row's index. A tap hands the offer's id to IAPController. Deals
 * also run a countdown, and when it ends the enclosing shop set is refreshed to show the current
 * deal.
 */
namespace Drumfort.Game.UI;

/// <summary>The card of one offer. A template leaves out the parts it has no room for.</summary>
public sealed class ShopItemCtrl : UIBehaviour
{
    private const float PopDelay = 0.1f;
    private const float PopScale = 1.15f;
    private const float PopTime = 0.2f;
    /// <summary>
    /// About 0.0545 per percent. With the clamp in ShowDiscount, 18 % stays at scale 1, 20 % gives
    /// about 1.09, and 28 % or more stops at 1.5.
    /// </summary>
    private const float BadgeScalePerPercent = 0.0909091f * 0.6f;
    private const float MaxBadgeScale = 1.5f;
    private const int Day = 86400;

    private TimerHandle? _dealExpiry;
    /// <summary>
    /// Holds whichever half of the pop is running, so that it can be cancelled or completed.
    /// </summary>
    private Tween? _scaleTweener;

    public required Label CostText { get; init; }
    public Label? RewardText { get; init; }
    public Image? RewardIcon { get; init; }
    public Image? Thumb { get; init; }
    public Image? ResourceIcon { get; init; }
    public Node? DescriptionComponent { get; init; }
    public Label? DescriptionText { get; init; }
    public CountDownTimerCtrl? CountDownTimer { get; init; }
    public Node? OfferPanel { get; init; }
    public Label? OfferText { get; init; }

    public int index { get; private set; }
    public Data.ShopItemData? shopItemData { get; private set; }

    public override void SetData(UIBehaviourOptions data)
    {
        index = (data as ShopItemOptions)?.index ?? 0;
        shopItemData = Items.instance.GetShopItem(data.id);
        if (shopItemData is not { } offer)
            return;

        var ui = UIController.instance;
        RewardText?.Text = offer.name;
        // Without a sprite for the reward, the icon keeps the one from its template.
        if (ui.GetResourceSprite(GetRewardType()) is { } reward)
            RewardIcon?.Sprite = reward;
        ResourceIcon?.Sprite = ui.GetResourceSprite(offer.cost.costType);
        // Hides the icon when the cost type has no sprite, leaving the bare number.
        ResourceIcon?.Node.Active = ResourceIcon.Sprite is not null;
        CostText.Text = $"{offer.cost.cost}";
        Thumb?.Sprite = ui.GetSpriteByName(offer.spriteName);
        DescriptionComponent?.Active = offer.description.Length > 0;
        DescriptionText?.Text = offer.description;
        ShowDiscount(offer.discount);
        StartTask(_TriggerScaleAnimation());
        if (offer.isDealItem)
            RefreshTimer();
    }

    /// <summary>The item id of the first reward, or -1.</summary>
    public int GetRewardType() => shopItemData?.rewards.Keys.FirstOrDefault(-1) ?? -1;

    public void OnClickThis()
    {
        if (shopItemData is not null)
            IAPController.Buy(shopItemData.itemId);
    }

    /// <summary>
    /// Works out the time left from a mark kept per deal, so reopening the shop doesn't restart the
    /// countdown.
    /// </summary>
    public void RefreshTimer()
    {
        if (CountDownTimer is null || shopItemData is not { } deal)
            return;
        var marks = LocalStore.instance.markedTimer;
        string mark = PrefKeys.DealTimerPrefix + deal.id;
        // Registered before it is read, so that the elapsed time belongs to a known mark.
        marks.Register(mark);
        // An offer time of 3600 with 600 elapsed leaves 3000.
        int remaining = (int)(deal.offerTime - marks.GetElapsedTime(mark));
        CountDownTimer.SetTime(remaining, Day);

        // Each call replaces the pending expiry, so repeated refreshes don't pile up callbacks.
        _dealExpiry?.Cancel();
        // A card outside a shop set, as in the deal pop-up, counts down but has no list to
        // refresh.
        if (Node.GetAbove<ShopSetItemCtrl>() is { } set)
            _dealExpiry = CallAfter(remaining, () => ShowNextDeal(set));
    }

    protected override void OnDestroy() => _scaleTweener?.Complete();

    private static void ShowNextDeal(ShopSetItemCtrl set)
    {
        // The set may have stopped running by the time the delayed call arrives.
        if (set.IsRunning)
            set.Refresh();
    }

    private void ShowDiscount(int percent)
    {
        // A negative percentage means no badge; 0 still shows one.
        OfferPanel?.Active = percent >= 0;
        OfferPanel?.LocalScale = new Vector2(Math.Clamp(percent * BadgeScalePerPercent, 1, MaxBadgeScale));
        if (percent >= 0)
            OfferText?.Text = $"save {percent} %";
    }

    private IEnumerable<Wait> _TriggerScaleAnimation()
    {
        // The first card pops at once, and the one at index 3 waits 0.3 seconds.
        yield return Wait.Seconds(index * PopDelay);
        _ScaleAnimation();
    }

    private void _ScaleAnimation()
    {
        _scaleTweener?.Cancel();
        // Grows to 1.15 and shrinks back, 0.2 seconds each way. The field is set again for the way
        // back, since the first tween is over by then.
        _scaleTweener = Tween
            .Scale(Node, PopScale, PopTime)
            .OnComplete(() => _scaleTweener = Tween.Scale(Node, 1, PopTime));
    }
}
