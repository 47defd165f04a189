/*
 * Builds the canvas once its layers are created in drawing order, then adds the window controller
 * and the UI controller, which receive those layers as properties. The UI controller itself is
 * assembled by BuildController in the other half of this class.
 */
namespace Drumfort.Scenes;

/// <summary>The main scene's canvas: its layers, back to front, and the two controllers that fill them.</summary>
public static partial class UiRoot
{
    /// <summary>The least that the canvas shows; a screen of another shape shows more one way.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>
    /// The order of the Add calls is the order of the layers. The resource bar is made between the
    /// two window layers, so it covers ordinary windows and is covered by the upper ones.
    /// </summary>
    public static Canvas Build()
    {
        var canvas = new Canvas("UI", ReferenceSize);
        var (vignette, flash) = AddVignette(canvas);
        var messageLog = canvas.AddColumn(6).At(Anchor.Top, 0, -110);
        var windows = canvas.AddRect("Windows").Stretch();
        var bar = new ResourceBar(canvas);
        var upperWindows = canvas.AddRect("UpperWindows").Stretch();
        var blocker = canvas.AddRect("PopupBlocker").Stretch().Hidden();
        var popups = canvas.AddRect("Popups").Stretch();

        // The PopupOverlay here is the upper window layer; the UI controller's property of the
        // same name gets the popups layer instead.
        canvas.Add(
            new WindowController
            {
                WindowOverlay = windows,
                PopupOverlay = upperWindows,
                ResourcePanel = bar.Root,
                ResourcePanelAnimator = bar.Animator,
                DiamondResourcePanel = bar.Diamonds.Rect,
                CoinResourcePanel = bar.Coins.Rect,
                FuelResourcePanel = bar.Fuel.Rect,
                AlertVignette = vignette,
                AlertVignetteAnimator = flash,
            }
        );
        // The connection notice is added while the arguments are evaluated, which puts it in front
        // of the popups.
        var ui = canvas.Add(BuildController(messageLog, popups, blocker, AddConnectionLost(canvas), bar.RankText));
        // This has to wait for ui, whose HidePopup it calls.
        blocker.Add(new Button()).OnClick(ui.HidePopup);
        NoticeBanner.AddTo(canvas);
        return canvas;
    }

    private static (UiNode Vignette, Animator Flash) AddVignette(Canvas canvas)
    {
        var edges = canvas.AddImage("ui/vignette", 0).Stretch();
        // The flash starts at its strongest and dies away: alpha is 0.85 at t = 0, about 0.21 at
        // 0.5 and 0 at 1.
        var flash = new Clip(1f, t => edges.Color = Palette.Red.WithAlpha(0.85f * Ease.InQuad(1 - t)));
        return (edges.Rect, edges.Node.Add(new Animator().With("play", flash)));
    }

    private static UiNode AddConnectionLost(Canvas canvas)
    {
        // The counter's label only needs its text; the pill around it is what gets placed, 28
        // below the header strip.
        canvas.AddCounter("cloud", 270, out var pill).Text = "Connection lost";
        return pill.At(Anchor.TopRight, -24, -WindowFrame.HeaderHeight - 28).Pulsing();
    }
}
