using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Hosting.Scripting;
using Zentarra.Platform.Input;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Scenes;
using Zentarra.Platform.Storage;
using Zentarra.Platform.Timing;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tests.Scripting;

/// <summary>
/// A two-scene game for the driver. "Home" (#0): a play button with a text child that loads "Board",
/// a world label, a panel shown half a real second in, and two objects both named "Dup" (the second with a child "Leaf"). "Board" (#1):
/// three children all named "Brick" and a boxed target; the finger and the back key are logged in world units.
/// </summary>
internal sealed class DriverTestGame : IDisposable
{
    public DriverTestGame(string? scriptDirectory = null)
    {
        var app = new GameApp();
        app.AddScene(0, "Home", BuildHome);
        app.AddScene(1, "Board", BuildBoard);
        Driver = new ScriptDriver(app, Store, new DriverOptions { Output = Output, Seed = 1, ScriptDirectory = scriptDirectory });
    }

    public MemoryPreferenceStore Store { get; } = new();
    public StringWriter Output { get; } = new();
    public ScriptDriver Driver { get; }

    public string[] OutputLines => Output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();

    /// <summary>Runs a script given as lines.</summary>
    public int Run(params string[] lines) => Driver.Run(string.Join('\n', lines));

    public void Dispose() => Driver.Dispose();

    private static void AddCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
    }

    private static void BuildHome()
    {
        AddCamera();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var play = new GameObject("PlayButton", canvas.Transform);
        play.AddComponent<RectTransform>().At(0.5f, 0.25f, 0, 0, 200, 100);
        play.AddComponent<Image>();
        play.AddComponent<Button>().AddListener(() =>
        {
            Log.Write("play pressed");
            SceneManager.LoadScene("Board");
        });
        var label = new GameObject("Label", play.Transform);
        label.AddComponent<RectTransform>();
        label.AddComponent<UIText>().Text = "Play now";
        var aside = new GameObject("Aside", play.Transform); // shown, but far left of the screen
        aside.AddComponent<RectTransform>().At(0.5f, 0.5f, -2000, 0, 100, 50);
        aside.AddComponent<Image>();
        aside.AddComponent<Button>().AddListener(() => Log.Write("aside pressed"));

        var score = new GameObject("Score");
        score.AddComponent<TextLabel>().Text = "12";
        score.Transform.LocalPosition = new Vector3(0, 5, 0);

        var panel = new GameObject("Panel", canvas.Transform);
        panel.SetActive(false);
        score.AddComponent<Reveal>().Target = panel;

        new GameObject("Dup", canvas.Transform);
        new GameObject("Leaf", new GameObject("Dup", score.Transform).Transform);
    }

    private static void BuildBoard()
    {
        AddCamera();
        var board = new GameObject("Board");
        for (var i = 0; i < 3; i++)
            new GameObject("Brick", board.Transform).Transform.LocalPosition = new Vector3(i, 0, 0);
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(2, 3, 0);
        target.AddComponent<SpriteRenderer>();
        target.AddComponent<BoxCollider2D>().Offset = new Vector2(0.5f, 0);
        target.AddComponent<FingerLog>();
    }

    /// <summary>Shows its target after half a second of real time, whatever the time scale.</summary>
    private sealed class Reveal : Behaviour
    {
        public GameObject? Target { get; set; }

        protected internal override void Start() => StartRoutine(Show());

        private System.Collections.IEnumerator Show()
        {
            yield return new WaitForRealSeconds(0.5f);
            Target!.SetActive(true);
        }
    }

    /// <summary>Logs "down X,Y", "held X,Y", "up X,Y" (world units), "back" and "key NAME".</summary>
    private sealed class FingerLog : Behaviour
    {
        protected internal override void Update()
        {
            if (GameInput.BackPressed) Log.Write("back");
            foreach (var key in Enum.GetValues<InputKeys>())
                if (key != InputKeys.None && GameInput.KeyPressed(key)) Log.Write("key " + key);
            var phase = GameInput.PointerPressed ? "down" : GameInput.PointerReleased ? "up" : GameInput.PointerHeld ? "held" : null;
            if (phase == null) return;
            var w = Camera.Main!.ScreenToWorldPoint(new Vector3(GameInput.PointerPosition, 0));
            Log.Write(FormattableString.Invariant($"{phase} {MathF.Round(w.X, 2)},{MathF.Round(w.Y, 2)}"));
        }
    }
}
