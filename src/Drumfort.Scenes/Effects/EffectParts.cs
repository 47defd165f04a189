namespace Drumfort.Scenes.Effects;

/// <summary>The one-shot pieces that the battle effects are stacked from. A reach is a radius in world units.</summary>
internal static class EffectParts
{
    /// <summary>Thrown things that drag stops travel their speed divided by this.</summary>
    private const float Braking = 7f;

    public static Sprite Art(string name) => Sprite.Load($"fx/{name}");

    /// <summary>Swells at once and then shrinks to nothing, which is how cartoon smoke clears.</summary>
    public static float Billow(float life) =>
        Ease.OutCubic(Maths.Progress(-0.06f, 0.25f, life)) * (1 - Ease.InQuad(Maths.Progress(0.35f, 1.05f, life)));

    public static float Swell(float life) => 0.35f + 0.65f * Ease.OutCubic(life);

    public static float Dwindle(float life) => 1 - Ease.InQuad(life);

    /// <summary>One sprite that pops up on the spot and is gone.</summary>
    public static ParticleEmitter Flash(string art, float size, float seconds, int color = 0xffffff) =>
        new(Art(art))
        {
            Burst = 1,
            Lifetime = seconds,
            Size = size,
            Angle = (0, 360),
            Growth = Billow,
            Color = Color.Hex(color),
            Fade = (0, 0.15f),
        };

    /// <summary>A shock wave.</summary>
    public static ParticleEmitter Ring(float reach, float seconds, int color = 0xffffff, float delay = 0) =>
        new(Art("ring"))
        {
            Burst = 1,
            Delay = delay,
            Lifetime = seconds,
            Size = reach * 2,
            Growth = Swell,
            Color = Color.Hex(color),
            Fade = (0, 0.7f),
        };

    /// <summary>What is left on the ground for a while: a scorch, a puddle, a patch of frost.</summary>
    public static ParticleEmitter Stain(string art, float size, Color color) =>
        new(Art(art))
        {
            Burst = 1,
            Lifetime = 1.6f,
            Size = size,
            Growth = static life => Ease.OutCubic(Maths.Progress(0, 0.12f, life)),
            Color = color,
            Fade = (0, 0.5f),
        };

    /// <summary>Puffs that rush out over the upper half circle, stop, and drift upwards as they clear.</summary>
    public static ParticleEmitter Cloud(int count, float reach, float size, float seconds, Color[] palette) =>
        new(Art("puff"))
        {
            Burst = count,
            Area = new Vector2(reach, reach * 0.3f),
            Lifetime = (seconds * 0.65f, seconds),
            Direction = (5, 175),
            Speed = (reach * Braking * 0.25f, reach * Braking * 0.8f),
            Drag = Braking,
            Gravity = new Vector2(0, 4),
            Size = (size * 0.6f, size),
            Growth = Billow,
            Angle = (-30, 30),
            Spin = (-50, 50),
            Palette = palette,
            Fade = (0, 0.3f),
        };

    /// <summary>Puffs that roll out along the ground, one emitter for each side.</summary>
    public static ParticleEmitter[] Skirt(float reach, float size, Color[] palette) =>
        Array.ConvertAll(
            [10f, 170f],
            heading =>
            {
                var side = Cloud(4, reach, size, 0.6f, palette);
                (side.Direction, side.Area) = ((heading - 7, heading + 7), Vector2.Zero);
                (side.Speed, side.Gravity) = ((reach * Braking * 0.35f, reach * Braking), new Vector2(0, 1));
                return side;
            }
        );

    /// <summary>Bits that shoot out all round and wink out.</summary>
    public static ParticleEmitter Scatter(string art, int count, float reach, float size, Color[] palette) =>
        new(Art(art))
        {
            Burst = count,
            Lifetime = (0.25f, 0.35f + reach * 0.15f),
            Speed = (reach * Braking * 0.6f, reach * Braking * 1.15f),
            Drag = Braking,
            Size = (size * 0.6f, size),
            Growth = Dwindle,
            Spin = (-300, 300),
            Palette = palette,
            Fade = (0, 0.1f),
        };

    /// <summary>Things tossed up that tumble back, gone by about the time they land.</summary>
    public static ParticleEmitter Debris(string art, int count, float speed, float size, Color[] palette) =>
        new(Art(art))
        {
            Burst = count,
            Lifetime = (speed * 0.085f, speed * 0.105f),
            Direction = (48, 132),
            Speed = (speed * 0.7f, speed),
            Gravity = new Vector2(0, -16),
            Size = (size * 0.5f, size),
            Angle = (0, 360),
            Spin = (-500, 500),
            Palette = palette,
            Fade = (0, 0.2f),
        };

    /// <summary>Debris that flies foot first, as drops and splinters do.</summary>
    public static ParticleEmitter Spray(string art, int count, float speed, float size, Color[] palette)
    {
        var spray = Debris(art, count, speed, size, palette);
        (spray.FacesMotion, spray.Angle, spray.Spin) = (true, 90, 0);
        return spray;
    }

    /// <summary>Light things that appear one by one over an area and float up.</summary>
    public static ParticleEmitter Motes(string art, int count, float reach, float size, Color[] palette) =>
        new(Art(art))
        {
            Rate = count / 0.5f,
            Duration = 0.5f,
            Area = new Vector2(reach * 2, 0.4f),
            Lifetime = (0.6f, 0.9f),
            Direction = (80, 100),
            Speed = (0.7f, 1.5f),
            Sway = 0.08f,
            Size = (size * 0.55f, size),
            Growth = Billow,
            Palette = palette,
            Fade = (0, 0.2f),
        };
}
