namespace Zentarra.Platform.Web;

/// <summary>The bounds of every web request a host makes.</summary>
public sealed class WebOptions
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The whole exchange, from sending to the last byte of the body; past it the request fails.</summary>
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    /// <summary>The largest body taken; a larger one fails the request. The game's documents are a few hundred bytes.</summary>
    public int MaxResponseBytes { get; init; } = 1024 * 1024;

    /// <summary>Redirections followed before the request fails (never from https to http).</summary>
    public int MaxRedirections { get; init; } = 5;
}
