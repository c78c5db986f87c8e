/*
 * Picks the share text and title by market: CafeBazaar gets the Persian strings, any other value
 * the Play Store ones, and MenuController.ShareGame hands both to the share intent.
 */
using Zentarra.Game.Meta.Links;

namespace Zentarra.Game.LauncherMode;

/// <summary>The recommendation that the share buttons send, and the share sheet's title, per market.</summary>
public static class ShareTexts
{
    public const string BazaarLine = "بازی Tovik رو از کافه بازار دانلود کن";
    public const string BazaarTitle = "اشتراک گذاری با";
    public const string PlayLine = "get Tovik from the Play Store";
    public const string PlayTitle = "Share using";
    public const string SupportSubject = "Tovik Support";

    /// <summary>
    /// Joins the line and the game page's link with a blank line between; settings reaches
    /// MarketLinks as given, null included.
    /// </summary>
    public static string Body(MenuController.Market market, LinkSettings? settings = null) => market == MenuController.Market.CafeBazaar
        ? BazaarLine + "\n\n" + MarketLinks.BazaarGamePage(settings)
        : PlayLine + "\n\n" + MarketLinks.PlayGamePage(settings);

    public static string Title(MenuController.Market market) =>
        market == MenuController.Market.CafeBazaar ? BazaarTitle : PlayTitle;
}
