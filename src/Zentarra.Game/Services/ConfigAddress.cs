using System.Net;

namespace Zentarra.Game.Services;

/// <summary>
/// Which addresses the remote configuration may be fetched from: https anywhere, plain http only
/// on this computer (local serving and tests). Reserved example names are never asked.
/// </summary>
public static class ConfigAddress
{
    public const string DocumentPath = "/apps/com_velmora_zentarra.json";

    /// <summary>A reserved name (RFC 2606): a stock build asks nobody.</summary>
    public const string Default = "https://config.zentarra.example" + DocumentPath;

    /// <summary>True when the address may be fetched; otherwise <paramref name="problem"/> says why not.</summary>
    public static bool IsFetchable(string? address, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) || uri.Host.Length == 0)
        {
            problem = "it is not a web address";
            return false;
        }
        if (IsReserved(uri.Host))
        {
            problem = $"\"{uri.Host}\" is a reserved example name (give --config-url or {GameSettings.ConfigUrlVariable})";
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttps) return true;
        if (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri)) return true;
        problem = "only https addresses are fetched (plain http only on this computer)";
        return false;
    }

    /// <summary>Checks a setting as given: like <see cref="IsFetchable"/>, but the reserved default itself is fine.</summary>
    public static bool IsAcceptableSetting(string address, out string problem)
    {
        if (IsFetchable(address, out problem)) return true;
        return Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && IsReserved(uri.Host);
    }

    private static bool IsReserved(string host)
    {
        host = host.TrimEnd('.').ToLowerInvariant();
        return host is "example" or "invalid" || host.EndsWith(".example", StringComparison.Ordinal) || host.EndsWith(".invalid", StringComparison.Ordinal);
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
