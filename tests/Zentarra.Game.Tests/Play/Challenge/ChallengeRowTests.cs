/*
 * Checks what a challenge row is made of and when one may be made. Starting the scene already
 * spawns the first row and sets the spawner's isSpawn flag, so tests that want more rows clear the
 * flag and call Create_Brick themselves. The stored level, which goes up by one with each row,
 * tells how many rows were really made.
 */
using Zentarra.Game.Play;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Scenes.Challenge;
using static Zentarra.Game.Tests.Play.Challenge.ChallengeFixture;

namespace Zentarra.Game.Tests.Play.Challenge;

public class ChallengeRowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_row_sits_half_a_unit_low_with_health_one_and_exactly_one_ball_item(int reloads)
    {
        using var game = Start();
        // Start is itself the first load, so a value of 1 reloads nothing and 4 reloads three
        // times.
        for (var i = 1; i < reloads; i++)
        {
            game.Host.LoadNow(ZentarraGame.ChallengeSceneName);
            game.Run(1);
        }

        var bricks = Children(game.Board.Transform);
        var items = Children(Items);
        Assert.Single(items);
        Assert.Equal("AddBall", items[0].Tag);
        Assert.All(bricks, b => Assert.Equal(1, b.GetComponent<Brick>()!.m_Health));
        Assert.All(bricks.Concat(items), o => Assert.Equal(ChallengeFieldGeometry.SpawnY - 0.5f, o.Transform.Position.Y, 3));
        // As many different X values as objects means that no two share a column; rounding hides
        // float noise.
        Assert.Equal(bricks.Count + 1, bricks.Concat(items).Select(o => MathF.Round(o.Transform.Position.X, 2)).Distinct().Count());
        // The count starts at 1 and the first row makes it 2. It reads 2 after a reload as well,
        // so each challenge counts afresh.
        Assert.Equal(2, game.Store.GetInt(PlayerKeys.level_of_final_challange_brick.Key, 0));
        Assert.All(bricks, b => Assert.Equal(Spawner.brick_colors[b.GetComponent<Brick>()!.color_value_challange], b.GetComponent<SpriteRenderer>()!.Color));
    }

    [Fact]
    public void A_row_of_five_slots_holds_one_ball_item_and_zero_to_four_bricks()
    {
        using var game = Start();
        var slots = Enumerable.Range(0, 5).Select(i =>
        {
            var slot = new GameObject("TestSlot" + i);
            // Slots 0 to 4 stand at -4.8, -2.4, 0, 2.4 and 4.8.
            slot.Transform.Position = new Vector3(i * 2.4f - 4.8f, 0, 0);
            return slot.Transform;
        }).ToArray();
        Spawner.spawn_positions = slots;

        var seen = new HashSet<int>();
        for (var row = 0; row < 80; row++)
        {
            var bricksBefore = game.Board.Transform.ChildCount;
            var itemsBefore = Items.ChildCount;
            Spawner.isSpawn = false;
            Spawner.Create_Brick();
            Assert.Equal(itemsBefore + 1, Items.ChildCount);
            var bricks = game.Board.Transform.ChildCount - bricksBefore;
            Assert.InRange(bricks, 0, 4);
            seen.Add(bricks);
        }
        // One slot of the five goes to the ball item, which leaves at most four bricks; eighty
        // rows give each count from 0 to 4 ample chance to appear.
        Assert.Equal([0, 1, 2, 3, 4], seen.Order());
    }

    [Fact]
    public void A_row_already_spawned_this_turn_blocks_another_and_rows_raise_the_health_level()
    {
        using var game = Start();
        var before = game.Board.Transform.ChildCount + Items.ChildCount;
        Spawner.Create_Brick();
        Assert.Equal(before, game.Board.Transform.ChildCount + Items.ChildCount);

        Spawner.isSpawn = false;
        Spawner.Create_Brick();
        // Two rows made from a start of 1 give 3; the blocked call added nothing.
        Assert.Equal(3, game.Store.GetInt(PlayerKeys.level_of_final_challange_brick.Key, 0));
        Assert.Equal(2, Items.ChildCount);
    }
}
