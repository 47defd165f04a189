/*
 * Builds the particle weather, both the constant kind that an island names in its table and the
 * passing kind that AmbienceTemplates wraps. The public methods take an emitter from Motes,
 * Fluttering, Driven or Gusts, or make their own, adjust it and give it to Fill, which sizes and
 * places it. Splashes, lightning and the blizzard's chill are added directly, without Fill.
 * Directions are degrees counterclockwise from the right: 90 is up, 180 is towards the fort, and
 * 342 is towards the cave and slightly down. Rate times lifetime gives the number of particles
 * alive, which is the figure to watch when tuning.
 */
namespace Drumfort.Scenes.Battlefield;

/// <summary>Screenfuls of particles. Each kind adds its emitters to a node that follows the camera.</summary>
internal static class Weather
{
    /// <summary>A little wider than the screen, so that the wind has something to blow in.</summary>
    private const float Width = 14;

    /// <summary>
    /// From below the ground line to above a usual view: 8.3 units high, with its middle at 2.65.
    /// </summary>
    private static readonly (float Bottom, float Top) Everywhere = (-1.5f, 6.8f);

    public static void Pollen(Node node) =>
        Fill(node, Backstage.BehindLane, (0.4f, 3.5f), Motes(3, (0.4f, 0.8f), 0xFFF6B8));

    public static void Spores(Node node)
    {
        // Motes picks slow wandering; the next line replaces its direction and speed so that
        // spores drift upwards, within 20 degrees of vertical.
        var spores = Motes(9, (0.5f, 1.2f), 0xA0FFF0, 0xFFB0E8, 0xD8C0FF);
        (spores.Direction, spores.Speed) = ((70, 110), (0.15f, 0.4f));
        Fill(node, Backstage.BehindLane, (0, 3.5f), spores);
    }

    public static void Fireflies(Node node)
    {
        var flies = Motes(7, (0.8f, 1.3f), 0xF0FF80, 0xFFE870);
        // The wave rides on a base of 0.75, so a fly pulses in size as it lives.
        flies.Growth = static life => 0.75f + 0.25f * Ease.Wave(life * 5);
        Fill(node, Backstage.BehindLane, (0.3f, 2.8f), flies);
    }

    public static void Embers(Node node)
    {
        // Embers live 2 to 4 seconds at 0.5 to 1.2 units a second, so they rise between 1 and 4.8
        // units, and 28 to 56 are alive at once.
        var embers = Motes(14, (0.4f, 1f), 0xFFD860, 0xFF9838);
        (embers.Direction, embers.Speed, embers.Lifetime) = ((80, 125), (0.5f, 1.2f), (2, 4));
        embers.EndColor = Color.Hex(0xFF5030);
        Fill(node, Backstage.BehindLane, (0.4f, 2.5f), embers);
    }

    /// <summary>
    /// The sine makes a glint grow from nothing to full size at half its life and shrink away
    /// again, so it twinkles in place.
    /// </summary>
    public static void SeaGlints(Node node) =>
        Fill(
            node,
            Backstage.Offing,
            (1.25f, 1.95f),
            new(Sprite.Load("fx/spark"))
            {
                Rate = 10,
                Lifetime = (0.6f, 1.1f),
                Size = (0.2f, 0.4f),
                Growth = static life => MathF.Sin(life * MathF.PI),
            }
        );

    /// <summary>
    /// Seven a second, living 3 to 5 seconds, keep 21 to 35 petals in the air.
    /// </summary>
    public static void Petals(Node node) =>
        Fill(node, Backstage.BehindLane, (0.8f, 6.5f), Fluttering("weather/petal", 7, (0.6f, 1f), 0xFFD4E0, 0xF888B0));

    public static void Leaves(Node node) =>
        Fill(
            node,
            Backstage.BehindLane,
            (1.2f, 6.5f),
            Fluttering("fx/leaf", 3, (0.3f, 0.46f), 0x5CBF3A, 0x9CD048, 0xE8B840)
        );

    public static void Sand(Node node)
    {
        // Gusts pass behind the fighters and grains before them, which sets the fight inside the
        // dust.
        Fill(node, Backstage.BehindLane, (0.1f, 1.8f), Gusts(2, (2, 3.5f), Color.Hex(0xFFF0D0).WithAlpha(0.5f)));
        Fill(node, Backstage.BeforeLane, (-0.3f, 2), Driven("weather/mote", 22, (0.25f, 0.5f), 178, (2, 4), 1.6f));
    }

    public static void Snowfall(Node node)
    {
        // Small flakes fall behind the lane, 30 a second for 4 seconds, so about 120 at once; a
        // few large ones pass before it and give depth.
        var flakes = Driven("weather/mote", 30, (0.6f, 1.2f), 255, (0.5f, 0.9f), 4);
        flakes.Sway = 0.12f;
        Fill(node, Backstage.BehindLane, (0.5f, 7), flakes);
        Fill(node, Backstage.BeforeLane, Everywhere, Fluttering("fx/snowflake", 3, (0.25f, 0.4f), 0xFFFFFF));
    }

    public static void Rain(Node node)
    {
        // Short lives keep this dense rain affordable: 230 a second for 0.4 seconds is 92 streaks,
        // each falling 3.2 to 4.4 units.
        var drops = Driven("fx/rain_streak", 230, (0.5f, 0.9f), 256, (8, 11), 0.4f);
        (drops.FacesMotion, drops.Angle, drops.Color) = (true, 90, Color.Hex(0xE4F4FF).WithAlpha(0.6f));
        Fill(node, Backstage.BeforeLane, (0.5f, 8), drops);

        var splashes = node.AddChild("splashes", new Vector3(0, 0, Backstage.BehindLane));
        // Squashing the height to 0.3 turns the round rings into flat ovals that seem to lie on
        // the ground.
        splashes.LocalScale = new Vector2(1, 0.3f);
        splashes.Add(
            new ParticleEmitter(Sprite.Load("fx/ring"))
            {
                Rate = 30,
                Area = new Vector2(Width, 2.2f),
                Lifetime = 0.4f,
                Size = (0.2f, 0.36f),
                Growth = MathF.Sqrt,
                Color = Color.White.WithAlpha(0.7f),
            }
        );
    }

    public static void Thunderstorm(Node node)
    {
        // The storm brings its own rain, so the storm island has it although its Rain flag is off.
        Rain(node);
        // Two beats that drift apart, so that the strikes never settle into a rhythm.
        foreach (float period in (ReadOnlySpan<float>)[5.3f, 8.7f])
        {
            // A rate of 1 / 5.3 is one strike in 5.3 seconds. The area has width but no height, so
            // strikes differ in place across 9 units and all hang equally high.
            node.AddChild("lightning", new Vector3(0, 1.5f, Backstage.Offing))
                .Add(
                    new ParticleEmitter(Sprite.Load("weather/lightning"))
                    {
                        Rate = 1 / period,
                        Area = new Vector2(9, 0),
                        Lifetime = 0.45f,
                        Angle = (-10, 10),
                        Fade = (0.05f, 0.7f),
                    }
                );
        }
    }

    /// <summary>A storm that blows from the fort towards the cave, and has died down after <paramref name="seconds"/>.</summary>
    public static void Blizzard(Node node, float seconds)
    {
        // One glow, wider than the screen, turns the whole scene cold.
        node.AddChild("chill", new Vector3(0, 1.5f, Backstage.BeforeLane))
            .Add(
                new ParticleEmitter(Sprite.Load("fx/glow"))
                {
                    Burst = 1,
                    Size = 36f,
                    Lifetime = seconds,
                    Color = Color.Hex(0xB8E4FF).WithAlpha(0.34f),
                    Fade = (0.08f, 0.3f),
                }
            );
        // About 208 motes are alive at once, each flying 4.8 to 8 units in its 0.8 seconds.
        var snow = Driven("weather/mote", 260, (0.7f, 1.7f), 342, (6, 10), 0.8f);
        var flakes = Driven("fx/snowflake", 50, (0.35f, 0.8f), 342, (5, 8), 0.9f);
        flakes.Spin = (-300, 300);
        // Gusts blow towards the fort by default, so the next line turns them round. The angle of
        // -12 is the same slant as the direction 348, and keeps the streaks along their path.
        var gusts = Gusts(20, (7, 10), Color.Hex(0xE4F6FF).WithAlpha(0.6f));
        (gusts.Direction, gusts.Angle, gusts.Lifetime) = (348, -12, 0.8f);
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[gusts, snow, flakes])
        {
            // Fill has to come first: it gives the emitter its node, which is moved next, and it
            // sets Prewarm, which a storm that builds up must switch off again.
            Fill(node, Backstage.BeforeLane, Everywhere, emitter);
            // The shift is upwind, so snow also reaches the screen's left edge. Emission then
            // stops one longest lifetime early: a 5-second storm stops making motes at 4.2, and
            // the last are gone by 5.
            emitter.Node.LocalPosition -= new Vector3(2.5f, 0, 0);
            (emitter.Prewarm, emitter.Duration) = (false, seconds - emitter.Lifetime.High);
        }
    }

    /// <summary>Lets particles appear all across the screen between two heights.</summary>
    private static void Fill(Node node, float depth, (float Bottom, float Top) band, ParticleEmitter emitter)
    {
        // Fill overwrites area, prewarm and fade, so a caller that wants other values must set
        // them afterwards. The band 0.4 to 3.5 gives an area 3.1 high, centred at 1.95.
        emitter.Area = new Vector2(Width, band.Top - band.Bottom);
        // Constant weather is already in full swing when it first shows, instead of starting from
        // an empty screen.
        emitter.Prewarm = true;
        emitter.Fade = (0.2f, 0.3f);
        node.AddChild("particles", new Vector3(0, (band.Bottom + band.Top) / 2, depth)).Add(emitter);
    }

    /// <summary>Specks of light that wander.</summary>
    private static ParticleEmitter Motes(float rate, Between size, params int[] colors) =>
        new(Sprite.Load("weather/mote"))
        {
            Rate = rate,
            Size = size,
            Lifetime = (3, 6),
            Speed = (0.05f, 0.25f),
            Sway = 0.12f,
            Palette = [.. colors.Select(Color.Hex)],
        };

    /// <summary>Light things that tumble down on a breeze.</summary>
    private static ParticleEmitter Fluttering(string sprite, float rate, Between size, params int[] colors) =>
        new(Sprite.Load(sprite))
        {
            Rate = rate,
            Size = size,
            Lifetime = (3, 5),
            Direction = (200, 235),
            Speed = (0.5f, 1f),
            Sway = 0.2f,
            Angle = (0, 360),
            Spin = (-140, 140),
            Palette = [.. colors.Select(Color.Hex)],
        };

    /// <summary>Things that all fly one way.</summary>
    private static ParticleEmitter Driven(
        string sprite,
        float rate,
        Between size,
        float direction,
        Between speed,
        float lifetime
    ) =>
        new(Sprite.Load(sprite))
        {
            Rate = rate,
            Size = size,
            Direction = (direction - 2, direction + 2),
            Speed = speed,
            Lifetime = lifetime,
        };

    /// <summary>
    /// Wind streaks that blow towards the fort for 2 seconds; callers may change the emitter before
    /// it goes to Fill.
    /// </summary>
    private static ParticleEmitter Gusts(float rate, Between speed, Color color)
    {
        var gusts = Driven("weather/gust", rate, (0.7f, 1.4f), 180, speed, 2);
        gusts.Color = color;
        return gusts;
    }
}
