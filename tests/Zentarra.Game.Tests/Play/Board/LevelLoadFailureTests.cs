using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Levels;
using Zentarra.Game.Scenes.Play;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Board;

public class LevelLoadFailureTests
{
    [Fact]
    public void A_level_text_beyond_the_size_of_any_playable_board_is_refused_before_it_is_parsed()
    {
        var row = string.Join(' ', Enumerable.Repeat("1.0", 11));
        var text = string.Join("\n", Enumerable.Repeat(row, 2000)) + "\n1\n5"; // 88,003 characters

        using var game = new PlayFixture(text, level: 4);

        var line = Assert.Single(Log.Lines, l => l.Contains("could not be loaded"));
        Assert.Equal($"Level \"Levels/Level4\" could not be loaded: the text is {text.Length} characters long, a level may have at most {LevelFile.MaxBytes}", line);
        Assert.Equal(0, game.Board.Transform.ChildCount);
    }

    [Theory]
    [InlineData(null, "the resource is missing")]
    [InlineData("1.0 x.0\n1\n5", "1: cell 1 \"x.0\"")]
    [InlineData("1.0\n1\n1\n5", "2: cell 0 \"1\"")]
    [InlineData("2.0 1.\n1\n5", "1: cell 1 \"1.\"")]
    [InlineData("1.0\n1.5 1.0\n1\n5", "2: cell 0 \"1.5\"")]
    [InlineData("1.0\n5", "1: multiplier")]
    [InlineData("1.0\nthree\n5", "2:")]
    [InlineData("1.0\n1\nfive", "3:")]
    [InlineData("1.0\n1\n5\n\n", "4: blank line after the move limit")]
    public void A_bad_level_builds_nothing_shows_a_notice_logs_once_and_changes_no_progress(string? text, string named)
    {
        var level = text == null ? 251 : 4;
        using var game = new PlayFixture(text, level, prepare: s => { s.SetInt("Coin", 120); s.SetInt("InitPower", 1); }); // the power-up bar's first-run grant is done
        var lines = Log.Lines.Where(l => l.Contains("could not be loaded")).ToList();
        var line = Assert.Single(lines);
        Assert.Contains(text == null ? $"\"Levels/Level{level}\" could not be loaded: {named}" : $"Levels/Level{level}:{named}", line);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("Error"));

        Assert.Equal(0, game.Board.Transform.ChildCount);
        // A level past the last one is no fault: the player is told that every level is done.
        var notice = GameObject.Find("LevelLoadNotice");
        if (text == null)
        {
            Assert.Null(notice);
            Assert.True(GameController.Instance!.allLevelsDone!.ActiveSelf);
        }
        else
        {
            Assert.NotNull(notice);
            Assert.Equal(PlayHud.LoadFailedText, notice!.Transform.GetChild(0).GameObject.GetComponent<UIText>()!.Text);
        }

        // The game keeps running, holds play and never counts the empty board as won; with no board
        // the power-up bar neither uses nor buys anything.
        var bar = Zentarra.Game.PowerUps.PowerScript.instance!;
        bar.DoubleBall(); bar.Hammer(); bar.Rocket(); bar.Line(); bar.BlockCreate();
        game.Aim(90);
        game.Run(120);
        Assert.False(GameController.GameStarted);
        Assert.False(Wall.Shooting);
        Assert.False(GameController.Instance!.over);
        Assert.Null(GameObject.Find("winScreen"));
        // Only the first run's own grant of spins may be written; no progress is. (The press may land
        // on the all-levels-done panel's home button, and a first home visit writes its welcome guards, the shop its first ball
        // and the daily bonus its first day.)
        Assert.Empty(game.Store.Written.Except(["Spinner", "first_time_coin", "StarGame", "InitInstall", "Life", "LevelStatus1", "first_time", "BallBuy", "BallType",
            "Reward", "CurrentDate", "PreviousDate", "DailyBonusDay"]));
        Assert.Equal(level, game.Store.GetInt("Level"));
        Assert.Equal(120, game.Store.GetInt("Coin"));

        if (notice != null)
        {
            notice.Transform.Find("Claim_Button")!.GameObject.GetComponent<Button>()!.Click();
            game.Run(2);
            Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        }
    }
}
