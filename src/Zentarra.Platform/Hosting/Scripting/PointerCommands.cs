using System.Numerics;
using Zentarra.Platform.Input;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// The player's finger and keys. Each of press, hold and release is one frame at a world point; the
/// finger stays down between a press and its release. A click is a press and a release a frame apart;
/// a drag is a press, a move over some frames and a release.
/// </summary>
internal static class PointerCommands
{
    /// <summary>Frames a drag takes to move when the script gives none: a brisk swipe of a sixth of a second.</summary>
    public const int DefaultDragFrames = 10;

    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("press X Y", "The pointer goes down at a world point (one frame).",
            (ctx, args) => Pointer(ctx, args, pressed: true, held: true, released: false));
        driver.AddCommand("hold X Y", "The pointer, still down, is at a world point (one frame).",
            (ctx, args) => Pointer(ctx, args, pressed: false, held: true, released: false));
        driver.AddCommand("release X Y", "The pointer goes up at a world point (one frame).",
            (ctx, args) => Pointer(ctx, args, pressed: false, held: false, released: true));
        driver.AddCommand("click PATH", "Presses and releases the pointer on a shown object on the screen (two frames): the centre of an interface element, else of its collider, else its position.", Click);
        driver.AddCommand("drag X1 Y1 X2 Y2 [FRAMES]", $"The pointer goes down at world point 1, moves evenly to point 2 over FRAMES frames (default {DefaultDragFrames}) and goes up there: FRAMES + 2 frames.", Drag);
        driver.AddCommand("key NAME", "A key goes down for one frame: back (or Escape), Left, Right, Up, Down, Enter, Space, F11 (the window's full screen); any letter case.", Key);
    }

    private static void Pointer(DriverContext ctx, IReadOnlyList<string> args, bool pressed, bool held, bool released)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        ctx.PointerAt(WorldPoint(args, 0), pressed, held, released);
        ctx.RunFrames(1);
    }

    /// <summary>
    /// A person can only touch what is shown and on the screen: a hidden object, or one off the screen
    /// (a tab panel beside the one in view), is a failure and nothing is pressed.
    /// </summary>
    private static void Click(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        var target = ctx.Resolve(args[0]);
        if (!target.ActiveInHierarchy)
        {
            ctx.Fail($"{args[0]} shown to click it", "hidden");
            return;
        }
        var point = ctx.ScreenPointOf(target);
        var screen = ctx.Host.ScreenSize;
        if (point.X < 0 || point.Y < 0 || point.X >= screen.Width || point.Y >= screen.Height)
        {
            ctx.Fail($"{args[0]} on the screen to click it", FormattableString.Invariant($"off the screen at ({point.X:0}, {point.Y:0})"));
            return;
        }
        ctx.PointerAtScreen(point, pressed: true, held: true, released: false);
        ctx.RunFrames(1);
        ctx.PointerAtScreen(point, pressed: false, held: false, released: true);
        ctx.RunFrames(1);
    }

    private static void Drag(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 4, 5, ctx.Usage);
        var from = WorldPoint(args, 0);
        var to = WorldPoint(args, 2);
        var frames = args.Count > 4 ? ScriptArgs.Int(args[4], "the number of frames") : DefaultDragFrames;
        if (frames < 1) throw new DriverException($"the number of frames must be at least 1, not '{args[4]}'");
        ctx.PointerAt(from, pressed: true, held: true, released: false);
        ctx.RunFrames(1);
        for (var i = 1; i <= frames; i++)
        {
            ctx.PointerAt(Vector2.Lerp(from, to, i / (float)frames), pressed: false, held: true, released: false);
            ctx.RunFrames(1);
        }
        ctx.PointerAt(to, pressed: false, held: false, released: true);
        ctx.RunFrames(1);
    }

    private static void Key(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        var input = ctx.Host.Input;
        // The key goes down in this frame and is up again by the next; the game reads only the going down.
        if (ScriptKeys.IsBack(args[0])) input.BackPressed = true;
        else input.KeysPressed |= ScriptKeys.Parse(args[0]);
        ctx.Host.Input = input;
        ctx.RunFrames(1);
    }

    private static Vector2 WorldPoint(IReadOnlyList<string> args, int at) =>
        new(ScriptArgs.Float(args[at], "X"), ScriptArgs.Float(args[at + 1], "Y"));
}
