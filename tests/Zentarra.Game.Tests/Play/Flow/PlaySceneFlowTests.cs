/*
 * Runs the level flow in the app's own play scene, where the board comes from a level text and not
 * from placeholder objects. Open seeds the level and tutorial progress, loads the scene and runs
 * three frames, so that start-up work is done before a test looks at the static controller.
 */
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Play.Flow;

/// <summary>The level flow inside the real play scene, with the real board of a shipped level.</summary>
public class PlaySceneFlowTests
{
    private static GameHost Open(int level, int demo)
    {
        var store = new MemoryPreferenceStore();
        // Both keys must be in the store before the scene loads, since they decide the level and
        // whether the tutorial opens.
        store.SetInt("Level", level);
        store.SetInt("Demo", demo);
        var host = new GameHost(ZentarraGame.CreateApp(), store);
        host.LoadNow(ZentarraGame.PlaySceneName);
        for (var i = 0; i < 3; i++) host.Frame(1f / 60f);
        return host;
    }

    [Fact]
    public void The_tutorial_holds_play_after_the_board_has_started_it_and_the_bar_spans_the_board()
    {
        using var host = Open(level: 1, demo: 0);
        Assert.True(GameController.Instance!.DemoScreen!.ActiveSelf);
        Assert.Equal((false, true), (GameController.GameStarted, GameController.pause));
        var boardSize = GameObject.Find("BrickContainer")!.Transform.ChildCount;
        Assert.True(boardSize > 0);
        // Five more than the number of board objects, so clearing a brick for each point alone
        // does not fill the bar.
        Assert.Equal(boardSize + 5, UIManager.Instance!.Slider_s!.MaxValue);
        Assert.Single(host.AllObjects, o => o.Name == "winScreen");
    }

    [Fact]
    public void A_level_past_the_last_shows_all_levels_done_instead_of_the_load_notice()
    {
        using var host = Open(level: 100000, demo: 2);
        // One long frame takes the clock past the 1 s after which an empty board would be noticed
        // as a win.
        host.Frame(1.5f);
        Assert.True(GameController.Instance!.allLevelsDone!.ActiveSelf);
        Assert.False(GameObject.Find("LevelLoadNotice")?.ActiveSelf ?? false);
        Assert.False(GameController.Instance.winScreen!.ActiveSelf);
    }
}
