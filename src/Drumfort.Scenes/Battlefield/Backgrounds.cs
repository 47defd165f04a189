/*
 * Builds ten background templates, "BG_1" to "BG_10", that share one builder and so look alike: a
 * sky gradient and four repeating picture layers, each with its own parallax speed.
 */
namespace Drumfort.Scenes.Battlefield;

/// <summary>The islands that battles are fought on.</summary>
public static class Backgrounds
{
    public static Template<StageItemBgPrefabCtrl>[] All =>
        [.. Enumerable.Range(1, 10).Select(n => new Template<StageItemBgPrefabCtrl>($"BG_{n}", Jungle))];

    private static StageItemBgPrefabCtrl Jungle()
    {
        var root = new Node("Jungle");
        var sky = MeshRenderer.Gradient(new Rect(-8, 0, 16, 7), Color.Hex(0xc8f0f0), Color.Hex(0x39a3e8));
        ParallaxLayerCtrl[] layers =
        [
            Layer(sky, 0),
            Layer(Tiles("far"), 0.15f),
            Layer(Tiles("mid"), 0.4f),
            Layer(Tiles("near"), 0.7f),
            Layer(Tiles("ground"), 1),
        ];
        return root.Add(new StageItemBgPrefabCtrl { ParallaxLayers = layers });

        static SpriteRenderer Tiles(string name) => new(Sprite.Load($"islands/jungle/{name}")) { RepeatsAcross = true };

        ParallaxLayerCtrl Layer(Renderer art, float velocity)
        {
            // Depth follows from speed, so slower layers lie further back: the sky at 0 gets depth
            // 20, "near" at 0.7 gets 13 and the ground at 1 gets 10.
            var node = root.AddChild("Layer", new Vector3(0, 0, 20 - 10 * velocity));
            node.Add(art);
            return node.Add(new ParallaxLayerCtrl { relativeVelocity = velocity });
        }
    }
}
