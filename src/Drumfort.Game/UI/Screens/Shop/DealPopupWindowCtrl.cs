/*
 * Instantiates the card that the deal itself names, places it in the container and fills it by the
 * deal's id. The card then handles buying and its own countdown.
 */
namespace Drumfort.Game.UI;

/// <summary>One deal, on its own card.</summary>
public sealed class DealPopupWindowCtrl : ClosableWindowCtrl
{
    public static DealPopupWindowCtrl? instance => Instances.Live<DealPopupWindowCtrl>();

    public required UiNode Container { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Options of another type, or a deal without a card, leave the window open with no card
        // added.
        if (options is not DealPopupWindowOptions { dealId: var dealId })
            return;
        if (UIController.instance.GetShopItemPrefabOfOffer(dealId)?.Instantiate(Container) is not { } card)
            return;
        card.Recenter();
        card.MoveToDown();
        card.SetData(new ShopItemOptions { id = dealId });
    }

    public void OnClickCloseButton() => Close();

    protected override void Awake() => Instances.Publish(this);
}
