/*
 * Defines the icons command, which draws the icon files through raylib in a hidden window. Drawing
 * needs a graphics context, so the display is checked first and the window stays open until the
 * files are written.
 */
using System.CommandLine;
using Raylib_cs;
using Zentarra.Desktop.Icon;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra icons DIR`: draws the game's icon into the files the release builds carry.</summary>
internal static class IconsCommand
{
    public static Command Create(TextWriter output, TextWriter error)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write zentarra-N.png, zentarra.ico and zentarra.icns into" };
        var command = new Command("icons", "Draw the game's icon in every size the builds need (needs a display)") { folder };
        command.SetAction(r => Run(r.GetValue(folder)!, output, error));
        return command;
    }

    private static int Run(string folder, TextWriter output, TextWriter error)
    {
        if (!GameWindow.DisplayAvailable)
        {
            error.WriteLine(GameWindow.NoDisplayMessage);
            return ExitCodes.Error;
        }
        // The log level and flags are set before InitWindow: the flags shape the window as it is
        // created, and the level keeps raylib's start-up information out of the output.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(64, 64, "Zentarra icons");
        try
        {
            foreach (var path in AppIcon.WriteFiles(folder)) output.WriteLine($"Wrote {path}");
            return ExitCodes.Success;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only file and permission errors become a message and exit code; other exceptions
            // pass on to the caller, after the window is closed.
            error.WriteLine($"Could not write the icons into \"{folder}\": {FailureReason.Of(e)}");
            return ExitCodes.Error;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
