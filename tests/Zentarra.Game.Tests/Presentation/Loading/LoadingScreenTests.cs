/*
 * Follows the loading scene from its start to the hub: the bar and percentage fill over five
 * seconds, a label cycles through its texts, and a click skips the wait. A small helper starts the
 * host in the loading scene and advances it by frames of a chosen length, so a test decides
 * exactly how much time has passed.
 */
using Zentarra.Game.Presentation.Loading;
using Zentarra.Game.Tests.Meta;

namespace Zentarra.Game.Tests.Presentation.Loading;

public class LoadingScreenTests
{
    private const float Frame = 0.1f;

    /// <summary>
    /// Owns the host and looks up the scene's bar and texts, which works only after the scene has
    /// been loaded. Disposing it ends the host, so a test should hold it in a using declaration.
    /// </summary>
    private sealed class Loading : IDisposable
    {
        public Loading()
        {
            Host = new GameHost(ZentarraGame.CreateApp(), new MemoryPreferenceStore(), new HostOptions { Seed = 1 });
            Host.LoadNow(ZentarraGame.LoadingSceneName);
            Bar = GameObject.Find("LoadingBarFill")!.GetComponent<Image>()!;
            Percent = GameObject.Find("LoadingText")!.GetComponent<UIText>()!;
            Label = GameObject.Find("Loading")!.GetComponent<UIText>()!;
        }

        public GameHost Host { get; }
        public Image Bar { get; }
        public UIText Percent { get; }
        public UIText Label { get; }

        public void Frames(int n, float seconds = Frame)
        {
            for (var i = 0; i < n; i++) Host.Frame(seconds);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_bar_is_half_full_at_two_and_a_half_seconds()
    {
        using var loading = new Loading();
        // Twenty-five frames of 0.1 seconds are 2.5 of the 5 seconds, hence one half.
        loading.Frames(25);
        Assert.Equal(0.5f, loading.Bar.FillAmount, 3);
        Assert.Equal("50 %", loading.Percent.Text);
        Assert.Equal(ZentarraGame.LoadingSceneName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_frame_that_reaches_five_seconds_is_the_last_update_and_the_hub_follows()
    {
        using var loading = new Loading();
        loading.Frames(48);
        loading.Frames(1, 0.25f); // 4.8 s and a long frame: past the end
        // 4.8 plus 0.25 is 5.05 seconds, and 5.05 / 5 is 1.01. The last update is not cut off at
        // full, so the text reads 101 %.
        Assert.Equal(5.05f / 5f, loading.Bar.FillAmount, 3);
        Assert.Equal("101 %", loading.Percent.Text);

        var frames = 0;
        // Allows up to ten short frames for the scene to change. Until then the text must stay as
        // it was, and the break skips that check in the frame where the hub has taken over.
        while (SceneManager.ActiveSceneName == ZentarraGame.LoadingSceneName && frames++ < 10)
        {
            loading.Frames(1, 0.05f);
            if (SceneManager.ActiveSceneName != ZentarraGame.LoadingSceneName) break;
            Assert.Equal("101 %", loading.Percent.Text);
        }
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_label_cycles_through_its_five_texts_three_tenths_of_a_second_apart()
    {
        using var loading = new Loading();
        var changes = new List<string> { loading.Label.Text };
        for (var i = 0; i < 68; i++) // 3.4 s
        {
            loading.Frames(1, 0.05f);
            // Only a text that differs from the last one is added. Sampling every 0.05 seconds
            // looks about six times at a text shown for 0.3, so none is missed. The list expected
            // below is the scene's own text and two rounds of five.
            if (loading.Label.Text != changes[^1]) changes.Add(loading.Label.Text);
        }
        Assert.Equal(["Loading", .. Splash.Texts, .. Splash.Texts], changes.Take(11));
        Assert.InRange(changes.Count, 10, 11);
    }

    [Fact]
    public void A_paused_clock_holds_the_label_the_bar_and_the_scene_change()
    {
        using var loading = new Loading();
        // One second has passed, so the bar stands at 0.2; the ten seconds' worth of frames after
        // the pause must add nothing.
        loading.Frames(10);
        Time.TimeScale = 0;
        var label = loading.Label.Text;
        loading.Frames(100);
        Assert.Equal(0.2f, loading.Bar.FillAmount, 3);
        Assert.Equal(label, loading.Label.Text);
        Assert.Equal(ZentarraGame.LoadingSceneName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_click_goes_on_to_the_hub_at_once_and_the_timer_asks_nothing_more()
    {
        using var loading = new Loading();
        loading.Frames(3);
        loading.Host.Input = new PointerInput { Position = new Vector2(100, 100), Pressed = true, Held = true, Present = true };
        loading.Frames(1);
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        loading.Host.Input = new PointerInput { Position = new Vector2(100, 100), Present = true };
        // Six more seconds take the clock past the five-second mark, where a timer still running
        // would ask for the scene again or log an error.
        loading.Frames(60);
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("Error"));
    }
}
