/*
 * Turns each row of the Islands table into a background template. Build makes two trees: a root
 * with the controllers, and the painted scenery, which hangs under the backstage node so that it
 * can stay visible a moment after the root is switched off. The local function Layer adds each
 * scenery node and records its parallax controller, and the finished list goes to the
 * StageItemBgPrefabCtrl. A row's position gives its template's name, so reordering the rows
 * changes which island the boss stages get by name.
 */
namespace Drumfort.Scenes.Battlefield;

/// <summary>The backgrounds "BG_1" to "BG_10", one for each island of the campaign.</summary>
public static class IslandTemplates
{
    /// <summary>
    /// A parallax speed of 0: sky, bedrock and weather keep their place on the screen while the
    /// lane passes.
    /// </summary>
    private const float OnScreen = 0f;
    /// <summary>
    /// Gradient bands are 24 units wide, more than twice the 10.7 units that the camera shows
    /// across.
    /// </summary>
    private const float HalfWidth = 12f;

    // csharpier-ignore
    private static readonly Island[] Islands =
    [
        new("jungle",   0x2F9BE6, 0xC9F2EE) { Light = ("sun", -0.6f, 3.6f),  Weather = Weather.Pollen,    Birds = true, Rain = true, Leaves = true },
        new("beach",    0x1FB4EE, 0xFFF0D4) { Light = ("sun", 1.6f, 3.5f),   Weather = Weather.SeaGlints, Birds = true },
        new("bamboo",   0xF4A4B4, 0xFFF2D0) { Light = ("sun", 4.2f, 3.3f),   Weather = Weather.Petals,    Birds = true, Rain = true },
        new("swamp",    0x3F6E68, 0xD0DC98) { Light = ("sun", 1.8f, 3.4f),   Weather = Weather.Fireflies, Rain = true, Smoke = true },
        new("canyon",   0x48A8C0, 0xFFE4A4) { Light = ("sun", 2.8f, 3.4f),   Weather = Weather.Sand,      Birds = true, Smoke = true },
        new("ruins",    0x5848A8, 0xFFB868) { Light = ("sun", 1.9f, 2.6f),   Weather = Weather.Pollen,    Birds = true, Leaves = true, Smoke = true },
        new("snow",     0x2C58B0, 0xD8E8FC) { Light = ("sun", -0.6f, 3.4f),  Weather = Weather.Snowfall },
        new("mushroom", 0x181448, 0x8460C0) { Light = ("moon", 2.2f, 3.3f),  Weather = Weather.Spores },
        new("storm",    0x242C5C, 0x9CD0CC) {                                Weather = Weather.Thunderstorm, Birds = true, Leaves = true },
        new("lava",     0x2C1028, 0xE85830) { Light = ("sun", -0.4f, 3.4f),  Weather = Weather.Embers,    Smoke = true },
    ];

    /// <summary>The painted tiles, and how fast each passes: 1 is the speed of the lane.</summary>
    private static readonly (string Sprite, float Depth, float Speed)[] Tiles =
    [
        ("clouds", Backstage.Clouds, 0.06f),
        ("far", Backstage.Far, 0.18f),
        ("mid", Backstage.Mid, 0.45f),
        ("near", Backstage.Near, 0.85f),
        ("ground", Backstage.Ground, 1f),
    ];

    /// <summary>Along the stretch that even the shortest lane has.</summary>
    private static readonly float[] SmokeXs = [3.2f, 5.5f, 7.8f, 10f];

    /// <param name="backstage">Where the painted layers go, since they outlast their background by a moment.</param>
    public static Template<StageItemBgPrefabCtrl>[] All(Node backstage) =>
        [
            .. Islands.Select(
                (island, i) => new Template<StageItemBgPrefabCtrl>($"BG_{i + 1}", () => Build(island, backstage))
            ),
        ];

    /// <summary>
    /// Runs once for each instance of the template, so each background owns its own scenery.
    /// </summary>
    private static StageItemBgPrefabCtrl Build(Island island, Node backstage)
    {
        var root = new Node(island.Folder);
        // The scenery starts hidden; LingeringScenery shows it when the root is enabled and hides
        // it 0.3 seconds after the root is disabled. As a child of the root it would vanish at
        // once.
        var scenery = backstage.AddChild(new Node(island.Folder) { Active = false });
        root.Add(new LingeringScenery(scenery));
        List<ParallaxLayerCtrl> layers = [];

        AddSky(Layer("sky", Backstage.Sky, OnScreen), island);
        // Each island's folder must hold a picture for every name in Tiles, and one for its light
        // if it has any.
        foreach (var (sprite, depth, speed) in Tiles)
            Layer(sprite, depth, speed).Add(new SpriteRenderer(Art(island, sprite)) { RepeatsAcross = true });
        // Only a window taller than 4:3 sees below the ground's cross-section.
        var bedrock = MeshRenderer.Gradient(Band(-12, -2.18f), Color.Black, Color.Hex(0x2E1B1C));
        Layer("bedrock", Backstage.Ground, OnScreen).Add(bedrock);
        // Depth 0 leaves the choice to the weather itself, whose emitters carry their own
        // Backstage depths.
        island.Weather(Layer("weather", 0, OnScreen));

        // These flags allow passing extras on top of the island's constant weather. The smoke
        // points are made even where smoke is off, and they belong to the root, not to the
        // scenery.
        var ambience = new DynamicsHelperCtrl
        {
            enableBirds = island.Birds,
            enableRain = island.Rain,
            enableWind = island.Leaves,
            enableDistantSmoke = island.Smoke,
            smokePoints = [.. SmokeXs.Select(x => root.AddChild("smoke point", new Vector3(x, 0.4f, 0)))],
        };
        return root.Add(new StageItemBgPrefabCtrl { ParallaxLayers = layers, dynamicsHelper = root.Add(ambience) });

        // Adds to the captured list as a side effect, so a node made without this function would
        // get no parallax.
        Node Layer(string name, float depth, float speed)
        {
            var node = scenery.AddChild(name, new Vector3(0, 0, depth));
            layers.Add(node.Add(new ParallaxLayerCtrl { relativeVelocity = speed }));
            return node;
        }
    }

    // The sky starts just below the far layer's skyline: anything lower would be painted only to be covered.
    private static void AddSky(Node sky, Island island)
    {
        const float Horizon = 1.15f;
        const float Zenith = 4.8f;
        const float Top = 30;
        const float Headroom = 0.7f;
        var (low, high) = (Color.Hex(island.Horizon), Color.Hex(island.Zenith));
        // The first colour is the bottom one. The gradient ends at 4.8, and the second band
        // carries the plain zenith colour on up to 30 for tall windows.
        sky.Add(MeshRenderer.Gradient(Band(Horizon, Zenith), low, high));
        sky.Add(MeshRenderer.Gradient(Band(Zenith, Top), high, high));
        // An island without a light, such as the storm, leaves here with only its sky.
        if (island.Light is not var (sprite, x, y))
            return;
        // With 0.7 of headroom, a sun set at 3.6 is drawn at 3.3 when the view ends at 4, and
        // stays at 3.6 when it ends at 5. The loop works this out anew, so the light follows a
        // change of window size.
        var light = sky.AddChild(sprite).Add(new SpriteRenderer(Art(island, sprite))).Node;
        // A wide screen shows less sky, so there the sun stands lower.
        light.Add(
            Animator.Loop(1, _ => light.LocalPosition = new(x, MathF.Min(y, Camera.Main!.View.Max.Y - Headroom), 0))
        );
    }

    /// <summary>
    /// Band(1.15, 4.8) starts at x = -12 and y = 1.15, and is 24 wide and 3.65 high.
    /// </summary>
    private static Rect Band(float bottom, float top) => new(-HalfWidth, bottom, 2 * HalfWidth, top - bottom);

    private static Sprite Art(Island island, string name) => Sprite.Load($"islands/{island.Folder}/{name}");
}
