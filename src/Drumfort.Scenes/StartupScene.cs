namespace Drumfort.Scenes;

/// <summary>The first scene: the logo and a progress bar, and the controllers that live as long as the program.</summary>
public static class StartupScene
{
    public const string Name = "StartupScene";

    public static Node Build()
    {
        var scene = new Node(Name);
        scene.AddChild("API").Add(new APIController());
        var canvas = scene.AddChild(new Canvas("Canvas", new Vector2(1280, 720)));
        scene.AddChild("Main").Add(new Main { ErrorText = AddErrorText(canvas) });
        return scene;
    }

    private static Label AddErrorText(UiNode canvas)
    {
        var area = canvas.AddRect("ErrorText").Sized(1000, 240);
        area.Active = false;
        return area.Add(new Label(new TextStyle(Font.Load("NunitoBold"), 26) { Outline = 0.1f }) { Wraps = true });
    }
}
