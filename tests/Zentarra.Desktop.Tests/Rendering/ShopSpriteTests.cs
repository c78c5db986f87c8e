/*
 * Checks that SpriteArt has art for each ball skin and for the sprites used on the shop-related
 * screens. The screens are built in a hosted scene, and Collect then gathers sprite names from the
 * live objects, so a picture added by one of these builders is covered without being listed here.
 */
using Zentarra.Desktop.Rendering;
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.Home;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Storage;
using Zentarra.Platform.UI;

namespace Zentarra.Desktop.Tests.Rendering;

public class ShopSpriteTests
{
    [Fact]
    public void Every_skin_and_every_picture_of_the_shop_exchange_and_quests_screens_has_its_art()
    {
        Assert.All(BallSkins.All, skin => Assert.True(SpriteArt.Has(BallSkins.SpritePrefix + skin.Name), skin.Name));

        var app = new GameApp();
        app.AddScene(1, "HomeScene", static () =>
        {
            var canvas = UiBuild.Canvas("Canvas");
            BallScreenBuilder.Build(UiBuild.Element("Ball_Screen", canvas, 0.5f, 0.5f, 0, 0, 720, 1280));
            ShopScreenBuilder.Build(UiBuild.Element("Shop_Screen", canvas, 0.5f, 0.5f, 720, 0, 720, 1280));
            QuestsPopupBuilder.Build(canvas);
            TryBallPanelBuilder.Build(canvas);
        });
        using var host = new GameHost(app, new MemoryPreferenceStore(), new HostOptions { Seed = 1 });
        host.LoadNow("HomeScene");
        host.Frame(1f / 60f);

        // The selected sprite is added by hand, so it is checked whether or not an image shows it
        // after this first frame.
        var sprites = new List<string> { ShopManager.SelectedSprite };
        foreach (var root in host.Roots) Collect(root.Transform, sprites);
        // Assert.All passes on an empty list, so this count catches a scene that failed to build
        // its screens.
        Assert.True(sprites.Count > 50);
        Assert.All(sprites.Distinct(), s => Assert.True(SpriteArt.Has(s), s));
    }

    /// <summary>
    /// Walks the tree depth first, adding the sprites of images and particle effects; an image
    /// without a sprite is passed over, but its children are still visited.
    /// </summary>
    private static void Collect(Transform t, List<string> into)
    {
        if (t.GameObject.GetComponent<Image>() is { Sprite: { } sprite }) into.Add(sprite);
        if (t.GameObject.GetComponent<ParticleEffect>() is { } effect) into.Add(effect.Sprite);
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into);
    }
}
