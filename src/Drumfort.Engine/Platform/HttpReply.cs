namespace Drumfort.Engine.Platform;

/// <summary>What came of an HTTP request; only a finished one has a body and headers.</summary>
public sealed record HttpReply(HttpOutcome Outcome)
{
    public byte[] Body { get; init; } = [];

    public Dictionary<string, string[]> Headers { get; init; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
