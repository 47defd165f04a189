namespace Drumfort.Engine.Platform;

/// <summary>The final state of an HTTP request.</summary>
public enum HttpOutcome
{
    /// <summary>The server answered, with whatever status.</summary>
    Finished,

    /// <summary>No connection could be made.</summary>
    Unreachable,
    TimedOut,
    Failed,
}
