namespace Drumfort.Engine.Timing;

/// <summary>Delayed callbacks that belong to no object.</summary>
public static class Timers
{
    /// <summary>Calls back after some game time. <paramref name="onUpdate"/> gets the time passed, every frame.</summary>
    public static TimerHandle After(float seconds, Action? onComplete, Action<float>? onUpdate = null) =>
        Runtime.Current.Timers.Add(new TimerHandle(seconds, realTime: false, onComplete, onUpdate));

    /// <summary>The same in real time, which runs on while the game is paused.</summary>
    public static TimerHandle AfterRealTime(float seconds, Action? onComplete, Action<float>? onUpdate = null) =>
        Runtime.Current.Timers.Add(new TimerHandle(seconds, realTime: true, onComplete, onUpdate));
}
