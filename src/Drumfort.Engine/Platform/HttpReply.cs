namespace Drumfort.Engine.Platform;

/// <summary>What came of an HTTP request; only a finished one has a body and headers.</summary>
public sealed record HttpReply(HttpOutcome Outcome)
{
    /// <summary>The server answered, but not with a status of success.</summary>
    public bool IsRefused { get; init; }

    public byte[] Body { get; init; } = [];

    public Dictionary<string, string[]> Headers { get; init; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
