namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Commands that run the game: loading a scene, a number of frames, a time, or until something holds.</summary>
internal static class FrameCommands
{
    public static void Register(ScriptDriver driver)
    {
        driver.AddCommand("load", Load);
        driver.AddCommand("frames", (ctx, args) =>
        {
            ScriptArgs.Count(args, 1, 1, "frames N (N at most 216000)");
            ctx.RunFrames(ScriptArgs.Frames(args[0], "the number of frames"));
        });
        driver.AddCommand("wait", (ctx, args) =>
        {
            ScriptArgs.Count(args, 1, 1, "wait SECONDS (at most 3600)");
            ctx.RunFor(ScriptArgs.Seconds(args[0], "the time"));
        });
        driver.AddCommand("until", (ctx, args) => Until(driver, ctx, args));
        driver.AddCommand("until-active", (ctx, args) => UntilActive(driver, ctx, args));
    }

    /// <summary>Loads the scene at once, then one frame, in which every object it made has started.</summary>
    private static void Load(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, "load NAME | load #INDEX");
        var scene = ctx.Host.App.FindSceneByReference(args[0]) ?? throw new DriverException($"no scene '{args[0]}'");
        ctx.Host.LoadNow(scene);
        ctx.RunFrames(1);
    }

    private static void Until(ScriptDriver driver, DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 2, "until PROBE [SECONDS]");
        var probe = args[0];
        var limit = Limit(driver, args, 1);
        ctx.Probe(probe); // an unknown probe is an error before any frame runs
        ctx.RunUntil(() => ctx.Probe(probe), limit, $"'{probe}' to hold");
    }

    /// <summary>An object that does not exist yet may still be made while waiting; at the limit it must exist.</summary>
    private static void UntilActive(ScriptDriver driver, DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 2, "until-active PATH [SECONDS]");
        var path = args[0];
        var limit = Limit(driver, args, 1);
        ctx.RunUntil(() => ctx.TryResolve(path) is { ActiveInHierarchy: true }, limit, $"{path} shown",
            () => ctx.Resolve(path).ActiveInHierarchy ? "shown" : "hidden");
    }

    private static float Limit(ScriptDriver driver, IReadOnlyList<string> args, int index) =>
        args.Count > index ? ScriptArgs.Seconds(args[index], "the time limit") : driver.DefaultUntilSeconds;
}
