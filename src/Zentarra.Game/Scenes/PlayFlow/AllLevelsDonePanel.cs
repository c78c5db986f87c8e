/*
 * Builds the end-of-content popup: a star row, three lines of text and a home button bound to the
 * controller's `Claim`.
 */
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>Shown instead of a board when the player has finished every level there is.</summary>
internal static class AllLevelsDonePanel
{
    public static void Build(GameController controller)
    {
        var (screen, _, panel) = UiBuild.Popup("allLevelsDone", 45, 580, 560, dimAlpha: 0.85f);
        UiBuild.StarRow("Stars", panel, 170, 100, 3);
        UiBuild.Text("Title", panel, "ALL LEVELS DONE", 0, 50, 540, 70, 50, UiTheme.Gold);
        UiBuild.Text("Line1", panel, "You have cleared every level.", 0, -20, 540, 50, UiTheme.BodySize);
        UiBuild.Text("Line2", panel, "New levels are on their way!", 0, -65, 540, 50, UiTheme.BodySize, UiTheme.Muted);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Claim_Button", panel, 0, -185, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", controller.Claim));
        // The controller gets its reference to this screen only here, since the method returns
        // nothing; dropping the line leaves the popup built but not handed over.
        controller.allLevelsDone = screen;
    }
}
