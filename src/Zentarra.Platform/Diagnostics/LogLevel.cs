namespace Zentarra.Platform.Diagnostics;

/// <summary>How much a log line matters: the terminal shows warnings and errors, the log file everything.</summary>
public enum LogLevel
{
    /// <summary>What the game did: rewards, purchases refused, scenes loaded.</summary>
    Info,

    /// <summary>Something from outside was not as expected and the game went on without it (a file, a device, a setting).</summary>
    Warning,

    /// <summary>A fault in the game's own code, caught so that play goes on.</summary>
    Error,
}
