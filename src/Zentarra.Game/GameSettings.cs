namespace Zentarra.Game;

/// <summary>
/// Settings of one run that come from outside the game (the command line, the environment): the
/// web address of the network time check. A run made without settings (tests, tools) asks no server.
/// </summary>
public sealed record GameSettings(string? TimeUrl)
{
    public const string TimeUrlVariable = "ZENTARRA_TIME_URL";

    /// <summary>Any public web server answers with a "date" header; this one is run for examples and never changes.</summary>
    public const string DefaultTimeUrl = "https://example.com/";

    /// <summary>No network time check.</summary>
    public static readonly GameSettings None = new((string?)null);

    /// <summary>The settings of the running host's run.</summary>
    public static GameSettings Current => RunSession.Current.Settings;

    /// <summary>
    /// The time check's address: the command line's, else the environment's, else <paramref name="fallback"/>
    /// (the default for play runs, none for scripts). False with a reason when the one given is no http or https address.
    /// </summary>
    public static bool TryResolveTimeUrl(string? option, string? environment, string? fallback, out string? url, out string problem)
    {
        problem = "";
        var given = !string.IsNullOrWhiteSpace(option) ? option.Trim()
            : !string.IsNullOrWhiteSpace(environment) ? environment.Trim()
            : null;
        url = given ?? fallback;
        if (given == null) return true;
        if (Uri.TryCreate(given, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0) return true;
        problem = "the network time address must be an http or https web address";
        url = fallback;
        return false;
    }
}
