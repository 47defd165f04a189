/*
 * Shows one fixed offer on an embedded card. Its buy button calls FinishBuy directly, without the
 * question that Buy puts before a wallet purchase, and then closes.
 */
namespace Drumfort.Game.UI;

/// <summary>The offer to be rid of pop-up ads.</summary>
public sealed class RemoveAdsWindowCtrl : ClosableWindowCtrl
{
    public static RemoveAdsWindowCtrl? instance => Instances.Live<RemoveAdsWindowCtrl>();

    public required ShopItemCtrl ShopItem { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        ShopItem.SetData(new ShopItemOptions { id = ItemIds.RemoveAdsOffer });
    }

    public void OnClickBuyButton()
    {
        IAPController.FinishBuy(ItemIds.RemoveAdsOffer);
        Close();
    }

    public void OnClickCloseButton() => Close();
}
