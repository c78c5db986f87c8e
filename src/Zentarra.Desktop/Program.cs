using Zentarra.Desktop.CommandLine;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The bench's start-up floor: a bare window, before anything of the game is loaded.
        if (args is [Bench.Startup.StartupFloor.Command]) return Bench.Startup.StartupFloor.Run();
        WindowsConsole.AttachToParent();
        return ZentarraCommandLine.Run(args);
    }
}
