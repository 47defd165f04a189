namespace Drumfort.Engine.Platform;

/// <summary>A network on which no server can be reached. It notes what was sent.</summary>
public sealed class OfflineHttp : IHttp
{
    public List<HttpCall> Sent { get; } = [];

    public void Send(HttpCall call, Action<HttpReply>? done = null)
    {
        Sent.Add(call);
        Runtime.Current.Post(() => done?.Invoke(new HttpReply(HttpOutcome.Unreachable)));
    }
}
