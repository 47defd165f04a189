/*
 * Builds the named templates that BattleScene hands to the SceneController as its
 * dynamicsItemPrefabs. Rain, leaves and blizzard go through WithCamera, because the Weather
 * methods expect a node that follows the camera. Smoke and birds build plain nodes instead, with
 * their art on a child that carries the scenery depth. The names are DynamicsHelperCtrl's
 * constants, so a template and its constant must change together.
 */
namespace Drumfort.Scenes.Battlefield;

/// <summary>What a <see cref="DynamicsHelperCtrl"/> may put on the battlefield.</summary>
public static class AmbienceTemplates
{
    public static Template[] All =>
        [
            WithCamera(DynamicsHelperCtrl.RainItem, Weather.Rain),
            WithCamera(DynamicsHelperCtrl.LeafItem, Weather.Leaves),
            WithCamera(DynamicsHelperCtrl.BlizzardFX, Blizzard),
            new(DynamicsHelperCtrl.SmokeItem, Smoke),
            new(DynamicsHelperCtrl.BirdItem, Bird),
        ];

    private static Template WithCamera(string name, Action<Node> weather) =>
        new(
            name,
            () =>
            {
                var root = new Node(name);
                root.Add(new RainItemCtrl());
                weather(root);
                return root;
            }
        );

    /// <summary>
    /// Weather.Blizzard also needs a length, so this fits it to Action&lt;Node&gt;; taking
    /// BlizzardTime from the attack helper keeps the two in step.
    /// </summary>
    private static void Blizzard(Node root) => Weather.Blizzard(root, SceneItemAttackHelperCtrl.BlizzardTime);

    private static Node Smoke()
    {
        var root = new Node("Smoke");
        // At 3.5 puffs a second that live 6 to 7 seconds, a plume settles at about 21 to 24 puffs.
        root.AddChild("plume", new Vector3(0, 0, Backstage.Air))
            .Add(
                new ParticleEmitter(Sprite.Load("fx/puff"))
                {
                    Rate = 3.5f,
                    Prewarm = true,
                    Lifetime = (6, 7),
                    Direction = (86, 94),
                    Speed = (0.42f, 0.5f),
                    Gravity = new Vector2(-0.04f, 0),
                    Sway = 0.03f,
                    Size = (0.9f, 1.2f),
                    Growth = static life => 0.25f + life,
                    Angle = (0, 360),
                    Spin = (-15, 15),
                    Color = Color.Hex(0x8C8088).WithAlpha(0.5f),
                    EndColor = Color.Hex(0xD8D0D0).WithAlpha(0.2f),
                    Fade = (0.05f, 0.5f),
                }
            );
        return root;
    }

    private static Node Bird()
    {
        var root = new Node("Bird");
        var art = root.AddChild("art", new Vector3(0, 0, Backstage.Air));
        // A random tempo, and below a random starting pose, keep several birds from flapping in
        // unison.
        var wings = art.Add(new Armature(Rig.Load("distant_bird")) { TimeScale = Rng.Cosmetic(0.85f, 1.15f) });
        wings.SetProgress("Run", Rng.Cosmetic(0, 1));
        root.Add(
            new BirdItemCtrl
            {
                Container = art,
                speedMin = 0.02f,
                speedMax = 0.026f,
            }
        );
        return root;
    }
}
