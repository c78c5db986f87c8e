namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Commands that run the game: loading a scene, a number of frames, a time, or until something holds.</summary>
internal static class FrameCommands
{
    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("load NAME|#INDEX", "Loads a scene by name (PlayScene) or build index (#3) at once, then runs one frame.", Load);
        driver.AddCommand("frames N", "Runs N frames (1/60 s each headless); N is at most 216000, an hour of play.", (ctx, args) =>
        {
            ScriptArgs.Count(args, 1, 1, ctx.Usage);
            ctx.RunFrames(ScriptArgs.Frames(args[0], "the number of frames"));
        });
        driver.AddCommand("wait SECONDS", "Runs frames until that many real seconds have passed; at most 3600 (every time a script gives is).", (ctx, args) =>
        {
            ScriptArgs.Count(args, 1, 1, ctx.Usage);
            ctx.RunFor(ScriptArgs.Seconds(args[0], "the time"));
        });
        driver.AddCommand("until PROBE [SECONDS]", "Runs frames until the probe holds: a pass, or a failure after SECONDS (default 60).", Until);
        driver.AddCommand("until-active PATH [SECONDS]", "Runs frames until the object is shown: a pass, or a failure after SECONDS (default 60).", UntilActive);
    }

    /// <summary>Loads the scene at once, then one frame, in which every object it made has started.</summary>
    private static void Load(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        var scene = ctx.Host.App.FindSceneByReference(args[0]) ?? throw new DriverException($"no scene '{args[0]}'");
        ctx.Host.LoadNow(scene);
        ctx.RunFrames(1);
    }

    private static void Until(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 2, ctx.Usage);
        var probe = args[0];
        var limit = Limit(ctx, args, 1);
        ctx.Probe(probe); // an unknown probe is an error before any frame runs
        ctx.RunUntil(() => ctx.Probe(probe), limit, $"'{probe}' to hold");
    }

    /// <summary>An object that does not exist yet may still be made while waiting; at the limit it must exist.</summary>
    private static void UntilActive(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 2, ctx.Usage);
        var path = args[0];
        var limit = Limit(ctx, args, 1);
        ctx.RunUntil(() => ctx.TryResolve(path) is { ActiveInHierarchy: true }, limit, $"{path} shown",
            () => ctx.Resolve(path).ActiveInHierarchy ? "shown" : "hidden");
    }

    private static float Limit(DriverContext ctx, IReadOnlyList<string> args, int index) =>
        args.Count > index ? ScriptArgs.Seconds(args[index], "the time limit") : ctx.DefaultUntilSeconds;
}
