/*
 * Registers script commands that compare one object's current state with values written in the
 * script. Each handler checks its word count, resolves the path, reads the state and hands the
 * result to ctx.Expect with wording for both sides. A mismatch is recorded and the script goes on,
 * while malformed arguments or a path that fits no object or several throw and end it. No handler
 * runs a frame, so the state is whatever earlier commands left.
 */
using System.Numerics;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Expectations about one object: its text, whether it is shown, its children, its local position.</summary>
internal static class ObjectExpectations
{
    /// <summary>
    /// The usage text of expect-local states this value as a literal, so change both together.
    /// </summary>
    private const float DefaultTolerance = 0.001f;

    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("expect-text PATH TEXT", "Expects the object's text (or its first text below it) to read the rest of the line.", Text);
        driver.AddCommand("expect-active PATH true|false", "Expects the object shown or hidden.", Active);
        driver.AddCommand("expect-children PATH N", "Expects the object to have N children (ones destroyed this frame still count).", Children);
        driver.AddCommand("expect-local PATH X Y [TOL]", "Expects the object's local position within TOL (default 0.001).", Local);
    }

    private static void Text(DriverContext ctx, IReadOnlyList<string> args)
    {
        // There is no upper limit because the expected text may hold any number of words; it is
        // read from the line itself, which keeps its inner blanks.
        ScriptArgs.Count(args, 1, int.MaxValue, ctx.Usage);
        var obj = ctx.Resolve(args[0]);
        var expected = ctx.RestOfLine(1);
        // Null means no text was found at all. An object whose own text is empty counts as having
        // one, so its children are not searched.
        var actual = LabelText.OfOrBelow(obj);
        ctx.Expect(actual == expected, $"{args[0]} to read {DriverFormat.Quoted(expected)}",
            actual == null ? "no text on it or its children" : DriverFormat.Quoted(actual));
    }

    private static void Active(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        var expected = ScriptArgs.Bool(args[1], "the state");
        var shown = ctx.Resolve(args[0]).ActiveInHierarchy;
        ctx.Expect(shown == expected, $"{args[0]} {(expected ? "shown" : "hidden")}", shown ? "shown" : "hidden");
    }

    private static void Children(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 2, 2, ctx.Usage);
        var expected = ScriptArgs.NonNegativeInt(args[1], "the number of children");
        var count = ctx.Resolve(args[0]).Transform.ChildCount;
        ctx.Expect(count == expected, $"{expected} children of {args[0]}", count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void Local(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 3, 4, ctx.Usage);
        var expected = new Vector2(ScriptArgs.Float(args[1], "X"), ScriptArgs.Float(args[2], "Y"));
        var tolerance = args.Count > 3 ? ScriptArgs.Seconds(args[3], "the tolerance") : DefaultTolerance;
        var p = ctx.Resolve(args[0]).Transform.LocalPosition;
        var actual = new Vector2(p.X, p.Y);
        // Each axis is checked by itself, limits included: with TOL 0.5, being 0.4 off on both
        // axes passes, though the distance is about 0.57. A TOL of 0 demands equal values.
        var ok = MathF.Abs(actual.X - expected.X) <= tolerance && MathF.Abs(actual.Y - expected.Y) <= tolerance;
        ctx.Expect(ok, $"{args[0]} at {DriverFormat.Point(expected)} ±{DriverFormat.Number(tolerance)}", DriverFormat.Point(actual));
    }
}
