using Zentarra.Desktop.CommandLine;

namespace Zentarra.Desktop;

public static class Program
{
    public static int Main(string[] args) => ZentarraCommandLine.Run(args);
}
