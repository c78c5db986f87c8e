using Zentarra.Game.Scenes.Home;
using Zentarra.Game.Scenes.Dialogs;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>"Main" (build index 2), the drag-launcher mode's scene: for now a note and the way home.</summary>
public static class LauncherSceneBuilder
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var navigation = ExitDiolog1Builder.Build();

        var canvas = UiBuild.Canvas("Canvas");
        Backdrop.Add(canvas);
        UiBuild.Picture("Icon", canvas.Transform, "UI/Drag", 0, 360, 220, 220);
        UiBuild.Text("Title", canvas.Transform, "DRAG MODE", 0, 200, 640, 100, 76, UiTheme.Gold);
        UiBuild.Text("Message", canvas.Transform, "Coming soon.", 0, 90, 640, 60, 40);
        UiBuild.PillButton("Home_Button", canvas.Transform, 0, -120, 400, 110, UiTheme.Blue, "UI/Home", "HOME", () =>
            navigation.SceneNavigate(ZentarraGame.HomeSceneName));
    }
}
