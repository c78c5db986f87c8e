/*
 * Follows the two-panel tutorial through the stored Demo value: 0 shows the first panel, 1 the
 * second, and 2 means done. While a panel is open GameStarted is false and pause is true, and the
 * press that closes the last one swaps them. FlowFixture covers the panels alone, and PlayFixture
 * adds the launcher to show that those presses do not also shoot.
 */
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Tests.Play.Flow;

public class TutorialTests
{
    [Fact]
    public void The_first_visit_holds_play_until_two_presses_have_gone_through_both_panels()
    {
        using var game = new FlowFixture(tutorialDone: false);
        var controller = game.Controller;
        Assert.True(controller.DemoScreen!.ActiveSelf);
        Assert.False(controller.Demo!.ActiveSelf);
        Assert.Equal((false, true), (GameController.GameStarted, GameController.pause));

        game.Tap();
        Assert.False(controller.DemoScreen.ActiveSelf);
        Assert.True(controller.Demo.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt("Demo", 0));
        Assert.Equal((false, true), (GameController.GameStarted, GameController.pause));

        game.Tap();
        Assert.False(controller.Demo.ActiveSelf);
        Assert.Equal(2, game.Store.GetInt("Demo", 0));
        Assert.Equal((true, false), (GameController.GameStarted, GameController.pause));

        // A further press must not bring a panel back.
        game.Tap();
        Assert.False(controller.DemoScreen.ActiveSelf || controller.Demo.ActiveSelf);
    }

    [Fact]
    public void Later_visits_skip_the_tutorial()
    {
        using var game = new FlowFixture(tutorialDone: true);
        Assert.False(game.Controller.DemoScreen!.ActiveSelf || game.Controller.Demo!.ActiveSelf);
        Assert.Equal((true, false), (GameController.GameStarted, GameController.pause));
    }

    [Fact]
    public void The_aiming_line_runs_from_the_launch_area_to_the_hand()
    {
        using var game = new FlowFixture(tutorialDone: false);
        game.Tap();
        // Gives the hand time to move, so the second point is compared with its current position
        // and not with where it began.
        game.Frames(20);
        var script = game.Controller.Demo!.GetComponent<DemoScript>()!;
        Assert.Equal(new System.Numerics.Vector3(0, -3.2f, 0), script.line!.GetPosition(0));
        Assert.Equal(script.hand!.Transform.Position, script.line.GetPosition(1));
    }
}

/// <summary>
/// Needs the real launcher, as the closing presses are full aim gestures that could otherwise fire
/// a ball.
/// </summary>
public class TutorialPressTests
{
    [Fact]
    public void The_presses_that_close_the_tutorial_panels_fire_nothing_and_the_next_one_aims()
    {
        using var game = new PlayFixture("1.0 1.0 1.0\n1\n5", prepare: s => s.SetInt("Demo", 0));
        game.Aim(60);
        game.Aim(60);
        // Half a second more would let a delayed shot show itself. All five moves must remain.
        game.Run(30);
        Assert.Equal(2, game.Store.GetInt("Demo"));
        Assert.Equal((true, false), (GameController.GameStarted, GameController.pause));
        Assert.Equal(5, Zentarra.Game.Play.Board.BrickSpawner.moves);
        Assert.False(Zentarra.Game.Play.BallReturn.Wall.Shooting);

        // With the tutorial done, the same gesture now launches, taking the moves from 5 to 4.
        game.Aim(60);
        Assert.Equal(4, Zentarra.Game.Play.Board.BrickSpawner.moves);
        Assert.True(Zentarra.Game.Play.BallReturn.Wall.Shooting);
    }
}
