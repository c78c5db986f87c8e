using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zentarra.Desktop.Tests.Windowing;

/// <summary>
/// An X server started for the tests (xvfb-run) resets itself whenever its last client leaves, and a
/// window opened during that reset finds no display at all: the window library then goes on with no
/// OpenGL context and the test process dies. The window tests open and close one window after another,
/// so this process holds a connection of its own from the moment it loads until it ends: the server
/// never sees its last client leave, and never resets under them.
/// </summary>
internal static partial class DisplayConnection
{
    private static IntPtr held;

    [ModuleInitializer]
    internal static void Hold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            // Nothing of ours has connected yet, but another program's client may just have left.
            for (var attempt = 0; attempt < 100 && held == IntPtr.Zero; attempt++)
            {
                held = XOpenDisplay(IntPtr.Zero);
                if (held == IntPtr.Zero) Thread.Sleep(50);
            }
        }
        catch (DllNotFoundException)
        {
            // No X library here: no window test can run, and they say so themselves.
        }
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
}
