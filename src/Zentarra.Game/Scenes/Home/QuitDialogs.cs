namespace Zentarra.Game.Scenes.Home;

/// <summary>The quit dialog the back key toggles in the hub, and the farewell shown as the game closes.</summary>
internal static class QuitDialogs
{
    public static void Build(HomeParts parts)
    {
        var navigation = parts.Navigation;
        var (dialog, panel) = HomePopup.Build("ExitDiolog", parts.Canvas, 600, 640, "QUIT?", _ => navigation.HomeScene());
        UiParts.Text("Message", panel, "Leaving already?", 0, 150, 520, 60, 40);
        UiParts.Text("Hint", panel, "If you enjoy the game, a rating helps a lot.", 0, 90, 540, 50, 26, UiParts.Muted);
        UiParts.PillButton("RateUsOnQuit", panel, 0, -20, 420, 104, UiParts.Gold, "UI/StarIcon", "RATE & QUIT", navigation.RateUsOnQuit);
        UiParts.PillButton("Later", panel, 0, -140, 420, 104, UiParts.Pink, "UI/Close", "QUIT", navigation.Later);
        UiParts.PillButton("Stay", panel, 0, -260, 420, 104, UiParts.Green, "UI/Play", "KEEP PLAYING", navigation.HomeScene);
        navigation.ExitDiolog = dialog;

        var (farewell, fpanel) = HomePopup.Build("GreatingPopup", parts.Canvas, 560, 420, "BYE!", close: null);
        UiParts.Picture("Heart", fpanel, "UI/Heart", 0, 40, 150, 150);
        UiParts.Text("Message", fpanel, "See you soon!", 0, -90, 500, 60, 44, UiParts.Gold);
        navigation.GreatingPopup = farewell;
    }
}
