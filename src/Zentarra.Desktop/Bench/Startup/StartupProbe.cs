using System.Globalization;
using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.CommandLine;
using Zentarra.Game;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>
/// The child side of the start-up and memory measures (`zentarra bench-probe FRAMES DIR`): starts
/// as `zentarra` starts (data folder with its lock, log and store, window with MSAA, audio where a
/// device exists, the host) and shows the loading screen's first frame; then loads the play scene
/// as the PLAY button does and shows its first frame; then, when FRAMES is above 0, plays that many
/// paced frames of the bench's field with 200 balls in the same window. Prints the moments of both
/// first frames and the process's peak resident memory.
/// </summary>
public static class StartupProbe
{
    public const string Command = "bench-probe";
    public const string LinePrefix = "probe";
    public const int SessionBalls = 200;

    public static int Run(int sessionFrames, string dataDirectory)
    {
        // No network time check: the bench asks no server (the check runs in the background anyway).
        var settings = new GameSettings(null);
        if (PlayRun.TryOpen(dataDirectory, null, settings, Console.Error, out var opened) != PlayRun.Outcome.Opened || opened == null)
            return ExitCodes.Failure;
        long firstFrame, playScene;
        using (var run = opened)
        {
            run.Host.LoadNow(GameApps.FirstScene);
            run.Runner.RunFrame();
            firstFrame = UnixClock.NowMs();

            run.Host.LoadNow(ZentarraGame.PlaySceneName);
            run.Runner.RunFrame();
            playScene = UnixClock.NowMs();

            if (sessionFrames > 0)
            {
                PlayField.Fill(run.Host, SessionBalls, run.Runner.RunFrame);
                for (var i = 0; i < sessionFrames; i++) run.Runner.RunFrame();
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{LinePrefix} first_frame_at={firstFrame} play_scene_at={playScene} peak_mb={PeakResidentMemory.Megabytes():F1}"));
        return 0;
    }
}
