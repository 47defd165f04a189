namespace Drumfort.Scenes.Battlefield;

/// <summary>The world half of the main scene: the camera, the battle controller and everything it spawns from.</summary>
public static class BattleScene
{
    public static void AddTo(Node scene)
    {
        scene.AddChild("Camera").Add(new Camera());
        scene.AddChild("Battle").Add(new SceneController());
    }
}
