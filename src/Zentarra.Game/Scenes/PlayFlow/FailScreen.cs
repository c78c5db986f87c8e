using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sounds;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The level-lost screen, with its own sound: try the level again or go home.</summary>
internal static class FailScreen
{
    /// <summary>Builds the hidden screen; returns it and its level label.</summary>
    public static (GameObject Screen, UIText LevelLabel) Build(GameController controller)
    {
        var screen = UiParts.Screen("failScreen", 30);
        screen.AddComponent<AudioSource>().Clip = GameSoundBank.Get(SoundNames.Fail);
        UiParts.Dim(screen.Transform);
        var panel = UiParts.Panel(screen.Transform, 0, 20, 580, 620).Transform;
        var level = Math.Max(1, PlayerKeys.Level.Get());
        var levelLabel = UiParts.Text("lvlTxt2", panel, "Level " + level, 0, 230, 520, 70, 52, UiParts.Gold);
        UiParts.Text("Title", panel, "LEVEL FAILED", 0, 150, 520, 70, 46, UiParts.Pink);
        UiParts.Picture("Heart", panel, "UI/Heart", 0, 55, 120, 120);
        UiParts.Text("Hint", panel, "So close! Give it another try.", 0, -40, 520, 50, 30, UiParts.Muted);
        UiParts.PillButton("RePlay_Button", panel, 0, -135, 380, 96, UiParts.Green, "UI/Replay", "REPLAY", controller.RePlay);
        UiParts.PillButton("Claim_Button", panel, 0, -245, 380, 96, UiParts.Blue, "UI/Home", "HOME", controller.Claim);
        controller.failScreen = screen;
        return (screen, levelLabel);
    }
}
