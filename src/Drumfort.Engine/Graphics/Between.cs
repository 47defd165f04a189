namespace Drumfort.Engine.Graphics;

/// <summary>A number drawn anew for every particle. A plain number stands for itself.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);

    public float Draw() => Rng.Cosmetic(Low, High);
}
