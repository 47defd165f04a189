namespace Drumfort.Scenes.Units;

/// <summary>The bamboo gatling. It is no part of its bearer's rig, because the game moves it.</summary>
internal static class SeedGun
{
    public const string Bearer = "gunner";

    private const float Depth = -0.0005f;

    public static void AddTo(Node figure)
    {
        var gun = new MachineGunCtrl
        {
            aimingPosition = new Vector3(0.08f, 0.31f, Depth),
            runningPosition = new Vector3(0.06f, 0.33f, Depth),
            runningRotation = -18,
        };
        var node = figure.AddChild("SeedGun");
        node.Add(new SpriteRenderer(Sprite.Load("props/seed_gun")));
        node.Add(gun).SetState(Data.State.IDLE);
    }
}
