/*
 * Compares the challenge's field with a level's through the camera: lengths in world units differ
 * between the two, so they are divided by the view's half height before they are matched. The
 * first test measures the tiles and labels of a freshly spawned row. The second runs the same
 * checks in the play scene and the challenge scene, from the walls and lines to a ball in flight.
 * The last empties the field and follows one shallow shot up to the top wall and home again.
 */
using Zentarra.Game.Play;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Scenes.Templates;
using static Zentarra.Game.Tests.Play.Challenge.ChallengeFixture;

namespace Zentarra.Game.Tests.Play.Challenge;

/// <summary>The challenge's field is the level's drawn smaller: square tiles, and on the screen the same walls, lines and balls.</summary>
public class ChallengeFieldTests
{
    [Fact]
    public void A_rows_slots_are_square_tiles_one_a_column_inside_the_walls_as_large_on_screen_as_a_levels_cells()
    {
        using var game = Start();
        var view = Camera.Main!.OrthographicSize;
        var field = FieldGeometry.Challenge;
        Assert.Equal(ChallengeFieldGeometry.RowPitch, field.CellPitch, 4);
        Assert.Equal(PlayFieldGeometry.Columns, Spawner.spawn_positions.Length);
        for (var i = 0; i < Spawner.spawn_positions.Length; i++)
        {
            var x = Spawner.spawn_positions[i].Position.X;
            Assert.Equal(field.ColumnX(i), x, 4);
            // The tile's outer edge, not just its centre, has to lie within the wall, hence the
            // half cell added to the distance from the middle.
            Assert.InRange(MathF.Abs(x) + field.CellSize / 2, 0, field.InnerHalfWidth);
        }

        var bricks = Children(game.Board.Transform);
        Assert.NotEmpty(bricks);
        foreach (var brick in bricks)
        {
            var (min, max) = brick.GetComponent<BoxCollider2D>()!.WorldBounds;
            Assert.Equal(max.X - min.X, max.Y - min.Y, 4);
            Assert.Equal(PlayFieldGeometry.CellSize / PlayFieldGeometry.ViewHalfHeight, (max.X - min.X) / view, 4);
            var label = brick.Transform.GetChild(0);
            var levelLabel = 0.55f / PlayFieldGeometry.ViewHalfHeight;
            // The label's world size is its font size times the scale of its whole parent chain,
            // so a smaller brick shrinks its text too.
            Assert.Equal(levelLabel, label.GameObject.GetComponent<TextLabel>()!.FontSize * label.LossyScale.Y / view, 4);
        }
    }

    public static TheoryData<string> Scenes => new() { ZentarraGame.PlaySceneName, ZentarraGame.ChallengeSceneName };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Walls_lines_and_a_flying_ball_stand_where_a_levels_do_on_the_screen(string scene)
    {
        using var game = new PlayFixture("0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 1.0\n1\n5", scene: scene);
        var view = Camera.Main!.OrthographicSize;
        // Turns a world length of the open scene into the level's units. It only scales about
        // zero, so it serves X positions, widths and speeds as well as heights; with a half height
        // equal to ViewHalfHeight the value comes back unchanged.
        float OnScreen(float y) => y / view * PlayFieldGeometry.ViewHalfHeight;

        Assert.Equal(PlayFieldGeometry.LaunchY, OnScreen(BallSpawner.Instance!.Transform.Position.Y), 3);
        Assert.Equal(PlayFieldGeometry.SideWallX, OnScreen(GameObject.Find("RightWall")!.Transform.Position.X), 3);
        Assert.Equal(PlayFieldGeometry.TopWallY, OnScreen(GameObject.Find("TopWall")!.Transform.Position.Y), 3);
        var losing = GameObject.Find("GameOverTrigger")!.GetComponent<BoxCollider2D>()!.WorldBounds;
        // The losing line is the top edge of the trigger's box, not its centre.
        Assert.Equal(PlayFieldGeometry.LosingLineY, OnScreen(losing.Max.Y), 3);
        Assert.Equal(PlayFieldGeometry.BlockY, OnScreen(PowerScript.instance!.block!.Transform.Position.Y), 3);

        game.Aim(80);
        game.Run(10);
        var ball = BallSpawner.Instance.list[0];
        var (min, max) = ball.GetComponent<CircleCollider2D>()!.WorldBounds;
        Assert.Equal(2 * BallTemplate.Radius, OnScreen(max.X - min.X), 3);
        // Speed is matched to one decimal only, where the positions above get three.
        Assert.Equal(BallMoveto.BrickHitSpeed, OnScreen(ball.GetComponent<Rigidbody2D>()!.Velocity.Length()), 1);
    }

    [Fact]
    public void A_flat_shot_bounces_off_the_top_wall_and_comes_home_instead_of_sliding_along_it()
    {
        // Slower in world units, a ball meets the top wall at 12° with less closing speed than the
        // physics library bounces: left to it, the ball would run along the wall for ever.
        using var game = Start();
        // An empty field, kept empty: without the bottom-row collider no refill row comes under the wall.
        foreach (var o in Children(game.Board.Transform).Concat(Children(Items))) Objects.DestroyImmediate(o);
        Objects.DestroyImmediate(last_row_collider.instance!.GameObject);
        game.Aim(12);
        Assert.True(game.RunUntil(() => BallSpawner.Instance!.list.Count > 0, 1));
        var ball = BallSpawner.Instance!.list[0];
        var topY = FieldGeometry.Challenge.InnerTopY;
        // Coming within 0.2 of the wall proves that the shot got there; otherwise a ball that
        // turned back early would pass the idle check below.
        Assert.True(game.RunUntil(() => ball.Transform.Position.Y > topY - 0.2f, 20));
        Assert.True(game.RunUntil(() => TurnState.IsIdle, 30));
    }
}
