/*
 * Presses the hammer, rocket and block of the power-up bar in a running play scene and steps
 * frames to see when bricks go, effects show and units are spent. PowerFixture places bricks by
 * grid cell, and a few frames must run afterwards so that last_row_collider records the bottom row
 * the rocket clears. A press only starts a timed action, so tests look both before and after the
 * blow. UselessPressTests covers presses that find no target and must leave the stock alone.
 */
using Zentarra.Game.Play;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.PowerUps;

namespace Zentarra.Game.Tests.PowerUps;

public class HammerAndRocketTests
{
    [Fact]
    public void The_hammer_knocks_four_off_plain_bricks_half_a_second_after_the_press()
    {
        using var f = new PowerFixture();
        // Healths sit on both sides of the blow of four: 1 and 4 are destroyed, 5 and 9 are left
        // with 1 and 5. The coin's 2 would not survive if its tag were ignored.
        var bricks = new[] { 1, 4, 5, 9 }.Select((h, i) => f.AddBrick(i, 2, h)).ToArray();
        var coin = f.AddBrick(5, 2, 2, "Coin");
        f.Run(2);

        f.Bar.Hammer();
        Assert.True(f.Bar.hammer!.ActiveSelf);
        Assert.Equal(new Vector3(0.2f, -0.2f, 0), f.Bar.hammer.Transform.Position); // no brick tapped yet
        // At 60 frames a second this is 24 frames, and the next wait adds 12, so the two checks at
        // 0.4 s and 0.6 s bracket the blow.
        f.RunSeconds(0.4f);
        Assert.All(bricks, b => Assert.True(b.IsAlive));

        f.RunSeconds(0.2f);
        Assert.False(bricks[0].IsAlive);
        Assert.False(bricks[1].IsAlive);
        Assert.Equal(["1", "5"], bricks[2..].Select(PowerFixture.Label));
        Assert.Equal("2", PowerFixture.Label(coin));
        Assert.False(f.Bar.Hammer_Btn!.Interactable);
        // Aimed at nothing: no impact lands; the knocked bricks still light up.
        Assert.False(f.Bar.hammerImpact!.ActiveSelf);
        Assert.All(bricks[2..], b => Assert.Equal(BrickTemplates.FlashSprite, b.GetComponent<SpriteRenderer>()!.Overlay));
        Assert.Null(coin.GetComponent<SpriteRenderer>()!.Overlay);

        f.RunSeconds(1f);
        Assert.False(f.Bar.hammer.ActiveSelf);
        // The hammer is hidden by 1.6 s after the press, but the button is only checked as usable
        // again at 3.1 s.
        f.RunSeconds(1.5f);
        Assert.True(f.Bar.Hammer_Btn.Interactable);
    }

    [Fact]
    public void A_tap_on_a_brick_places_the_hammer_there()
    {
        using var f = new PowerFixture();
        var brick = f.AddBrick(3, 4, 7);
        f.Run(2);
        // Pointer input is in screen coordinates, so the brick's world position is projected
        // first. One frame pressed and one released make the tap, which has to be finished before
        // Hammer is called.
        var at = Camera.Main!.WorldToScreenPoint(brick.Transform.Position);
        f.Host.Input = new PointerInput { Position = new Vector2(at.X, at.Y), Pressed = true, Held = true, Present = true };
        f.Run(1);
        f.Host.Input = new PointerInput { Position = new Vector2(at.X, at.Y), Released = true, Present = true };
        f.Run(1);

        f.Bar.Hammer();
        var p = brick.Transform.Position;
        Assert.Equal(new Vector3(p.X + 0.2f, p.Y - 0.2f, 0), f.Bar.hammer!.Transform.Position);

        // The blow lands on that brick: the impact shows there, then hides itself.
        var impact = f.Bar.hammerImpact!;
        f.RunSeconds(0.4f);
        Assert.False(impact.ActiveSelf);
        f.RunSeconds(0.2f);
        Assert.True(impact.ActiveSelf);
        Assert.Equal(new Vector3(p.X, p.Y, 0), impact.Transform.Position);
        f.RunSeconds(HammerImpact.Seconds);
        Assert.False(impact.ActiveSelf);

        // Once the tapped brick is gone, the next hammer swings through its place and nothing lands.
        Objects.Destroy(brick);
        // Without a plain brick on the board the press would be declined, as UselessPressTests
        // shows. This one stands away from the tapped place, so the swing has a target but the
        // impact does not.
        f.AddBrick(0, 2, 9);
        f.RunSeconds(3f);
        f.Bar.Hammer();
        f.RunSeconds(1f);
        Assert.False(impact.ActiveSelf);
        Assert.Equal(new Vector3(p.X + 0.2f, p.Y - 0.2f, 0), f.Bar.hammer.Transform.Position);
    }

    [Fact]
    public void The_rocket_clears_the_recorded_bottom_row_and_leaves_the_row_above()
    {
        using var f = new PowerFixture();
        var row = new[] { f.AddBrick(1, 11, 3), f.AddBrick(4, 11, 12), f.AddBrick(8, 11, 1) };
        // The item belongs to the recorded row and is cleared with it, but adds nothing to the
        // score.
        var item = f.AddBrick(6, 11, 0, "AddBall");
        var above = f.AddBrick(4, 10, 2);
        f.Run(2); // the collider moves onto the bottom row
        Assert.Equal(row.Append(item).ToHashSet(), last_row_collider.instance!.last_row.ToHashSet());
        Assert.Equal(4, last_row_collider.instance.last_row.Count);

        // Score and multiplier are read before the blast, so the later check measures only what
        // the rocket adds.
        var points = UIManager.Points;
        var multiplier = Level_manager_Script.instance!.multiplier_progress_value;
        f.Bar.Rocket();
        Assert.True(f.Bar.rocket!.ActiveSelf);
        f.RunSeconds(0.6f);

        Assert.All(row, b => Assert.False(b.IsAlive));
        Assert.False(item.IsAlive);
        Assert.True(above.IsAlive);
        Assert.Equal(points + 3 + 3 * multiplier, UIManager.Points); // 1 each from the blast, the multiplier from every brick that goes
        Assert.Equal(51, BallSpawner.BallCount);
        // Name and half-transparent start colour together pick out one effect for each of the
        // three bricks; the item leaves none.
        var tints = f.Host.AllObjects.Where(o => o.Name.StartsWith("Effect") && o.GetComponent<ParticleEffect>()?.StartColor.A == 0.5f).Select(o => o.GetComponent<ParticleEffect>()!.StartColor).ToList();
        Assert.Equal(3, tints.Count);
        Assert.All(tints, c => Assert.Equal(0.5f, c.A));

        f.RunSeconds(2f);
        Assert.False(f.Bar.rocket.ActiveSelf);
        Assert.Equal([above], last_row_collider.instance.last_row); // the collider moved up to the next row
    }

    [Fact]
    public void A_rocket_on_an_empty_row_list_destroys_nothing()
    {
        using var f = new PowerFixture();
        // Called directly because Rocket declines the press when no row is recorded.
        f.Bar.PrpoRocket();
        f.RunSeconds(0.6f);
        Assert.Empty(last_row_collider.instance!.last_row);
        Assert.Equal(0, UIManager.Points);
        // The child left is the fixture's own coin brick.
        Assert.Single(f.Board.Transform.Children);
    }
}

/// <summary>A power-up that could do nothing now keeps its unit, and says why.</summary>
public class UselessPressTests
{
    [Fact]
    public void The_hammer_rocket_and_a_second_block_keep_their_unit_when_there_is_nothing_for_them()
    {
        // Only a coin brick, far up: nothing plain to hammer, nothing the rocket's row records.
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Hammer", 2); s.SetInt("Rocket", 2); s.SetInt("Block", 3); });
        f.Run(2);
        f.Bar.Hammer();
        f.Bar.Rocket();
        f.Bar.BlockCreate();
        f.Bar.BlockCreate(); // the barrier is up already
        f.RunSeconds(0.6f);

        // Block falls from 3 to 2 because the first call raises the barrier and pays for it; the
        // second costs nothing. Hammer and Rocket keep their 2.
        Assert.Equal((2, 2, 2), (f.Store.GetInt("Hammer"), f.Store.GetInt("Rocket"), f.Store.GetInt("Block")));
        Assert.False(f.Bar.hammer!.ActiveSelf);
        Assert.False(f.Bar.rocket!.ActiveSelf);
        Assert.True(f.Bar.notice!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Single(f.Board.Transform.Children);
    }

    [Fact]
    public void In_the_challenge_the_rocket_finds_the_first_row_near_the_top_and_clears_it()
    {
        using var game = Zentarra.Game.Tests.Play.Challenge.ChallengeFixture.Start(s => { s.SetInt("InitPower", 1); s.SetInt("Rocket", 1); });
        game.Run(10);
        var row = game.Bricks.ToList();
        Assert.NotEmpty(row);
        // The row must lie within two row pitches of the field's top, which shows that the
        // collider finds a row far above the usual bottom.
        Assert.True(row[0].Transform.Position.Y > FieldGeometry.Challenge.InnerTopY - 2 * ChallengeFieldGeometry.RowPitch);
        Assert.Equal(row.ToHashSet(), last_row_collider.instance!.last_row.ToHashSet());

        PowerScript.instance!.Rocket();
        game.Run(40);
        // With a row to clear, the single unit is spent, unlike in the test above.
        Assert.Equal(0, game.Store.GetInt("Rocket"));
        Assert.All(row, b => Assert.False(b.IsAlive));
    }
}
