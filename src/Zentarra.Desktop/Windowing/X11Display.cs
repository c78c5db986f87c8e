using System.Runtime.InteropServices;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// On X11 the window library does not survive a display it cannot reach: it carries on into its
/// OpenGL set-up without a context and the process crashes. So the game reaches the display itself
/// first and says so plainly when it cannot. The connection is kept until the window is up: closing
/// it at once could leave a server without clients, which resets just as the window connects.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private IntPtr display;

    private X11Display(IntPtr display) => this.display = display;

    /// <summary>
    /// Connects to $DISPLAY where the window will use X11, or returns null where it does not (another
    /// system, or a Wayland session); throws <see cref="InvalidOperationException"/> when it cannot.
    /// </summary>
    public static X11Display? Reach()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        try
        {
            // A server that has just lost its last client resets and refuses for a moment.
            for (var attempt = 0; attempt < 10; attempt++)
            {
                var connection = XOpenDisplay(IntPtr.Zero);
                if (connection != IntPtr.Zero) return new X11Display(connection);
                Thread.Sleep(50);
            }
        }
        catch (DllNotFoundException)
        {
            throw new InvalidOperationException($"The display \"{name}\" cannot be used: the X11 library (libX11.so.6) is not installed.");
        }
        throw new InvalidOperationException($"The display \"{name}\" cannot be opened: no X server answers there, or it does not let this user in.");
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
