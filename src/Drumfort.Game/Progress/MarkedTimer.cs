namespace Drumfort.Game.Progress;

/// <summary>Wall-clock marks that survive a restart, saved as tick counts under keys of the caller's choice.</summary>
public sealed class MarkedTimer
{
    /// <summary>Sets the mark unless there is one.</summary>
    public void Register(string id)
    {
        if (ReadMark(id) is null)
            ResetTimer(id);
    }

    public void ResetTimer(string id) =>
        Preferences.Current.SetString(id, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>Seconds since the mark; 0 without one, and never less when the clock has been set back.</summary>
    public float GetElapsedTime(string id) =>
        ReadMark(id) is { } mark ? Math.Max(Clock.Now.Ticks - mark, 0) / TimeSpan.TicksPerMillisecond / 1000f : 0;

    private static long? ReadMark(string id) =>
        long.TryParse(
            Preferences.Current.GetString(id),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out long ticks
        )
            ? ticks
            : null;
}
