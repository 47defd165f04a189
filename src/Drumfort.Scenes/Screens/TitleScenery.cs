/*
 * Paints the title screen's backdrop from back to front: sky, sunbeams, scenery layers, bird,
 * figures and foliage. The order of the calls is the order of drawing. Layers, bird and figures
 * hang on one lane, a point on the screen from which their positions are measured in canvas units.
 * The movement comes from looping animations set up here, so AddTo needs calling only once per
 * screen.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The picture on the title screen: the troop before its fort, eye to eye with the monsters.</summary>
public static class TitleScenery
{
    /// <summary>Canvas units to a world unit.</summary>
    private const float Unit = 120;

    private const float CloudPeriod = 160;

    /// <summary>Where the sunbeams meet, as shares of the screen.</summary>
    public static readonly Vector2 LogoSpot = new(0.5f, 0.785f);

    /// <summary>Back to front. Those right of the middle are the monsters, and face left.</summary>
    private static readonly (string Rig, float X, float Y, float Girth)[] Cast =
    [
        ("elephant", -810, 6, 220),
        ("drum_fort", -505, 30, 280),
        ("silverback", -290, 24, 160),
        ("slinger", -385, -28, 84),
        ("lemur", -205, -26, 84),
        ("spearmonkey", -100, -4, 94),
        ("boss_toad", 830, 14, 250),
        ("giant", 520, 28, 180),
        ("brute", 320, 22, 140),
        ("witchdoctor", 415, -28, 94),
        ("runner", 215, -26, 84),
        ("grunt", 110, -4, 94),
    ];

    public static void AddTo(UiNode screen)
    {
        screen.AddPanel("sky").Stretch();
        var sunlight = screen.AddImage("ui/rays", 1100).Tinted(Color.White.WithAlpha(0.4f)).Rect.Spinning(90);
        sunlight.AnchorMin = sunlight.AnchorMax = LogoSpot;

        var lane = screen.AddRect("Lane");
        // Equal anchors make the lane a point, at the middle and 26.5% of the way up, so the scene
        // keeps its size on any screen shape.
        lane.AnchorMin = lane.AnchorMax = new Vector2(0.5f, 0.265f);
        var clouds = AddLayer(lane, "clouds", 0);
        // The width of one cloud picture in canvas units: its bounds turned into world units, then
        // scaled by Unit as the layer is.
        float cloudsWidth = clouds.Get<SpriteRenderer>()!.Sprite!.Bounds.Width * Unit / Sprite.UnitsPerWorldUnit;
        // One loop shifts the layer by exactly one picture. As the picture repeats across, the
        // jump back to 0 can't be seen.
        clouds.Looping(CloudPeriod, t => clouds.AnchoredX = -t * cloudsWidth);
        AddLayer(lane, "far", -690);
        AddLayer(lane, "mid", -420);
        AddLayer(lane, "near", 830);
        AddLayer(lane, "ground", 0);
        AddBird(lane);

        foreach (var (rig, x, y, girth) in Cast)
        {
            // A flat ellipse, a fifth as high as it is wide: a girth of 220 gives 44. It goes in
            // before its figure, so that the figure stands on it.
            var shadow = lane.AddImage("ui/disc", girth, girth * 0.2f).At(Anchor.Center, x, y);
            shadow.Tinted(Palette.Outline.WithAlpha(0.22f)).Stretches = true;
            // A negative scale mirrors the figure, which turns those right of the middle to the
            // left.
            lane.AddFigure(rig, x < 0 ? Unit : -Unit).At(Anchor.Center, x, y);
        }

        AddFoliage(screen, Anchor.BottomLeft);
        AddFoliage(screen, Anchor.BottomRight);
    }

    private static UiNode AddLayer(UiNode lane, string name, float x)
    {
        var layer = lane.AddRect(name).At(Anchor.Center, x);
        layer.LocalScale = new Vector2(Unit);
        layer.Add(new SpriteRenderer(Sprite.Load($"islands/jungle/{name}")) { RepeatsAcross = true });
        return layer;
    }

    private static void AddBird(UiNode lane)
    {
        var bird = lane.AddFigure("bird_parrot", 90).Rect;
        // Both ends of the flight lie beyond the outermost figures, at -810 and 830.
        bird.Looping(
            16,
            t => bird.AnchoredPosition = new Vector2(float.Lerp(-1100, 1500, t), 425 + 24 * Ease.Wave(3 * t))
        );
    }

    private static void AddFoliage(UiNode screen, Vector2 corner)
    {
        // 1 in the left corner (X = 0) and -1 in the right one (X = 1). It mirrors the bush and
        // pushes it 14 units outwards on either side.
        float inwards = 1 - 2 * corner.X;
        var bush = screen.AddImage("ui/foliage", 200, 182).Rect.At(corner, -14 * inwards, -14);
        (bush.Pivot, bush.LocalScale) = (Anchor.BottomLeft, new Vector2(inwards, 1));
        // 4 on the left and 5 on the right, so that the two bushes don't sway alike.
        bush.Swaying(2, 4 + corner.X);
    }
}
