namespace Zentarra.Game.Meta.Links;

/// <summary>
/// Where the game's links lead: the hosts and addresses are settings of the build, kept here and
/// nowhere else, so a store or a policy page that moves is changed in one line.
/// </summary>
public sealed record LinkSettings(string StoreHost, string PrivacyHost, string GamePackage)
{
    public static readonly LinkSettings Default = new("play.google.com", "sites.google.com", "com.velmora.zentarra");

    /// <summary>Opened by the about-us and privacy buttons while the remote configuration has no address: a web search home page.</summary>
    public string FallbackAddress { get; init; } = "https://www.google.com/";

    /// <summary>The game the share text, the share links and the rating page of the link operations speak of.</summary>
    public string SharedGamePackage { get; init; } = "com.velmora.tovik";

    /// <summary>The maker's developer number on the Play store.</summary>
    public string PlayDeveloperId { get; init; } = "6318244310972405583";

    public string BazaarHost { get; init; } = "cafebazaar.ir";

    /// <summary>The maker's page on the Cafe Bazaar web site.</summary>
    public string BazaarDeveloperPath { get; init; } = "/developer/quillon_lab";

    public string InstagramHost { get; init; } = "www.instagram.com";

    public string InstagramPath { get; init; } = "/velmora/";

    /// <summary>Where the support mail goes.</summary>
    public string SupportEmail { get; init; } = "support@velmora.example";
}
