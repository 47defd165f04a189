/*
 * Shows an offer's name, picture and price, and keeps its id for the buy button. Nothing is spent
 * until that button calls FinishBuy, so closing the window costs nothing.
 */
namespace Drumfort.Game.UI;

/// <summary>Asks whether the player really wants to pay for an offer.</summary>
public sealed class PurchaseItemWindowCtrl : ClosableWindowCtrl
{
    private int _shopItemId = -1;

    public static PurchaseItemWindowCtrl? instance => Instances.Live<PurchaseItemWindowCtrl>();

    public required Label TitleText { get; init; }
    public required Image Image { get; init; }
    public required ResourceItemCtrl CostResourceItem { get; init; }
    public required Label DescriptionText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Options of another type give -1 rather than the id left from an earlier opening.
        _shopItemId = (options as PurchaseItemWindowOptions)?.shopItemId ?? -1;
        if (Items.instance.GetShopItem(_shopItemId) is not { } offer)
            return;
        TitleText.Text = offer.name;
        DescriptionText.Text = offer.description;
        Image.Sprite = UIController.instance.GetSpriteByName(offer.spriteName);
        CostResourceItem.SetData(offer.cost.costType, offer.cost.cost);
    }

    public void OnClickBuyButton()
    {
        IAPController.FinishBuy(_shopItemId);
        // FinishBuy returns no result, so the window closes whether or not the price could be
        // paid.
        Close();
    }

    public void OnClickCloseButton() => Close();

    protected override void Awake() => Instances.Publish(this);
}
