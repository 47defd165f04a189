/*
 * Builds the small UI pieces that windows reuse, as node trees with a controller on top. A method
 * lays out its images and labels first, then hands them to the controller's properties, so the
 * controller starts with its parts already in place. Icons, pictures and texts begin empty where
 * they depend on what is shown. The tooltip and the popup share one speech bubble, made by a
 * private helper that returns the bubble for contents and the tail for the controller.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>The templates of the small pieces that many windows share.</summary>
public static class Widgets
{
    /// <summary>The room between a bubble and the point that its tail touches.</summary>
    private const float TailLength = 18;

    public static ResourceItemCtrl ResourceItem(float size = 28)
    {
        // Spacing, icon and labels are all multiples of size, so the row keeps its proportions: at
        // 28 the gap is 5.6, the icon 35 and the second label 23.8.
        var row = new UiNode("Resource").Hugging(new StackLayout { Spacing = size * 0.2f });
        return row.Add(
            new ResourceItemCtrl
            {
                Icon = row.AddImage(null, size * 1.25f),
                CountText = row.AddLabel("", size),
                LabelText = row.AddLabel("", size * 0.85f).Hidden(),
            }
        );
    }

    public static RewardItemCtrl RewardItem()
    {
        var button = new UiNode("Reward").Sized(128, 148).MakeClickable("card");
        var card = button.Surface();
        var multiplier = card.AddBadge(width: 48);
        var tile = new RewardItemCtrl
        {
            Image = card.AddGlow(104, Color.White).At(Anchor.Top, 0, -6),
            Icon = card.AddImage(null, 72).At(Anchor.Top, 0, -20),
            CountText = card.AddLabel("", 28, 100).At(Anchor.Bottom, 0, 20),
            MultiplyerText = multiplier,
            MultiplyerPanel = multiplier.Node,
            coinColor = Palette.Coins,
            moneyColor = Palette.Courage,
            ragePointsColor = Palette.Rage,
            xpColor = Palette.Experience,
        };
        // The handler is a method of the tile itself, so the tile has to exist before the click
        // can be wired.
        return button.Node.Add(tile).OnClick(tile.OnClickThis);
    }

    public static ToolTipComponentCtrl ToolTip()
    {
        var (bubble, tail) = Bubble();
        return bubble.Add(new ToolTipComponentCtrl { BoxImage = tail, Text = bubble.AddText("", 280, size: 22) });
    }

    public static PopupComponentCtrl Popup()
    {
        var (bubble, tail) = Bubble();
        return bubble
            .Blocking()
            .Add(
                new PopupComponentCtrl
                {
                    BoxImage = tail,
                    TitleText = bubble.AddHeading("", 26),
                    DataList = bubble.AddColumn(8).Add(new DataListComponentCtrl()),
                }
            );
    }

    public static LeaderboardItemCtrl LeaderboardItem()
    {
        // The position and score labels are children of the medal and the star, so moving either
        // picture takes its number along.
        var row = new UiNode("LeaderboardItem").Sized(640, 56);
        var background = row.AddImage("ui/rounded", 0).Stretch();
        var medal = row.AddImage("ui/disc", 42).At(Anchor.Left, 12);
        var star = row.AddIcon("xp_icon", 46).At(Anchor.Right, -150);
        return row.Add(
            new LeaderboardItemCtrl
            {
                BG = background,
                PositionBG = medal,
                PositionText = medal.Rect.AddLabel("", 24, 42),
                NickNameText = row.AddHeading("", 26, 350).At(Anchor.Left, 72).Aligned(Anchor.Left),
                ScoreText = star.Rect.AddLabel("", 18, 30),
                XPCountText = row.AddHeading("", 26, 120).At(Anchor.Right, -18).Aligned(Anchor.Right),
                ComponentColorVariations = [Color.Hex(0xf3d9a4), Palette.Cream],
                PositionBGColors = [Color.Clear, Palette.Gold, Color.Hex(0xc4ccd4), Color.Hex(0xd98c4a)],
            }
        );
    }

    private static (UiNode Bubble, Image Tail) Bubble()
    {
        // The padding is 34 a side: 18 for the tail and 16 between the panel's edge and the
        // contents.
        var column = new StackLayout
        {
            IsVertical = true,
            Spacing = 8,
            Padding = new Insets(TailLength + 16),
        };
        var bubble = new UiNode("Bubble").Hugging(column).PoppingIn();
        // The panel fills the bubble less the tail's 18 on each side. Panel and tail stay out of
        // the layout, so that only the contents decide how large the bubble grows.
        bubble.AddPanel("bubble").Stretch(new Insets(TailLength)).OutOfLayout();
        return (bubble, bubble.AddImage(null, 48).With(tail => tail.Rect.OutOfLayout()));
    }
}
