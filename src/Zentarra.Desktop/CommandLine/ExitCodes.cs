namespace Zentarra.Desktop.CommandLine;

/// <summary>What the commands return to the shell.</summary>
internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;

    /// <summary>The command could not run as asked (a bad argument, a missing file or scene).</summary>
    public const int Error = 2;

    /// <summary>Another run of the game owns the data folder.</summary>
    public const int AlreadyRunning = 3;
}
