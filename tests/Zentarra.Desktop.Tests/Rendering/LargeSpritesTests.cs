using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

[Collection(NativeCollection.Name)]
public sealed class LargeSpritesTests
{
    // 900 × 900 texels, about 3.2 MB: in the 540 × 960 window two fit the budget, three do not.
    private const int Side = 900;

    private readonly Dictionary<string, int> bakes = new();

    private (Texture2D Texture, Rectangle Source, System.Numerics.Vector2 Centre) Draw(string sprite, int frame) =>
        LargeSprites.Find(sprite, (w, h) =>
        {
            bakes[sprite] = bakes.GetValueOrDefault(sprite) + 1;
            Raylib.DrawRectangleRec(new Rectangle(-w / 2, -h / 2, w, h), Color.White);
        }, Side, Side, Color.White, frame, insideBox: true);

    [WindowFact]
    public void Past_the_budget_the_sprites_drawn_longest_ago_go_and_those_drawn_this_frame_stay()
    {
        using var window = GameWindow.Open();
        LargeSprites.Unload();
        try
        {
            Draw("old screen", 1);
            Draw("both screens", 1);
            Draw("both screens", 2);
            Draw("new screen", 2);
            // Room for the new one: the sprite last drawn in frame 1 went, the one drawn in frame 2 stayed.
            Assert.Equal(2, LargeSprites.Count);
            Draw("both screens", 2);
            Assert.Equal(1, bakes["both screens"]);
            Draw("old screen", 3);
            Assert.Equal(2, bakes["old screen"]);
            Assert.True(LargeSprites.Bytes <= LargeSprites.BudgetBytes, $"{LargeSprites.Bytes} bytes held");

            // A frame that draws more than the budget keeps all it draws, and bakes nothing again after.
            bakes.Clear();
            string[] screen = ["panel", "dim", "backdrop"];
            foreach (var frame in new[] { 4, 5, 6 })
                foreach (var sprite in screen) Draw(sprite, frame);
            Assert.Equal(3, LargeSprites.Count);
            Assert.All(screen, sprite => Assert.Equal(1, bakes[sprite]));
            Assert.True(LargeSprites.Bytes > LargeSprites.BudgetBytes);
        }
        finally
        {
            LargeSprites.Unload();
        }
    }
}
