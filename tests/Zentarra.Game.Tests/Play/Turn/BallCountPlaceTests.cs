/*
 * Checks where the ball count label stands beside the marker ball, and that it changes sides only
 * when the launch point is close to the left wall. One test plays a real turn and measures the
 * label's offset before it, at the first ball's return and at the end. The other asks
 * BallCountPlace directly for chosen launch points, in both the level and the challenge geometry.
 */
using System.Numerics;
using Zentarra.Game.Play;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Turn;

public class BallCountPlaceTests
{
    /// <summary>
    /// One row with a 9-hit brick in each outer column, multiplier 1 and 8 moves; the nine columns
    /// between are open to the balls.
    /// </summary>
    private const string FarBricks = "9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n8";

    /// <summary>The label's offset from the marker ball, in world units.</summary>
    private static Vector2 Offset(TextLabel label)
    {
        var at = label.Transform.Position;
        var marker = GameObject.Find("BallCount/FirstBall")!.Transform.Position;
        return new Vector2(at.X - marker.X, at.Y - marker.Y);
    }

    /// <summary>
    /// The two aims mirror each other about straight up, so the balls set off towards opposite
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(150f)]
    public void The_count_keeps_its_place_beside_the_ball_from_the_first_turn_on_whichever_side_the_balls_come_back(float aim)
    {
        using var game = new PlayFixture(FarBricks);
        var label = GameObject.Find("BallCount/Text")!.GetComponent<TextLabel>()!;
        var first = Offset(label);
        Assert.True(first.X < 0 && first.Y > 0, $"first turn: the label at {first} is not up and to the left of the ball");
        Assert.Equal(TextAlignment.Right, label.Alignment);

        game.Aim(aim);
        // The first ball back fixes the next launch point, so the label's side is already known
        // while other balls may still be flying.
        Assert.True(game.RunUntil(() => Wall.firstHit, 30));
        var launchX = Wall.NextPosition.X;
        var right = BallCountPlace.OnTheRight(launchX, FieldGeometry.Level);
        // On the right the offset is mirrored: the same distance sideways and the same height.
        var expected = right ? first with { X = -first.X } : first;
        AssertNear(expected, Offset(label));
        Assert.Equal(right ? TextAlignment.Left : TextAlignment.Right, label.Alignment);
        Assert.True(game.RunUntil(() => TurnState.IsIdle, 60));
        // Measured again once the turn is over, because the label must not shift after it has
        // taken its place.
        AssertNear(expected, Offset(label));
        Assert.True(label.Transform.Position.Y > PlayFieldGeometry.FloorY + 0.3f, "the label sinks into the bottom wall");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected the label at {expected} from the ball, found {actual}");

    [Theory]
    [InlineData(6.4f, false)]
    [InlineData(0f, false)]
    [InlineData(-5f, false)]
    [InlineData(-5.6f, true)]
    [InlineData(-6.4f, true)]
    public void Only_by_the_left_wall_does_the_count_move_to_the_balls_right(float launchX, bool right)
    {
        Assert.Equal(right, BallCountPlace.OnTheRight(launchX, FieldGeometry.Level));
        // Scaling the launch point by the challenge's scale gives the same relative place in that
        // field, so the answer must be the same.
        Assert.Equal(right, BallCountPlace.OnTheRight(launchX * FieldGeometry.Challenge.Scale, FieldGeometry.Challenge));
        // Room for "100x" between the ball and the wall on the side it is put.
        var room = right ? PlayFieldGeometry.InnerHalfWidth - launchX : launchX + PlayFieldGeometry.InnerHalfWidth;
        Assert.True(room >= BallCountPlace.RoomNeeded, $"{room} of room at {launchX}");
    }
}
