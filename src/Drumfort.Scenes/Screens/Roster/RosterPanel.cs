namespace Drumfort.Scenes.Screens;

/// <summary>The template of a roster: cards on the left, and the selected unit's sheet on the right.</summary>
public static class RosterPanel
{
    public const float Width = 1240;
    public const float Height = 550;
    public const float CardsWidth = 436;

    private const float SideWidth = 330;

    /// <param name="cardSize">A card's width and height.</param>
    /// <param name="tray">Where the cards lie, for a window that has more to put there.</param>
    public static UnitsStatsComponentCtrl AddTo(UiNode parent, int columns, Vector2 cardSize, out UiNode tray)
    {
        var root = parent.AddRect("Roster").Stretch();
        tray = root.AddPanel("panel").Stretch(new Insets(0, 0, Width - CardsWidth, 0)).AddTray();
        var sheet = root.AddPanel("window").Stretch(new Insets(CardsWidth + 10, 0, 0, 0));
        var body = sheet.AddRect("Sheet").Stretch(new Insets(44, 42, 44, 48));

        var picture = body.AddRect("Showcase").Sized(348, 376).At(Anchor.BottomLeft, 2, 8);
        var preview = picture.AddShowcase(out var rays);

        var side = body.AddRect("Side").Sized(SideWidth, 376).At(Anchor.BottomRight, -2, 8);
        var bars = side.AddColumn(8, Anchor.Left).At(Anchor.Top, 0, -92);
        var (damage, range) = (AddBar(bars, "sword", UnitParts.DamageColor), AddBar(bars, "target", Palette.Sky));
        var (health, speed) = (AddBar(bars, "heart", UnitParts.HealthColor), AddBar(bars, "speed", Palette.Leaf));
        var dropCost = bars.AddRow(10);
        dropCost.AddHeading("Battle cost", 24);

        var actions = side.AddRect("Actions").Sized(SideWidth, 84).At(Anchor.Bottom);
        var action = actions.AddButton("UPGRADE", Tone.Green, SideWidth, 84);
        action.Caption().Style = TextStyles.Outlined(28);
        var rankNote = actions.AddCounter("xp_icon", SideWidth - 20, out var rankPanel);
        var lockNote = side.AddCounter("lock", SideWidth - 14, out var lockPanel);

        var panel = new UnitsStatsComponentCtrl
        {
            UnitItemButton = new("UnitCard", () => Card(cardSize)),
            ActionButtonColorNormal = Color.White,
            ActionButtonColorHire = Palette.Gold,
            Ray = rays,
            UnitNameText = body.AddHeading("", 46, 680).At(Anchor.Top, 0, -6),
            DescriptionText = side.AddText("", SideWidth, 88, 23).At(Anchor.Top).Aligned(Anchor.TopLeft),
            ActionPanel = actions,
            ActionLabel = action.Caption(),
            ActionButton = action,
            ActionButtonBG = action.Surface().Get<Image>()!,
            CostItem = action.Content().AddResource(30),
            TopLevelPanel = side.AddTopLevel(36).At(Anchor.Bottom, 0, 18),
            UnlockedInfoPanel = lockPanel.At(Anchor.BottomRight, 0, 92),
            UnlockedInfoText = lockNote,
            NeedPlayerRankPanel = rankPanel,
            NeedPlayerRankInfoText = rankNote,
            DamageItem = damage,
            RangeItem = range,
            HealthItem = health,
            SpeedItem = speed,
            Preview = preview,
            DropCostPanel = dropCost,
            DropCostItem = dropCost.AddResource(28),
            DataList = tray.AddGridList(columns, cardSize, 10).Rows,
        };
        action.OnClick(panel.OnClickActionButton);
        return root.Add(panel);
    }

    private static ConfigurationItemComponentCtrl AddBar(UiNode bars, string icon, Color color)
    {
        const float Rim = 4;
        const float Inner = 32 - 2 * Rim;
        var row = bars.AddRow(8);
        row.AddIcon(icon, 42).Tinted(color);
        var trough = row.AddPanel("bar_frame", SideWidth - 50, 32);
        var bar = trough.AddRect("Bar").Sized(trough.Width - 2 * Rim, Inner);
        return row.Add(
            new ConfigurationItemComponentCtrl
            {
                ProgressBar = bar,
                ProgressFillerNextLevel = bar.AddPanel("bar_green", 0, Inner).At(Anchor.Left),
                ProgressFiller = bar.AddPanel("bar_gold", 0, Inner).At(Anchor.Left),
                ValueText = bar.AddLabel("", 22).At(Anchor.Right, -10),
            }
        );
    }

    private static UnitItemButtonCtrl Card(Vector2 size)
    {
        var button = new UiNode("UnitCard").Sized(size.X, size.Y).MakeClickable("card");
        var face = button.Surface();
        var thumb = face.AddImage(null, size.Y - 24).At(Anchor.Center, 0, 2);
        var level = face.AddPanel("pill", 44, 30).At(Anchor.BottomLeft, -3, -3);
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
