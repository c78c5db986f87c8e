namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Commands that show the game to the script's reader: the object tree as JSON and a screenshot.</summary>
internal static class CaptureCommands
{
    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("dump [PATH]", "Prints the object tree as JSON (name, tag, layer, shown, local position, text, children): every root, or the object and what is under it.", Dump);
        driver.AddCommand("shot FILE", "Saves what the window shows as a PNG file (needs --window).", Shot);
        driver.AddCommand("window W H", "Resizes the window to W × H pixels, as dragging its edge does (needs --window); the game keeps 9:16 inside it, between bars.", Window);
    }

    private static void Window(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        var width = ScriptArgs.Int(args[0], "the width");
        var height = ScriptArgs.Int(args[1], "the height");
        if (width < 1 || height < 1 || width > MaxWindowSide || height > MaxWindowSide)
            throw new DriverException($"a window is 1 to {MaxWindowSide} pixels a side, not {width} × {height}");
        if (!ctx.Runner.ResizeWindow(width, height)) throw new DriverException("window needs the game in a window (--window)");
    }

    /// <summary>Larger than any monitor; the window system keeps the window within what it allows.</summary>
    private const int MaxWindowSide = 8192;

    /// <summary>With a path, that object and what is under it; without, every root object in scene order.</summary>
    private static void Dump(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 0, 1, ctx.Usage);
        var json = args.Count == 1
            ? ObjectTreeJson.Write([ctx.Resolve(args[0])], asArray: false)
            : ObjectTreeJson.Write(ctx.Host.Roots.Where(r => r.IsAlive).ToList(), asArray: true);
        ctx.Output.WriteLine(json);
    }

    private static void Shot(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        if (!ctx.Runner.CanScreenshot) throw new DriverException("shot needs the game in a window (--window)");
        var file = ctx.FilePath(args[0]);
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        ctx.Runner.Screenshot(file);
    }
}
