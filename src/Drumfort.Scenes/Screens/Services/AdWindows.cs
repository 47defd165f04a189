/*
 * Builds two windows for an ad break. Card picks one of the posters at random and lays it out as a
 * full screen, with a caption, a progress bar and a seconds label for AdCardCtrl to fill.
 * Placeholder is a plain dialog with a button that finishes the ad.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the built-in ad card and of the placeholder that developers get in its stead.</summary>
public static class AdWindows
{
    private static readonly Poster[] Posters =
    [
        new(
            "silverback",
            "icons/banana_icon",
            "BANANAS!",
            "Nine out of ten gorillas eat nothing else.\nThe tenth is eating one now.",
            0xf29a2e
        ),
        new(
            "rhino",
            "icons/crate_military_icon",
            "BOOM POST",
            "Any parcel, any monster, any weather.\nNo signature needed.",
            0x3aa0dc
        ),
        new(
            "elephant",
            "ui/drum",
            "DRUM LESSONS",
            "Be heard on all ten islands!\nAsk for the master. Ask loudly.",
            0x8f5fd0
        ),
    ];

    public static AdCardCtrl Card()
    {
        // The cast drops the fraction, so 2.7 picks index 2. The remainder keeps the index in
        // range even for a draw of exactly 3, which becomes 0.
        var poster = Posters[(int)Rng.Cosmetic(0, Posters.Length) % Posters.Length];
        var frame = WindowFrame.FullScreen();
        // Added from back to front: the paint, the rays, the shadow and then the figure. The
        // shadow is a disc flattened to 380 by 60, which Stretches allows, and it shares the
        // figure's position, so the two have to be moved together.
        frame.Body.AddFill(Color.Hex(poster.Paint));
        frame.Body.AddRays(1100).Tinted(Color.White.WithAlpha(0.5f)).At(Anchor.Center, -340, 20);
        frame
            .Body.AddImage("ui/disc", 380, 60)
            .Tinted(Palette.Outline.WithAlpha(0.22f))
            .At(Anchor.Center, -350, -170)
            .Stretches = true;
        frame.Body.AddFigure(poster.Rig, 220).At(Anchor.Center, -350, -170);

        var pitch = frame.Body.AddColumn(14).At(Anchor.Center, 290, 50);
        pitch.AddImage(poster.Product, 200).Rect.Swaying(8, 1.4f);
        pitch.AddLabel(poster.Headline, 84, 620).Rect.Pulsing();
        pitch.AddPanel("parchment", 600, 130).AddText(poster.Slogan, 540, 90, size: 27);
        frame.Body.AddLabel("A word from the jungle", 26).At(Anchor.TopLeft, 24, -20);

        var footer = frame.Body.AddPanel("plank").Across(Anchor.Bottom, 100).AddRow(22);
        return frame.Attach(
            new AdCardCtrl
            {
                CaptionText = footer.AddLabel("", 30),
                ProgressBar = footer.AddProgressBar(420, 36),
                SecondsText = footer.AddLabel("", 48, 44),
            }
        );
    }

    public static AdWindowCtrl Placeholder()
    {
        var frame = WindowFrame.Dialog("AD BREAK", 600, 400);
        var contents = frame.Body.AddColumn(12);
        contents.AddIcon("ad", 120);
        contents.AddText("Players would see an ad here.", 480);
        var finish = contents.AddButton("Finish");
        // Closing the dialog and pressing Finish go to different handlers: the second argument
        // covers the close, and the button is wired below, once the window exists.
        var window = frame.Attach(
            new AdWindowCtrl { FinishButton = finish.Node },
            window => window.OnClickCloseButton()
        );
        finish.OnClick(window.OnClickFinishButton);
        return window;
    }

    /// <summary>
    /// Rig names the figure, Product is a sprite's path, and Paint is the background as 0xRRGGBB.
    /// </summary>
    private sealed record Poster(string Rig, string Product, string Headline, string Slogan, int Paint);
}
