using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Hears every mouse button event of the window as it arrives. The native library polls the window
/// system once a frame and keeps only the button's last state, so a press and release that arrive
/// between two polls leave no trace; the window system's own button callback sees both. That
/// library links its window layer in without exporting it, so the callback setter is found through
/// the library file's symbol table, from one exported function's address. Where any of this does
/// not hold (another system, a stripped library) the hook is not installed and the frame-by-frame
/// state is read as before.
/// </summary>
internal static unsafe class GlfwButtonHook
{
    private const int LeftButton = 0, Release = 0, Press = 1;
    private const string Anchor = "IsMouseButtonPressed";

    private static ButtonEdges? target;
    private static IntPtr hookedWindow;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> previous;

    /// <summary>Sends the left button's edges to <paramref name="edges"/>; false when the hook cannot be installed here.</summary>
    public static bool TryInstall(ButtonEdges edges)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return false;
            if (LoadedLibraryPath() is not { } path) return false;
            var symbols = ElfSymbols.Read(path, Anchor, "glfwSetMouseButtonCallback", "glfwGetCurrentContext");
            if (symbols == null) return false;
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(library, Anchor);
            var loadBase = anchor - (nint)symbols[0];
            if (loadBase % Environment.SystemPageSize != 0) return false; // not the file that is loaded
            var currentContext = (delegate* unmanaged[Cdecl]<IntPtr>)(loadBase + (nint)symbols[2]);
            var setCallback = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(loadBase + (nint)symbols[1]);
            var window = currentContext();
            if (window == IntPtr.Zero) return false;
            target = edges;
            if (window == hookedWindow) return true;
            hookedWindow = window;
            previous = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)setCallback(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton && action is Press or Release) target?.Add(action == Press);
        if (previous != null) previous(window, button, action, mods); // the library keeps its own state too
    }

    /// <summary>The native library file this process has loaded, from the process's own memory map.</summary>
    private static string? LoadedLibraryPath()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at >= 0 && line.EndsWith("/libraylib.so", StringComparison.Ordinal)) return line[at..];
        }
        return null;
    }
}
