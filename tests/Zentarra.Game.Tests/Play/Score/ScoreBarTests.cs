/*
 * Checks the score display of the play scene: the star bar, the points multiplier and the wallet
 * labels. Each test starts its own FlowFixture game, sets the static points, the release count or
 * the store directly, and runs a frame so that the display picks the change up.
 */
using Zentarra.Game.Play.Score;
using Zentarra.Game.Tests.Play.Flow;

namespace Zentarra.Game.Tests.Play.Score;

public class ScoreBarTests
{
    /// <summary>
    /// The stars stand at 20 %, 70 % and 100 % of 25. The second mark, 17.5, falls between whole
    /// points, so 17 still gives one star and 18 gives two. At 40 points the bar stays at its
    /// maximum of 25.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(17, 1, 1)]
    [InlineData(18, 2, 2)]
    [InlineData(24, 2, 2)]
    [InlineData(25, 3, 3)]
    [InlineData(40, 3, 3)]
    public void A_board_of_20_gives_a_bar_of_25_with_stars_at_5_17_5_and_25(int points, int stars, int lit)
    {
        using var game = new FlowFixture(boardObjects: 20);
        var ui = UIManager.Instance!;
        Assert.Equal(25, Level_manager_Script.instance!.max_count);
        Assert.Equal(25, ui.Slider_s!.MaxValue);

        UIManager.Points = points;
        game.Frames(1);

        Assert.Equal(Math.Min(points, 25), ui.Slider_s.Value);
        Assert.Equal(stars, UIManager.star);
        Assert.Equal(lit, new[] { ui.Star1, ui.Star2, ui.Star3 }.Count(s => s!.Sprite == "s1"));
    }

    [Fact]
    public void Stars_stay_lit_and_the_bar_stands_still_while_play_is_held()
    {
        // With the tutorial still open, 25 points move neither bar nor stars; the two taps below
        // end the hold and the three stars come at once.
        using var game = new FlowFixture(boardObjects: 20, tutorialDone: false);
        var ui = UIManager.Instance!;
        UIManager.Points = 25;
        game.Frames(1);
        Assert.Equal((0f, 0), (ui.Slider_s!.Value, UIManager.star));

        game.Tap();
        game.Tap();
        Assert.Equal(3, UIManager.star);
        // Dropping the points to 0 shows that stars once earned are not taken back.
        UIManager.Points = 0;
        game.Frames(1);
        Assert.Equal(3, UIManager.star);
        Assert.Equal("s1", ui.Star1!.Sprite);
    }

    /// <summary>
    /// The multiplier is 3 less the releases, but at least 1: two releases give 1, and so do seven.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(7, 1)]
    public void Points_per_brick_fall_from_3_to_1_with_the_releases(int releases, int multiplier)
    {
        using var game = new FlowFixture();
        var levelManager = Level_manager_Script.instance!;
        Assert.Equal(3, levelManager.multiplier_progress_value);
        levelManager.shooted_Time = releases;
        game.Frames(1);
        Assert.Equal(multiplier, levelManager.multiplier_progress_value);
    }

    [Fact]
    public void The_wallet_labels_follow_the_store()
    {
        using var game = new FlowFixture();
        game.Store.SetInt("Coin", 1250);
        game.Store.SetInt("Stars", 33);
        game.Frames(1);
        var levelManager = Level_manager_Script.instance!;
        Assert.Equal(("1250", "33"), (levelManager.total_coin_text!.Text, levelManager.total_star_text!.Text));
    }
}
