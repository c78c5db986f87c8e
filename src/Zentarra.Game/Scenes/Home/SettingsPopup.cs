namespace Zentarra.Game.Scenes.Home;

/// <summary>The settings popup: for now the links out (rate, privacy policy, more games); the sound switch comes later.</summary>
internal static class SettingsPopup
{
    public const string Name = "SettingsPopup";
    public const string MoreGamesPackage = "com.velmora.tovik";

    public static void Build(HomeParts parts)
    {
        var (_, panel) = HomePopup.Build(Name, parts.Canvas, 600, 700, "SETTINGS", _ => parts.Home.Home());
        UiParts.PillButton("Rate_Us", panel, 0, 130, 420, 104, UiParts.Gold, "UI/StarIcon", "RATE US", parts.Tabs.Rate_Us);
        UiParts.PillButton("Privacy_Policy", panel, 0, 0, 420, 104, UiParts.Blue, "UI/Info", "PRIVACY", parts.Tabs.Privacy_Policy);
        UiParts.PillButton("MoreGame", panel, 0, -130, 420, 104, UiParts.Orange, "UI/Play", "MORE GAMES", () =>
            parts.Home.MoreGame(MoreGamesPackage));
    }
}
