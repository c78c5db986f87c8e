using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Web;

/// <summary>
/// The host's web requests on <see cref="HttpClient"/>. Each request runs in the background within
/// the time-out and the size bound of its <see cref="WebOptions"/>; its outcome is posted to the main
/// loop, so no frame ever waits on the network and the game reads results on its own thread.
/// Disposing (the host's end) abandons what is still under way.
/// </summary>
public sealed class WebService : IDisposable
{
    private readonly MainLoopInbox inbox;
    private readonly CancellationTokenSource lifetime = new();
    private readonly Lazy<HttpClient> client;
    private int inFlight;

    public WebService(MainLoopInbox inbox, WebOptions? options = null)
    {
        this.inbox = inbox;
        Options = options ?? new WebOptions();
        // Made at the first real request: a scene may ask for something that is refused at once
        // (not a web address), and the client's making takes a few milliseconds of that frame.
        client = new Lazy<HttpClient>(() => new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = Math.Max(1, Options.MaxRedirections),
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = Options.Timeout,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        {
            // The per-request time-out below covers the body too; the client's own would not.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public WebOptions Options { get; }

    /// <summary>Requests started and not yet handed to the main loop.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Starts a GET; <paramref name="onDone"/> runs on the main loop once the reply is done.</summary>
    public WebReply Get(string url, Action<WebReply>? onDone = null) =>
        Start(HttpMethod.Get, url, null, onDone);

    /// <summary>Starts a form submission (a POST of url-encoded fields; none makes an empty form).</summary>
    public WebReply PostForm(string url, IEnumerable<KeyValuePair<string, string>>? fields = null, Action<WebReply>? onDone = null) =>
        Start(HttpMethod.Post, url, fields?.ToArray() ?? [], onDone);

    private WebReply Start(HttpMethod method, string url, KeyValuePair<string, string>[]? form, Action<WebReply>? onDone)
    {
        var reply = new WebReply(method.Method, url ?? "");
        Interlocked.Increment(ref inFlight);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            // Refused at once, but still handed over on the loop like every other outcome.
            Finish(reply, onDone, r => r.Fail("not a web address (http or https)"));
            return reply;
        }
        _ = Task.Run(() => Exchange(method, uri, form, reply, onDone));
        return reply;
    }

    private async Task Exchange(HttpMethod method, Uri uri, KeyValuePair<string, string>[]? form, WebReply reply, Action<WebReply>? onDone)
    {
        Action<WebReply> outcome;
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(lifetime.Token);
            timeout.CancelAfter(Options.Timeout);
            using var request = new HttpRequestMessage(method, uri);
            if (form != null) request.Content = new FormUrlEncodedContent(form);
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var headers = HeadersOf(response);
            var text = await ReadBoundedText(response.Content, timeout.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            outcome = text == null
                ? r => r.Fail($"the response is larger than {Options.MaxResponseBytes} bytes")
                : r => r.Complete(status, headers, text);
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException && lifetime.IsCancellationRequested)
        {
            return; // the host has ended; nobody is waiting
        }
        catch (OperationCanceledException)
        {
            var seconds = Options.Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture);
            outcome = r => r.Fail($"no answer within {seconds} s");
        }
        catch (Exception e)
        {
            // No connection, a refused or broken one, a failed name look-up, a bad certificate.
            var message = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
            outcome = r => r.Fail(message);
        }
        Finish(reply, onDone, outcome);
    }

    private void Finish(WebReply reply, Action<WebReply>? onDone, Action<WebReply> outcome) => inbox.Post(() =>
    {
        Interlocked.Decrement(ref inFlight);
        outcome(reply);
        onDone?.Invoke(reply);
    });

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(response.Headers);
        Add(response.Content.Headers);
        return headers;

        void Add(HttpHeaders from)
        {
            foreach (var (name, values) in from.NonValidated)
                headers[name] = string.Join(", ", values);
        }
    }

    /// <summary>The body as text, or null when it is larger than the bound (read no further than that).</summary>
    private async Task<string?> ReadBoundedText(HttpContent content, CancellationToken cancel)
    {
        var max = Options.MaxResponseBytes;
        if (content.Headers.ContentLength > max) return null;
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > max) return null;
            body.Write(buffer, 0, read);
        }
        body.Position = 0;
        using var reader = new StreamReader(body, EncodingOf(content), detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync(cancel).ConfigureAwait(false);
    }

    private static Encoding EncodingOf(HttpContent content)
    {
        var charset = content.Headers.ContentType?.CharSet?.Trim('"', ' ');
        if (string.IsNullOrEmpty(charset)) return Encoding.UTF8;
        try { return Encoding.GetEncoding(charset); }
        catch (ArgumentException) { return Encoding.UTF8; }
    }

    public void Dispose()
    {
        lifetime.Cancel();
        if (client.IsValueCreated) client.Value.Dispose();
    }
}
