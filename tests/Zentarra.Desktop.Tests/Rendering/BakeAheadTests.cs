using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Storage;
using Zentarra.Platform.UI;
using Color = Raylib_cs.Color;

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

    /// <summary>The same through the scene renderer: a world sprite with its label (drawn from a copy) and a canvas text.</summary>
    [WindowFact]
    public unsafe void A_scene_walked_for_its_sprites_shows_only_its_background()
    {
        using var window = GameWindow.Open();
        SpriteArt.UnloadBaked();
        var app = new GameApp();
        app.AddScene(98, "walked", () =>
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
            camera.AddComponent(new Camera { Background = Zentarra.Platform.Core.Color.FromHex("#102040") });
            var brick = new GameObject("Brick");
            brick.AddComponent(new SpriteRenderer { Sprite = "Bricks/Square", Size = new System.Numerics.Vector2(2, 2) });
            new GameObject("Text", brick.Transform).AddComponent(new TextLabel { Text = "37", FontSize = 1f });
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>().Stretch();
            var title = new GameObject("Title", canvas.Transform);
            title.AddComponent<RectTransform>().At(0.5f, 1f, 0, -80, 400, 80);
            title.AddComponent(new UIText { Text = "Level 12", FontSize = 52 });
        });
        using var host = new GameHost(app, new MemoryPreferenceStore());
        host.LoadNow("walked");
        host.Frame(1 / 60f);
        var renderer = new SceneRenderer();
        var view = window.View;
        var background = new Color((byte)0x10, (byte)0x20, (byte)0x40, (byte)255);
        try
        {
            // The renderer draws to the window (its label copies switch the target): read the frame back.
            Raylib.BeginDrawing();
            BakeAhead.Run(() => renderer.Draw(host, view));
            var walked = Differing(background);
            Raylib.EndDrawing();
            Assert.Equal(0, walked);

            // Drawn for real the scene shows its sprite and texts.
            Raylib.BeginDrawing();
            renderer.Draw(host, view);
            var drawn = Differing(background);
            Raylib.EndDrawing();
            Assert.True(drawn > 0);
        }
        finally
        {
            SpriteArt.UnloadBaked();
        }
    }

    /// <summary>Pixels of the frame being drawn that are not of this colour.</summary>
    private static unsafe int Differing(Color colour)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var texels = (Color*)image.Data;
            var differing = 0;
            for (var i = 0; i < image.Width * image.Height; i++)
                if (texels[i].R != colour.R || texels[i].G != colour.G || texels[i].B != colour.B) differing++;
            return differing;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
