using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sounds;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The level-lost screen, with its own sound: try the level again or go home.</summary>
internal static class FailScreen
{
    /// <summary>Builds the hidden screen; returns it and its level label.</summary>
    public static (GameObject Screen, UIText LevelLabel) Build(GameController controller)
    {
        var (screen, _, panel) = UiBuild.Popup("failScreen", 30, 580, 620, y: 20);
        screen.AddComponent<AudioSource>().Clip = GameSoundBank.Get(SoundNames.Fail);
        var level = PlayerKeys.Level.Get();
        // Title and caption sit like the win panel's "LEVEL N" over "COMPLETE!".
        var levelLabel = UiBuild.Text("lvlTxt2", panel, "LEVEL " + level, 0, 240, 520, 80, 60, UiTheme.Gold);
        UiBuild.Text("Title", panel, "FAILED", 0, 175, 520, 50, 36, UiTheme.Pink);
        UiBuild.Picture("Heart", panel, "UI/Heart", 0, 70, 120, 120);
        var hint = UiBuild.Text("Hint", panel, FailHint.PlainText, 0, -30, 520, 50, UiTheme.BodySize, UiTheme.Muted);
        screen.AddComponent(new FailHint { Label = hint });
        UiBuild.PillButton("RePlay_Button", panel, 0, -135, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Replay", "REPLAY", controller.RePlay);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Claim_Button", panel, 0, -245, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", controller.Claim));
        controller.failScreen = screen;
        return (screen, levelLabel);
    }
}
