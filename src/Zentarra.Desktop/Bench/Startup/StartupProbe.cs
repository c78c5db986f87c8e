using System.Globalization;
using System.Text;
using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.CommandLine;
using Zentarra.Game;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>
/// The child side of the start-up and memory measures (`zentarra bench-probe FRAMES DIR`): starts
/// as `zentarra` starts (data folder with its lock, log and store, window with MSAA, audio where a
/// device exists, the host) and shows the loading screen's first frame; then loads the play scene
/// as the PLAY button does and shows its first frame; then, when FRAMES is above 0, plays that many
/// paced frames of the bench's field with 200 balls in the same window. Prints the moment each
/// phase was reached and the process's peak resident memory.
/// </summary>
public static class StartupProbe
{
    public const string Command = "bench-probe";
    public const string LinePrefix = "probe";
    public const int SessionBalls = 200;

    /// <summary>The phases in the order they are reached, as printed (NAME_at=unix ms).</summary>
    public static readonly string[] Phases = ["session", "devices", "host", "first_frame", "play_scene"];

    public static int Run(int sessionFrames, string dataDirectory)
    {
        var line = new StringBuilder(LinePrefix);
        void Reached(string phase) => line.Append(CultureInfo.InvariantCulture, $" {phase}_at={UnixClock.NowMs()}");

        // No network time check: the bench asks no server (the check runs in the background anyway).
        var settings = new GameSettings(null);
        if (PlayRun.TryOpen(dataDirectory, null, settings, Console.Error, out var opened, Reached) != PlayRun.Outcome.Opened || opened == null)
            return ExitCodes.Failure;
        using (var run = opened)
        {
            run.Host.LoadNow(GameApps.FirstScene);
            run.Runner.RunFrame();
            Reached("first_frame");

            run.Host.LoadNow(ZentarraGame.PlaySceneName);
            run.Runner.RunFrame();
            Reached("play_scene");

            if (sessionFrames > 0)
            {
                PlayField.Fill(run.Host, SessionBalls, run.Runner.RunFrame);
                for (var i = 0; i < sessionFrames; i++) run.Runner.RunFrame();
            }
        }
        line.Append(CultureInfo.InvariantCulture, $" peak_mb={PeakResidentMemory.Megabytes():F1}");
        Console.WriteLine(line.ToString());
        return 0;
    }
}
