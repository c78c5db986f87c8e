/*
 * Checks the challenge's score from the first points to the next game. A score is either written
 * straight into the score script or earned by a shot, and a few steps of the game then carry it to
 * the labels and the stored best. The later tests go through the screens: losing shows the final
 * score, replay clears it but keeps the best, and the home hub's tab opens the challenge scene.
 */
using Zentarra.Game.Play;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes.Challenge;
using static Zentarra.Game.Tests.Play.Challenge.ChallengeFixture;

namespace Zentarra.Game.Tests.Play.Challenge;

public class ChallengeScoreTests
{
    private static Challange_Score_Script Score => Challange_Score_Script.instance!;

    /// <summary>
    /// The pairs cover a score below, equal to and above the stored best: 7 against 12 leaves 12,
    /// 13 against 12 makes it 13. The 125 shows that two digits are a minimum width, not a limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00", "00", 0)]
    [InlineData(7, 0, "07", "07", 7)]
    [InlineData(7, 12, "07", "12", 12)]
    [InlineData(12, 12, "12", "12", 12)]
    [InlineData(13, 12, "13", "13", 13)]
    [InlineData(125, 40, "125", "125", 125)]
    public void The_labels_show_two_digits_and_the_best_score_follows_a_score_that_reaches_it(
        int score, int storedBest, string shown, string bestShown, int bestAfter)
    {
        // The best is stored before the scene loads, so the score script finds it there from its
        // first step.
        using var game = Start(s => s.SetInt(PlayerKeys.challenge_best_score.Key, storedBest));
        Challange_Score_Script.instance!.currunt_score_value = score;
        game.Run(1);

        Assert.Equal(bestAfter, game.Store.GetInt(PlayerKeys.challenge_best_score.Key, -1));
        Assert.Equal(shown, Score.currunt_score_text!.Text);
        Assert.Equal(bestShown, Score.best_score_text!.Text);
        Assert.Equal("YOUR SCORE : " + shown, Score.currunt_score_text2!.Text);
        Assert.Equal("BEST SCORE : " + bestShown, Score.best_score_text2!.Text);
    }

    [Fact]
    public void A_brick_broken_by_a_ball_scores_ten()
    {
        using var game = Start();
        var brick = Children(game.Board.Transform)[0];
        game.AimAt(brick.Transform.Position);
        Assert.True(game.RunUntil(() => !brick.IsAlive, 10));
        Assert.True(Challange_Score_Script.instance!.currunt_score_value >= 10);
        // The shot may have scored more than this brick's ten by now, so the total is only held to
        // at least 10 and to a multiple of 5.
        Assert.Equal(0, Challange_Score_Script.instance.currunt_score_value % 5);
    }

    [Fact]
    public void A_brick_at_the_bottom_ends_the_challenge_and_replay_starts_a_fresh_one_keeping_the_best()
    {
        using var game = Start();
        Challange_Score_Script.instance!.currunt_score_value = 30;
        // The first row's centre brought down onto the losing line.
        var rowY = Children(game.Board.Transform)[0].Transform.Position.Y;
        // Bricks move with their container, which still stands at Y 0, so shifting it by the
        // difference puts the row's centre exactly on the line.
        game.Board.Transform.Position = new Vector3(0, FieldGeometry.Challenge.LosingLineY - rowY, 0);
        game.Run(3);

        var end = GameController.Instance!.failScreen!;
        Assert.True(end.ActiveSelf);
        Assert.Equal("YOUR SCORE : 30", Score.currunt_score_text2!.Text);

        Click("failScreen/Panel/RePlay_Button");
        game.Run(2);
        Assert.Equal(GameModes.Challenge.BuildIndex, SceneManager.ActiveSceneBuildIndex);
        Assert.Equal(0, Challange_Score_Script.instance!.currunt_score_value);
        Assert.Equal("00", Score.currunt_score_text!.Text);
        Assert.Equal("30", Score.best_score_text!.Text);
        // The best outlives the reload because it is kept in the store, while the running score
        // belongs to the scene's script.
        Assert.Equal(30, game.Store.GetInt(PlayerKeys.challenge_best_score.Key, 0));
        Assert.False(GameController.Instance!.failScreen!.ActiveSelf);
    }

    [Fact]
    public void The_home_hubs_challenge_tab_opens_the_challenge()
    {
        using var game = Start();
        game.Host.LoadNow(ZentarraGame.HomeSceneName);
        game.Run(1);
        Click("Canvas/Screens/Challenge_Screen/Challenge_Btn");
        game.Run(2);
        Assert.Equal(GameModes.Challenge.BuildIndex, SceneManager.ActiveSceneBuildIndex);
        Assert.NotNull(Challange_Brick_Spawner.Instance);
        Assert.Equal(1, Zentarra.Game.Play.Launcher.BallSpawner.BallCount);
    }
}
