/*
 * Builds the two cards that show an offer, each with a ShopItemCtrl that holds the labels and
 * images to fill. Texts and currency pictures start blank. Both cards share the price row and the
 * discount sticker, and only the deal has a countdown. The card as a whole is the button, so the
 * green price panel is just decoration and has no click of its own.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The cards that offers are shown on.</summary>
public static class ShopCards
{
    /// <summary>
    /// The shop window gives its map offers this same size, so that they line up with the cards in
    /// a row.
    /// </summary>
    public const float Width = 264;
    public const float Height = 388;

    /// <summary>The everyday card: name, picture, a line about it and the price.</summary>
    public static ShopItemCtrl Upright()
    {
        var button = new UiNode("Card").Sized(Width, Height).MakeClickable("card");
        // Everything visible goes on the button's surface, while the controller is added to the
        // button's own node.
        var face = button.Surface();
        var thumb = face.AddShowpiece(146, Palette.Gold, out var spot);
        spot.At(Anchor.Top, 0, -142);
        var description = face.AddText("", Width - 50, 52, 19).At(Anchor.Bottom, 0, 103);
        var (currency, cost) = AddPrice(face.AddPanel("button_green", Width - 52, 68).At(Anchor.Bottom, 0, 26));
        // Only the label comes back, so the sticker to show or hide is found as the label's
        // parent.
        var discount = AddDiscount(face, Anchor.TopRight, -52, -86);
        var card = new ShopItemCtrl
        {
            RewardText = face.AddHeading("", 29, Width - 48).At(Anchor.Top, 0, -24),
            Thumb = thumb,
            DescriptionComponent = description.Node,
            DescriptionText = description,
            ResourceIcon = currency,
            CostText = cost,
            OfferPanel = discount.Node.Parent,
            OfferText = discount,
        };
        // The controller has to be on the node before its click is bound, and the same controller
        // is what the caller gets.
        return button.Node.Add(card).OnClick(card.OnClickThis);
    }

    /// <summary>A wide golden card with the time that the offer has left.</summary>
    public static ShopItemCtrl Deal()
    {
        var button = new UiNode("Deal").Sized(680, Height).MakeClickable("card_gold");
        var face = button.Surface();
        var thumb = face.AddShowpiece(230, Color.White, out var spot);
        spot.At(Anchor.Left, 186, -4);
        var details = face.AddColumn(14).At(Anchor.Right, -36, 4);
        var name = details.AddHeading("", 38, 300);
        var description = details.AddText("", 300, 84, 23);
        var timer = details.AddTimerPill(210);
        var (currency, cost) = AddPrice(details.AddPanel("button_green", 250, 76));
        // The sticker sits at the left here, over the picture, because the right half holds the
        // details.
        var discount = AddDiscount(face, Anchor.TopLeft, 96, -56);
        var card = new ShopItemCtrl
        {
            RewardText = name,
            Thumb = thumb,
            DescriptionComponent = description.Node,
            DescriptionText = description,
            CountDownTimer = timer,
            ResourceIcon = currency,
            CostText = cost,
            OfferPanel = discount.Node.Parent,
            OfferText = discount,
        };
        return button.Node.Add(card).OnClick(card.OnClickThis);
    }

    /// <summary>A currency and an amount, on a button's face.</summary>
    private static (Image Currency, Label Cost) AddPrice(UiNode face)
    {
        var row = face.AddRow(8).At(Anchor.Center, 0, 4);
        // The tuple is evaluated from left to right, which puts the currency before the amount.
        // Swapping the two would swap them on screen as well.
        return (row.AddImage(null, 38), row.AddLabel("", 31));
    }

    // A sticker that grows about its middle.
    private static Label AddDiscount(UiNode face, Vector2 corner, float x, float y)
    {
        // The heading must stay a direct child of this panel, because both cards pass its parent
        // on as OfferPanel.
        var sticker = face.AddPanel("badge", 106, 36).At(corner, x, y).With(badge => badge.Pivot = Anchor.Center);
        // Tilts in mirror image: a right-hand corner has X = 1 and gives -12, a left-hand one has
        // X = 0 and gives 12.
        sticker.Rotation = corner.X > 0.5f ? -12 : 12;
        return sticker.AddHeading("", 19, 88).Tinted(Color.White);
    }
}
