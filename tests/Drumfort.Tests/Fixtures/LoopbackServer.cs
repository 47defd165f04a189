/*
 * Serves HTTP on a free loopback port and records each request it reads. The constructor picks the
 * port and starts a background loop, which queues a request before answering it, so a client that
 * has its reply will find its request in the queue. Stop and Start may alternate on the same Url.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drumfort.Tests.Fixtures;

/// <summary>A real HTTP server on this machine that gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    private HttpListener? _listener;

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port. The probe must be closed before the listener
        // can take that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }
        Start();
    }

    public string Url { get; }

    /// <summary>Null leaves requests hanging.</summary>
    public string? Reply { get; set; } = "{}";

    public ConcurrentQueue<(string Line, NameValueCollection Headers, string Body)> Requests { get; } = new();

    public void Start()
    {
        var listener = _listener = new HttpListener { Prefixes = { Url + "/" } };
        listener.Start();
        Task.Run(() => Serve(listener));
    }

    public void Stop() => _listener?.Abort();

    public void Dispose() => Stop();

    private async Task Serve(HttpListener listener)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            // Taken before the body is read, so a later change of Reply affects only later
            // requests.
            string? reply = Reply;
            using var body = new StreamReader(request.InputStream, Encoding.UTF8);
            Requests.Enqueue(($"{request.HttpMethod} {request.RawUrl}", request.Headers, await body.ReadToEndAsync()));
            if (reply is not null)
                context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        }
    }
}
