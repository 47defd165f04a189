namespace Drumfort.Engine.Timing;

/// <summary>Curves from progress (0 to 1) to eased progress.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutQuart(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4);

    public static float InOutSine(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);

    public static float OutCirc(float t) => MathF.Sqrt(1 - InQuad(1 - t));

    /// <summary>Draws back a little before it goes.</summary>
    public static float InBack(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Up to 1 at half time and back to 0.</summary>
    public static float Arch(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(MathF.Tau * t);
}
