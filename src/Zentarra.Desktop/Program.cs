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
        return 0;
    }
}
