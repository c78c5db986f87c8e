/*
 * Plays shots at a single brick and checks how the different kinds react: labels, colours, ice,
 * coins, bombs, the barrier and the loss at the bottom. Above writes a level with the tested cell
 * over the launch point, Target picks that brick, and Volley fires a number of balls and waits
 * until they are home, so the number of balls equals the number of hits. BallSpawner.BallCount is
 * static and is set before aiming wherever the number matters. A second brick far away keeps the
 * level from being won when the target breaks.
 */
using System.Numerics;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Bricks;

public class BrickHitTests
{
    /// <summary>A level whose only cell sits straight above the launch point (column 5, row 9), plus a far brick that keeps the board from emptying.</summary>
    private static string Above(string cell, int multiplier = 1, string far = "9.0") =>
        $"{far}\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0 0.0 0.0 0.0 0.0 {cell}\n{multiplier}\n9";

    /// <summary>
    /// Bricks come in the order of the text and the tested cell is in the last row, so it is the
    /// last one.
    /// </summary>
    private static GameObject Target(PlayFixture game) => game.Bricks.Last();

    private static string Label(GameObject brick) => brick.Transform.GetChild(Brick.LabelChild).GameObject.GetComponent<TextLabel>()!.Text;

    /// <summary>Fires <paramref name="balls"/> balls straight up; each hits the cell once and comes home.</summary>
    private static void Volley(PlayFixture game, int balls)
    {
        BallSpawner.BallCount = balls;
        game.Aim(90);
        // Wall.Shooting turns false once the balls are back; the assertion stops a volley that
        // never ends from passing unnoticed.
        Assert.True(game.RunUntil(() => !Wall.Shooting, 30));
    }

    [Fact]
    public void A_brick_labelled_one_breaks_on_the_first_hit_with_its_effect_and_scores_the_multiplier()
    {
        using var game = new PlayFixture(Above("1.0"));
        BallSpawner.BallCount = 1;
        game.Aim(90);
        Assert.True(game.RunUntil(() => GameObject.Find("Effect") != null, 3));
        var chips = GameObject.Find("Effect")!.GetComponent<ParticleEffect>()!.StartColor;
        Assert.Equal(Brick.ChipColour(Brick.Orange), chips); // the colour the hit left on the brick, lifted
        Assert.Equal(2, UIManager.Points); // the first volley earns 2 a brick
        Assert.Equal(1, Wall.currentPoints);
        game.Run(1);
        // The far brick is the one left, so the target is gone from the board and not merely
        // hidden.
        Assert.Single(game.Bricks);
    }

    [Fact]
    public void A_strong_brick_keeps_its_table_colour_until_hit_then_reads_past_red_down_to_ten()
    {
        using var game = new PlayFixture(Above("2.0", multiplier: 10));
        var brick = Target(game);
        var sprite = brick.GetComponent<SpriteRenderer>()!;
        // Read before the first hit, to show that time alone does not recolour the brick.
        var tableColour = sprite.Color;
        Assert.Equal("20", Label(brick));
        game.Run(5);
        Assert.Equal(tableColour, sprite.Color);

        Volley(game, 1);
        Assert.Equal("19", Label(brick));
        // Green is 0 at label 10 and 0.375 at label 5, a step of 0.075 per hit. Carried on
        // upwards, that line falls below zero at 19, and the colour is expected to keep the
        // negative value.
        Assert.True(sprite.Color.G < 0);
        // 19 - 9 = 10, the label at which the colour is pure red.
        Volley(game, 9);
        Assert.Equal("10", Label(brick));
        Assert.Equal(Color.Red, sprite.Color);
        Volley(game, 5);
        Assert.Equal(new Color(1, 0.375f, 0, 1), sprite.Color);
    }

    /// <summary>
    /// The first hit removes the ice and leaves the 3, the next two bring it to 2 and 1, and the
    /// fourth breaks the brick.
    /// </summary>
    [Theory]
    [InlineData(3, false, "1")]
    [InlineData(4, true, null)]
    public void An_ice_brick_of_three_melts_on_the_first_hit_and_breaks_on_the_fourth(int hits, bool broken, string? label)
    {
        using var game = new PlayFixture(Above("3.1"));
        var brick = Target(game);
        Assert.Equal("Ice", brick.Tag);
        Assert.Equal("Ice", brick.Transform.GetChild(Brick.IceChild).GameObject.Name);

        Volley(game, hits);
        game.Run(1);
        Assert.Equal(broken, !brick.IsAlive);
        // A broken brick has no tag or label left to compare.
        if (label == null) return;
        Assert.Equal("Brick", brick.Tag);
        // The ice child is gone by now, and the label must still be found at Brick.LabelChild.
        Assert.Equal(3, brick.Transform.ChildCount);
        Assert.Equal(label, Label(brick));
    }

    [Fact]
    public void A_coin_brick_bursts_and_breaks()
    {
        using var game = new PlayFixture(Above("1.6"));
        var brick = Target(game);
        Assert.Equal("Coin", brick.Tag);
        // Fetched before the shot, because the brick it hangs on is destroyed by the hit.
        var burst = brick.Transform.GetChild(Brick.SecondEffectChild).GameObject.GetComponent<ParticleEffect>()!;
        BallSpawner.BallCount = 1;
        game.Aim(90);
        Assert.True(game.RunUntil(() => !brick.IsAlive, 3));
        Assert.True(burst.IsAlive); // the burst stays where the coin was
        Assert.True(burst.IsPlaying || burst.ParticleCount > 0);
    }

    [Fact]
    public void A_bomb_wipes_the_board_half_a_second_later_shakes_the_camera_and_wins()
    {
        // The far row builds five objects, as its 0.0 is a gap: three bricks, a coin and an extra
        // ball. With the bomb that makes six.
        using var game = new PlayFixture(Above("1.2", far: "9.0 9.0 9.0 1.6 0.0 1.8"));
        var bomb = Target(game);
        var vibe = GameController.Instance!.cam_Animator!;
        BallSpawner.BallCount = 1;
        game.Aim(90);
        // The bomb turns transparent when hit but stays on the board until the blast, so its alpha
        // marks the start of the delay.
        Assert.True(game.RunUntil(() => bomb.GetComponent<SpriteRenderer>()!.Color.A == 0, 3));
        var exploded = Zentarra.Platform.Timing.Time.GameTime;
        Assert.False(bomb.Transform.GetChild(Brick.LabelChild).GameObject.ActiveSelf);
        // Nothing is removed yet; the wipe must wait for the half second.
        Assert.Equal(6, game.Board.Transform.ChildCount);

        Assert.True(game.RunUntil(() => vibe.GetFloat(GameController.VibeParameter) == 1, 1));
        // The tolerance of 0.02 seconds allows for the change being noticed between steps of the
        // game.
        Assert.InRange(Zentarra.Platform.Timing.Time.GameTime - exploded, 0.5f - 0.02f, 0.5f + 0.02f);
        game.Run(1);
        Assert.Equal(0, game.Board.Transform.ChildCount);
        Assert.True(game.RunUntil(() => vibe.GetFloat(GameController.VibeParameter) == 0, 1));
        Assert.True(game.RunUntil(() => GameController.Instance.over, 1));
    }

    [Fact]
    public void The_block_barrier_breaks_any_brick_it_touches()
    {
        // 9 times 9 gives a label of 81, so a brick that breaks at one touch did not get there by
        // counting hits.
        using var game = new PlayFixture(Above("9.0", multiplier: 9));
        var brick = Target(game);
        var barrier = new GameObject("Block") { Tag = "Block" };
        // Placed right on the brick and never moved, so the contact has to come from an overlap
        // that is already there.
        barrier.Transform.Position = brick.Transform.Position;
        barrier.AddComponent(new BoxCollider2D { Size = new Vector2(2, 0.3f), DetectStaticOverlaps = true });
        Assert.True(game.RunUntil(() => !brick.IsAlive, 1));
    }

    [Fact]
    public void A_brick_entering_the_bottom_trigger_loses_the_level_while_balls_are_in_flight()
    {
        using var game = new PlayFixture(Above("9.0", multiplier: 9));
        game.Aim(60);
        game.Run(30);
        // Makes sure the balls are still out, as the loss has to be detected during a volley.
        Assert.True(Wall.Shooting);
        var board = game.Board.Transform;
        // Row 9 lies 8 - 1.2 * 9 = -2.8 from the container, so lowering the whole board carries
        // this brick to the bottom first.
        board.Position = board.Position with { Y = -4.1f }; // the cell's bottom now reaches below −7.4
        game.Run(2);
        Assert.False(GameController.GameStarted);
        Assert.True(GameController.pause);
        Assert.NotNull(GameObject.Find("failScreen"));
    }
}
