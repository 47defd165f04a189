/*
 * Sends requests to the game server and hands each reply to whoever asked. Get and Post both go
 * through API, which drops the call when the server is disabled; BuildCall then turns path and
 * data into an HttpCall, and Send gives it to the platform. A finished reply reaches the caller
 * through Deliver, any other outcome through onNoReply. Send also updates connectionLost, which
 * Update copies to the screen's notice each frame, and the repeating ping keeps that flag current
 * while nothing else is being sent.
 */
namespace Drumfort.Game.Services;

/// <summary>The game server's client. Unless the server is enabled it sends nothing and never calls back.</summary>
public sealed class APIController : Component
{
    private const string PingPath = "/ping";
    private const float FirstPingDelay = 5;
    private const float PingPeriod = 4;

    private readonly Dictionary<string, Sprite> cachedTextures = [];
    private int _requestCount;
    private int _newestAnswered;

    public static APIController instance => Instances.Get<APIController>();

    /// <summary>Set when the server doesn't answer, until it does again.</summary>
    public bool connectionLost { get; private set; }

    protected override void Awake()
    {
        // The first controller outlives its scene, so a later one removes its own node and returns
        // before it can replace the published instance or start a second round of pings.
        if (Instances.Live<APIController>() is not null)
        {
            Node.Destroy();
            return;
        }
        Instances.Publish(this);
        SceneLoader.KeepAcrossScenes(Node);
        CallRepeatedly(FirstPingDelay, PingPeriod, PingServer);
    }

    protected override void Update() => Instances.Live<UIController>()?.ConnectionLostComponent.Active = connectionLost;

    /// <summary>The picture that a full URL last answered with.</summary>
    public bool TryGetTexture(string path, [NotNullWhen(true)] out Sprite? texture) =>
        cachedTextures.TryGetValue(path, out texture);

    public void Get(string url, JsonElement? postData, Action<Data.IOResponse>? callback, Action? onNoReply = null) =>
        API(url, postData, callback, isPost: false, onNoReply);

    public void Post(string url, JsonElement? postData, Action<Data.IOResponse>? callback, Action? onNoReply = null) =>
        API(url, postData, callback, isPost: true, onNoReply);

    public void PingServer() => Get(PingPath, null, null);

    public void PostLeaderboard()
    {
        if (LocalStore.instance.user is not { } user)
            return;
        var score = Utils.BuildObject(json =>
        {
            json.WriteString("uid", user.id);
            json.WriteNumber("score", LocalStore.instance.xp);
        });
        Post("/leaderboard/post_score", score, null);
    }

    private void API(
        string url,
        JsonElement? postData,
        Action<Data.IOResponse>? callback,
        bool isPost,
        Action? onNoReply
    )
    {
        if (__Config.inHouseServerEnabled)
            Send(BuildCall(url, postData, isPost), callback, onNoReply);
    }

    private static HttpCall BuildCall(string url, JsonElement? postData, bool isPost)
    {
        var call = new HttpCall(isPost ? HttpMethod.Post : HttpMethod.Get, __Config.apiPath + url)
        {
            ConnectTimeout = TimeSpan.FromSeconds(url == PingPath ? 10 : 60),
        };
        // Longer than PingPeriod, so pings overlap: one sent at 5 seconds may run until 17, when
        // those of 9 and 13 are already out.
        if (url == PingPath)
            call.Timeout = TimeSpan.FromSeconds(12);
        // A call without data leaves here, so it carries neither a content type nor x-auth, even
        // when there is a user.
        if (postData is not { } payload)
            return call;

        call.Headers["Content-Type"] = HttpCall.JsonType;
        if (LocalStore.instance.user is { } user)
            call.Headers["x-auth"] = user.xAuth;
        if (isPost)
            call.Body = Encoding.UTF8.GetBytes(payload.GetRawText());
        else
        {
            // A GET has no body, so each member of the data travels as a header. The data must be
            // a JSON object, since EnumerateObject throws on any other kind.
            foreach (var member in payload.EnumerateObject())
                call.Headers[member.Name] = member.Value.ToString();
        }
        return call;
    }

    private void Send(HttpCall call, Action<Data.IOResponse>? callback, Action? onNoReply)
    {
        // Numbers follow the order of sending, which lets a late timeout be told from a current
        // one: if request 8 has been answered, a timeout of request 7 leaves connectionLost alone.
        int request = ++_requestCount;
        PlatformServices.Http.Send(
            call,
            reply =>
            {
                if (reply.Outcome == HttpOutcome.Finished)
                {
                    // Replies may arrive out of order, so an answer to 7 after one to 8 must not
                    // lower the mark.
                    _newestAnswered = Math.Max(_newestAnswered, request);
                    connectionLost = false;
                    Deliver(call.Url, reply, callback);
                    return;
                }
                // Pings overlap, so one from the outage may time out after a later one has been answered.
                if (reply.Outcome != HttpOutcome.Failed && request > _newestAnswered)
                    connectionLost = true;
                onNoReply?.Invoke();
            }
        );
    }

    private void Deliver(string url, HttpReply reply, Action<Data.IOResponse>? callback)
    {
        var response = new Data.IOResponse(reply);
        if (__Config.IsDevelopment)
            Log.Info($"{url}:  {response.str}");
        if (response.texture is { } texture)
            cachedTextures[url] = texture;
        callback?.Invoke(response);
    }
}
