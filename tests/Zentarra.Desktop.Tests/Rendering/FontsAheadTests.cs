/*
 * Draws and measures the same line of text twice, first with font atlases made on demand, then
 * after Fonts.RasteriseAhead and Fonts.Load, and requires identical results. DrawAll does both
 * rounds the same way, so the preparation of the fonts is the only difference between them. The
 * comparison is exact, with no tolerance for a texel or a measured size.
 */
using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

[Collection(NativeCollection.Name)]
public sealed class FontsAheadTests
{
    /// <summary>Text at sizes that pick each of the first screens' atlases, and one made only when drawn.</summary>
    private static readonly float[] Sizes = { 19.5f, 25.5f, 30f, 78f, 50f };

    [WindowFact]
    public void Atlases_rasterised_before_the_window_draw_and_measure_as_those_made_when_first_drawn()
    {
        using var window = GameWindow.Open();
        var asMade = DrawAll(out var measuredAsMade);

        // The atlases of the first round have to go first, or the second round could draw with
        // them and prove nothing about those rasterised ahead.
        Fonts.Unload();
        Fonts.RasteriseAhead();
        Fonts.Load();
        var ahead = DrawAll(out var measuredAhead);

        Assert.Equal(measuredAsMade, measuredAhead);
        Assert.True(asMade.AsSpan().SequenceEqual(ahead), "the text is drawn with other texels");
    }

    /// <summary>Draws a line at every size into a target and reads it back.</summary>
    private static unsafe uint[] DrawAll(out System.Numerics.Vector2[] measured)
    {
        const string text = "ZENTARRA 0 % aim · bounce";
        measured = Sizes.Select(s => Fonts.Measure(text, s)).ToArray();
        var target = Raylib.LoadRenderTexture(900, 90 * Sizes.Length);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < Sizes.Length; i++)
            Fonts.Draw(text, new Rectangle(0, i * 90, 900, 90), Sizes[i], Color.White, shadow: true);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // The texels are copied to a managed array here because the finally block frees the
            // image's memory before the caller sees the result.
            return new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.UnloadRenderTexture(target);
        }
    }
}
