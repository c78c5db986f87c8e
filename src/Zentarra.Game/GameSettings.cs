using Zentarra.Game.LauncherMode;
using Zentarra.Game.Services;

namespace Zentarra.Game;

/// <summary>
/// Settings of one run that come from outside the game (the command line, the environment): the
/// web address of the network time check, the remote configuration's address, whether the advert
/// network has adverts to give, and the store market. A run made without settings (tests, tools)
/// asks no server.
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

    public const string ConfigUrlVariable = "ZENTARRA_CONFIG_URL";
    public const string AdvertsVariable = "ZENTARRA_ADVERTS";

    /// <summary>
    /// The remote configuration document's address. The default names a reserved example host, so a
    /// stock build asks nobody until a real address is given.
    /// </summary>
    public string ConfigUrl { get; init; } = ConfigAddress.Default;

    /// <summary>False for "--adverts none": the advert network never fills a request.</summary>
    public bool AdvertFill { get; init; } = true;

    /// <summary>The store the links, the rating and the share text speak of.</summary>
    public MenuController.Market Market { get; init; } = MenuController.Market.PlayStore;

    /// <summary>The settings of the running host's run, or the defaults when no host runs (a behaviour made outside a game).</summary>
    public static GameSettings CurrentOrDefault => GameHost.Current != null ? Current : None;

    /// <summary>"--adverts" / ZENTARRA_ADVERTS: "none" for a network without fill, "house" (the default) for the house advert.</summary>
    public static bool TryParseAdverts(string? text, out bool fill, out string problem)
    {
        problem = "";
        fill = true;
        switch (text?.Trim().ToLowerInvariant())
        {
            case null or "" or "house": return true;
            case "none": fill = false; return true;
            default:
                problem = "the advert setting is \"none\" (no adverts) or \"house\" (the house advert)";
                return false;
        }
    }

    /// <summary>"--market": "playstore" (the default) or "cafebazaar".</summary>
    public static bool TryParseMarket(string? text, out MenuController.Market market, out string problem)
    {
        problem = "";
        market = MenuController.Market.PlayStore;
        switch (text?.Trim().ToLowerInvariant())
        {
            case null or "" or "playstore": return true;
            case "cafebazaar": market = MenuController.Market.CafeBazaar; return true;
            default:
                problem = "the market is \"playstore\" or \"cafebazaar\"";
                return false;
        }
    }
}
