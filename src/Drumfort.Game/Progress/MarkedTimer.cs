namespace Drumfort.Game.Progress;

/// <summary>Wall-clock marks that survive a restart, saved as tick counts under keys of the caller's choice.</summary>
public sealed class MarkedTimer
{
    /// <summary>Sets the mark unless there is one.</summary>
    public void Register(string id)
    {
        if (StoredTime.ReadTicks(id) is null)
            ResetTimer(id);
    }

    public void ResetTimer(string id) => StoredTime.WriteTicks(id, Clock.Now);

    /// <summary>Seconds since the mark, to the millisecond; 0 without one.</summary>
    public float GetElapsedTime(string id) =>
        StoredTime.ReadTicks(id) is { } mark ? (Clock.Now - mark).Ticks / TimeSpan.TicksPerMillisecond / 1000f : 0;
}
