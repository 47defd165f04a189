namespace Drumfort.Scenes;

/// <summary>The first scene: the logo and a progress bar, and the controllers that live as long as the program.</summary>
public static class StartupScene
{
    public const string Name = "StartupScene";

    public static Node Build()
    {
        var scene = new Node(Name);
        scene.AddChild("API").Add(new APIController());
        scene.AddChild("Main").Add(new Main());
        return scene;
    }
}
