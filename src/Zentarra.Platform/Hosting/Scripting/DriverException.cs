namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// A script that cannot go on: an unknown command, bad arguments, an object that is not there or a
/// name that fits several objects. The script run ends with exit code 2.
/// </summary>
public sealed class DriverException : Exception
{
    public DriverException(string message) : base(message) { }

    public DriverException(string message, Exception inner) : base(message, inner) { }
}
