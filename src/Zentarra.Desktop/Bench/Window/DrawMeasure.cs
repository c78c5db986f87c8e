using System.Diagnostics;
using Raylib_cs;
using Zentarra.Desktop.Bench.Headless;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>
/// Median time to draw and present one frame of the play field, with a given drawer. The field
/// steps between frames, outside the timing, so both drawers see the same moving scene.
/// </summary>
public static class DrawMeasure
{
    public static double MedianMs(IFrameDrawer drawer, int balls, BenchSettings settings)
    {
        using var field = PlayField.Open(balls);
        var times = new FrameTimes(settings.DrawMeasuredFrames);
        for (var i = 0; i < settings.DrawWarmupFrames + settings.DrawMeasuredFrames; i++)
        {
            field.Frame();
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            drawer.Draw(field.Host);
            Raylib.EndDrawing();
            if (i >= settings.DrawWarmupFrames) times.Add(Stopwatch.GetTimestamp() - start);
        }
        return times.MedianMs;
    }
}
