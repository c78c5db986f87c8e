namespace Zentarra.Game.Meta.Links;

/// <summary>The web pages the home hub opens: a game's store page and the privacy policy.</summary>
public static class StoreLinks
{
    public const string DetailsPath = "/store/apps/details?id=";
    public const string PrivacyPath = "/view/apps-privacypolicy/home";

    /// <summary>The store page of the app with this package identifier.</summary>
    public static string StorePage(string packageName, LinkSettings? settings = null) =>
        "https://" + (settings ?? LinkSettings.Default).StoreHost + DetailsPath + Uri.EscapeDataString(packageName);

    public static string RatePage(LinkSettings? settings = null) =>
        StorePage((settings ?? LinkSettings.Default).GamePackage, settings);

    public static string PrivacyPolicy(LinkSettings? settings = null) =>
        "https://" + (settings ?? LinkSettings.Default).PrivacyHost + PrivacyPath;

    public static void OpenRatePage() => Open(RatePage());

    /// <summary>Hands the address to the system's opener, which checks it and logs "Opened" and the address.</summary>
    public static void Open(string address) => Application.OpenURL(address);
}
