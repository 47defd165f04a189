/*
 * Builds the dialogs for buying an item, for removing ads and for the deal of the day. The first
 * two start from the same layout, made by Offer, and differ in the controller they put on it and
 * in how the price is shown. The deal's dialog is only a frame whose body the controller receives
 * as a container. Closing any of them goes through the controller's OnClickCloseButton.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the windows that show a single offer.</summary>
public static class OfferWindows
{
    public static PurchaseItemWindowCtrl Purchase()
    {
        // The title starts empty, and the controller gets its label to fill.
        var (frame, picture, description, buy) = Offer("");
        var window = new PurchaseItemWindowCtrl
        {
            TitleText = frame.Title,
            Image = picture,
            DescriptionText = description,
            CostResourceItem = buy.Content().AddResource(31),
        };
        buy.OnClick(window.OnClickBuyButton);
        return frame.Attach(window, closing => closing.OnClickCloseButton());
    }

    public static RemoveAdsWindowCtrl RemoveAds()
    {
        var (frame, picture, description, buy) = Offer("NO MORE ADS");
        var offer = new ShopItemCtrl
        {
            Thumb = picture,
            DescriptionText = description,
            ResourceIcon = buy.Content().AddImage(null, 38),
            CostText = buy.Content().AddLabel("", 31),
        };
        // The offer is a component of its own, so it is added to the picture's node before the
        // window's controller takes it.
        var window = new RemoveAdsWindowCtrl { ShopItem = picture.Node.Add(offer) };
        buy.OnClick(window.OnClickBuyButton);
        return frame.Attach(window, closing => closing.OnClickCloseButton());
    }

    public static DealPopupWindowCtrl Deal()
    {
        var frame = WindowFrame.Dialog("DEAL OF THE DAY", 790, 520).WithResourceBar();
        return frame.Attach(new DealPopupWindowCtrl { Container = frame.Body }, window => window.OnClickCloseButton());
    }

    /// <summary>
    /// Returns the parts without a controller, so that each caller can add its own price to the
    /// button and bind the click.
    /// </summary>
    private static (WindowFrame Frame, Image Picture, Label Description, Button Buy) Offer(string title)
    {
        var frame = WindowFrame.Dialog(title, 580, 490).WithResourceBar();
        var picture = frame.Body.AddShowpiece(180, Palette.Gold, out var spot);
        // The picture sits inside this spot, so the spot is what has to be placed.
        spot.At(Anchor.Top, 0, -112);
        var description = frame.Body.AddText("", 460, 64, 26).At(Anchor.Bottom, 0, 92);
        return (
            frame,
            picture,
            description,
            frame.Body.AddButton("Buy", Tone.Green, 310, 80).Spending().At(Anchor.Bottom)
        );
    }
}
