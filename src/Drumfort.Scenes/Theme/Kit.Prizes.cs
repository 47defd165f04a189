namespace Drumfort.Scenes.Theme;

// Parts for showing off something worth having.
public static partial class Kit
{
    /// <summary>A picture that floats in front of sunbeams. Place it by its <paramref name="spot"/>, which has no size.</summary>
    public static Image AddShowpiece(this UiNode parent, float size, Color light, out UiNode spot)
    {
        spot = parent.AddRect("Showpiece");
        spot.AddGlow(size * 1.45f, light.WithAlpha(0.8f));
        spot.AddRays(size * 1.45f).Tinted(light.WithAlpha(0.6f));
        var picture = spot.AddImage(null, size);
        picture.Rect.Bobbing(size * 0.02f);
        return picture;
    }

    /// <summary>Darkness all over the parent, with a pool of light in the middle.</summary>
    public static UiNode AddSpotlight(this UiNode parent)
    {
        var dark = parent.AddFill(Color.Hex(0x1c1233)).Rect;
        dark.ClipsChildren = true;
        dark.AddGlow(1300, Color.Hex(0x8a58d0).WithAlpha(0.6f));
        return dark;
    }

    /// <summary>A count-down on a dark pill with a clock. Its node is the whole pill.</summary>
    public static CountDownTimerCtrl AddTimerPill(this UiNode parent, float width)
    {
        var time = parent.AddCounter("clock", width, out var pill);
        return pill.Add(new CountDownTimerCtrl { TimerText = time });
    }
}
