namespace Drumfort.Engine.Timing;

/// <summary>The wall clock, which runs on while the game is closed.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.WallClock.GetLocalNow().DateTime;
}
