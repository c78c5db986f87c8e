using System.Numerics;
using Zentarra.Game;
using Zentarra.Game.Play.Launcher;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Input;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Play;

/// <summary>A headless game on the play scene with a level text of the test's own (or on another play scene).</summary>
public sealed class PlayFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public PlayFixture(string? levelText, int level = 1, Action<IPreferenceStore>? prepare = null, string scene = "PlayScene", HostOptions? options = null)
    {
        Store = new WriteCountingStore();
        Store.SetInt("Level", level);
        Store.SetString("BallType", "Ball");
        Store.SetInt("Demo", 2); // the first-run tutorial is done, so play starts at once
        prepare?.Invoke(Store);
        Store.Commit();
        Store.StartCounting();
        Log.ClearLines();
        Host = new GameHost(ZentarraGame.CreateApp(), Store, options ?? new HostOptions { Seed = 7 });
        if (levelText != null) Host.ResourceOverrides["Levels/Level" + level] = levelText;
        Host.LoadNow(scene);
        Run(1);
    }

    public WriteCountingStore Store { get; }
    public GameHost Host { get; }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Host.Frame(Frame);
    }

    /// <summary>Runs frames until the condition holds; false when it still fails after the limit.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var i = 0; i < seconds / Frame; i++)
        {
            if (condition()) return true;
            Host.Frame(Frame);
        }
        return condition();
    }

    public static Vector2 ToScreen(Vector2 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Presses at a screen point, holds it three frames and releases there.</summary>
    public void PressAndRelease(Vector2 screen)
    {
        Host.Input = new PointerInput { Position = screen, Pressed = true, Held = true, Present = true };
        Run(1);
        for (var i = 0; i < AimGesture.HeldFrames; i++)
        {
            Host.Input = new PointerInput { Position = screen, Held = true, Present = true };
            Run(1);
        }
        Host.Input = new PointerInput { Position = screen, Released = true, Present = true };
        Run(1);
        Host.Input = new PointerInput { Position = screen, Present = true };
    }

    /// <summary>Aims from the launch point at <paramref name="degrees"/> (counter-clockwise from +x) and releases.</summary>
    public void Aim(float degrees, float? distance = null) =>
        PressAndRelease(ToScreen(AimGesture.PointFor(degrees, distance ?? AimGesture.DefaultDistanceHere)));

    public GameObject Board => GameObject.Find("BrickContainer")!;

    public IEnumerable<GameObject> Bricks => Board.Transform.Children.Select(c => c.GameObject);

    public void Dispose() => Host.Dispose();
}
