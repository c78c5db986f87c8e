using System.CommandLine;
using Zentarra.Game;
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Services;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// The options of every command that runs the game: the remote configuration's address, the advert
/// network's fill and the store market. The first two fall back on their environment variables.
/// </summary>
internal sealed class GameSettingsOptions
{
    private readonly Option<string?> configUrl = new("--config-url")
    {
        Description = $"Address of the remote configuration document (https; plain http only on this computer); default ${GameSettings.ConfigUrlVariable}, else a reserved example address that is never asked",
        HelpName = "URL",
        Validators =
        {
            result =>
            {
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (!ConfigAddress.IsAcceptableSetting(text, out var problem)) result.AddError($"--config-url: {problem}");
            },
        },
    };

    private readonly Option<string?> adverts = new("--adverts")
    {
        Description = $"\"none\": the advert network has no adverts to give (default ${GameSettings.AdvertsVariable}, else \"house\": the house advert)",
        HelpName = "none|house",
        Validators =
        {
            result =>
            {
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (!GameSettings.TryParseAdverts(text, out _, out var problem)) result.AddError($"--adverts: {problem}");
            },
        },
    };

    private readonly Option<string?> market = new("--market")
    {
        Description = "The store the links, rating and share text speak of: playstore (default) or cafebazaar",
        HelpName = "playstore|cafebazaar",
        Validators =
        {
            result =>
            {
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (!GameSettings.TryParseMarket(text, out _, out var problem)) result.AddError($"--market: {problem}");
            },
        },
    };

    public void AddTo(Command command)
    {
        command.Add(configUrl);
        command.Add(adverts);
        command.Add(market);
    }

    /// <summary>
    /// The run's settings: <paramref name="given"/> (the network time check's) with these three; an
    /// environment variable that makes no sense is said on <paramref name="error"/> and the default kept.
    /// </summary>
    public GameSettings Read(ParseResult result, GameSettings given, TextWriter error) =>
        Resolve(result.GetValue(configUrl), result.GetValue(adverts), result.GetValue(market), given, error);

    /// <summary>The settings of a run given none of the three options: their environment variables, else the defaults.</summary>
    public static GameSettings FromEnvironment(GameSettings given, TextWriter error) => Resolve(null, null, null, given, error);

    private static GameSettings Resolve(string? url, string? advertText, string? marketText, GameSettings given, TextWriter error)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            url = Environment.GetEnvironmentVariable(GameSettings.ConfigUrlVariable);
            if (!string.IsNullOrWhiteSpace(url) && !ConfigAddress.IsAcceptableSetting(url, out var problem))
            {
                error.WriteLine($"{GameSettings.ConfigUrlVariable} is ignored: {problem}");
                url = null;
            }
        }
        if (string.IsNullOrWhiteSpace(advertText))
        {
            advertText = Environment.GetEnvironmentVariable(GameSettings.AdvertsVariable);
            if (!GameSettings.TryParseAdverts(advertText, out _, out var problem))
            {
                error.WriteLine($"{GameSettings.AdvertsVariable} is ignored: {problem}");
                advertText = null;
            }
        }
        GameSettings.TryParseAdverts(advertText, out var fill, out _);
        GameSettings.TryParseMarket(marketText, out var chosen, out _);
        return given with
        {
            ConfigUrl = string.IsNullOrWhiteSpace(url) ? ConfigAddress.Default : url.Trim(),
            AdvertFill = fill,
            Market = chosen,
        };
    }
}
