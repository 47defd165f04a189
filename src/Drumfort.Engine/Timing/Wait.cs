namespace Drumfort.Engine.Timing;

/// <summary>What a frame task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal bool AtEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this task, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
