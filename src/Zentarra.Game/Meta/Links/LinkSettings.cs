namespace Zentarra.Game.Meta.Links;

/// <summary>
/// Where the game's links lead: the hosts are settings of the build, kept here and nowhere else,
/// so a store or a policy page that moves is changed in one line.
/// </summary>
public sealed record LinkSettings(string StoreHost, string PrivacyHost, string GamePackage)
{
    public static readonly LinkSettings Default = new("play.google.com", "sites.google.com", "com.velmora.zentarra");
}
