/*
 * Exercises routines and delayed calls through a simulated game stepped a fixed 1/60 s per frame,
 * so waits can be checked against exact frame counts and clock readings. Make builds the game with
 * one owner object, and a test then starts iterators or Invoke calls on that owner and steps
 * frames to let the scheduler resume them. Iterators and the owner's callbacks write to one shared
 * list, whose order is what most tests assert. xUnit creates a new instance per test, so that list
 * starts empty each time.
 */
using System.Collections;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Tests.Engine;

public sealed class RoutineTests
{
    private readonly List<string> log = new();

    private sealed class Host : Behaviour
    {
        public List<string> Log = new();
        public Func<Host, IEnumerator>? OnUpdate;
        public void Ring() => Log.Add($"ring {Time.FrameCount}");
        public void Other() => Log.Add("other");

        protected internal override void Update()
        {
            // Works once per assignment: the field is cleared before StartRoutine, which runs the
            // body at once, so later frames do not start it again.
            if (OnUpdate == null) return;
            var body = OnUpdate(this);
            OnUpdate = null;
            StartRoutine(body);
        }
    }

    private (TestGame Game, Host Owner) Make()
    {
        var game = new TestGame();
        Host owner = null!;
        game.Load(() => owner = new GameObject("Owner").AddComponent(new Host { Log = log }));
        // One frame passes before the owner is handed out, so tests start from an object that has
        // already been through a frame.
        game.Frames(1);
        return (game, owner);
    }

    /// <summary>
    /// The label is logged with the unscaled clock, and the routine finishes in the same resume, so
    /// IsFinished marks the end of the wait.
    /// </summary>
    private IEnumerator After(object wait, string label)
    {
        yield return wait;
        log.Add($"{label} {Time.UnscaledTime:0.00}");
    }

    [Theory]
    // time scale, game-second waits and delayed calls resume after (real s, or never), real-second waits after 1 s
    [InlineData(0f, null)]
    [InlineData(1f, 1.0)]
    [InlineData(1.6f, 0.625)]
    public void Waits_and_delayed_calls_follow_the_time_scale_and_real_waits_the_real_clock(float scale, double? gameWaitRealSeconds)
    {
        var (game, owner) = Make();
        using var _ = game;
        Time.TimeScale = scale;
        var start = Time.UnscaledTime;
        var game1 = owner.StartRoutine(After(new WaitForSeconds(1), "game"));
        var real1 = owner.StartRoutine(After(new WaitForRealSeconds(1), "real"));
        double? delayAt = null;
        owner.Invoke(() => delayAt = Time.UnscaledTime - start, 1f);
        double? gameAt = null, realAt = null;
        // 150 frames are 2.5 real seconds, well past the longest expected wait. At scale 1.6 a
        // game second takes 1 / 1.6 = 0.625 real seconds; the 0.02 tolerance covers resuming only
        // on whole frames of about 0.0167 s. At scale 0 both game-time results must still be null
        // at the end.
        for (var i = 0; i < 150; i++)
        {
            game.Frames(1);
            if (gameAt == null && game1.IsFinished) gameAt = Time.UnscaledTime - start;
            if (realAt == null && real1.IsFinished) realAt = Time.UnscaledTime - start;
        }

        Assert.Equal(1.0, realAt!.Value, 0.02);
        if (gameWaitRealSeconds == null)
        {
            Assert.Null(gameAt);
            Assert.Null(delayAt);
        }
        else
        {
            Assert.Equal(gameWaitRealSeconds.Value, gameAt!.Value, 0.02);
            Assert.Equal(gameWaitRealSeconds.Value, delayAt!.Value, 0.02);
        }
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_a_null_yield_resumes_next_frame()
    {
        var (game, owner) = Make();
        using var _ = game;
        IEnumerator Body(Host h)
        {
            log.Add($"first {Time.FrameCount}");
            yield return null;
            log.Add($"second {Time.FrameCount}");
        }
        // Started from inside Update rather than from the test, so the first log line carries the
        // number of the frame being run.
        owner.OnUpdate = Body;
        game.Frames(1);
        var started = Time.FrameCount;
        game.Frames(2);

        Assert.Equal([$"first {started}", $"second {started + 1}"], log);
    }

    [Fact]
    public void WaitUntil_nested_iterators_and_yielded_routines_run_in_order()
    {
        var (game, owner) = Make();
        using var _ = game;
        var open = false;
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Side()
        {
            yield return new WaitForSeconds(0.1f);
            log.Add("side done");
        }
        IEnumerator Outer()
        {
            // The lambda reads the captured variable anew at each check, so setting open later in
            // the test releases the wait.
            yield return new WaitUntil(() => open);
            log.Add("opened");
            yield return Inner();
            // Side is started only when Outer gets here, so its 0.1 s begins after Inner has
            // ended.
            yield return owner.StartRoutine(Side());
            log.Add("outer done");
        }
        var outer = owner.StartRoutine(Outer());
        game.Frames(5);
        Assert.Empty(log);

        open = true;
        // A single frame must both release the WaitUntil and run Inner up to its own first yield.
        game.Frames(1);
        Assert.Equal(["opened", "inner"], log);
        // Inner needs one frame and Side's 0.1 s about six, so twelve leave room for the
        // hand-overs between them.
        game.Frames(12);
        Assert.Equal(["opened", "inner", "inner done", "side done", "outer done"], log);
        Assert.True(outer.IsFinished);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    [InlineData("stop")]
    public void Routines_end_with_their_object(string how)
    {
        var (game, owner) = Make();
        using var _ = game;
        IEnumerator Ticker()
        {
            // Never ends by itself, so IsFinished can become true only through the destroy, hide
            // or stop below.
            while (true)
            {
                log.Add("tick");
                yield return null;
            }
        }
        var routine = owner.StartRoutine(Ticker());
        game.Frames(2);
        switch (how)
        {
            case "destroy": Objects.Destroy(owner.GameObject); break;
            case "hide": owner.GameObject.SetActive(false); break;
            default: owner.StopRoutine(routine); break;
        }
        var ticks = log.Count;
        game.Frames(3);

        Assert.True(routine.IsFinished);
        // One late tick is tolerated; a routine still alive would add three over these frames.
        Assert.InRange(log.Count, ticks, ticks + 1);
        Assert.Equal(0, game.Host.Scheduler.RoutineCount);
    }

    [Fact]
    public void Invoke_by_name_cancel_and_the_end_of_the_object()
    {
        var (game, owner) = Make();
        using var _ = game;
        owner.Invoke(nameof(Host.Ring), 0.1f);
        owner.Invoke(nameof(Host.Other), 0.1f);
        owner.CancelInvoke(nameof(Host.Other));
        Assert.True(owner.IsInvoking(nameof(Host.Ring)));
        Assert.False(owner.IsInvoking(nameof(Host.Other)));
        game.Frames(10);
        // 0.1 s is six frames of 1/60 s, so the call lands on the sixth of the ten frames, four
        // before the current count.
        Assert.Equal([$"ring {Time.FrameCount - 4}"], log);

        owner.Invoke(nameof(Host.Ring), 0.1f);
        owner.CancelInvoke();
        owner.Invoke(nameof(Host.Other), 0.1f);
        Objects.Destroy(owner.GameObject);
        game.Frames(10);
        // Still just the first ring: the second was dropped by the nameless CancelInvoke, and
        // Other went with its destroyed object.
        Assert.Single(log);
        // No frame runs here, so an unknown name must fail in the Invoke call itself, not when the
        // delay is over.
        Assert.Throws<MissingMethodException>(() => new GameObject("X").AddComponent<Host>().Invoke("Nope", 1));
    }

    [Fact]
    public void A_failing_routine_or_delayed_call_is_logged_and_others_go_on()
    {
        var (game, owner) = Make();
        using var _ = game;
        IEnumerator Bad()
        {
            // Yielding first moves the throw out of StartRoutine and into a later frame, where the
            // scheduler has to handle it.
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        owner.StartRoutine(Bad());
        owner.Invoke(() => throw new InvalidOperationException("delay broke"), 0);
        owner.Invoke(nameof(Host.Ring), 0);
        game.Frames(2);

        Assert.Contains("Error in routine of Host on 'Owner': InvalidOperationException: routine broke", Log.Lines);
        Assert.Contains(Log.Lines, l => l.Contains("on 'Owner': InvalidOperationException: delay broke", StringComparison.Ordinal));
        // Ring was queued after the throwing call with the same delay, so its one line shows that
        // the failure did not stop the rest.
        Assert.Single(log);
    }
}
