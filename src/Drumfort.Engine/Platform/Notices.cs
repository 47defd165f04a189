namespace Drumfort.Engine.Platform;

/// <summary>Short texts the platform wants the player to see. They wait here until the game has a place to show them.</summary>
public sealed class Notices
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _waiting = new();

    /// <summary>Safe to call from any thread.</summary>
    public void Post(string text) => _waiting.Enqueue(text);

    public string? Take() => _waiting.TryDequeue(out var text) ? text : null;
}
