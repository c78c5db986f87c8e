using System.Diagnostics;

namespace Zentarra.Platform.Device;

/// <summary>
/// The desktop's opener: xdg-open on Linux, open on macOS, the shell-execute call on Windows. The
/// address is one argument of the process, never a command line, so no shell ever reads it.
/// </summary>
public sealed class SystemAddressOpener : AddressOpener
{
    private readonly string? program;

    public SystemAddressOpener() { }

    /// <summary>An opener that starts <paramref name="program"/> with the address instead of the system's (tests).</summary>
    internal SystemAddressOpener(string program) => this.program = program;

    protected override void Launch(string address)
    {
        ProcessStartInfo start;
        if (program == null && OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo(address) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(program ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open")) { UseShellExecute = false };
            start.ArgumentList.Add(address);
        }
        // The opener hands the address on and ends by itself; nobody waits for it.
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the system opener did not start");
    }
}
