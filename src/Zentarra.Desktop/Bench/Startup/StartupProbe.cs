using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.Bench.Window;
using Zentarra.Game;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>
/// The child side of the start-up and memory measures (`zentarra bench-probe`): opens the window,
/// shows the first scene, then the play scene, then plays a session, and prints one line of
/// milliseconds since this process started and its peak resident memory.
/// </summary>
public static class StartupProbe
{
    public const string Command = "bench-probe";
    public const string LinePrefix = "probe";

    public static int Run(int sessionFrames)
    {
        var started = Process.GetCurrentProcess().StartTime;
        BenchWindow.Open("Zentarra");
        var drawer = GameDrawer.Create() ?? new BareRaylibDrawer();

        var host = new GameHost(ZentarraGame.CreateApp(), new MemoryPreferenceStore(), new HostOptions { PhysicsContactsAhead = HostOptions.PlayContactsAhead });
        host.LoadNow(ZentarraGame.LoadingSceneName);
        Show(host, drawer);
        var firstFrame = SinceStart(started);

        host.LoadNow(ZentarraGame.PlaySceneName);
        Show(host, drawer);
        var playScene = SinceStart(started);
        host.Dispose();

        using (var field = PlayField.Open(200))
            for (var i = 0; i < sessionFrames; i++)
            {
                field.Frame();
                Raylib.BeginDrawing();
                drawer.Draw(field.Host);
                Raylib.EndDrawing();
            }
        BenchWindow.Close();

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{LinePrefix} first_frame_ms={firstFrame:F1} play_scene_ms={playScene:F1} peak_mb={PeakResidentMemory.Megabytes():F1}"));
        return 0;
    }

    private static void Show(GameHost host, IFrameDrawer drawer)
    {
        host.Frame(1f / 60f);
        Raylib.BeginDrawing();
        drawer.Draw(host);
        Raylib.EndDrawing();
    }

    private static double SinceStart(DateTime started) => (DateTime.Now - started).TotalMilliseconds;
}
