namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra drive SCRIPT`: the scripted driver, headless or in the window.</summary>
internal static class DriveCommand
{
    public static int Run(string script, bool window, string? dataDirectory, TextWriter output, TextWriter error)
    {
        // PENDING-DRIVER: the scripted driver (Zentarra.Platform.Hosting.Scripting) is not in this build yet.
        error.WriteLine("The scripted driver is not part of this build yet.");
        return ExitCodes.Error;
    }
}
