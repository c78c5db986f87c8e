/*
 * Checks how a bonus target takes hits, pays points and shows its bonus. MakeTarget builds the
 * target under a holder that carries the bonus display, and Shoot sends one ball up at it. A frame
 * runs between building and shooting, and the static point counters are set only after it. The
 * tests then read the counters, the labels and which objects are still alive.
 */
using System.Numerics;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Tests.Play.Flow;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Score;

public class TargetTests
{
    /// <summary>A bonus display holding a target, as the scene data lays them out.</summary>
    private static (PlayPs Bonus, Target Target) MakeTarget(int life)
    {
        var holder = new GameObject("TargetHolder");
        holder.Transform.Position = new Vector3(0, 2, 0);
        var bonus = holder.AddComponent<PlayPs>();
        holder.AddComponent<ParticleEffect>();
        var label = new GameObject("PStxt", holder.Transform);
        bonus.PStxt = label.AddComponent<TextLabel>();
        // Hidden at first, so finding it active later proves that breaking the target switched it
        // on.
        label.SetActive(false);

        var go = new GameObject("Target", holder.Transform);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        go.AddComponent<SpriteRenderer>();
        new GameObject("txt", go.Transform).AddComponent<TextLabel>();
        var target = go.AddComponent<Target>();
        target.Life = life;
        target.Colors = new[] { Color.Red };
        return (bonus, target);
    }

    /// <summary>
    /// The ball starts 2 units below the holder's centre and could travel 12 × 0.3 = 3.6 units,
    /// enough to reach the target. It is then destroyed so that it cannot score again, and the
    /// extra frame lets the destruction take effect.
    /// </summary>
    private static void Shoot(FlowFixture game)
    {
        var ball = new GameObject("Ball") { Tag = "Ball" };
        ball.Transform.Position = new Vector3(0, 0, 0);
        ball.AddComponent<CircleCollider2D>().Radius = 0.15f;
        ball.AddComponent<Rigidbody2D>().Velocity = new Vector2(0, 12);
        game.Seconds(0.3f);
        Objects.Destroy(ball);
        game.Frames(1);
    }

    [Fact]
    public void A_target_broken_after_6_bricks_pays_16_and_floats_16_until_its_burst_ends()
    {
        using var game = new FlowFixture();
        var (bonus, target) = MakeTarget(life: 1);
        game.Frames(1);
        UIManager.Points = 40;
        Wall.currentPoints = 6;

        Shoot(game);

        Assert.False(target.IsAlive);
        // The break raises the running 6 by 10 to 16, and that whole sum goes on top of the 40
        // points, giving 56.
        Assert.Equal(16, Wall.currentPoints);
        Assert.Equal(56, UIManager.Points);
        Assert.True(bonus.PStxt!.GameObject.ActiveSelf);
        Assert.Equal("16", bonus.PStxt.Text);
        game.Seconds(0.9f);
        Assert.False(bonus.IsAlive);
        // The label is a child of the holder, so it goes when the holder does.
        Assert.False(bonus.PStxt.IsAlive);
    }

    [Fact]
    public void A_target_with_life_left_counts_down_and_changes_colour()
    {
        using var game = new FlowFixture();
        var (_, target) = MakeTarget(life: 3);
        game.Frames(1);
        Shoot(game);
        Assert.True(target.IsAlive);
        Assert.Equal(2, target.Life);
        Assert.Equal("2", target.txt!.Text);
        Assert.Equal(Color.Red, target.GameObject.GetComponent<SpriteRenderer>()!.Color);
    }
}
