namespace Zentarra.Platform.Device;

/// <summary>
/// Which addresses may leave the game: absolute http and https addresses with a host, and mailto
/// addresses, of a sane length and without spaces or control characters, so that the system opener
/// gets one plain address and never a script, a file or something it could read as an option.
/// </summary>
public static class OpenableAddress
{
    public const int MaxLength = 4096;

    // Longer addresses are cut in log lines so a bad one cannot flood the log.
    private const int MaxShownLength = 200;

    /// <summary>Null when the address may be opened, else why not.</summary>
    public static string? Refusal(string? address)
    {
        if (string.IsNullOrEmpty(address)) return "the address is empty";
        if (address.Length > MaxLength) return $"the address is longer than {MaxLength} characters";
        if (address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return "the address holds spaces or control characters";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return "it is not an address";
        var scheme = uri.Scheme.ToLowerInvariant();
        return scheme switch
        {
            "http" or "https" => string.IsNullOrEmpty(uri.Host) ? "the web address has no host" : null,
            "mailto" => address.Length > "mailto:".Length ? null : "the mail address is empty",
            _ => "only http, https and mailto addresses are opened",
        };
    }

    /// <summary>The address as it may appear in a log line: control characters escaped, long ones cut.</summary>
    public static string ForLog(string? address)
    {
        if (address == null) return "(none)";
        var shown = new string(address.Take(MaxShownLength).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return address.Length > MaxShownLength ? shown + "…" : shown;
    }
}
