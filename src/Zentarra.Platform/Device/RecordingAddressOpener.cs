namespace Zentarra.Platform.Device;

/// <summary>The opener of tests and scripts: checks and logs like the real one, keeps the addresses and launches nothing.</summary>
public sealed class RecordingAddressOpener : AddressOpener
{
    private readonly List<string> opened = new();

    /// <summary>Every address opened so far, oldest first.</summary>
    public IReadOnlyList<string> Opened => opened;

    protected override void Launch(string address) => opened.Add(address);
}
