namespace Drumfort.Playtest.Commands;

/// <summary>How a command went: the figures for its last line, and whether it exits with success.</summary>
public sealed record Verdict(JsonObject Figures, bool Passed = true)
{
    /// <summary>Adds the stalls and exceptions to the figures, and fails on any. A time-out is a stall.</summary>
    public static Verdict Of(JsonObject figures, params IReadOnlyCollection<Exception> faults)
    {
        int stalls = faults.Count(fault => fault is TimeoutException);
        figures["stalls"] = stalls;
        figures["exceptions"] = faults.Count - stalls;
        return new Verdict(figures, faults.Count == 0);
    }
}
