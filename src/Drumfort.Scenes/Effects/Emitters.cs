using static Drumfort.Scenes.Effects.EffectParts;

namespace Drumfort.Scenes.Effects;

/// <summary>Emitters that run for as long as the thing that carries them wants them to.</summary>
public static class Emitters
{
    /// <summary>For a node at a runner's feet.</summary>
    public static ParticleEmitter RunDust() =>
        new(Art("puff"))
        {
            Rate = 7,
            LeavesBehind = true,
            Area = new Vector2(0.25f, 0.04f),
            Lifetime = (0.35f, 0.55f),
            Direction = (60, 120),
            Speed = (0.15f, 0.4f),
            Size = (0.28f, 0.44f),
            Growth = Billow,
            Spin = (-90, 90),
            Palette = EffectColors.Dust,
            Color = Color.White.WithAlpha(0.8f),
        };

    /// <summary>For a node at the tip of a fuse.</summary>
    public static ParticleEmitter FuseSparks() =>
        new(Art("spark"))
        {
            Rate = 40,
            LeavesBehind = true,
            Lifetime = (0.15f, 0.32f),
            Speed = (0.4f, 1.3f),
            Gravity = new Vector2(0, -2),
            Size = (0.18f, 0.36f),
            Growth = Dwindle,
            Angle = (0, 90),
            Palette = EffectColors.Fire,
            Fade = (0, 0.1f),
        };

    /// <summary>For something in flight.</summary>
    public static ParticleEmitter SmokeTrail() =>
        new(Art("puff"))
        {
            Rate = 30,
            LeavesBehind = true,
            Lifetime = (0.4f, 0.6f),
            Speed = (0, 0.25f),
            Gravity = new Vector2(0, 0.6f),
            Size = (0.22f, 0.4f),
            Growth = Billow,
            Angle = (0, 360),
            Spin = (-90, 90),
            Palette = EffectColors.Steam,
            Color = Color.White.WithAlpha(0.8f),
        };
}
