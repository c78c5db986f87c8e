using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>
/// The game's drawing against the bare Raylib loop, in the game's own window (its size and MSAA),
/// alternating frame by frame on the same moving field: each step of the field is drawn and
/// presented once by each drawer, the first drawer taking turns, so drift on the machine lands on
/// both sides alike. Runs in a process of its own (`zentarra bench-draw`), so that the rasteriser's
/// thread count, a process-wide setting read when GL starts, can be chosen per run.
/// </summary>
public static class DrawComparison
{
    public const string Command = "bench-draw";
    public const string LinePrefix = "draw";

    /// <summary>Mesa's software rasteriser reads its thread count from here; 0 draws on the calling thread only.</summary>
    public const string RasteriserThreads = "LP_NUM_THREADS";

    public sealed record Outcome(double GameMs, double BareMs);

    public static Outcome Measure(BenchSettings settings, bool oneRasteriserThread)
    {
        var arguments = settings.Quick ? new[] { Command, "--quick" } : new[] { Command };
        var environment = oneRasteriserThread ? new Dictionary<string, string> { [RasteriserThreads] = "0" } : null;
        var values = ChildProcess.Run(LinePrefix, arguments, environment).Values;
        return new Outcome(values["game_ms"], values["raylib_ms"]);
    }

    public static int RunChild(BenchSettings settings)
    {
        using var window = GameWindow.Open();
        Raylib.SetTargetFPS(0); // unpaced: a frame costs what it draws
        var game = new GameDrawer();
        var bare = new BareRaylibDrawer();
        var gameTimes = new FrameTimes(settings.DrawMeasuredFrames);
        var bareTimes = new FrameTimes(settings.DrawMeasuredFrames);
        using (var field = PlayField.Open(settings.DrawBalls))
        {
            for (var i = 0; i < settings.DrawWarmupFrames + settings.DrawMeasuredFrames; i++)
            {
                field.Frame();
                var measured = i >= settings.DrawWarmupFrames;
                if (i % 2 == 0)
                {
                    Time(game, field, measured ? gameTimes : null);
                    Time(bare, field, measured ? bareTimes : null);
                }
                else
                {
                    Time(bare, field, measured ? bareTimes : null);
                    Time(game, field, measured ? gameTimes : null);
                }
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{LinePrefix} game_ms={gameTimes.MedianMs:F4} raylib_ms={bareTimes.MedianMs:F4}"));
        return 0;
    }

    private static void Time(IFrameDrawer drawer, PlayField field, FrameTimes? times)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        drawer.Draw(field.Host);
        Raylib.EndDrawing();
        times?.Add(Stopwatch.GetTimestamp() - start);
    }
}
