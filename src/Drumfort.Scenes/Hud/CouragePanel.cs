/*
 * Lays out the courage display and hands its parts to a ResourcePanelCtrl, kept as Counter. The
 * bar carries three measures on one scale: its own filler and two gold stretches, for the limit
 * and the next limit. The medal with the rank and the upgrade button with its cost are only built
 * and exposed here; no click is wired to that button.
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The banana count, the bar that fills up to the rank's limit, and the button that buys the next rank.</summary>
public sealed class CouragePanel
{
    private const float BarWidth = 226;
    private const float BarHeight = 30;

    public CouragePanel(UiNode root)
    {
        root.Sized(560, 84);
        var board = root.AddPanel("pill", 362, 54).At(Anchor.TopLeft, 36, -10);
        board.Add(new Button());
        var count = board.AddLabel("", 36, 66).At(Anchor.Left, 48, 1).Tinted(Palette.Courage);

        var bar = board.AddProgressBar(BarWidth, BarHeight).At(Anchor.Right, -16);
        // The wider-reaching stretch is added first and the limit over it. The filler then moves
        // to the last sibling place, or both would tint it.
        var nextLimit = AddStretch(bar, Palette.Gold.WithAlpha(0.1f));
        var limit = AddStretch(bar, Palette.Gold.WithAlpha(0.26f));
        bar.ProgressFiller.SiblingIndex = int.MaxValue;
        // The pin hangs from the right end of the limit's filler, so it moves as that filler's
        // width changes. The offset of 19 is half its width of 38, which centres it on the edge.
        var pin = limit.ProgressFiller.AddImage("hud/pin", 38, 40).At(Anchor.BottomRight, 19, -38);
        limit.Text = pin.Rect.AddHeading("", 18, 30).At(Anchor.Center, 0, -5);

        var medal = root.AddImage("hud/medal", 84).At(Anchor.TopLeft, 0, 4);
        Banana = medal.Rect.AddIcon("banana_icon", 56).At(Anchor.Center, 0, 3).Rect.Swaying(5);
        RankText = medal
            .Rect.AddPanel("pill", 88, 28)
            .At(Anchor.Bottom, 0, -12)
            .With(tag => tag.Get<Image>()!.BorderScale = 0.64f)
            .AddLabel("", 17, 70);

        // The board ends at 36 + 362 = 398, so 408 leaves a gap of 10.
        UpgradeButton = root.AddClickable("Rank up", 132, 70, Kit.SkinOf(Tone.Green)).At(Anchor.TopLeft, 408, -3);
        UpgradeButton.Surface().AddLabel("Rank up", 19).At(Anchor.Top, 0, -7);
        UpgradeCost = UpgradeButton.Surface().AddResource(22).At(Anchor.Bottom, 0, 13);

        Counter = root.Add(
            new ResourcePanelCtrl
            {
                resourceItemId = ItemIds.Courage,
                CountText = count,
                Progress = bar,
                NextLevelProgress = nextLimit,
                Pin = limit,
            }
        );
        count.OnClick(Counter.OnClickCourageResourcePanel);
    }

    public ResourcePanelCtrl Counter { get; }
    public UiNode Banana { get; }
    public Label RankText { get; }
    public Button UpgradeButton { get; }
    public ResourceItemCtrl UpgradeCost { get; }

    /// <summary>A tinted stretch of the bar's trough, measured like its filler.</summary>
    private static ProgressPanelCtrl AddStretch(ProgressPanelCtrl bar, Color color)
    {
        // Sharing the filler's left offset, height and full width makes equal progress end at the
        // same x on the bar and on the stretch.
        var filler = bar.ProgressFiller;
        var stretch = bar.Rect.AddImage("ui/rounded", 0, filler.Height).At(Anchor.Left, filler.AnchoredX).Tinted(color);
        stretch.BorderScale = 0.6f;
        return stretch.Node.Add(
            new ProgressPanelCtrl { ProgressFiller = stretch.Rect, fillerFullWidth = bar.fillerFullWidth }
        );
    }
}
