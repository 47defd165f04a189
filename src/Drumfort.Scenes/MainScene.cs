/*
 * Assembles the root node of the main scene from three branches: the service controllers, the
 * battlefield and the UI canvas.
 */
namespace Drumfort.Scenes;

/// <summary>The scene that the whole game plays in: the battlefield, the canvas over it and their controllers.</summary>
public static class MainScene
{
    public const string Name = Main.MainSceneName;

    public static Node Build()
    {
        var scene = new Node(Name);
        AddServices(scene.AddChild("Services"));
        BattleScene.AddTo(scene);
        scene.AddChild(UiRoot.Build());
        return scene;
    }

    private static void AddServices(Node services)
    {
        // The services node is itself the audio listener object. The tap sound's file name is made
        // from its constant, so renaming the sound means renaming the file.
        services.Add(
            new SoundController
            {
                AudioListenerObject = services,
                sounds = AudioClip.LoadAll(),
                soundsFileNames = [$"{SoundNames.ButtonTap}.wav"],
            }
        );
        services.Add(new TrainingController());
        services.Add(new TutorialController());
        services.Add(new SpecialMissionController());
        services.Add(new AdController());
        services.Add(new SocketController());
    }
}
