using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zentarra.Game.Tests.Support;

/// <summary>
/// A bare HTTP server on 127.0.0.1 that answers every request with exactly the headers a test
/// chooses (a "date" of its choosing, or none), or never answers at all.
/// </summary>
public sealed class RawHttpServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly string? date;
    private readonly bool silent;

    /// <param name="date">The "date" header sent, none when null.</param>
    /// <param name="silent">Take the request and never answer.</param>
    public RawHttpServer(string? date, bool silent = false)
    {
        this.date = date;
        this.silent = silent;
        listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>An address on the loopback interface where nothing listens.</summary>
    public static string ClosedUrl()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var buffer = new byte[8192];
            var read = 0;
            while (read < buffer.Length && !Encoding.ASCII.GetString(buffer, 0, read).Contains("\r\n\r\n"))
            {
                var n = await stream.ReadAsync(buffer.AsMemory(read), stop.Token);
                if (n == 0) return;
                read += n;
            }
            if (silent)
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            var head = "HTTP/1.1 200 OK\r\n" + (date == null ? "" : "Date: " + date + "\r\n")
                + "Content-Type: text/plain\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        }
        catch (Exception) { /* the test is over or the client went away */ }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
