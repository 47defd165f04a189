namespace Drumfort.Scenes.Screens;

/// <summary>The picture on the title screen: the troop before its fort, eye to eye with the monsters.</summary>
public static class TitleScenery
{
    /// <summary>Canvas units to a world unit, for the land.</summary>
    private const float LandUnit = 124;

    private const float FigureUnit = 134;
    private const float CloudPeriod = 160;

    /// <summary>Back to front. Those right of the middle are the monsters, and face left.</summary>
    private static readonly (string Rig, float X, float Y, float Girth)[] Cast =
    [
        ("elephant", -790, 10, 230),
        ("drum_fort", -512, 30, 300),
        ("silverback", -322, 22, 170),
        ("slinger", -455, -26, 90),
        ("rhino", -610, -24, 140),
        ("lemur", -235, -22, 90),
        ("spearmonkey", -115, -6, 100),
        ("boss_toad", 800, 14, 260),
        ("giant", 535, 28, 190),
        ("brute", 345, 20, 150),
        ("witchdoctor", 450, -26, 100),
        ("potlid", 590, -24, 110),
        ("runner", 255, -24, 90),
        ("grunt", 130, -6, 100),
    ];

    public static void AddTo(UiNode screen)
    {
        screen.AddPanel("sky").Stretch();
        var lane = screen.AddRect("Lane");
        lane.AnchorMin = lane.AnchorMax = new Vector2(0.5f, 0.27f);

        var sunlight = screen.AddImage("ui/rays", 1100).Tinted(Color.White.WithAlpha(0.4f)).Rect.Spinning(90);
        sunlight.AnchorMin = sunlight.AnchorMax = new Vector2(0.5f, 0.76f);
        lane.SiblingIndex = int.MaxValue;

        var clouds = AddLayer(lane, "clouds", 0);
        float cloudsWidth = clouds.Get<SpriteRenderer>()!.Sprite!.Bounds.Width * LandUnit / Sprite.UnitsPerWorldUnit;
        clouds.Looping(CloudPeriod, t => clouds.AnchoredX = -t * cloudsWidth);
        AddLayer(lane, "far", -730);
        AddLayer(lane, "mid", -420);
        AddLayer(lane, "near", 620);
        AddLayer(lane, "ground", 0);
        AddBird(lane);

        foreach (var (rig, x, y, girth) in Cast)
        {
            var shadow = lane.AddImage("ui/disc", girth, girth * 0.2f).At(Anchor.Center, x, y);
            shadow.Tinted(Palette.Outline.WithAlpha(0.22f)).Stretches = true;
            lane.AddFigure(rig, x < 0 ? FigureUnit : -FigureUnit).At(Anchor.Center, x, y);
        }

        AddFoliage(screen, Anchor.BottomLeft);
        AddFoliage(screen, Anchor.BottomRight);
    }

    private static UiNode AddLayer(UiNode lane, string name, float x)
    {
        var layer = lane.AddRect(name).At(Anchor.Center, x);
        layer.LocalScale = new Vector2(LandUnit);
        layer.Add(new SpriteRenderer(Sprite.Load($"islands/jungle/{name}")) { RepeatsAcross = true });
        return layer;
    }

    private static void AddBird(UiNode lane)
    {
        var bird = lane.AddFigure("bird_parrot", 90).Rect();
        bird.Looping(16, t => bird.AnchoredPosition = new Vector2(float.Lerp(-1100, 1500, t), 330 + 30 * Ease.Wave(3 * t)));
    }

    private static void AddFoliage(UiNode screen, Vector2 corner)
    {
        float inwards = 1 - 2 * corner.X;
        var bush = screen.AddImage("ui/foliage", 200, 182).Rect.At(corner, -14 * inwards, -14);
        (bush.Pivot, bush.LocalScale) = (Anchor.BottomLeft, new Vector2(inwards, 1));
        bush.Swaying(2, 4 + corner.X);
    }
}
