namespace Zentarra.Game.Scenes.Home;

/// <summary>The settings popup: for now the links out (rate, privacy policy, more games); the sound switch comes later.</summary>
internal static class SettingsPopup
{
    public const string Name = "SettingsPopup";
    public const string MoreGamesPackage = "com.velmora.tovik";

    public static void Build(HomeParts parts)
    {
        var (_, panel) = HomePopup.Build(Name, parts.Canvas, 600, 700, "SETTINGS", _ => parts.Home.Home());
        UiBuild.PillButton("Rate_Us", panel, 0, 130, 420, 104, UiTheme.Gold, "UI/StarIcon", "RATE US", parts.Tabs.Rate_Us);
        UiBuild.PillButton("Privacy_Policy", panel, 0, 0, 420, 104, UiTheme.Blue, "UI/Info", "PRIVACY", parts.Tabs.Privacy_Policy);
        UiBuild.PillButton("MoreGame", panel, 0, -130, 420, 104, UiTheme.Orange, "UI/Play", "MORE GAMES", () =>
            parts.Home.MoreGame(MoreGamesPackage));
    }
}
