using System.Collections;

namespace Zentarra.Platform.Web;

/// <summary>
/// A web request under way, and its outcome once the main loop has it: a response (any status, with
/// its body text and headers) or a transport failure. It changes only on the main loop, between
/// frames. A timed routine waits for it with <c>yield return reply;</c>.
/// </summary>
public sealed class WebReply : IEnumerator
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    internal WebReply(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public string Method { get; }
    public string Url { get; }

    /// <summary>True once the outcome has reached the main loop.</summary>
    public bool IsDone { get; private set; }

    /// <summary>A response arrived, whatever its status (an error page counts too).</summary>
    public bool Succeeded => IsDone && Error == null;

    /// <summary>Why no response arrived (no connection, refused, timed out, too large); null otherwise.</summary>
    public string? Error { get; private set; }

    /// <summary>The response's status code; 0 without a response.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The response body as text; empty without a response.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The response's headers by name, in any letter case; several values of one name joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = NoHeaders;

    /// <summary>A header's value, or null when the response has none of that name.</summary>
    public string? GetHeader(string name) => Headers.GetValueOrDefault(name);

    internal void Complete(int statusCode, IReadOnlyDictionary<string, string> headers, string text)
    {
        StatusCode = statusCode;
        Headers = headers;
        Text = text;
        IsDone = true;
    }

    internal void Fail(string error)
    {
        Error = error;
        IsDone = true;
    }

    public override string ToString() => $"{Method} {Url}: " + (!IsDone ? "pending" : Error ?? StatusCode.ToString());

    // A routine that yields the reply runs it as a nested step that waits a frame at a time until done.
    bool IEnumerator.MoveNext() => !IsDone;
    object? IEnumerator.Current => null;
    void IEnumerator.Reset() { }
}
