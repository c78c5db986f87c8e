/*
 * Draws the already-running notice in a real window, saves the screen as a PNG and checks the
 * background and title by their pixels.
 */
using Raylib_cs;
using Zentarra.Desktop.CommandLine;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Windowing;

[Collection(NativeCollection.Name)]
public class NoticeWindowTests
{
    [WindowFact]
    public void A_second_copy_says_in_its_window_that_the_game_is_already_running()
    {
        var png = Path.Combine(Path.GetTempPath(), $"zentarra-notice-{Guid.NewGuid():N}.png");
        using (var window = GameWindow.Open())
        {
            Raylib.BeginDrawing();
            NoticeWindow.Draw(window.View, PlayCommand.AlreadyRunningTitle, PlayCommand.AlreadyRunningLines("/home/player/.local/share/zentarra"));
            // Raylib batches its drawing, so the batch is flushed before the screen is read;
            // otherwise the picture could lack the notice.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            Assert.True(Raylib.ExportImage(image, png));
            Raylib.UnloadImage(image);
        }

        using var pixels = new PngPixels(png);
        pixels.AssertNear(270, 100, (16, 22, 48), "the navy background above the notice");
        // Range takes a start and a count, so this scans x from 40 to 499 on one row, counting
        // golden pixels rather than relying on exact glyph positions.
        var goldInTitle = Enumerable.Range(40, 460).Count(x => pixels.At(x, 362) is { R: > 200, G: > 150, B: < 120 });
        Assert.True(goldInTitle > 20, $"{goldInTitle} gold pixels across the title line");
        File.Delete(png);
    }
}
