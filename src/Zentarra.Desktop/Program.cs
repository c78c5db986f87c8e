using Zentarra.Desktop.Bench;
using Zentarra.Desktop.Bench.Startup;
using Zentarra.Desktop.Rendering;

namespace Zentarra.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "art-sheet")
        {
            SpriteSheetPreview.Render(args[1]);
            return 0;
        }
        if (args.Length >= 1 && args[0] == "bench") return BenchCommand.Run(args[1..]);
        if (args.Length == 2 && args[0] == StartupProbe.Command) return StartupProbe.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
        return 0;
    }
}
