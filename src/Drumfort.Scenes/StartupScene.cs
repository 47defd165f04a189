namespace Drumfort.Scenes;

/// <summary>The first scene: the logo and a progress bar, and the controllers that live as long as the program.</summary>
public static class StartupScene
{
    public const string Name = "StartupScene";

    public static Node Build()
    {
        var scene = new Node(Name);
        scene.AddChild("API").Add(new APIController());
        scene.AddChild("GameServices").Add(new GameServicesController());

        var canvas = scene.AddChild(new Canvas("Canvas", UiRoot.ReferenceSize));
        canvas.AddJungle();
        canvas.AddImage("ui/logo", 740, 307).At(Anchor.Center, 0, 110);
        var progress = canvas.AddProgressBar(520, 44).At(Anchor.Center, 0, -120);
        progress.PercentageText = progress.Text;
        var error = canvas.AddText("", 820, 170).At(Anchor.Center, 0, -250).Aligned(Anchor.Top).Tinted(Palette.Cream);

        scene.AddChild("Main").Add(new Main { ProgressPanel = progress, ErrorText = error.Hidden() });
        return scene;
    }
}
