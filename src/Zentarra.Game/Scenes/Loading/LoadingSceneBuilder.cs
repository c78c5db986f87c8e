using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Scenes.Home;
using Zentarra.Game.Presentation.Loading;
using Zentarra.Game.Services;

namespace Zentarra.Game.Scenes.Loading;

/// <summary>
/// The start-up screen (build index 0): the game's title over its art, the animated "Loading" label
/// and a bar that fills in five seconds, then the home hub. A click skips the wait.
/// </summary>
public static class LoadingSceneBuilder
{
    public const string NextScene = ZentarraGame.HomeSceneName;

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();

        var canvas = UiBuild.Canvas("Canvas");
        Backdrop.Add(canvas);
        UiBuild.Picture("Glow", canvas.Transform, "Home/GiftGlow", 0, 210, 640, 640, Color.White with { A = 0.45f })
            .GameObject.AddComponent(new Rotator { speed = 20f });
        UiBuild.Picture("Logo", canvas.Transform, "Home/Logo", 0, 210, 560, 420);
        UiBuild.Text("Title", canvas.Transform, "ZENTARRA", 0, -60, 680, 130, 104, UiTheme.Gold);
        UiBuild.Text("Tagline", canvas.Transform, "aim · bounce · break", 0, -150, 600, 50, 34, UiTheme.Muted);

        var bar = UiBuild.Picture("LoadingBar", canvas.Transform, "UI/BarBack", 0, -420, 520, 44);
        var fill = UiBuild.Picture("LoadingBarFill", bar.Transform, "UI/BarFill", 0, 0, 508, 32, UiTheme.Gold);
        fill.FillAmount = 0;
        var percent = UiBuild.Text("LoadingText", canvas.Transform, "0 %", 0, -490, 300, 56, 38);
        var label = UiBuild.Text("Loading", canvas.Transform, "Loading", 0, -350, 400, 60, 40, UiTheme.Muted);
        UiBuild.Text("SkipHint", canvas.Transform, "click to skip", 0, -580, 400, 40, 26, UiTheme.Muted with { A = 0.6f });

        // The remote configuration lives for the whole run from here, before any reader runs.
        new GameObject("D_json_Call").AddComponent<D_json_Call>();
        new GameObject("Json_Call").AddComponent<Json_Call>();

        var screen = new GameObject("LoadingScreen");
        var loading = screen.AddComponent(new LoadingScene { LoadingBarFill = fill, LoadingText = percent });
        loading.UseNextScene(NextScene);
        screen.AddComponent<Splash>().UseLabel(label);
        screen.AddComponent(new LoadingSkip { loading = loading });
    }
}
