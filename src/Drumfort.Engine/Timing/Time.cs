namespace Drumfort.Engine.Timing;

/// <summary>Seconds since start-up. Game time follows <see cref="Scale"/>; real time doesn't.</summary>
public static class Time
{
    public static float Now => (float)Runtime.Current.Clock.GameTime;
    public static float Delta => Runtime.Current.Clock.GameDelta;
    public static float RealNow => (float)Runtime.Current.Clock.RealTime;
    public static float RealDelta => Runtime.Current.Clock.RealDelta;
    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The pace of game time: 0 pauses it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static float Step(bool realTime) => realTime ? RealDelta : Delta;
}
