/*
 * Builds the roster that the troops and castles pages share. AddTo lays out the tray of cards and
 * the sheet, hands their parts to a UnitsStatsComponentCtrl and returns it, while AddBar makes one
 * figure's row and Card is the template for an entry in the list. Through tray and bars a caller
 * can add its own nodes, which come after those made here.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The template of a roster: cards on the left, and the selected unit's sheet on the right.</summary>
public static class RosterPanel
{
    public const float Width = 1240;
    public const float Height = 550;
    public const float CardsWidth = 436;
    public const float SideWidth = 330;

    /// <param name="cardSize">A card's width and height.</param>
    /// <param name="tray">Where the cards lie, for a window that has more to put there.</param>
    /// <param name="bars">The column of the unit's figures, likewise.</param>
    public static UnitsStatsComponentCtrl AddTo(
        UiNode parent,
        int columns,
        Vector2 cardSize,
        out UiNode tray,
        out UiNode bars
    )
    {
        var root = parent.AddRect("Roster").Stretch();
        // Insets run left, top, right, bottom. The tray is 436 wide only if the parent is as wide
        // as Width, since 1240 - 436 = 804 is taken off its right; the sheet starts 10 further on.
        tray = root.AddPanel("panel").Stretch(new Insets(0, 0, Width - CardsWidth, 0)).AddTray();
        var sheet = root.AddPanel("window").Stretch(new Insets(CardsWidth + 10, 0, 0, 0));
        var body = sheet.AddRect("Sheet").Stretch(new Insets(44, 42, 44, 48));

        // The sheet is 794 wide and its insets leave 706. The showcase takes 348 and the side 330,
        // each 2 from its edge, so 24 remain between them; widening either eats into that.
        var picture = body.AddRect("Showcase").Sized(348, 376).At(Anchor.BottomLeft, 2, 8);
        var preview = picture.AddShowcase(out var rays);

        var side = body.AddRect("Side").Sized(SideWidth, 376).At(Anchor.BottomRight, -2, 8);
        // Starts 90 down, to leave room for the description, which is 86 high.
        bars = side.AddColumn(6).At(Anchor.Top, 0, -90);
        var damage = AddBar(bars, "Damage", "sword", UnitParts.DamageColor);
        var range = AddBar(bars, "Range", "target", Palette.Sky);
        var health = AddBar(bars, "Health", "heart", UnitParts.HealthColor);
        var speed = AddBar(bars, "Speed", "speed", Palette.Leaf);
        var dropCost = bars.AddPanel("well", SideWidth, 48);
        dropCost.AddHeading("Battle cost", 22).At(Anchor.Left, 16);

        // The action button, the note on the rank needed and the top level mark share the foot of
        // this side. Nothing here hides any of them, so which one shows is up to the component.
        var actions = side.AddRect("Actions").Sized(SideWidth, 84).At(Anchor.Bottom);
        var action = actions.AddButton("UPGRADE", Tone.Green, SideWidth, 84);
        action.Caption().Style = TextStyles.Outlined(28);
        var rankNote = actions.AddCounter("xp_icon", SideWidth - 20, out var rankPanel);
        var lockNote = picture.AddCounter("lock", 296, out var lockPanel);

        var panel = new UnitsStatsComponentCtrl
        {
            UnitItemButton = new("UnitCard", () => Card(cardSize)),
            ActionButtonColorNormal = Color.White,
            ActionButtonColorHire = Palette.Gold,
            Ray = rays,
            UnitNameText = body.AddHeading("", 46, 680).At(Anchor.Top, 0, -6),
            DescriptionText = side.AddText("", SideWidth, 86, 23).At(Anchor.Top),
            ActionPanel = actions,
            ActionLabel = action.Caption(),
            ActionButton = action,
            ActionButtonBG = action.Surface().Get<Image>()!,
            CostItem = action.Content().AddResource(30),
            TopLevelPanel = side.AddTopLevel(36).At(Anchor.Bottom, 0, 18),
            UnlockedInfoPanel = lockPanel.At(Anchor.Top, 6, -24),
            UnlockedInfoText = lockNote,
            NeedPlayerRankPanel = rankPanel,
            NeedPlayerRankInfoText = rankNote,
            DamageItem = damage,
            RangeItem = range,
            HealthItem = health,
            SpeedItem = speed,
            Preview = preview,
            DropCostPanel = dropCost,
            DropCostItem = dropCost.AddResource(28).At(Anchor.Right, -16),
            DataList = tray.AddGridList(columns, cardSize, 10).Rows,
        };
        // Wired after the panel is created, because the handler is its method; the panel in turn
        // needs the button to be created first.
        action.OnClick(panel.OnClickActionButton);
        return root.Add(panel);
    }

    private static ConfigurationItemComponentCtrl AddBar(UiNode bars, string name, string icon, Color color)
    {
        const float Rim = 4;
        // The trough is 24 high and loses a rim on both sides, which leaves 16. Its width is 330 -
        // 80 = 250, so the bar inside is 242 wide.
        const float Inner = 24 - 2 * Rim;
        var row = bars.AddPanel("well", SideWidth, 66);
        row.AddIcon(icon, 48).Tinted(color).At(Anchor.Left, 10);
        row.AddHeading(name, 22).At(Anchor.TopLeft, 70, -8);
        var trough = row.AddPanel("bar_frame", SideWidth - 80, 24).At(Anchor.BottomRight, -14, 7);
        var bar = trough.AddRect("Bar").Sized(trough.Width - 2 * Rim, Inner);
        // The next level's filler is added first and so lies under the current one: green shows
        // just where it reaches beyond the gold. Both start at width 0 for the component to size.
        return row.Add(
            new ConfigurationItemComponentCtrl
            {
                ProgressBar = bar,
                ProgressFillerNextLevel = bar.AddPanel("bar_green", 0, Inner).At(Anchor.Left),
                ProgressFiller = bar.AddPanel("bar_gold", 0, Inner).At(Anchor.Left),
                ValueText = row.AddHeading("", 26).At(Anchor.TopRight, -18, -5),
            }
        );
    }

    private static UnitItemButtonCtrl Card(Vector2 size)
    {
        var button = new UiNode("UnitCard").Sized(size.X, size.Y).MakeClickable("card");
        var face = button.Surface();
        // A square 24 less than the card's height: 76 on the troops page's cards and 149 on the
        // castles page's.
        var thumb = face.AddImage(null, size.Y - 24).At(Anchor.Center, 0, 2);
        var level = face.AddPanel("pill", 44, 30).At(Anchor.BottomLeft, -3, -3);
        // The order of BGSprites matters: the selected background is at index 0 and the plain one
        // at 1.
        var card = new UnitItemButtonCtrl
        {
            BG = face.Get<Image>()!,
            Thumb = thumb,
            LockImage = face.AddIcon("lock", 38).At(Anchor.BottomRight, 2, -2).Node,
            LevelPanel = level,
            LevelText = level.AddLabel("", 19, 34),
            UpgradeNotification = face.AddIcon("upgrade", 34)
                .Tinted(Palette.Leaf)
                .At(Anchor.TopRight, 4, 3)
                .Rect.Bobbing(3, 1),
            NewIndicator = face.AddBadge("NEW", 62).Node,
            BGSprites = [Sprite.Load("ui/card_selected"), Sprite.Load("ui/card")],
        };
        return button.Node.Add(card).OnClick(card.OnClickThis);
    }
}
