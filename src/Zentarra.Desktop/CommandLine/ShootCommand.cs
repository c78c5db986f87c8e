/*
 * Runs one scene in a real window for a set number of frames and saves the result as a PNG. Run
 * refuses bad arguments first (frame count, extension, output path, scene name), so a request that
 * cannot succeed opens no window. Then it opens session, window, host and runner in that order:
 * the host needs the session's store and the window's size, and the runner needs the host and the
 * window. The using declarations close them in reverse order on each way out.
 */
using Zentarra.Game;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra shoot SCENE FILE`: a scene in the window for a number of frames, then a PNG of it.</summary>
internal static class ShootCommand
{
    public const int DefaultFrames = 90;

    public static int Run(string scene, string file, int frames, int? seed, string? dataDirectory, GameSettings settings, TextWriter output, TextWriter error)
    {
        if (frames < 1)
        {
            error.WriteLine("--frames must be at least 1.");
            return ExitCodes.Error;
        }
        if (!string.Equals(Path.GetExtension(file), ".png", StringComparison.OrdinalIgnoreCase))
        {
            error.WriteLine($"The screenshot is saved as PNG: FILE must end in .png (got \"{file}\").");
            return ExitCodes.Error;
        }
        var path = Path.GetFullPath(file);
        // Said before the window opens and the frames run, not after.
        if (OutputFile.Problem(path) is { } problem)
        {
            error.WriteLine($"The screenshot cannot be saved to \"{path}\": {problem}");
            return ExitCodes.Error;
        }
        var app = GameApps.Create(settings);
        var definition = app.FindSceneByReference(scene);
        if (definition == null)
        {
            error.WriteLine($"No scene '{scene}'. Scenes: {SceneList(app)}.");
            return ExitCodes.Error;
        }

        using var session = GameSession.Open(dataDirectory, GameSession.DefaultFolder.Temporary, error);
        // Open was given the error writer, so here a missing session only becomes an exit code of
        // its own.
        if (session == null) return ExitCodes.AlreadyRunning;
        using var devices = WindowDevices.TryOpen(withAudio: false, error);
        if (devices == null) return ExitCodes.Failure;
        var view = devices.Window.View;
        using var host = new GameHost(app, session.Store, new HostOptions { Seed = seed, ScreenWidth = view.Width, ScreenHeight = view.Height });
        using var runner = new WindowedRunner(host, devices.Window, RunMode.Scripted);
        host.LoadNow(definition);
        for (var i = 0; i < frames; i++) runner.RunFrame();
        // The path was checked before the window opened, but the disk can change while the frames
        // run, so a failed save is still caught here and reported as one line.
        try
        {
            runner.Screenshot(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The screenshot could not be saved to \"{path}\": {e.Message}");
            return ExitCodes.Error;
        }
        output.WriteLine($"Saved {path}");
        return ExitCodes.Success;
    }

    private static string SceneList(GameApp app) =>
        string.Join(", ", app.Scenes.OrderBy(s => s.BuildIndex).Select(s => $"#{s.BuildIndex} {s.Name}"));
}
