/*
 * Builds the banner, the time-out overlay and the log line, each animated by clips whose t runs
 * from 0 to 1. The overlay's warning and the log line take themselves away through FadeAway, while
 * the banner waits for its caller to play "entry" and "exit".
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The templates of what the HUD tells the player in words.</summary>
public static class HudBanners
{
    public static (Label Text, Animator Animator) AddBanner(UiNode parent)
    {
        // Scale zero keeps the banner out of sight until "entry" is played; no default clip is
        // set.
        var holder = parent.AddRect("Banner").At(Anchor.Top, 0, -250).With(node => node.LocalScale = Vector2.Zero);
        var text = holder.AddRibbon("", 760, out _);
        var animator = new Animator()
            .With("entry", new Clip(0.35f, t => holder.LocalScale = new Vector2(Ease.OutBack(t))))
            .With("exit", new Clip(0.3f, t => holder.LocalScale = new Vector2(1 - Ease.InBack(t))));
        return (text, holder.Add(animator));
    }

    /// <summary>A warning that fades, and red edges that throb for the rest of the battle.</summary>
    public static UiNode AddTimeoutOverlay(UiNode parent)
    {
        var edges = parent.AddImage("ui/vignette", 0).Stretch().Named("Timeout").Hidden();
        edges.Rect.Looping(1.4f, t => edges.Color = Palette.Red.WithAlpha(0.5f + 0.2f * Ease.Wave(t)));
        var warning = edges.Rect.AddRow(12).At(Anchor.Top, 0, -150).PoppingIn();
        warning.AddIcon("skull", 60);
        warning.AddLabel("Time's up! Here they all come!", 44).Tinted(Palette.Rage);
        // Only the warning is switched off; the edges go on throbbing.
        FadeAway(warning, 5, () => warning.Active = false);
        return edges.Rect;
    }

    public static MessageLogItemCtrl LogLine()
    {
        var pill = new UiNode("LogLine").Hugging(new StackLayout { Padding = new Insets(22, 6, 22, 6) }).PoppingIn();
        pill.Add(new Image(Sprite.Load("ui/rounded"))).Tinted(Palette.Ink.WithAlpha(0.92f));
        var line = pill.Add(new MessageLogItemCtrl { Text = pill.AddLabel("", 26) });
        FadeAway(pill, 3, line.Remove);
        return line;
    }

    private static void FadeAway(UiNode node, float lifetime, Action gone)
    {
        var look = CanvasGroup.Of(node);
        // Alpha stays 1 for the first 0.8 of the lifetime, then falls to 0: with 5 s the fade
        // starts at 4 s and is half done at 4.5 s. The callback runs at the end, when nothing is
        // visible any more.
        var fade = new Clip(lifetime, t => look.Alpha = 1 - Maths.Progress(0.8f, 1, t)).At(1, gone);
        node.Add(new Animator { Default = "fade" }.With("fade", fade));
    }
}
