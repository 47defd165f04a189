namespace Drumfort.Engine.Animation;

/// <summary>One motion of an <see cref="Animator"/>: <paramref name="pose"/> sets the look for a progress of 0 to 1.</summary>
public sealed class Clip(float duration, Action<float> pose)
{
    public float Duration { get; } = duration;
    public Action<float> Pose { get; } = pose;
    public bool Loops { get; init; }

    /// <summary>The trigger that fires when the clip ends.</summary>
    public string? Next { get; init; }

    internal List<(float Progress, Action Call)> Events { get; } = [];

    /// <summary>Adds a call that is made each time the clip passes <paramref name="progress"/>.</summary>
    public Clip At(float progress, Action call)
    {
        Events.Add((progress, call));
        return this;
    }
}
