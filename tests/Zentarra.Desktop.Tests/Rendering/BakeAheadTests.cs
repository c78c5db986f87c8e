using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

[Collection(NativeCollection.Name)]
public sealed class BakeAheadTests
{
    /// <summary>
    /// The walk that gathers a new scene's sprites draws none of its sprites or texts (the first
    /// frame would pay for them twice), and the sprites it met are baked when it is over.
    /// </summary>
    [WindowFact]
    public unsafe void The_gathering_walk_draws_no_sprite_or_text_and_bakes_the_sprites_it_met()
    {
        using var window = GameWindow.Open();
        SpriteArt.UnloadBaked();
        var target = Raylib.LoadRenderTexture(320, 200);
        try
        {
            var tint = new Color((byte)90, (byte)200, (byte)120, (byte)255);
            BakeAhead.Run(() =>
            {
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(Color.Blank);
                SpriteArt.Draw("UI/Round", new Rectangle(10, 10, 120, 120), 0f, tint);
                Fonts.Draw("LEVEL 12", new Rectangle(140, 10, 170, 60), 40f, Color.White, shadow: true);
                Raylib.EndTextureMode();
            });

            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                var texels = (uint*)image.Data;
                var drawn = 0;
                for (var i = 0; i < image.Width * image.Height; i++) drawn += texels[i] != 0 ? 1 : 0;
                Assert.Equal(0, drawn);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
            Assert.True(SpriteAtlas.Holds(new SpriteKey("UI/Round", 120, 120, tint)), "the sprite met in the walk is not baked");
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            SpriteArt.UnloadBaked();
        }
    }
}
