using Zentarra.Desktop.CommandLine;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        return ZentarraCommandLine.Run(args);
    }
}
