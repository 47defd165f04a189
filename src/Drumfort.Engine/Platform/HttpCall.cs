namespace Drumfort.Engine.Platform;

/// <summary>One HTTP request. A class, not a record, so that printing it never spills a header.</summary>
public sealed class HttpCall(HttpMethod method, string url)
{
    public const string JsonType = "application/json; charset=UTF-8";

    public HttpMethod Method => method;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(20);

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);
}
