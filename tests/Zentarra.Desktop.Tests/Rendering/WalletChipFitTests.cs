using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;
using Zentarra.Game;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;
using Zentarra.Platform.UI;

namespace Zentarra.Desktop.Tests.Rendering;

[Collection(NativeCollection.Name)]
public class WalletChipFitTests
{
    /// <summary>Canvas units to pixels: the default 540-pixel-wide window, and a full-HD one.</summary>
    private static readonly float[] Scales = { 0.75f, 1.5f };

    /// <summary>
    /// Every wallet chip of the hub (home, ball shop, star exchange, prize wheel) and of the level HUD,
    /// with wallets of one to nine digits: the number is drawn inside its chip, right of the icon.
    /// </summary>
    [WindowFact]
    public void Every_wallet_number_of_one_to_nine_digits_stays_inside_its_chip_clear_of_the_icon()
    {
        using var window = GameWindow.Open();
        Fonts.Load();
        var chips = 0;
        var shrunk = 0;
        foreach (var scene in new[] { ZentarraGame.HomeSceneName, ZentarraGame.PlaySceneName })
        {
            for (var digits = 1; digits <= 9; digits++)
            {
                var amount = (int)(Math.Pow(10, digits) - 1);
                using var host = HostWithWallets(amount);
                host.LoadNow(scene);
                for (var i = 0; i < 3; i++) host.Frame(1f / 60f);

                foreach (var label in WalletNumbers(host))
                {
                    var rect = label.Transform.GameObject.GetComponent<RectTransform>()!.Rect;
                    var icon = label.Transform.Parent!.Find("Icon")!.GameObject.GetComponent<RectTransform>()!.Rect;
                    var what = $"{scene}, {label.Transform.Parent!.GameObject.Name}, \"{label.Text}\"";
                    Assert.True(rect.X >= icon.X + icon.Width, what + ": the number's box overlaps the icon");
                    foreach (var scale in Scales)
                    {
                        var width = rect.Width * scale;
                        var full = label.FontSize * scale;
                        var size = TextFit.Size(label.Text, full, width);
                        Assert.True(Fonts.Measure(label.Text, size).X <= width + 0.01f, $"{what} at {scale}: wider than its box");
                        if (size < full) shrunk++;
                    }
                    chips++;
                }
            }
        }
        // Both scenes' chips were seen, and the long wallets did need the shrinking.
        Assert.True(chips >= 9 * 8, $"only {chips} chips checked");
        Assert.True(shrunk > 0);
    }

    private static GameHost HostWithWallets(int amount)
    {
        var store = new MemoryPreferenceStore();
        foreach (var key in new[] { "Coin", "Stars", "ToatalStar", "Life" }) store.SetInt(key, amount);
        // Past the first-visit panels, so the hub shows its tabs.
        store.SetInt("StarGame", 1);
        store.SetInt("InitInstall", 1);
        store.SetInt("Demo", 2);
        return new GameHost(ZentarraGame.CreateApp(), store, new HostOptions { Seed = 1 });
    }

    private static IEnumerable<UIText> WalletNumbers(GameHost host)
    {
        var texts = new List<UIText>();
        foreach (var root in host.Roots) root.GetComponentsInChildren(texts, includeInactive: true);
        // A wallet chip's number: a text that shrinks, beside an icon.
        return texts.Where(t => t.ShrinkToFit && t.Text.Length > 0 && t.Transform.Parent?.Find("Icon") != null);
    }
}
