/*
 * Adds the script commands that check a run's preferences, scene and log. Each handler reads the
 * state through its context and hands ctx.Expect a condition, the wanted state and what was found.
 * The preference and scene checks only read, while a matched expect-log also moves the log
 * position that the next one starts from.
 */
namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Expectations about the run as a whole: preferences, the active scene and the log.</summary>
internal static class StateExpectations
{
    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("expect-pref-int KEY VALUE", "Expects a whole-number preference of that value.", PrefInt);
        driver.AddCommand("expect-pref-text KEY TEXT", "Expects a text preference reading the rest of the line.", PrefText);
        driver.AddCommand("expect-scene NAME|#INDEX", "Expects that scene to be the loaded one.", Scene);
        driver.AddCommand("expect-log TEXT", "Expects a log line reading exactly the text, written after the line the previous expect-log matched.", LogLine);
    }

    private static void PrefInt(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        var key = args[0];
        var expected = ScriptArgs.Int(args[1], "the value");
        var store = ctx.Host.Store;
        // A key of the other kind reads as whatever default is asked for: two different defaults tell.
        var (a, b) = store.HasKey(key) ? (store.GetInt(key, 0), store.GetInt(key, 1)) : (0, 1);
        // With the defaults 0 and 1, a stored 5 reads as 5 and 5, while a text reads as 0 and 1
        // and so is reported as the other kind.
        var found = !store.HasKey(key) ? "no value" : a != b ? "a text" : a.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ctx.Expect(store.HasKey(key) && a == b && a == expected, $"preference {key} = {expected}", found);
    }

    private static void PrefText(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, int.MaxValue, ctx.Usage);
        var key = args[0];
        var expected = ctx.RestOfLine(1);
        var store = ctx.Host.Store;
        // Two control characters serve as the defaults; a missing key gets the same unequal pair,
        // so a == b already fails for it.
        var (a, b) = store.HasKey(key) ? (store.GetString(key, "\0"), store.GetString(key, "\u0001")) : ("\0", "\u0001");
        var found = !store.HasKey(key) ? "no value" : a != b ? "a number" : DriverFormat.Quoted(a);
        ctx.Expect(store.HasKey(key) && a == b && a == expected, $"preference {key} = {DriverFormat.Quoted(expected)}", found);
    }

    private static void Scene(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, ctx.Usage);
        var active = ctx.Host.ActiveScene;
        var wanted = ctx.Host.App.FindSceneByReference(args[0]);
        // A reference that resolves is compared as a scene; one that finds nothing falls back to
        // the active scene's name. With no active scene the check fails.
        var ok = active != null && (wanted != null ? wanted == active : active.Name == args[0]);
        ctx.Expect(ok, $"scene {args[0]}", active == null ? "no scene" : $"{active.Name} (#{active.BuildIndex})");
    }

    /// <summary>Each match moves past its line, so two expect-logs of one text need two such lines.</summary>
    private static void LogLine(DriverContext ctx, IReadOnlyList<string> args)
    {
        var text = ctx.RestOfLine(0);
        if (text.Length == 0) throw new DriverException("usage: " + ctx.Usage);
        // Taken before TakeNext, since a match moves past lines and the message needs the count
        // that was searched.
        var unmatched = ctx.Log.UnmatchedCount;
        ctx.Expect(ctx.Log.TakeNext(text), $"log line {DriverFormat.Quoted(text)}",
            $"none among the {unmatched} lines since the previous match");
    }
}
