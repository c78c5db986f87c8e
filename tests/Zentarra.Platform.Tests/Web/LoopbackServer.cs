using System.Net;
using System.Net.Sockets;

namespace Zentarra.Platform.Tests.Web;

/// <summary>
/// A real HTTP server on 127.0.0.1 for the web tests. Each request is answered by the test's handler
/// on a thread of its own.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly Func<HttpListenerContext, Task> handle;

    public LoopbackServer(Func<HttpListenerContext, Task> handle)
    {
        this.handle = handle;
        // HttpListener cannot pick a port itself: take a free one, and another if someone was quicker.
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort();
            var candidate = new HttpListener();
            candidate.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                candidate.Start();
                listener = candidate;
                Url = $"http://127.0.0.1:{port}/";
                break;
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                candidate.Close();
            }
        }
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>A port on the loopback interface that nothing listens on.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Writes a text body with a status code.</summary>
    public static async Task Answer(HttpListenerContext context, string body, int status = 200, bool chunked = false)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        if (chunked) context.Response.SendChunked = true;
        else context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    private static int FreePort() => ClosedPort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(async () =>
            {
                try { await handle(context); }
                catch (Exception) { /* the client went away or the server closed */ }
            });
        }
    }

    public void Dispose()
    {
        listener.Close();
    }
}
