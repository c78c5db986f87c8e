using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The quit dialog the back key toggles in the hub, and the farewell shown as the game closes. They
/// sit on a canvas of their own above the start canvas, so Escape is answered on every screen of the hub.
/// </summary>
internal static class QuitDialogs
{
    public const string CanvasName = "QuitCanvas";
    public const int SortingOrder = 30;
    private const float DialogWidth = 600, DialogHeight = 640;
    private const float FarewellMargin = 24;

    public static void Build(HomeParts parts)
    {
        var navigation = parts.Navigation;
        var canvas = UiBuild.Canvas(CanvasName, SortingOrder);
        var (dialog, panel) = HomePopup.Build("ExitDiolog", canvas, DialogWidth, DialogHeight, "QUIT?", _ => navigation.HomeScene());
        UiBuild.Text("Message", panel, "Leaving already?", 0, 150, 520, 60, 40);
        UiBuild.Text("Hint", panel, "If you enjoy the game, a rating helps a lot.", 0, 90, 540, 50, 26, UiTheme.Muted);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("RateUsOnQuit", panel, 0, -20, 420, 104, UiTheme.Gold, "UI/StarIcon", "RATE & QUIT", navigation.RateUsOnQuit));
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Later", panel, 0, -140, 420, 104, UiTheme.Pink, "UI/Close", "QUIT", navigation.Later));
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Stay", panel, 0, -260, 420, 104, UiTheme.Green, "UI/Play", "KEEP PLAYING", navigation.HomeScene));
        navigation.ExitDiolog = dialog;

        // The farewell opens over the quit dialog, which stays up behind it: its panel is wider and
        // taller by the close button's overhang, so nothing of the dialog peeks out.
        var (farewell, fpanel) = HomePopup.Build("GreatingPopup", canvas, DialogWidth + 2 * FarewellMargin, DialogHeight + 2 * FarewellMargin, "BYE!", close: null);
        UiBuild.Picture("Heart", fpanel, "UI/Heart", 0, 90, 220, 220);
        UiBuild.Text("Message", fpanel, "See you soon!", 0, -90, 500, 60, 48, UiTheme.Gold);
        UiBuild.Text("Saved", fpanel, "Your progress is saved.", 0, -160, 500, 50, 30, UiTheme.Muted);
        navigation.GreatingPopup = farewell;
    }
}
