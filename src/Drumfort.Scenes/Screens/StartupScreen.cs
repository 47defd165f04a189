namespace Drumfort.Scenes.Screens;

/// <summary>What the player sees while the game loads: the logo, a progress bar, and room to say what went wrong.</summary>
public sealed record StartupScreen(Canvas Canvas, ProgressPanelCtrl Progress, Label ErrorText)
{
    public static StartupScreen Build()
    {
        var canvas = new Canvas("Startup", UiRoot.ReferenceSize);
        canvas.AddJungle();
        canvas.AddImage("ui/logo", 740, 307).At(Anchor.Center, 0, 110);
        var progress = canvas.AddProgressBar(520, 44).At(Anchor.Center, 0, -120);
        progress.PercentageText = progress.Text;
        var error = canvas.AddText("", 780, 160).At(Anchor.Center, 0, -245).Aligned(Anchor.Top).Tinted(Palette.Cream);
        return new StartupScreen(canvas, progress, error);
    }
}
