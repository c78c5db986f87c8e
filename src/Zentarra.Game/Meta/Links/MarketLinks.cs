/*
 * Builds link addresses as plain strings and opens none of them. Every method accepts optional
 * settings and falls back to LinkSettings.Default on null, so hosts, package and paths come from
 * one settings object, while the constants stay fixed whatever settings are passed.
 */
namespace Zentarra.Game.Meta.Links;

/// <summary>The store addresses of the link operations, built from the build's <see cref="LinkSettings"/>.</summary>
public static class MarketLinks
{
    public const string BazaarPackage = "com.farsitel.bazaar";
    public const string InstagramPackage = "com.instagram.android";
    public const string BazaarDeveloperApp = "bazaar://collection?slug=by_author&aid=quillon_lab";

    private static LinkSettings S(LinkSettings? settings) => settings ?? LinkSettings.Default;

    /// <summary>The shared game's page in the Cafe Bazaar app (opens its rating).</summary>
    public static string BazaarRateApp(LinkSettings? settings = null) => "bazaar://details?id=" + S(settings).SharedGamePackage;

    /// <summary>
    /// Host and path are joined with nothing between them, so the configured path must bring its
    /// own leading slash.
    /// </summary>
    public static string BazaarDeveloperPage(LinkSettings? settings = null) => "https://" + S(settings).BazaarHost + S(settings).BazaarDeveloperPath;

    public static string BazaarGamePage(LinkSettings? settings = null) => "https://" + S(settings).BazaarHost + "/app/" + S(settings).SharedGamePackage;

    /// <summary>
    /// The id is escaped to remain one query value: "A B" becomes "A%20B".
    /// </summary>
    public static string PlayDeveloperPage(LinkSettings? settings = null) =>
        "https://" + S(settings).StoreHost + "/store/apps/dev?id=" + Uri.EscapeDataString(S(settings).PlayDeveloperId);

    public static string PlayGamePage(LinkSettings? settings = null) => StoreLinks.StorePage(S(settings).SharedGamePackage, settings);

    public static string InstagramPage(LinkSettings? settings = null) => "https://" + S(settings).InstagramHost + S(settings).InstagramPath;
}
