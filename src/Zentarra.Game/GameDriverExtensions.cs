using System.Globalization;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Platform.Hosting.Scripting;

namespace Zentarra.Game;

/// <summary>The game's own commands and probes for the scripted driver.</summary>
public static class GameDriverExtensions
{
    public static void Register(IDriverRegistry driver)
    {
        driver.AddCommand("aim DEGREES [DISTANCE]",
            $"Aims and fires: the pointer goes down DISTANCE world units (default {AimGesture.DefaultDistance.ToString(CultureInfo.InvariantCulture)}, in the challenge's smaller field as far on the screen) from the launch point at DEGREES (counter-clockwise from +x, 90 straight up), is held {AimGesture.HeldFrames} frames and goes up there.",
            Aim);
        driver.AddProbe("turn-idle", "The launcher takes the next aim: play runs, is not paused and no turn is running.", static _ => TurnState.IsIdle);
    }

    /// <summary>
    /// aim DEGREES [DISTANCE]: the pointer goes down at the point DISTANCE units from the launch point
    /// at that angle (counter-clockwise from +x), is held there for three frames and goes up there.
    /// </summary>
    private static void Aim(DriverContext context, IReadOnlyList<string> args)
    {
        if (args.Count is < 1 or > 2) throw new DriverException("usage: " + context.Usage);
        var degrees = Number(args[0], "DEGREES");
        var distance = args.Count > 1 ? Number(args[1], "DISTANCE") : AimGesture.DefaultDistanceHere;
        var point = AimGesture.PointFor(degrees, distance);
        context.PointerAt(point, pressed: true, held: true, released: false);
        context.RunFrames(1);
        for (var i = 0; i < AimGesture.HeldFrames; i++)
        {
            context.PointerAt(point, pressed: false, held: true, released: false);
            context.RunFrames(1);
        }
        context.PointerAt(point, pressed: false, held: false, released: true);
        context.RunFrames(1);
    }

    private static float Number(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new DriverException($"aim: {what} \"{text}\" is not a number");
}
