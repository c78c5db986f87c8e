/*
 * Builds a camera and one canvas from the stored level, which is read once, so the label is
 * written for the level at build time.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes;

/// <summary>The home scene for now: the current level, a button that plays it and one that opens the challenge.</summary>
public static class HomeSceneBuilder
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();

        var canvas = UiBuild.Screen("Canvas", 0, shown: true);
        // A stored level of 0 or less counts as 1, so the lookup below starts at Levels/Level1.
        var level = Math.Max(1, PlayerKeys.Level.Get());
        // A missing text means the player is past the last level: with texts up to 50, a stored 51
        // gives "ALL LEVELS DONE".
        var finished = Resources.LoadText("Levels/Level" + level) == null;
        UiBuild.Text("Title", canvas.Transform, "ZENTARRA", 0, 300, 640, 120, 96, UiTheme.Gold);
        UiBuild.Text("LevelText", canvas.Transform, finished ? "ALL LEVELS DONE" : "LEVEL " + level, 0, 120, 640, 80, UiTheme.TitleSize);
        UiBuild.PillButton("Play_Button", canvas.Transform, 0, -40, 400, 120, UiTheme.Green, "UI/Play", "PLAY",
            () => SceneManager.LoadScene(ZentarraGame.PlaySceneName));
        var challenge = canvas.AddComponent<Challange_Ui_Button_Script>();
        UiBuild.PillButton("Challenge_Button", canvas.Transform, 0, -190, 400, 120, UiTheme.Orange, "UI/StarIcon", "CHALLENGE",
            challenge.Classic_Mode_BTN);
    }
}
