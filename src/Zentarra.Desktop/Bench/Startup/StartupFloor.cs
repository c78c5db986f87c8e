using Raylib_cs;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>
/// The floor of the start-up measure (`zentarra bench-floor`): the same window as the game's (size,
/// flags, MSAA) opened by nothing but Raylib, one cleared frame presented, and the moment printed.
/// Program.Main hands over to it before anything of the game or the command line is touched.
/// </summary>
public static class StartupFloor
{
    public const string Command = "bench-floor";
    public const string LinePrefix = "floor";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Windowing.GameWindow.DefaultWidth, Windowing.GameWindow.DefaultHeight, Windowing.GameWindow.Title);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        var shown = UnixClock.NowMs();
        Raylib.CloseWindow();
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{LinePrefix} first_frame_at={shown} peak_mb={PeakResidentMemory.Megabytes():F1}"));
        return 0;
    }
}
