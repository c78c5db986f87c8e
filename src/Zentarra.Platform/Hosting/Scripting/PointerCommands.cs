using System.Numerics;
using Zentarra.Platform.Input;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// The player's finger and keys. Each of press, hold and release is one frame at a world point; the
/// finger stays down between a press and its release. A click is a press and a release a frame apart.
/// </summary>
internal static class PointerCommands
{
    public static void Register(ScriptDriver driver)
    {
        driver.AddCommand("press", (ctx, args) => Pointer(ctx, args, "press X Y", pressed: true, held: true, released: false));
        driver.AddCommand("hold", (ctx, args) => Pointer(ctx, args, "hold X Y", pressed: false, held: true, released: false));
        driver.AddCommand("release", (ctx, args) => Pointer(ctx, args, "release X Y", pressed: false, held: false, released: true));
        driver.AddCommand("click", Click);
        driver.AddCommand("key", Key);
    }

    private static void Pointer(DriverContext ctx, IReadOnlyList<string> args, string usage, bool pressed, bool held, bool released)
    {
        ScriptArgs.Count(args, 2, 2, usage);
        var world = new Vector2(ScriptArgs.Float(args[0], "X"), ScriptArgs.Float(args[1], "Y"));
        ctx.PointerAt(world, pressed, held, released);
        ctx.RunFrames(1);
    }

    /// <summary>A person can only touch what is shown: a hidden object is a failure and nothing is pressed.</summary>
    private static void Click(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, "click PATH");
        var target = ctx.Resolve(args[0]);
        if (!target.ActiveInHierarchy)
        {
            ctx.Fail($"{args[0]} shown to click it", "hidden");
            return;
        }
        var point = ctx.ScreenPointOf(target);
        ctx.PointerAtScreen(point, pressed: true, held: true, released: false);
        ctx.RunFrames(1);
        ctx.PointerAtScreen(point, pressed: false, held: false, released: true);
        ctx.RunFrames(1);
    }

    private static void Key(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, "key back");
        if (args[0] != "back") throw new DriverException($"unknown key '{args[0]}' (the game knows only: back)");
        // The key goes down in this frame and is up again by the next; the game reads only the going down.
        var input = ctx.Host.Input;
        input.BackPressed = true;
        ctx.Host.Input = input;
        ctx.RunFrames(1);
    }
}
