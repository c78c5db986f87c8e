using Raylib_cs;

namespace Zentarra.Desktop.Tests.Windowing;

/// <summary>A PNG file read back for its size and pixels.</summary>
internal sealed class PngPixels : IDisposable
{
    private Image image;

    public PngPixels(string path)
    {
        Assert.True(File.Exists(path), $"no PNG at {path}");
        image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"{path} is not a readable image");
    }

    public int Width => image.Width;
    public int Height => image.Height;

    public (byte R, byte G, byte B) At(int x, int y)
    {
        var c = Raylib.GetImageColor(image, x, y);
        return (c.R, c.G, c.B);
    }

    /// <summary>Asserts a pixel is within a few steps of a colour (the vector art softens edges only).</summary>
    public void AssertNear(int x, int y, (byte R, byte G, byte B) expected, string what, int tolerance = 6)
    {
        var c = At(x, y);
        var off = Math.Max(Math.Abs(c.R - expected.R), Math.Max(Math.Abs(c.G - expected.G), Math.Abs(c.B - expected.B)));
        Assert.True(off <= tolerance, $"{what} at ({x}, {y}): expected {expected}, found {c}");
    }

    public void Dispose() => Raylib.UnloadImage(image);
}
