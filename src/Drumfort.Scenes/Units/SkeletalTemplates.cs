/*
 * Builds battle objects from a rig or a single picture, chosen by name. Castles and other figures
 * share one builder that reads the rig's health_point for the bar and the shadow, while birds, the
 * parachute and the two pickups have builders of their own. The controllers receive the nodes that
 * the game needs to reach, such as the gun point and the shadow.
 */
namespace Drumfort.Scenes.Units;

/// <summary>What the battle draws straight from its rig or picture: castles, bosses, birds, pickups and special items.</summary>
public static class SkeletalTemplates
{
    private const float ShadowDepth = 0.3f;

    /// <summary>
    /// The name is examined when the template's builder runs, not when For is called. Exact names
    /// are tried first, then the bird_ prefix, and whatever is left is taken for a rig of that
    /// name.
    /// </summary>
    public static Template<SceneItemPrefabCtrl> For(string name) =>
        new(
            name,
            () =>
                name switch
                {
                    "banana_pickup" => Bananas(),
                    "megaball_gift" => Gift(),
                    "parachute" => Parachute(),
                    // It is put down at the lane's start, which is off screen.
                    "blizzard" => Figure(name, new Vector3(3.9f, -0.25f, -0.5f)),
                    _ when name.StartsWith("bird_", StringComparison.Ordinal) => Bird(name),
                    _ => Figure(name),
                }
        );

    private static SceneItemPrefabCtrl Figure(string name, Vector3 offset = default)
    {
        var root = new Node(name);
        // The offset goes on this child, so the root stays where the game puts it while the
        // armature, health bar point and shadow shift together.
        var figure = root.AddChild("Figure", offset);
        var armature = figure.Add(new Armature(Rig.Load(name)));
        // This is the bone's pivot in the rig, which must have a health_point. The bar's place is
        // therefore fixed, whereas the gun point follows the armature.
        var top = armature.Rig.Bones[armature.Rig.IndexOf("health_point")].Pivot;
        return root.Add(
            new SceneItemPrefabCtrl
            {
                Armature = armature,
                GunPoint = armature.Follow("gun_point"),
                HealthBarPoint = figure.AddChild("HealthBarPoint", new Vector3(top, 0)),
                Shadow = AddShadow(figure, width: Math.Clamp(0.9f * top.Y, 0.9f, 2.4f)),
            }
        );
    }

    private static BomberBirdPrefabCtrl Bird(string name)
    {
        var root = new Node(name);
        var armature = root.Add(new Armature(Rig.Load(name)));
        // A bird's rig must have a cargo_point. The load hangs 0.2 below it and a hair behind, and
        // the same node serves as the gun point.
        var cargo = armature.Follow("cargo_point")!.AddChild("Cargo", new Vector3(0, -0.2f, 0.001f));
        return root.Add(
            new BomberBirdPrefabCtrl
            {
                Armature = armature,
                GunPoint = cargo,
                Cargo = cargo.Add(new SpriteRenderer()),
                PictureOf = ProjectileTemplates.PictureOf,
            }
        );
    }

    private static SceneItemPrefabCtrl Parachute()
    {
        // The canopy is hung from the top of the screen; the picture's origin is where the passenger's feet go.
        var feet = new Vector3(0, -1.6f, 0);
        var root = new Node("Parachute");
        var canopy = root.AddChild("Canopy");
        // The picture and the harness both hang 1.6 below this node, so turning it swings canopy
        // and passenger as one pendulum.
        var swing = canopy.AddChild("Swing");
        swing.Add(Animator.Loop(2.4f, t => swing.Rotation = 6 * Ease.Wave(t), realTime: false));
        // The Z of 0.2 puts the canopy behind the passenger, whose harness stays at 0.
        var picture = swing.AddChild("Picture", feet with { Z = 0.2f });
        picture.Add(new SpriteRenderer(Sprite.Load("props/parachute")));
        return root.Add(
            new SceneItemPrefabCtrl
            {
                MainSprite = canopy.Add(new SpriteRenderer()),
                ExtraObjects = [picture],
                // The passenger is mirrored already, like the carrier.
                GunPoint = swing.AddChild(
                    new Node("Harness") { LocalPosition = feet, LocalScale = new Vector2(-1, 1) }
                ),
            }
        );
    }

    private static MoneyBonusItemPrefabCtrl Bananas()
    {
        // The tuple is taken apart by position, and root and shadow are both Node, so a swap would
        // go unnoticed by the compiler.
        var (root, picture, animator, shadow) = Pickup("props/banana_bunch");
        return root.Add(
            new MoneyBonusItemPrefabCtrl
            {
                MainSprite = picture,
                Animator = animator,
                Shadow = shadow,
            }
        );
    }

    private static MegaBallGiftItemPrefabCtrl Gift()
    {
        var (root, picture, animator, shadow) = Pickup("props/megaball_gift");
        return root.Add(
            new MegaBallGiftItemPrefabCtrl
            {
                MainSprite = picture,
                Animator = animator,
                Shadow = shadow,
            }
        );
    }

    /// <summary>It springs out of the fallen monster and then hops, in front of the fight, to catch the eye.</summary>
    private static (Node, SpriteRenderer, Animator, Node) Pickup(string sprite)
    {
        var root = new Node("Pickup");
        var hop = root.AddChild("Hop");
        var picture = hop.AddChild("Picture").Add(new SpriteRenderer(Sprite.Load(sprite)));
        // The first clip grows the picture from nothing, a little past full size and back to 1,
        // then hands over to the hop, which loops at size 1 and 0.16 of the height.
        var animator = new Animator()
            .With("idle", new Clip(0.5f, t => Pose(Ease.Arch(t), Ease.OutBack(t))) { Next = "hop" })
            .With("hop", new Clip(0.8f, t => Pose(0.16f * Ease.Arch(t), 1)) { Loops = true });
        // The shadow hangs on the root rather than on the hopping node, so it stays on the ground.
        return (root, picture, root.Add(animator), AddShadow(root, width: 0.6f));

        void Pose(float height, float size) =>
            (hop.LocalPosition, hop.LocalScale) = (new Vector3(0, height, -0.9f), new Vector2(size));
    }

    private static Node AddShadow(Node root, float width)
    {
        var shadow = root.AddChild("Shadow", new Vector3(0, 0, ShadowDepth));
        // The square root makes height change more slowly than width: 0.6 wide gives about 0.77
        // high, and 2.4 wide only about 1.55.
        shadow.LocalScale = new Vector2(width, MathF.Sqrt(width));
        return shadow.Add(new SpriteRenderer(Sprite.Load("stage/shadow"))).Node;
    }
}
