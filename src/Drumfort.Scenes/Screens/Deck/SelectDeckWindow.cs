/*
 * Builds the page where the player picks units before a mission. Two columns hold the items grid
 * on the left, and the deck shelf, details and Next button on the right. Both lists and the
 * details go to SelectDeckWindowCtrl, which gets DeckCards.Card as the factory for its cards.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The deck selection: the units to pick from on the left; the deck, a unit's details and Next on the right.</summary>
public static class SelectDeckWindow
{
    private const float ColumnWidth = 596;

    public static SelectDeckWindowCtrl Build()
    {
        // The title is left empty here; the controller receives the frame's title label and can
        // set it.
        var frame = WindowFrame.Page("");
        var columns = frame.Body.AddRow(20);
        var items = columns.AddPanel("panel", ColumnWidth, 580).AddTray("Click to take along");
        var right = columns.AddColumn(14);
        var deck = right.AddPanel("panel", ColumnWidth, 254).AddTray("Your deck");

        // The right column matches the 580 of the items panel: 254 + 14 + 212 + 14 + 86. A taller
        // part here needs a shorter one elsewhere.
        var details = right.AddPanel("parchment", ColumnWidth, 212);
        var portrait = details.AddPanel("card_sky", 152, 168).At(Anchor.Left, 22);
        var stats = details.AddRow(34).At(Anchor.BottomLeft, 208, 24);
        var damage = stats.AddCounter("sword", 140, out var damagePill);
        // The icon is found by its name, the one given to AddCounter, so both strings must change
        // together or this throws.
        damagePill.FindChild("sword")!.Get<Image>()!.Color = UnitParts.DamageColor;
        var health = stats.AddCounter("heart", 140, out var healthPill);
        healthPill.FindChild("heart")!.Get<Image>()!.Color = UnitParts.HealthColor;
        var next = right.AddButton("Next", Tone.Green, 300, 86).Spending();

        var window = frame.Attach(
            new SelectDeckWindowCtrl
            {
                DeckItemButton = new("Card", DeckCards.Card),
                ItemsDataList = items.AddGridList(4, DeckCards.Size).Rows,
                DeckDataList = deck.AddShelf(12).Rows,
                TitleText = frame.Title,
                Thumb = portrait.AddImage(null, 128).At(Anchor.Center, 0, 3),
                NameText = details.AddHeading("", 34, 370).At(Anchor.TopLeft, 194, -20).Aligned(Anchor.Left),
                DescriptionText = details.AddText("", 376, 66, 21).At(Anchor.TopLeft, 194, -64).Aligned(Anchor.TopLeft),
                CurrentHitpointText = damage,
                CurrentHealthText = health,
                NextButtonResourceItem = next.Content().AddResource(30),
            },
            onClose: page => page.OnClickBackButton()
        );
        next.OnClick(window.OnClickNextButton);
        return window;
    }
}
