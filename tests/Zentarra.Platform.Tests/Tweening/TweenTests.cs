/*
 * Checks the easing curves as plain functions, then tweens running inside a TestGame that each
 * test creates for itself. A tween test builds its object in Load, starts the tween from the
 * object's Transform or RectTransform, and moves time on by calling Frames or RunUntil. The frame
 * counts rest on about 60 frames to the second: a linear one-second tween is expected near its
 * half after 30. Several tests end by reading Host.Tweens.Count, so a tween that completed, was
 * stopped or lost its object must also have left the host's list.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Tests.Engine;
using Zentarra.Platform.Timing;
using Zentarra.Platform.Tweening;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tests.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// The second value is the curve's height at half time. OutQuad is fast at first and has
    /// covered 0.75 by then, while the other three are symmetric and cross at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    public void Every_curve_starts_at_0_ends_exactly_at_1_and_passes_its_midpoint(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Progress outside 0 to 1 is clamped, so a frame that overshoots the duration can't push a
        // value past its target.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Fact]
    public void The_flash_curve_pops_past_its_end_and_settles_on_it()
    {
        Assert.Equal(0f, Easing.Evaluate(Ease.Flash, 0f));
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 1f));
        // Samples progress 0.01 to 0.99, leaving out both ends, so a peak above 1 must come from
        // inside the curve. The range asks for an overshoot of 2 to 10 percent.
        var peak = Enumerable.Range(1, 99).Max(i => Easing.Evaluate(Ease.Flash, i / 100f));
        Assert.InRange(peak, 1.02f, 1.1f);
        Assert.Equal(Ease.OutQuad, Easing.Default);
    }

    /// <summary>
    /// Each name picks a case in the switch below, with "position" falling to the default branch. A
    /// new name needs its own case, or it would silently repeat the position check.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "anchored", "rect-x", "local-x", "scale", "rotation", "position" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tween_ends_exactly_on_its_target_and_runs_its_completion_once(string kind)
    {
        using var game = new TestGame();
        RectTransform rect = null!;
        game.Load(() => rect = new GameObject("Panel").AddComponent<RectTransform>());
        var t = rect.Transform;
        var completions = 0;
        Func<bool> onTarget;
        Tween tween;
        switch (kind)
        {
            case "anchored":
                tween = rect.TweenAnchoredPosition(new Vector2(720, -30), 0.25f);
                onTarget = () => rect.AnchoredPosition == new Vector2(720, -30);
                break;
            case "rect-x":
                // Starts away from zero on both axes, so the check also shows that tweening x
                // leaves y at 40.
                rect.AnchoredPosition = new Vector2(200, 40);
                tween = rect.TweenLocalX(0, 0.25f);
                onTarget = () => rect.AnchoredPosition == new Vector2(0, 40);
                break;
            case "local-x":
                t.LocalPosition = new Vector3(3, 4, 1);
                tween = t.TweenLocalX(-2.5f, 0.25f);
                onTarget = () => t.LocalPosition == new Vector3(-2.5f, 4, 1);
                break;
            case "scale":
                t.LocalScale = Vector3.Zero;
                // Flash runs past 1 before it settles, so landing on exactly Vector3.One shows
                // that the overshoot leaves nothing behind.
                tween = t.TweenScale(1f, 0.25f).SetEase(Ease.Flash);
                onTarget = () => t.LocalScale == Vector3.One;
                break;
            case "rotation":
                // Plain keeps the full angle, almost three turns, and LocalRotation must read back
                // -1000 unwrapped. By the shortest path from 0 the same target would end at 80.
                tween = t.TweenRotation(-1000f, 0.25f, RotateMode.Plain).SetEase(Ease.InOutQuart);
                onTarget = () => t.LocalRotation == -1000f;
                break;
            default:
                tween = t.TweenPosition(new Vector3(1, 2, 0), 0.25f).SetEase(Ease.Linear);
                onTarget = () => t.Position == new Vector3(1, 2, 0);
                break;
        }
        tween.OnComplete(() => completions++);

        // A tween of 0.25 s takes about 15 frames: 7 leave it under way, and 20 more go well past
        // its end, where a second completion would show up in the count.
        game.Frames(7);
        Assert.False(onTarget());
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
        game.Frames(20);
        Assert.True(onTarget());
        Assert.True(tween.IsComplete);
        Assert.Equal(1, completions);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void A_stopped_tween_stays_where_it_was_and_never_completes()
    {
        using var game = new TestGame();
        Transform t = null!;
        game.Load(() => t = new GameObject("Disc").Transform);
        var completed = new List<string>();
        var stopped = t.TweenLocalX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed.Add("x"));
        t.TweenScale(2f, 1f).OnComplete(() => completed.Add("scale"));

        game.Frames(30);
        stopped.Stop();
        var x = t.LocalPosition.X;
        Assert.InRange(x, 4.9f, 5.1f);
        // The x tween was stopped by its own handle above, so the count of 1 covers just the scale
        // tween that was still running.
        Assert.Equal(1, t.StopTweens());
        // Together with the first 30 frames this is twice the tweens' duration, enough for a stop
        // that didn't hold to move x or run a completion.
        game.Frames(90);

        Assert.Equal(x, t.LocalPosition.X);
        Assert.False(stopped.IsPlaying);
        Assert.False(stopped.IsComplete);
        Assert.Empty(completed);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void Game_time_tweens_wait_out_a_pause_and_real_time_ones_do_not()
    {
        using var game = new TestGame();
        Transform t = null!;
        game.Load(() => t = new GameObject("Panel").Transform);
        var onGame = t.TweenLocalX(1f, 0.5f);
        var onReal = t.TweenScale(3f, 0.5f).SetRealTime();
        // Both tweens need about 30 frames. At scale 0 the 40 frames below finish the real-time
        // one, while the other must not have left its start at all.
        Time.TimeScale = 0f;

        game.Frames(40);

        Assert.True(onReal.IsComplete);
        Assert.Equal(new Vector3(3), t.LocalScale);
        Assert.True(onGame.IsPlaying);
        Assert.Equal(0f, t.LocalPosition.X);
        // The scale goes back to 1 so that the waiting tween can resume and finish from where it
        // paused.
        Time.TimeScale = 1f;
        game.Frames(40);
        Assert.True(onGame.IsComplete);
    }

    [Fact]
    public void A_tween_ends_with_its_object_without_its_completion()
    {
        using var game = new TestGame();
        GameObject obj = null!;
        game.Load(() => obj = new GameObject("Ball"));
        var completed = false;
        var tween = obj.Transform.TweenPosition(new Vector3(5, 0, 0), 0.5f).OnComplete(() => completed = true);
        // Five frames of about 30, so the object is destroyed in mid-tween. The 60 frames after
        // that would have carried the tween past its end.
        game.Frames(5);

        Objects.Destroy(obj);
        game.Frames(60);

        Assert.False(tween.IsPlaying);
        Assert.False(completed);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    /// <summary>
    /// The shortest path adds the smallest turn to the start angle and doesn't wrap the result.
    /// From 10 to 350 is 340 forward or 20 back, so it ends at -10 and passes 0. From 170 to -170
    /// is 20 forward, ending at 190. Ten whole turns come to no movement.
    /// </summary>
    [Theory]
    // from, to, mode, end, halfway (linear)
    [InlineData(10f, 350f, RotateMode.ShortestPath, -10f, 0f)]
    [InlineData(10f, 350f, RotateMode.Plain, 350f, 180f)]
    [InlineData(0f, -3600f, RotateMode.ShortestPath, 0f, 0f)]
    [InlineData(0f, -3600f, RotateMode.Plain, -3600f, -1800f)]
    [InlineData(170f, -170f, RotateMode.ShortestPath, 190f, 180f)]
    public void Rotation_turns_the_short_way_or_through_every_degree(float from, float to, RotateMode mode, float end, float halfway)
    {
        using var game = new TestGame();
        Transform t = null!;
        game.Load(() => t = new GameObject("Wheel").Transform);
        t.LocalRotation = from;
        t.TweenRotation(to, 1f, mode).SetEase(Ease.Linear);

        game.Frames(30);
        // The tolerance of half a degree needs 30 frames to be half the duration: in the -3600
        // case a single frame turns the wheel by 60 degrees.
        Assert.Equal(halfway, t.LocalRotation, 0.5f);
        game.Frames(40);
        Assert.Equal(end, t.LocalRotation, 0.001f);
    }

    [Fact]
    public void A_completion_can_chain_the_next_tween_which_moves_from_the_next_frame()
    {
        using var game = new TestGame();
        Transform t = null!;
        game.Load(() => t = new GameObject("Panel").Transform);
        Tween? second = null;
        t.TweenLocalX(1f, 0.1f).OnComplete(() => second = t.TweenLocalX(0f, 0.1f));

        Assert.True(game.RunUntil(() => second != null));
        // The completion has already started the second tween, yet x still stands on the first
        // one's target: a chained tween doesn't move in the frame that creates it.
        Assert.Equal(1f, t.LocalPosition.X);
        Assert.True(game.RunUntil(() => second!.IsComplete));
        Assert.Equal(0f, t.LocalPosition.X);
    }
}
