namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// Where the driver's commands and probes are registered, each with the words of its reference
/// entry: the running <see cref="ScriptDriver"/>, or a <see cref="DriverReference"/> that only
/// collects the entries for `zentarra drive --help` and the tests.
/// </summary>
public interface IDriverRegistry
{
    /// <summary>
    /// Adds (or replaces) a command. <paramref name="usage"/> starts with the command's name
    /// ("drag X1 Y1 X2 Y2 [FRAMES]"); the command gets the words after its name.
    /// </summary>
    void AddCommand(string usage, string summary, Action<DriverContext, IReadOnlyList<string>> run);

    /// <summary>Adds (or replaces) a condition that "until NAME" waits for.</summary>
    void AddProbe(string name, string summary, Func<DriverContext, bool> holds);
}
