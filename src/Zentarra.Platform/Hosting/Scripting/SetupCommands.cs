/*
 * Adds script commands that write to the state a run works from. Register ties each usage string
 * to a handler, which the driver calls with a context and the words after the command. Handlers
 * check their arguments first and write last: to GameRandom, or through ctx.Host to the preference
 * store, the screen size or the resource overrides. Input they refuse becomes a DriverException.
 */
using Zentarra.Platform.Core;
using Zentarra.Platform.IO;
using Zentarra.Platform.Rendering;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Commands that set the run up: the random seed, preferences and replaced text resources.</summary>
internal static class SetupCommands
{
    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("seed N", "Seeds the game's random source, for the same run every time.", Seed);
        driver.AddCommand("prefs-int KEY VALUE", "Stores a whole number under a preference key.", PrefsInt);
        driver.AddCommand("prefs-text KEY TEXT", "Stores the rest of the line as a text preference.", PrefsText);
        driver.AddCommand("screen W H [SAFE X Y W H]", "Sets the game view to W × H pixels, and with SAFE its safe area (a notch); a window shows it at that shape.", ScreenCommand);
        driver.AddCommand("resource PATH FILE", "Makes the text resource PATH (\"Levels/Level1\") read the FILE beside the script, for the next load.", Resource);
    }

    private static void Seed(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        GameRandom.Seed(ScriptArgs.Int(args[0], "the seed"));
    }

    /// <summary>Largest side of a view the command accepts: larger than any screen made.</summary>
    private const int MaxScreenSide = 16384;

    private static void ScreenCommand(DriverContext ctx, IReadOnlyList<string> args)
    {
        // Just two forms pass: W H is 2 words, and W H SAFE X Y W H is 7. A range check from 2 to
        // 7 would also let 3 to 6 words through.
        if (args.Count != 2 && args.Count != 7) throw new DriverException("usage: " + ctx.Usage);
        var w = ScriptArgs.Int(args[0], "the width");
        var h = ScriptArgs.Int(args[1], "the height");
        if (w < 1 || h < 1 || w > MaxScreenSide || h > MaxScreenSide) throw new DriverException($"a screen is 1 to {MaxScreenSide} pixels a side, not {w} × {h}");
        ScreenRect? safe = null;
        if (args.Count == 7)
        {
            if (!string.Equals(args[2], "SAFE", StringComparison.OrdinalIgnoreCase)) throw new DriverException("usage: " + ctx.Usage);
            safe = new ScreenRect(ScriptArgs.Int(args[3], "the safe x"), ScriptArgs.Int(args[4], "the safe y"), ScriptArgs.Int(args[5], "the safe width"), ScriptArgs.Int(args[6], "the safe height"));
        }
        // The fit of the safe area is not tested here; a false from SetForScript reports it.
        if (!ctx.Host.ScreenSize.SetForScript(w, h, safe)) throw new DriverException($"the safe area {safe} does not lie inside {w} × {h}");
    }

    private static void PrefsInt(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        ctx.Host.Store.SetInt(args[0], ScriptArgs.Int(args[1], "the value"));
    }

    private static void PrefsText(DriverContext ctx, IReadOnlyList<string> args)
    {
        // The least is 1, so a key without text passes; there is no upper limit because the text
        // may hold blanks.
        ScriptArgs.Count(args, 1, int.MaxValue, ctx.Usage);
        ctx.Host.Store.SetString(args[0], ctx.RestOfLine(1));
    }

    private static void Resource(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        var file = ctx.FilePath(args[1]);
        // A folder is let through here so that TryRead can name the problem as a folder instead of
        // a missing file.
        if (!File.Exists(file) && !Directory.Exists(file)) throw new DriverException($"no file '{file}' for the resource '{args[0]}'");
        // Only a regular file, and only so much of it: a pipe would hang the run, a device fill the memory.
        if (!BoundedTextFile.TryRead(file, Resources.MaxTextBytes, out var text, out var problem))
            throw new DriverException($"the file '{file}' for the resource '{args[0]}' {problem}");
        // Keeps the text read now, not the path: a later edit of the file shows only once the
        // command runs again.
        ctx.Host.ResourceOverrides[args[0]] = text;
    }
}
