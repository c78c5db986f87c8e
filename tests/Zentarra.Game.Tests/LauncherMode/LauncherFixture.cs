using Zentarra.Game.LauncherMode;
using Zentarra.Game.Tests.Play;

namespace Zentarra.Game.Tests.LauncherMode;

/// <summary>The drag mode ("Main") headless, on a level text of the test's own, with helpers to drag at world points.</summary>
public sealed class LauncherFixture : IDisposable
{
    /// <summary>Two bricks in the top corners, well away from any aim the tests take; 8 moves.</summary>
    public const string FarBricks = "9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n8";

    public LauncherFixture(string? levelText = FarBricks, Action<IPreferenceStore>? prepare = null, HostOptions? options = null)
    {
        Play = new PlayFixture(levelText, prepare: prepare, scene: ZentarraGame.LauncherSceneName, options: options);
        Play.Run(1);
    }

    public PlayFixture Play { get; }
    public GameHost Host => Play.Host;
    public BallLauncher Launcher => BallLauncher.Instance!;
    public GameObject Board => Play.Board;

    public void Run(int frames) => Play.Run(frames);
    public bool RunUntil(Func<bool> condition, float seconds = 30f) => Play.RunUntil(condition, seconds);
    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds / PlayFixture.Frame));

    public void Press(Vector2 world) => Pointer(world, pressed: true, held: true);
    public void Hold(Vector2 world) => Pointer(world, held: true);
    public void Release(Vector2 world) => Pointer(world, released: true);

    /// <summary>Presses, holds and releases at one world point, a frame each.</summary>
    public void Drag(Vector2 world)
    {
        Press(world);
        Hold(world);
        Release(world);
        Host.Input = new PointerInput { Position = PlayFixture.ToScreen(world), Present = true };
    }

    /// <summary>A point in the band at <paramref name="radians"/> from straight up as seen from the launcher.</summary>
    public Vector2 AimPoint(float radians, float distance = 2f)
    {
        var start = Launcher.Transform.Position;
        // The marker sits half a unit above the pointer: aim the marker, not the finger.
        return new Vector2(start.X + distance * MathF.Sin(radians), start.Y + distance * MathF.Cos(radians) - BallLauncher.MarkerLift);
    }

    public string BallsText => Launcher.m_BallsText!.Text;
    public string MovesText => Launcher.movesTxt!.Text;

    private void Pointer(Vector2 world, bool pressed = false, bool held = false, bool released = false)
    {
        Host.Input = new PointerInput { Position = PlayFixture.ToScreen(world), Pressed = pressed, Held = held, Released = released, Present = true };
        Run(1);
    }

    public void Dispose() => Play.Dispose();
}
