/*
 * Fills the home parts as it builds: the canvas is assigned to both the home and the navigation
 * object, and the start button calls the navigation's HomeScene1, so both objects must exist
 * before Build runs.
 */
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>The start canvas of the very first home visit: the title, the first level and a start button.</summary>
internal static class StartCanvasBuilder
{
    public static void Build(HomeParts parts)
    {
        var canvas = UiBuild.Canvas("StartCanvas", sortingOrder: 20);
        // The backdrop takes the pointer, so a click beside the button stops here instead of
        // reaching what lies under this canvas.
        Backdrop.Add(canvas, takesPointer: true);
        UiBuild.Picture("Logo", canvas.Transform, "Home/Logo", 0, 250, 560, 420);
        UiBuild.Text("Title", canvas.Transform, "ZENTARRA", 0, -20, 680, 130, 104, UiTheme.Gold);
        UiBuild.Text("Pitch", canvas.Transform, "Aim. Fire a volley. Break every brick.", 0, -110, 660, 50, 32, UiTheme.Muted);
        parts.Home.levelTextfb = UiBuild.Text("levelTextfb", canvas.Transform, "LEVEL 1", 0, -260, 400, 60, 44);
        var start = UiBuild.PillButton("HomeScene1", canvas.Transform, 0, -380, 440, 140, UiTheme.Green, "UI/Play", "START", parts.Navigation.HomeScene1);
        ButtonClickEvent.GiveTo(start);
        parts.Home.StartCanvas = canvas;
        parts.Navigation.StartCanvas = canvas;
    }
}
