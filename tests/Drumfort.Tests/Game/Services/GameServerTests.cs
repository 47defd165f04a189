/*
 * Runs the game's HTTP code against a loopback server inside the test process and checks both what
 * arrives there and what the caller gets back. The constructor publishes an HTTP client and
 * settings whose addresses point at that server, then adds the API controller to the runtime.
 * Replies return through the runtime's Post, so a test that expects one polls with WaitUntil,
 * which keeps stepping the runtime. NextRequest takes received requests off the server's queue in
 * the order they came.
 */
using System.Text.Json;
using Drumfort.Desktop.Services;

namespace Drumfort.Tests.Game.Services;

public sealed class GameServerTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly List<string> _log = [];
    private readonly Runtime _runtime;
    private readonly SystemHttp _http;
    private readonly APIController _api;

    public GameServerTests()
    {
        _runtime = new Runtime(new RuntimeOptions { Strict = true, Log = (line, _) => _log.Add(line) });
        // The client is given the runtime's Post for its callbacks, so the runtime has to be built
        // before it.
        Instances.Publish<IHttp>(_http = new SystemHttp(_runtime.Post));
        Instances.Publish(
            new GameConfig
            {
                inHouseServerEnabled = true,
                apiPath = _server.Url,
                feedbackWebhookUrl = _server.Url + "/hook",
                chatToken = "s3cret",
            }
        );
        // The key of this user is what the server later sees in the x-auth header.
        _ = new LocalStore { user = new("7", "key") };
        _api = _runtime.Root.AddChild("API").Add(new APIController());
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void With_no_settings_nothing_is_sent()
    {
        // These take the place of what the constructor published. The device reports a reachable
        // network, so it is the empty settings that keep the requests back and not a missing
        // connection.
        var http = new OfflineHttp();
        Instances.Publish<IHttp>(http);
        Instances.Publish(new GameConfig());
        Instances.Publish<IDevice>(new OfflineDevice { IsNetworkReachable = true });

        _api.Get("/appconfig", null, _ => Assert.Fail("called back"));
        Slackbot.Send("hello", isFeedback: true);
        // Twenty seconds of game time give anything queued or delayed the chance to show up in
        // Sent.
        Play(seconds: 20);

        Assert.Empty(http.Sent);
    }

    /// <summary>
    /// The first row shows a code of 200.7 cut down to 200. In the second, fields of the wrong type
    /// fall back to false, 0 and null, and the last three are texts that hold no JSON object. In
    /// each row the raw text must still reach the caller in str.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "success", "code": 200.7, "message": "hi", "data": {}}""", true, 200, "hi", true)]
    [InlineData("""{"status": 1, "code": "x", "message": [], "data": 3}""", false, 0, null, false)]
    [InlineData("[]", false, 0, null, false)]
    [InlineData("<html>", false, 0, null, false)]
    [InlineData("", false, 0, null, false)]
    public void Any_reply_reaches_the_caller(string text, bool success, int code, string? message, bool hasData)
    {
        _server.Reply = text;
        Data.IOResponse? reply = null;

        _api.Get("/news", null, response => reply = response);
        WaitUntil(() => reply is not null);

        Assert.Equal(
            (success, code, message, hasData, text),
            (reply!.success, reply.errorCode, reply.message, reply.data is not null, reply.str)
        );
    }

    [Fact]
    public void A_payload_travels_as_the_body_of_a_post_and_as_the_headers_of_a_get()
    {
        LocalStore.instance.LinkWithGooglePlayGames("Mo");
        // Taken off the queue before the GET is sent, so the two requests cannot be confused.
        var post = NextRequest();
        // The page is a JSON number here and arrives as the header text "2".
        _api.Get("/news", JsonElement.Parse("""{"page": 2, "lang": "en"}"""), null);
        var get = NextRequest();

        Assert.Equal(
            ("POST /user/link_gpg", """{"gpg_uid":"Mo"}""", "key"),
            (post.Line, post.Body, post.Headers["x-auth"])
        );
        Assert.Equal(HttpCall.JsonType, post.Headers["Content-Type"]);
        Assert.Equal(("GET /news", "", "2", "en"), (get.Line, get.Body, get.Headers["page"], get.Headers["lang"]));
    }

    [Fact]
    public void A_server_that_accepts_a_request_and_says_nothing_times_out()
    {
        // With a null reply the server takes the request and stays silent, so the 200 milliseconds
        // set below decide the outcome.
        _server.Reply = null;
        HttpOutcome? outcome = null;

        _http.Send(
            new HttpCall(HttpMethod.Get, _server.Url) { Timeout = TimeSpan.FromMilliseconds(200) },
            reply => outcome = reply.Outcome
        );
        WaitUntil(() => outcome is not null);

        Assert.Equal(HttpOutcome.TimedOut, outcome);
    }

    [Fact]
    public void Feedback_is_posted_with_the_token_which_is_never_logged()
    {
        Instances.Publish<IDevice>(new OfflineDevice { IsNetworkReachable = true });

        Slackbot.Send("More \"bananas\" 🍌", isFeedback: true);
        var request = NextRequest();

        var post = JsonElement.Parse(request.Body);
        Assert.Equal(("POST /hook", "Bearer s3cret"), (request.Line, request.Headers["Authorization"]));
        Assert.Equal("More \"bananas\" 🍌", post.GetProperty("text").GetString());
        // Seven parts after the split mean six line breaks in the attachment.
        Assert.Equal(7, post.GetProperty("attachments")[0].GetProperty("text").GetString()!.Split('\n').Length);
        // Assert.Single hands back the one logged line, so this also fails if nothing or more than
        // one line was logged.
        Assert.DoesNotContain("s3cret", Assert.Single(_log));
    }

    private void Play(int seconds)
    {
        for (int step = 0; step < seconds * 10; step++)
            _runtime.Step(0.1f);
    }

    /// <summary>
    /// Steps of zero seconds let posted callbacks run without moving game time on.
    /// </summary>
    private void WaitUntil(Func<bool> done) => RealTime.WaitUntil(done, () => _runtime.Step(0));

    private (string Line, System.Collections.Specialized.NameValueCollection Headers, string Body) NextRequest()
    {
        WaitUntil(() => !_server.Requests.IsEmpty);
        // The result can be ignored: the wait above has seen a request, and nothing else in the
        // test takes one.
        _server.Requests.TryDequeue(out var request);
        return request;
    }
}
