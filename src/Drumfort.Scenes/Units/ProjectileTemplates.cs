/*
 * Builds projectiles from their name, which picks both the picture and the behaviour. Two lists
 * decide the variations: fused ones get sparks and smoke instead of a trail, and pointed ones do
 * not tumble. A name in neither list tumbles and leaves a trail.
 */
namespace Drumfort.Scenes.Units;

/// <summary>Everything that is thrown, shot or dropped, named like its picture.</summary>
public static class ProjectileTemplates
{
    private const float Depth = -0.8f;
    private const float TurnTime = 0.9f;

    /// <summary>
    /// Names are matched whole, prefix included, so a new bomb has to be listed here to get its
    /// fuse and smoke.
    /// </summary>
    private static readonly string[] Fused = ["proj_bomb", "proj_melon", "proj_heavy", "proj_coconut", "proj_cluster"];
    private static readonly string[] Pointed = ["proj_seed", "proj_dart", "proj_snowball"];

    public static Template<ProjectileCtrl> For(string name) => new(name, () => Build(name));

    public static Sprite PictureOf(string name) => Sprite.Load($"projectiles/{name}");

    private static ProjectileCtrl Build(string name)
    {
        var root = new Node(name) { LocalPosition = new Vector3(0, 0, Depth) };
        var picture = root.AddChild("Picture").Add(new SpriteRenderer(PictureOf(name)));
        // The picture's size in world units sets the collider, the trail's width and the fuse's
        // height, so a new picture changes all three.
        var size = picture.Sprite!.Bounds.Size / Sprite.UnitsPerWorldUnit;
        // The wake hangs on the root, not on the picture, so it does not spin with it; 0.01 puts
        // it just behind.
        var wake = root.AddChild("Wake", new Vector3(0, 0, 0.01f));
        bool fused = Fused.Contains(name);
        return root.Add(
            new ProjectileCtrl
            {
                SpriteRenderer = picture,
                Body = root.Add(new Collider(Rect.Around(Vector2.Zero, size * 0.6f)) { SeeksContacts = true }),
                Animator = Pointed.Contains(name) ? null : root.Add(Tumble(picture.Node)),
                Particles = fused
                    ? picture.Node.AddChild("Fuse", new Vector3(0.1f, size.Y / 2, 0)).Add(Emitters.FuseSparks()).Node
                    : null,
                SmokeTrailParticle = fused ? wake.Add(Emitters.SmokeTrail()) : null,
                SmokeTrail = fused
                    ? null
                    : wake.Add(
                        new Trail
                        {
                            Width = size.Y * 0.6f,
                            Lifetime = 0.18f,
                            Color = Color.White.WithAlpha(0.6f),
                        }
                    ),
            }
        );
    }

    /// <summary>
    /// One full turn ends where it began, so the loop shows no jump.
    /// </summary>
    private static Animator Tumble(Node picture) =>
        Animator.Loop(TurnTime, turned => picture.Rotation = -360 * turned, realTime: false);
}
