/*
 * Builds the row of counters and the two clips that slide it in and out. The constructor creates
 * the whole tree once: a hidden root, a row parked above the top edge, and the counters in the
 * order of the Add calls. A counter is a ResourcePanelCtrl tied to an item id; fuel, coins and
 * diamonds also pass their clicks to a handler on their own panel. Root starts hidden and nothing
 * here plays a clip, so the owner has to do both through Root and Animator.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The menus' counters, which drop in at the top right: rank, fuel, coins and diamonds.</summary>
public sealed class ResourceBar
{
    /// <summary>
    /// Offsets from the top edge, with y growing upwards: 16 below it at rest, and 90 above it when
    /// hidden, which is more than the pills' height of 44 and the largest icon's 66.
    /// </summary>
    private const float RestingY = -16;
    private const float HiddenY = 90;

    private readonly UiNode _row;

    public ResourceBar(UiNode parent)
    {
        Root = parent.AddRect("ResourceBar").Stretch().Hidden();
        _row = Root.AddRow(36).At(Anchor.TopRight, -22, HiddenY);
        RankText = AddExperience();
        Fuel = AddFuel();
        Coins = AddMoney("Coins", ItemIds.Coins, "coin_icon", 180);
        Coins.OnClick(Coins.OnClickCoinResourcePanel);
        Diamonds = AddMoney("Diamonds", ItemIds.Diamonds, "diamond_icon", 160);
        Diamonds.OnClick(Diamonds.OnClickDiamondResourcePanel);
        Animator = Root.Add(
            new Animator { RealTime = true }
                .With("show", SlideTo(RestingY))
                .With("hide", SlideTo(HiddenY))
        );
    }

    public UiNode Root { get; }
    public Animator Animator { get; }
    public Label RankText { get; }
    public ResourcePanelCtrl Fuel { get; }
    public ResourcePanelCtrl Coins { get; }
    public ResourcePanelCtrl Diamonds { get; }

    // It slides from wherever it is, so showing a bar that is already there doesn't make it jump.
    private Clip SlideTo(float y)
    {
        // This start belongs to one clip. It is taken at t = 0 and kept for the rest of the run,
        // so a run has to begin with a sample at exactly 0. From 90, "show" gives 90 at factor 0
        // and -16 at factor 1; OutBack rises past 1 on the way, so the row overshoots and settles.
        float from = 0;
        return new Clip(
            0.35f,
            t =>
            {
                from = t == 0 ? _row.AnchoredY : from;
                _row.AnchoredY = float.Lerp(from, y, Ease.OutBack(t));
            }
        );
    }

    private Label AddExperience()
    {
        var pill = _row.AddPanel("pill", 200, 44);
        var bar = pill.AddProgressBar(186, 32, "purple");
        pill.Add(
            new ResourcePanelCtrl
            {
                resourceItemId = ItemIds.Experience,
                CountText = Shifted(bar),
                Progress = bar,
            }
        );
        // The bar's own text shows the experience, while this label on the icon is the one
        // returned, empty until the owner fills RankText.
        return pill.AddIcon("xp_icon", 66).At(Anchor.Left, -22, 3).Rect.AddLabel("", 23, 34).At(Anchor.Center, 0, -3);
    }

    private ResourcePanelCtrl AddFuel()
    {
        var pill = _row.AddPanel("pill", 150, 44);
        pill.Add(new Button());
        var bar = pill.AddProgressBar(136, 32, "red");
        pill.AddIcon("fuel_icon", 58).At(Anchor.Left, -18, 2);
        pill.Add(new Animator { RealTime = true }.With("shake", new Clip(0.8f, Shake)));
        var panel = new ResourcePanelCtrl
        {
            resourceItemId = ItemIds.Fuel,
            CountText = Shifted(bar),
            Progress = bar,
            Timer = pill.AddCountDown(17).At(Anchor.Bottom, 10, -16),
        };
        return pill.Add(panel).OnClick(panel.OnClickFuelResourcePanel);

        void Shake(float t)
        {
            // A parabola that is 0 at both ends and 1 in the middle, so the pill finishes unturned
            // and at scale 1. At t = 0.25 it is 0.75, a scale of about 1.19; the peak is 1.25.
            float strength = 4 * t * (1 - t);
            pill.LocalScale = new Vector2(1 + 0.25f * strength);
            pill.Rotation = 9 * strength * Ease.Wave(5 * t);
        }
    }

    /// <summary>
    /// The click handler is left to the constructor, as it differs between coins and diamonds. The
    /// count gets the width less 84: 96 for coins and 76 for diamonds.
    /// </summary>
    private ResourcePanelCtrl AddMoney(string name, int itemId, string icon, float width)
    {
        var button = _row.AddClickable(name, width, 44);
        var count = button
            .Surface()
            .AddCounter(icon, width, out var pill)
            .Sized(width - 84, 30)
            .At(Anchor.Center, 2, 1);
        var plus = pill.AddImage("ui/button_green", 42, 46).At(Anchor.Right, 6, -1);
        plus.BorderScale = 0.65f;
        plus.Rect.AddIcon("plus", 28).At(Anchor.Center, 0, 3);
        return button.Node.Add(new ResourcePanelCtrl { resourceItemId = itemId, CountText = count });
    }

    /// <summary>A bar's text, moved clear of the icon over its left end.</summary>
    private static Label Shifted(ProgressPanelCtrl bar) =>
        bar.Text!.Sized(bar.fillerFullWidth - 40, 24).At(Anchor.Center, 12, 1);
}
