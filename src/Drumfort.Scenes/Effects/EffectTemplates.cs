/*
 * Builds the battle's one-shot effects and lists each under a name as a Template. A builder starts
 * a new Effect, chains calls such as Flat, FromGround, InAir and Aimed, each of which adds a layer
 * under Root, and fills those layers mostly with emitters from EffectParts. Where a stock emitter
 * nearly fits, the builder changes its properties before handing it over. Order within one call
 * matters, since it decides which emitter covers which.
 */
using static Drumfort.Scenes.Effects.EffectColors;
using static Drumfort.Scenes.Effects.EffectParts;

namespace Drumfort.Scenes.Effects;

/// <summary>The battle's one-shot effects. Each plays from its start whenever its node is activated.</summary>
public static class EffectTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        Named("HitFX", Hit),
        Named("ExplosionFX", () => Explosion(reach: 1f, pieces: 8)),
        Named("BigExplosionFX", () => Explosion(reach: 1.7f, pieces: 13)),
        Named("WaterFX", Splash),
        Named("PoisonFX", PoisonBurst),
        Named("GasFX", GasBurst),
        Named("FrostFX", Frost),
        Named("MuzzleFX", Muzzle),
        Named("StompFX", Stomp),
        Named("SporeFX", SporeBurst),
        Named("ZapFX", Zap),
        Named("HealFX", Heal),
        Named("CoinFlyFX", CoinFly),
    ];

    /// <summary>
    /// Each run of the delegate calls the builder again, so the trees it makes share no nodes or
    /// emitters. Only Root is passed on.
    /// </summary>
    private static Template Named(string name, Func<Effect> build) => new(name, () => build().Root);

    /// <summary>
    /// The white burst is smaller than the orange one and drawn over it, which leaves an orange
    /// rim.
    /// </summary>
    private static Effect Hit() =>
        new Effect().Aimed(
            Flash("burst", 0.8f, 0.22f, 0xffb02e),
            Flash("burst", 0.54f, 0.19f),
            Scatter("star", 4, 0.7f, 0.45f, Sparks)
        );

    private static Effect Muzzle()
    {
        // Cloud fans over the upper half circle and drifts up, but this layer turns with the shot.
        // So the heading is narrowed to 25 degrees either side of the x axis, the start area
        // shrinks to a point and the drift is removed.
        var smoke = Cloud(3, 0.45f, 0.4f, 0.35f, Steam);
        (smoke.Direction, smoke.Area, smoke.Gravity) = ((-25, 25), Vector2.Zero, Vector2.Zero);
        var sparks = Scatter("spark", 3, 0.6f, 0.25f, Fire);
        sparks.Direction = (-20, 20);
        return new Effect().Aimed(smoke, sparks, Flash("burst", 0.55f, 0.13f, 0xffc531), Flash("spark", 0.5f, 0.09f));
    }

    /// <summary>
    /// Sizes have a fixed part, so puffs grow less than the reach: at reach 1 the largest smoke
    /// puff is 0.4 + 0.75 = 1.15, at 1.7 it is 1.675. Smoke starts 0.08 s late and lives up to 1.05
    /// s, while flames last at most 0.5 s; smoke is passed first, so flames cover it until they
    /// burn out.
    /// </summary>
    private static Effect Explosion(float reach, int pieces)
    {
        var smoke = Cloud(pieces, reach, 0.4f + reach * 0.75f, 1.05f, Smoke);
        smoke.Delay = 0.08f;
        var flames = Cloud(pieces, reach, 0.35f + reach * 0.6f, 0.5f, Fire);
        flames.EndColor = Color.Hex(0xe0552e);
        return new Effect()
            .Scorched(reach * 1.4f)
            .Flat(Ring(reach * 1.5f, 0.4f, 0xfff1cf))
            .FromGround(Skirt(reach * 1.2f, 0.3f + reach * 0.35f, Dust))
            .InAir(
                reach * 0.42f,
                smoke,
                Debris("pebble", pieces, 5 + reach * 1.6f, 0.5f, Earth),
                flames,
                Flash("fireball", 0.35f + reach * 0.7f, 0.32f),
                Flash("burst", reach * 1.9f, 0.11f, 0xfffbe0),
                Scatter("spark", pieces, reach * 1.5f, 0.45f, Sparks)
            );
    }

    /// <summary>
    /// The second ring starts at 0.15 s and lasts 0.55 s, so it ends 0.2 s after the first.
    /// </summary>
    private static Effect Splash() =>
        new Effect()
            .Flat(
                Stain("puff", 3f, Color.Hex(0x4db4f0).WithAlpha(0.65f)),
                Ring(1.4f, 0.5f, 0xc4efff),
                Ring(1.1f, 0.55f, delay: 0.15f)
            )
            .FromGround(Skirt(1.1f, 0.6f, Ice))
            .InAir(
                0.25f,
                Cloud(8, 0.8f, 0.95f, 0.5f, Water),
                Flash("burst", 1.5f, 0.18f, 0xe2f7ff),
                Spray("drop", 18, 7f, 0.75f, Water),
                Motes("bubble", 6, 0.8f, 0.55f, Ice)
            );

    private static Effect PoisonBurst() =>
        new Effect()
            .Flat(Stain("puff", 2.8f, Color.Hex(0x7a45c0).WithAlpha(0.7f)), Ring(1.3f, 0.45f, 0xa6f03c))
            .InAir(
                0.25f,
                Cloud(9, 0.95f, 1.05f, 0.9f, Poison),
                Flash("burst", 1.4f, 0.18f, 0xd6ff6b),
                Spray("drop", 10, 6f, 0.6f, Slime),
                Motes("bubble", 10, 0.9f, 0.65f, Slime)
            );

    private static Effect GasBurst()
    {
        var cloud = Cloud(10, 1.1f, 1.2f, 1.3f, Stink);
        cloud.Color = Color.White.WithAlpha(0.85f);
        return new Effect()
            .Flat(Ring(1.5f, 0.5f, 0xd9e060))
            .FromGround(Skirt(1.5f, 0.8f, Stink))
            .InAir(0.25f, cloud, Flash("burst", 1.3f, 0.16f, 0xf6ffb0), Debris("shard", 7, 6f, 0.45f, Slime));
    }

    private static Effect Frost()
    {
        // At reach 1 Scatter's bits live 0.25 to 0.5 s and fly all round. Flakes get 0.6 to 1 s,
        // upward headings and a downward pull, so they have time to sink.
        var flakes = Scatter("snowflake", 7, 1f, 0.6f, Ice);
        (flakes.Lifetime, flakes.Direction, flakes.Gravity) = ((0.6f, 1f), (0, 180), new Vector2(0, -3));
        return new Effect()
            .Flat(Stain("burst", 2.2f, Color.Hex(0xd9f6ff).WithAlpha(0.8f)), Ring(1.15f, 0.4f, 0x86d8ff))
            .InAir(
                0.15f,
                Cloud(5, 0.6f, 0.7f, 0.55f, Ice),
                Spray("shard", 9, 5.5f, 0.7f, Water),
                Flash("snowflake", 2.3f, 0.36f, 0x5bbcf5),
                Flash("spark", 1.5f, 0.2f),
                flakes
            );
    }

    private static Effect Stomp() =>
        new Effect()
            .Flat(Ring(1.1f, 0.35f, 0xfff1cf))
            .FromGround([.. Skirt(0.9f, 0.6f, Dust), Debris("pebble", 6, 4.8f, 0.42f, Earth)])
            .Aimed(Flash("burst", 0.95f, 0.2f, 0xffb02e), Flash("burst", 0.65f, 0.17f));

    private static Effect SporeBurst() =>
        new Effect()
            .Flat(Ring(1.1f, 0.45f, 0xff7ad9))
            .InAir(
                0.2f,
                Cloud(7, 0.75f, 0.85f, 0.75f, Spores),
                Flash("burst", 1.1f, 0.16f, 0xffe0f7),
                Motes("spark", 12, 0.9f, 0.4f, Spores)
            );

    private static Effect Zap()
    {
        // As in Spray, the sprite follows its motion at a fixed 90 degrees; any spin would turn it
        // off its heading.
        var bolts = Scatter("bolt", 5, 0.5f, 0.7f, Lightning);
        (bolts.FacesMotion, bolts.Angle, bolts.Spin, bolts.Lifetime) = (true, 90, 0, (0.2f, 0.3f));
        return new Effect().Aimed(
            Ring(0.55f, 0.25f, 0x6cc8f7),
            Flash("burst", 0.75f, 0.2f, 0x4db4f0),
            bolts,
            Flash("spark", 0.9f, 0.16f),
            Scatter("spark", 5, 0.8f, 0.25f, Lightning)
        );
    }

    private static Effect Heal()
    {
        // Motes would release 12 a second for 0.5 s. Instead one cross shows at once, then 7 a
        // second follow for 0.9 s, about 7 in all, and the count of 6 passed here no longer has an
        // effect.
        var crosses = Motes("heal_cross", 6, 0.4f, 0.7f, [Color.White]);
        (crosses.Burst, crosses.Rate, crosses.Duration) = (1, 7, 0.9f);
        return new Effect()
            .Flat(Ring(0.65f, 0.6f, 0x6fe84a), Ring(0.65f, 0.6f, 0xb4ff7a, delay: 0.3f))
            .InAir(0.6f, Flash("glow", 1.1f, 0.5f, 0xc8ff9a), crosses, Motes("spark", 6, 0.45f, 0.3f, Steam));
    }

    private static Effect CoinFly()
    {
        // Loaded directly because Art would look under fx/. A coin thrown straight up at 5 against
        // gravity 12 is back at its start height after 10 / 12 = 0.83 s, about when its lifetime
        // ends.
        var coins = new ParticleEmitter(Sprite.Load("icons/coin_icon"))
        {
            Burst = 3,
            Lifetime = (0.8f, 0.9f),
            Direction = (72, 108),
            Speed = (4.4f, 5.6f),
            Gravity = new Vector2(0, -12),
            Size = (0.26f, 0.32f),
            Spin = (-240, 240),
            Fade = (0, 0.2f),
        };
        var glints = Motes("spark", 5, 0.35f, 0.35f, Sparks);
        return new Effect().InAir(0.5f, coins).InAir(0.9f, glints);
    }
}
