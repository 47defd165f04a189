namespace Drumfort.Scenes;

/// <summary>The way in for every host: the window, the tests and the playtest tool.</summary>
public static class DrumfortGame
{
    /// <summary>Loads the first scene into a fresh runtime. Publish any platform services first.</summary>
    public static void Start(Runtime runtime, GameConfig config)
    {
        runtime.MakeCurrent();
        Instances.Publish(config);
        runtime.Scenes.Register(new Template(StartupScene.Name, StartupScene.Build));
        runtime.Scenes.Register(new Template(MainScene.Name, MainScene.Build));
        runtime.Scenes.Load(StartupScene.Name);
    }
}
