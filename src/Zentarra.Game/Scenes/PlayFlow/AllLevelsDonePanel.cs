using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>Shown instead of a board when the player has finished every level there is.</summary>
internal static class AllLevelsDonePanel
{
    public static void Build(GameController controller)
    {
        var screen = UiParts.Screen("allLevelsDone", 45);
        UiParts.Dim(screen.Transform, 0.85f);
        var panel = UiParts.Panel(screen.Transform, 0, 0, 580, 560).Transform;
        UiParts.StarRow("Stars", panel, 170, 100, 3);
        UiParts.Text("Title", panel, "ALL LEVELS DONE", 0, 50, 540, 70, 50, UiParts.Gold);
        UiParts.Text("Line1", panel, "You have cleared every level.", 0, -20, 540, 50, 30);
        UiParts.Text("Line2", panel, "New levels are on their way!", 0, -65, 540, 50, 30, UiParts.Muted);
        UiParts.PillButton("Claim_Button", panel, 0, -185, 380, 96, UiParts.Blue, "UI/Home", "HOME", controller.Claim);
        controller.allLevelsDone = screen;
    }
}
