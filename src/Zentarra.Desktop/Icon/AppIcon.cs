using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Icon;

/// <summary>The game's icon, drawn by the sprite code; needs an open window (it draws on the GPU).</summary>
internal static class AppIcon
{
    // The window manager scales this down for title bars and task switchers.
    private const int WindowIconSide = 128;

    /// <summary>The icon as an RGBA image of side × side pixels; the caller unloads it.</summary>
    public static Image Bake(int side)
    {
        var image = SpriteBaker.Bake(AppIconArt.Draw, side, side, Color.White, trim: false).Image;
        var pad = SpriteBaker.Padding(side, side);
        Raylib.ImageCrop(ref image, new Rectangle(pad, pad, side, side));
        return image;
    }

    /// <summary>Puts the icon on the open window (title bar, task bar, switcher).</summary>
    public static void ApplyToWindow()
    {
        var image = Bake(WindowIconSide);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Writes zentarra-N.png for every size, zentarra.ico and zentarra.icns into a folder.</summary>
    public static IReadOnlyList<string> WriteFiles(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new Dictionary<int, byte[]>();
        var written = new List<string>();
        foreach (var side in IconFiles.PngSizes)
        {
            var image = Bake(side);
            var path = Path.Join(folder, $"zentarra-{side}.png");
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write {path}");
            Raylib.UnloadImage(image);
            pngs[side] = File.ReadAllBytes(path);
            written.Add(path);
        }
        var ico = Path.Join(folder, "zentarra.ico");
        File.WriteAllBytes(ico, IconFiles.Ico(IconFiles.IcoSizes.ToDictionary(s => s, s => pngs[s])));
        var icns = Path.Join(folder, "zentarra.icns");
        File.WriteAllBytes(icns, IconFiles.Icns(pngs));
        written.Add(ico);
        written.Add(icns);
        return written;
    }
}
