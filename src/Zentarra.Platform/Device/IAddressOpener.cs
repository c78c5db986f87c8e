namespace Zentarra.Platform.Device;

/// <summary>Hands a web or mail address to the system (the browser or mail program registered for it).</summary>
public interface IAddressOpener
{
    /// <summary>
    /// Opens an http, https or mailto address and logs "Opened" and the address; anything else is
    /// refused with a log line. False when refused or when the system could not be asked.
    /// </summary>
    bool Open(string? address);
}
