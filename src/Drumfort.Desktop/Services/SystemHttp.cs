/*
 * Sends each call on a pool thread and posts its reply back. Exchange turns replies and exceptions
 * alike into an HttpReply, so callers see an outcome and not an exception. Two limits apply: the
 * call's Timeout covers the whole exchange, and its ConnectTimeout travels in the request's
 * options to Connect. One HttpClient, made on first use, serves all calls until Dispose.
 */
using System.Net.Sockets;

namespace Drumfort.Desktop.Services;

/// <summary>HTTP through the system's network stack.</summary>
public sealed class SystemHttp(Action<Action> post) : IHttp, IDisposable
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB. A longer reply makes the client throw, which
    /// Exchange reports as Failed.
    /// </summary>
    private const int MaxReplyBytes = 32 << 20;
    private static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeout = new(nameof(ConnectTimeout));

    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(new SocketsHttpHandler { ConnectCallback = Connect })
        {
            // The client's own time-out is off because it would cut short calls that allow
            // themselves longer; the deadline in Exchange rules instead.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        }
    );

    public void Send(HttpCall call, Action<HttpReply>? done = null) =>
        Task.Run(async () =>
        {
            var reply = await Exchange(call);
            if (done != null)
                post(() => done(reply));
        });

    public void Dispose()
    {
        // Reading Value would create a client just to dispose of it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<HttpReply> Exchange(HttpCall call)
    {
        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            using var request = BuildRequest(call);
            using var response = await _client.Value.SendAsync(request, deadline.Token);
            // Finished means that the server answered, whatever it said: a 404 is Finished with
            // IsRefused true, and its body and headers are kept. Headers from both collections are
            // merged because .NET files some, such as Content-Type, under the content.
            return new HttpReply(HttpOutcome.Finished)
            {
                IsRefused = !response.IsSuccessStatusCode,
                Body = await response.Content.ReadAsByteArrayAsync(deadline.Token),
                Headers = response
                    .Headers.Concat(response.Content.Headers)
                    .ToDictionary(
                        header => header.Key,
                        header => header.Value.ToArray(),
                        StringComparer.OrdinalIgnoreCase
                    ),
            };
        }
        catch (Exception error)
        {
            // Whatever went wrong, from a malformed address on, the caller is owed an answer.
            return new HttpReply(
                error switch
                {
                    OperationCanceledException => HttpOutcome.TimedOut,
                    HttpRequestException
                    {
                        // No connection or no such host. Other request errors fall through to
                        // Failed.
                        HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
                    } => HttpOutcome.Unreachable,
                    _ => HttpOutcome.Failed,
                }
            );
        }
    }

    private static HttpRequestMessage BuildRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Url);
        // Connect sees only the request message, so the time-out has to travel with it.
        request.Options.Set(ConnectTimeout, call.ConnectTimeout);
        if (call.Body != null)
            request.Content = new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            // The content type belongs to a body, and the client refuses it anywhere else.
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }
        return request;
    }

    // The handler has one connect time-out for all requests; connecting by hand gives each its own.
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        // Linked, so that the handler's cancellation and this request's own time-out can each stop
        // the attempt. Connect runs only for a new connection; a request that reuses one skips it.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        if (context.InitialRequestMessage.Options.TryGetValue(ConnectTimeout, out var timeout))
            deadline.CancelAfter(timeout);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, deadline.Token);
            // From here the stream owns the socket and closes it when disposed, so only the
            // failure path below disposes of it directly.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
