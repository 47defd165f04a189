/*
 * Builds the unit card and the deck panel that shows such cards in two lists. Card stacks its
 * possible looks on one face (empty, picture, add slot, chosen) and gives them all to
 * DeckItemButtonCtrl to switch. AddDeckContents splits its parent into deck and reserves, and
 * AddLargeCards fills each with an enlarged grid.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The unit cards of the deck selection and of the troops window's deck panel.</summary>
public static class DeckCards
{
    /// <summary>
    /// Shared by the card and the grids that hold it, here and in the deck selection, so cells and
    /// cards change together.
    /// </summary>
    public static readonly Vector2 Size = new(120, 138);

    public static DeckItemButtonCtrl Card()
    {
        var button = new UiNode("Card").Sized(Size.X, Size.Y).MakeClickable();
        var face = button.Surface();
        var empty = face.AddPanel("card_empty").Stretch();

        // The picture has a holder of its own, so it comes back from a flight to the same place in the pile.
        var picture = face.AddRect("Holder").AddPanel("card_sky", Size.X, Size.Y);
        var thumb = picture.AddImage(null, 96).At(Anchor.Top, 0, -12);
        var plate = picture.AddImage("ui/rounded", 108, 26).At(Anchor.Bottom, 0, 9).Tinted(Palette.Ink);
        plate.BorderScale = 0.5f;
        var price = picture.AddResource(20).At(Anchor.TopLeft, 2, 0);
        // A backing for the price, inside the price's own row. It is taken out of the layout so
        // that the row gives it no room, and put at index 0, before the icon and number. The
        // negative insets let it stick out around them.
        var tag = price.Rect.AddImage("ui/rounded", 0).Stretch(new Insets(-4, -2, -7, -2)).Tinted(Palette.Outline);
        tag.Rect.OutOfLayout().SiblingIndex = 0;

        var addSlot = face.AddPanel("card_gold").Stretch();
        addSlot.AddImage("thumbs/extra_slot_thumb", 76).At(Anchor.Top, 0, -20).Rect.Pulsing();
        addSlot.AddLabel("Add slot", 19, 104).At(Anchor.Bottom, 0, 14);

        var chosen = face.AddImage("ui/rounded", 0)
            .Stretch(new Insets(2))
            .Tinted(Palette.Outline.WithAlpha(0.45f))
            .Rect;
        chosen.AddImage("map/check", 44).At(Anchor.TopRight, 6, 6);

        var card = new DeckItemButtonCtrl
        {
            EnabledPanel = picture,
            DisabledPanel = empty,
            AddSlotPanel = addSlot,
            ActivateOverlay = chosen,
            Thumb = thumb,
            NameText = plate.Rect.AddHeading("", 17, 100).Tinted(Palette.Cream),
            PriceItem = price,
            CanvasGroup = CanvasGroup.Of(button.Node),
        };
        return button.Node.Add(card).OnClick(card.OnClickThis);
    }

    /// <summary>The troops window's deck panel. It fills its parent, which should be about 1240 by 550.</summary>
    public static DeckContentsCtrl AddDeckContents(this UiNode parent)
    {
        const float DeckWidth = 430;
        var root = parent.AddRect("DeckContents").Stretch();
        var deck = root.AddPanel("panel").Stretch();
        (deck.AnchorMax, deck.Pivot, deck.SizeDelta) = (Anchor.TopLeft, Anchor.Left, new Vector2(DeckWidth, 0));
        // Starts at 444, which leaves a gap of 14 beside the deck. In a parent 1240 wide the
        // reserves get 796.
        var reserves = root.AddPanel("panel").Stretch(new Insets(DeckWidth + 14, 0, 0, 0));
        return root.Add(
            new DeckContentsCtrl
            {
                DeckContentItem = new("Card", Card),
                TroopsDataList = AddLargeCards(
                    deck.AddTray($"Your deck of {Items.instance.deckSlotsHeroes}"),
                    columns: 2
                ),
                UnitsItemsDataList = AddLargeCards(reserves.AddTray("Click a hero to move it in or out"), columns: 4),
            }
        );
    }

    /// <summary>
    /// Enlarges the cards without changing their design. The lens covers 1 / 1.36 of the tray, with
    /// anchors from about 0.13 to 0.87, and scaling by 1.36 makes it fill the tray exactly. A card
    /// of 120 by 138 shows at about 163 by 188, so four columns take some 653 of the reserves' 796.
    /// </summary>
    private static DataListComponentCtrl AddLargeCards(UiNode tray, int columns)
    {
        const float Zoom = 1.36f;
        var lens = tray.AddRect("Lens").Stretch();
        var half = new Vector2(0.5f / Zoom);
        (lens.AnchorMin, lens.AnchorMax) = (Anchor.Center - half, Anchor.Center + half);
        lens.LocalScale = new Vector2(Zoom);
        return lens.AddGridList(columns, Size).Rows;
    }
}
