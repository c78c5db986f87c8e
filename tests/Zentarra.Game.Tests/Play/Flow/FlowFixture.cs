/*
 * Hosts a minimal play scene so the level flow can be tested frame by frame. The constructor seeds
 * a memory store, registers the scenes and loads the play scene, which makes the host call
 * BuildPlayScene; a replay builds it again from the current BoardObjects. Tests then advance time
 * with Frames or Seconds and act through Tap, Click or ClearBoardAndWait. GameController and
 * GameObject lookups are static, so they reach the scene that is loaded now, and the host must be
 * disposed before another fixture is made.
 */
using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.Home;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.PlayFlow;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Input;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Play.Flow;

/// <summary>
/// A play scene with a stand-in board of plain "Brick" objects under "BrickContainer" and the real
/// level flow on top, so the flow can be driven without the launcher.
/// </summary>
internal sealed class FlowFixture : IDisposable
{
    public const float Step = 1f / 60f;

    public FlowFixture(int boardObjects = 20, int level = 1, bool tutorialDone = true, Action<MemoryPreferenceStore>? prefs = null,
        Zentarra.Platform.Device.DeviceServices? devices = null)
    {
        // Must be set before LoadNow, because BuildPlayScene reads it during the load.
        BoardObjects = boardObjects;
        Store = new MemoryPreferenceStore();
        Store.SetInt("Level", level);
        if (tutorialDone) Store.SetInt("Demo", 2);
        // Runs after the defaults, so a test can override Level or Demo as well as add keys, and
        // before the host sees the store.
        prefs?.Invoke(Store);
        var app = new GameApp();
        app.AddScene(1, ZentarraGame.HomeSceneName, HomeSceneBuilder.Build);
        app.AddScene(3, ZentarraGame.PlaySceneName, BuildPlayScene);
        LevelSelectTemplates.Register(app);
        Host = new GameHost(app, Store, new HostOptions { Devices = devices });
        Host.LoadNow(ZentarraGame.PlaySceneName);
        Frames(2);
    }

    public int BoardObjects { get; set; }
    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }
    public GameController Controller => GameController.Instance!;
    public GameObject Board => GameObject.Find("BrickContainer")!;

    private void BuildPlayScene()
    {
        var camera = PlayCamera.Build(FieldGeometry.Level);
        var board = new GameObject("BrickContainer");
        for (var i = 0; i < BoardObjects; i++) new GameObject("Brick" + i, board.Transform).Tag = "Brick";
        // Play is marked as started before the flow is built, as the board would do it, so the
        // tutorial has something to hold back.
        GameController.GameStarted = true;
        GameController.pause = false;
        PlayFlowScreens.Build(camera, board, hud: null);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Host.Frame(Step);
    }

    /// <summary>
    /// Rounds up to whole frames, so 0.01 s still runs one frame.
    /// </summary>
    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Step));

    /// <summary>A press and release anywhere on the screen.</summary>
    public void Tap()
    {
        Host.Input = new PointerInput { Position = new System.Numerics.Vector2(270, 400), Pressed = true, Held = true, Present = true };
        Frames(1);
        Host.Input = new PointerInput { Position = new System.Numerics.Vector2(270, 400), Released = true, Present = true };
        Frames(1);
    }

    public void Click(string path)
    {
        // Presses the button component directly, without pointer input, and fails with the path
        // when the lookup finds nothing.
        var button = GameObject.Find(path)?.GetComponent<Zentarra.Platform.UI.Button>()
            ?? throw new InvalidOperationException($"No button '{path}'.");
        button.Click();
        Frames(1);
    }

    /// <summary>Clears the board and waits until the win has been paid (1 s to notice, 0.5 s to pay).</summary>
    public void ClearBoardAndWait()
    {
        var board = Board.Transform;
        // Counts down so the remaining indexes stay valid even if a child leaves the list at once.
        for (var i = board.ChildCount - 1; i >= 0; i--) Objects.Destroy(board.GetChild(i).GameObject);
        Seconds(1.6f);
    }

    public void Dispose() => Host.Dispose();
}
