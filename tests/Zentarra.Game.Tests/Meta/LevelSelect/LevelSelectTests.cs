/*
 * Checks how the level select builds its pages, which levels it opens, what each button shows and
 * what choosing one does. The tests seed keys such as LevelStatus, Star and Level before the
 * fixture starts, because the pages are inspected as built at start. Pages and ButtonOf then read
 * the built tree through the running LevelManager. Tests that tap a level first call Open, since a
 * tap goes through the pointer and needs the tab in view.
 */
using Zentarra.Game.Meta.LevelSelect;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Tests.Meta.LevelSelect;

public class LevelSelectTests
{
    private static Transform Pages => HomeFixture.Levels.container!;

    /// <summary>
    /// Pages hold 35 levels and count from 0, so levels 1 to 35 give page 0, level 36 gives 35 / 35
    /// = 1 and level 250 gives 249 / 35 = 7. Within the page the button is found by its name, the
    /// level number.
    /// </summary>
    private static GameObject ButtonOf(int level) => Pages.GetChild((level - 1) / 35).Find(level.ToString())!.GameObject;

    private static void Open(HomeFixture game)
    {
        // A tap runs two frames; one more lets the tab settle before a level button's position is
        // taken.
        game.Tap(HomeFixture.Object("Level_Screen_Btn"));
        game.Run(1);
    }

    [Fact]
    public void A_fresh_installation_builds_eight_pages_of_250_buttons_with_only_level_one_open_on_the_first_page()
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning);
        Assert.Equal(8, Pages.ChildCount);
        Assert.Equal(Enumerable.Range(1, 8).Select(i => i.ToString()), Pages.Children.Select(p => p.GameObject.Name));
        // Seven full pages of 35 make 245, and the eighth holds the remaining 5.
        Assert.Equal(250, Pages.Children.Sum(p => p.ChildCount));
        Assert.Equal(1, PlayerKeys.LevelStatus(1).Get());
        Assert.Equal(0, HomeFixture.Levels.ssr!.CurrentPage);

        // A button with a click listener counts as open, so a single match proves that the locked
        // ones have nothing to call.
        var open = Pages.Children.SelectMany(p => p.Children).Where(b => b.GameObject.GetComponent<Button>()!.ListenerCount > 0).ToList();
        Assert.Equal("1", Assert.Single(open).GameObject.Name);
        Assert.Equal(LevelManager.UnlockedSprite, ButtonOf(1).GetComponent<Image>()!.Sprite);
        Assert.Equal("Level/Lock", ButtonOf(2).GetComponent<Image>()!.Sprite);
        Assert.Equal("2", ButtonOf(2).Transform.GetChild(0).GameObject.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void Pages_hold_35_levels_each_so_36_opens_the_second_and_the_eighth_holds_246_to_250()
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning);
        Assert.Equal("36", Pages.GetChild(1).GetChild(0).GameObject.Name);
        Assert.Equal("35", Pages.GetChild(0).GetChild(34).GameObject.Name);
        Assert.Equal(["246", "247", "248", "249", "250"], Pages.GetChild(7).Children.Select(b => b.GameObject.Name));
    }

    [Fact]
    public void Choosing_level_36_starts_it_and_the_next_visit_opens_on_its_page()
    {
        var store = new MemoryPreferenceStore();
        // Level 36 is locked on a fresh store, so its status has to be set before the pages are
        // built.
        using (var game = new HomeFixture(store, s => { HomeFixture.Returning(s); s.SetInt("LevelStatus36", 1); }))
        {
            Open(game);
            var levels = HomeFixture.Levels;
            // Page 1 is the second page, counted from 0. Skipping the glide puts the button in
            // place within a frame; the tap aims at where the button is when it is called.
            levels.ssr!.GoToPage(1, glideThere: false);
            game.Run(1);
            game.Tap(ButtonOf(36));
            Assert.Equal(36, PlayerKeys.Level.Get());
            Assert.Equal(36, levels.lvl);
            Assert.Equal(1, PlayerKeys.CurrentPage.Get());
            Assert.Equal(ZentarraGame.PlaySceneName, SceneManager.ActiveSceneName);
        }
        // The page comes from the CurrentPage key that the choice of level 36 saved as 1.
        using (new HomeFixture(store))
            Assert.Equal(1, HomeFixture.Levels.ssr!.CurrentPage);
    }

    [Fact]
    public void A_locked_level_does_nothing_when_tapped()
    {
        // With the current level at 1, level 3 stays locked. Both the scene and the Level key are
        // checked, since either could change alone.
        using var game = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Level", 1); });
        Open(game);
        game.Tap(ButtonOf(3));
        game.Run(1);
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        Assert.Equal(1, PlayerKeys.Level.Get());
    }

    /// <summary>
    /// Counts 1 to 3 have a sprite of their own; 0 and the out-of-range 4 both fall back to the
    /// plain unlocked sprite.
    /// </summary>
    [Theory]
    [InlineData(0, "Level/Unlock")]
    [InlineData(1, "Level/s1")]
    [InlineData(2, "Level/s2")]
    [InlineData(3, "Level/s3")]
    [InlineData(4, "Level/Unlock")]
    public void An_unlocked_level_shows_its_latest_stars(int stars, string sprite)
    {
        using var game = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("LevelStatus12", 1); s.SetInt("Star12", stars); });
        Assert.Equal(sprite, ButtonOf(12).GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// The score is padded with zeros to three digits but not cut, so 7 gives 007 and 1234 stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(7, "007")]
    [InlineData(1234, "1234")]
    public void The_challenge_best_shows_at_least_three_digits(int best, string shown)
    {
        using var game = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("challenge_best_score", best); });
        Assert.Equal(shown, HomeFixture.Levels.high_score_challenge_text!.Text);
    }

    [Fact]
    public void The_level_to_play_next_is_ringed_on_its_page()
    {
        using var game = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Level", 40); });
        Open(game);
        var mark = HomeFixture.Object("LevelView").GetComponent<CurrentLevelMark>()!.Mark;
        // The mark is a child of the button it rings, so its parent tells which level is marked:
        // level 40, the fifth button of the second page.
        Assert.Same(ButtonOf(40).Transform, mark!.Parent);
    }
}
