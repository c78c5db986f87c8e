using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// One headless game of a level on the real play scene, played by pointer as a player would: when
/// the launcher is idle the bot looks at the board, picks an aim, presses, holds and releases there;
/// when a turn drags on it presses the return-balls button.
/// </summary>
public sealed class LevelGame
{
    public const float Frame = 1f / 60f;

    /// <summary>A turn that runs this long in game time has balls dawdling; the bot calls them back.</summary>
    public const float ReturnAfterSeconds = 25f;

    /// <summary>Game time allowed per move of the limit, plus the win or loss to settle.</summary>
    private const float SecondsPerMove = 45f, SettleSeconds = 10f;

    private readonly int _level;
    private readonly string? _text;
    private readonly int _seed;
    private readonly AimChooser _chooser;
    private readonly Action<string>? _trace;

    /// <param name="text">The level text to play instead of the shipped one, or null.</param>
    /// <param name="trace">Told each aim with what the bot saw, for looking into a lost game.</param>
    public LevelGame(int level, string? text, int seed, AimChooser chooser, Action<string>? trace = null)
    {
        _trace = trace;
        _level = level;
        _text = text;
        _seed = seed;
        _chooser = chooser;
    }

    private GameHost Host => GameHost.Current!;

    public SolveResult Play()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PlayerKeys.Level.Key, _level);
        store.SetInt(PlayerKeys.Demo.Key, 2); // the tutorial is done: play starts at once
        store.Commit();
        using var host = new GameHost(ZentarraGame.CreateApp(), store, new HostOptions { Seed = _seed });
        if (_text != null) host.ResourceOverrides["Levels/Level" + _level] = _text;
        host.LoadNow("PlayScene");
        host.Frame(Frame);

        var limit = BrickSpawner.moves;
        if (BrickSpawner.Instance is not { BoardBuilt: true }) return Result(false, limit, 0, "the level could not be loaded");

        var cap = limit * SecondsPerMove + SettleSeconds;
        var frames = 1;
        var start = Time.GameTime;
        var releasedAt = 0f;
        var returned = false;
        var won = false;
        while (Time.GameTime - start < cap)
        {
            if (store.GetInt(PlayerKeys.Level.Key, 0) == _level + 1) { won = true; break; }
            var controller = GameController.Instance;
            var over = controller is { over: true };
            if (!over && TurnState.IsIdle && BoardView.Look() is { } view)
            {
                var angle = _chooser.Choose(view);
                _trace?.Invoke(Describe(view, angle));
                frames += Aim(angle);
                releasedAt = Time.GameTime;
                returned = false;
                continue;
            }
            if (!over && !GameController.GameStarted && !Wall.Shooting) break; // lost, and the last turn is over
            if (Wall.Shooting && !returned && Time.GameTime - releasedAt > ReturnAfterSeconds)
            {
                frames += PressReturn();
                returned = true;
                continue;
            }
            host.Frame(Frame);
            frames++;
        }
        return Result(won, limit, frames, null, Time.GameTime - start);
    }

    private SolveResult Result(bool won, int limit, int frames, string? error, double seconds = 0) => new()
    {
        Level = _level,
        Won = won,
        MovesUsed = limit - BrickSpawner.moves,
        MoveLimit = limit,
        Points = UIManager.Points,
        Stars = won ? PlayerKeys.Star(_level).Get() : UIManager.star,
        Frames = frames,
        GameSeconds = Math.Round(seconds, 2),
        Seed = _seed,
        Error = error,
    };

    /// <summary>Presses on the aim line, holds a few frames and releases; returns the frames run.</summary>
    private int Aim(float degrees)
    {
        var screen = AimPoint(degrees);
        Host.Input = new PointerInput { Position = screen, Pressed = true, Held = true, Present = true };
        Host.Frame(Frame);
        for (var i = 0; i < AimGesture.HeldFrames; i++)
        {
            Host.Input = new PointerInput { Position = screen, Held = true, Present = true };
            Host.Frame(Frame);
        }
        Host.Input = new PointerInput { Position = screen, Released = true, Present = true };
        Host.Frame(Frame);
        Host.Input = new PointerInput { Position = screen, Present = true };
        return AimGesture.HeldFrames + 2;
    }

    /// <summary>A point on the aim line inside the field and off every control, as a finger would take.</summary>
    private static Vector2 AimPoint(float degrees)
    {
        Vector2 screen = default;
        foreach (var distance in new[] { 4f, 3f, 2f, 6f, 1.5f })
        {
            var world = AimGesture.PointFor(degrees, distance);
            screen = ToScreen(world);
            var onField = BallSpawner.Instance?.InAimField(world) ?? false;
            if (onField && EventSystem.Current?.HitTest(screen) == null) return screen;
        }
        return screen;
    }

    /// <summary>Taps the return-balls button.</summary>
    private int PressReturn()
    {
        var button = GameObject.Find("Canvas/Reset");
        if (button?.GetComponent<RectTransform>() is not { } rt) return 0;
        var r = rt.ScaledRect;
        var screen = Canvas.ToScreen(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        Host.Input = new PointerInput { Position = screen, Pressed = true, Held = true, Present = true };
        Host.Frame(Frame);
        Host.Input = new PointerInput { Position = screen, Released = true, Present = true };
        Host.Frame(Frame);
        Host.Input = new PointerInput { Present = false };
        return 2;
    }

    private static string Describe(BoardView view, float angle) =>
        FormattableString.Invariant($"moves left {view.MovesLeft}, balls {view.Balls}, launcher x {view.Launcher.X:0.00}, aim {angle:0.0}°: ") +
        string.Join(' ', view.Bricks.Select(b => FormattableString.Invariant($"{b.Kind}{b.Health}@({b.Centre.X:0.0},{b.Centre.Y:0.0})")));

    private static Vector2 ToScreen(Vector2 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }
}
