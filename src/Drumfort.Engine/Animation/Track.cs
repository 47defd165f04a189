namespace Drumfort.Engine.Animation;

/// <summary>One value over the course of an animation. Each key says how the value gets there from the last.</summary>
public sealed class Track((float Time, float Value, Func<float, float> Ease)[] keys)
{
    public float Sample(float progress)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            var key = keys[i];
            if (progress >= key.Time)
                continue;
            if (i == 0)
                return key.Value;
            var last = keys[i - 1];
            return float.Lerp(last.Value, key.Value, key.Ease(Maths.Progress(last.Time, key.Time, progress)));
        }
        return keys[^1].Value;
    }
}
