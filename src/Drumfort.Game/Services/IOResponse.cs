namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A reply of the game server. A member that is missing or of the wrong kind reads as absent.</summary>
    public sealed class IOResponse
    {
        private readonly JsonElement _envelope;

        public IOResponse(HttpReply reply)
        {
            str = reply.Text;
            texture = Sprite.Decode(reply.Body);
            headers = reply.Headers;
            try
            {
                _envelope = JsonElement.Parse(str);
                success = Member("status", JsonValueKind.String)?.ValueEquals("success") ?? false;
                errorCode = (int)(Member("code", JsonValueKind.Number)?.GetDouble() ?? 0);
                data = Member("data", JsonValueKind.Object);
                message = Member("message", JsonValueKind.String)?.GetString();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // Not every reply is JSON; the caller still gets its text.
            }
        }

        public bool success { get; }
        public string? message { get; }
        public int errorCode { get; }
        public Sprite? texture { get; }
        public string str { get; }
        public JsonElement? data { get; }
        public IReadOnlyDictionary<string, string[]> headers { get; }

        private JsonElement? Member(string name, JsonValueKind kind) =>
            _envelope.TryGetProperty(name, out var member) && member.ValueKind == kind ? member : null;
    }
}
