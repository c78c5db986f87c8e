using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

[Collection(NativeCollection.Name)]
public sealed class SpriteAtlasTests
{
    /// <summary>
    /// The atlas as it is first made, and again once full and started over: clear everywhere but the
    /// sprite just put in (a left-over texel beside a sprite shows as a faint line when filtered).
    /// </summary>
    [WindowFact]
    public unsafe void The_atlas_is_clear_round_its_sprites_when_made_and_when_started_over()
    {
        using var window = GameWindow.Open();
        SpriteArt.UnloadBaked();
        var drawer = SpriteArt.DrawerOf("UI/Round")!;
        SpriteAtlas.Entry Put(int i)
        {
            var key = new SpriteKey("UI/Round", SpriteAtlas.MaxSide, SpriteAtlas.MaxSide, new Color(i, 255 - i, 128, 255));
            return SpriteAtlas.Add(key, SpriteBaker.Bake(drawer, key.Width, key.Height, new Color(i, 255 - i, 128, 255)));
        }

        AssertClearBut(Put(0).Source);
        var started = 0;
        for (var i = 1; i < 100; i++)
        {
            var entry = Put(i);
            if (entry.Source.X != 0 || entry.Source.Y != 0) continue;
            AssertClearBut(entry.Source);
            started++;
            break;
        }
        Assert.Equal(1, started);
        SpriteArt.UnloadBaked();
    }

    private static unsafe void AssertClearBut(Rectangle sprite)
    {
        var image = Raylib.LoadImageFromTexture(SpriteAtlas.Texture);
        try
        {
            var texels = (uint*)image.Data;
            var covered = 0;
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    // Rows as the sprites were put in: the source rectangles' rows.
                    var inside = x >= sprite.X && x < sprite.X + sprite.Width && y >= sprite.Y && y < sprite.Y + sprite.Height;
                    var texel = texels[(long)y * image.Width + x];
                    if (inside) covered += texel >> 24 != 0 ? 1 : 0;
                    else Assert.True(texel == 0, $"texel ({x}, {y}) is {texel:X8}");
                }
            Assert.True(covered > 0);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
