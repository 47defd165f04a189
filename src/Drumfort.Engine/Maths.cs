namespace Drumfort.Engine;

/// <summary>The few sums that game code needs beyond <see cref="MathF"/>. Angles are degrees, anticlockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The sum, or the nearest whole number that an int holds: a full purse stays full and never wraps round.</summary>
    public static int AddSaturating(int value, int more) => int.CreateSaturating((long)value + more);

    /// <summary>How far <paramref name="value"/> lies along the way from one bound to the other, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 1f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static bool IsFinite(this Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);
}
