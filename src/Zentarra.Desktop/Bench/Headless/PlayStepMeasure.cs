using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// Time per headless frame (update and physics) of the play field and the bytes it allocates, after
/// a warm-up; with a bare library world beside it, that world's step is timed in the same loop,
/// one frame of each in turn (first side alternating), so drift on the machine lands on both alike.
/// Before each frame the bare world takes over the engine's ball speeds (untimed), so that both
/// solve the same contacts (<see cref="BarePhysicsWorld"/>).
/// </summary>
public static class PlayStepMeasure
{
    public sealed record Side(double MedianMs, double P99Ms, double AllocBytesPerFrame, int Contacts);

    public sealed record Outcome(int Balls, int Bricks, int Bodies, float TimeScale, Side Engine, Side? Bare);

    /// <summary>
    /// Runs a field of its own, and a bare world beside it, for a while and throws them away, so that
    /// the fields measured next run on settled code. The runtime's tiered compiler swaps in its
    /// optimised code only after a pause in new compilation (about 0.1 s) and a count of calls, and
    /// the first field's 900 warm-up frames at 50 balls last about 0.1 s: that field was measured on
    /// code not yet optimised (0.10–0.13 ms a frame against 0.07 once settled). The measured fields
    /// themselves run exactly as before.
    /// </summary>
    public static void SettleCompiledCode(BenchSettings settings)
    {
        using var field = PlayField.Open(settings.ComparedBallCounts[0]);
        var bare = BarePhysicsWorld.MirrorOf(field.Host.Physics);
        var bareBullets = bare.World.BodyList.Any(b => b.IsBullet);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < settings.SettleTime)
        {
            bare.FollowSpeeds();
            field.Frame();
            Settings.ContinuousPhysics = bareBullets;
            bare.World.Step(1f / 60f);
        }
    }

    public static Outcome Run(PlayField field, int balls, BenchSettings settings, BarePhysicsWorld? bare = null, float timeScale = 1f)
    {
        const float step = 1f / 60f;
        field.Host.Clock.TimeScale = timeScale;
        // The library's continuous pass is a process-wide switch; the engine sets it per step for its bodies.
        var bareBullets = bare?.World.BodyList.Any(b => b.IsBullet) ?? false;
        for (var i = 0; i < settings.WarmupFrames; i++)
        {
            bare?.FollowSpeeds();
            field.Frame();
            if (bare != null) { Settings.ContinuousPhysics = bareBullets; bare.World.Step(step); }
        }

        var engineTimes = new FrameTimes(settings.MeasuredFrames);
        var bareTimes = new FrameTimes(settings.MeasuredFrames);
        // Bytes of the engine's frames in the first and the second half of the measured block.
        long engineAllocFirst = 0, engineAllocSecond = 0, bareAlloc = 0;
        Settle();
        for (var i = 0; i < settings.MeasuredFrames; i++)
        {
            // The speeds the game gave its balls since its last step, whichever side steps first.
            bare?.FollowSpeeds();
            if (bare != null && i % 2 == 1) BareStep(bare.World, bareBullets, bareTimes, ref bareAlloc);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            field.Frame();
            engineTimes.Add(Stopwatch.GetTimestamp() - start);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (i < settings.MeasuredFrames / 2) engineAllocFirst += bytes; else engineAllocSecond += bytes;
            if (bare != null && i % 2 == 0) BareStep(bare.World, bareBullets, bareTimes, ref bareAlloc);
        }
        var n = settings.MeasuredFrames;
        var engine = new Side(engineTimes.MedianMs, engineTimes.P99Ms, SteadyBytesPerFrame(engineAllocFirst, engineAllocSecond, n), field.Host.Physics.Library.ContactCount);
        var bareSide = bare == null ? null : new Side(bareTimes.MedianMs, bareTimes.P99Ms, (double)bareAlloc / n, bare.World.ContactCount);
        return new Outcome(balls, field.BrickCount, field.Host.Physics.BodyCount, timeScale, engine, bareSide);
    }

    /// <summary>
    /// Bytes a frame from the half of the block that allocated less. Steady play that allocates shows in
    /// both halves; a one-off does not count as per-frame. The one-off seen here is the runtime's tiered
    /// compiler swapping in optimised code during the first field's frames: about one run in seven on a
    /// loaded machine, some 12 KB once, never with tiered compilation off.
    /// </summary>
    private static double SteadyBytesPerFrame(long firstHalf, long secondHalf, int frames)
    {
        var first = frames / 2;
        var second = frames - first;
        return Math.Min(first == 0 ? 0 : (double)firstHalf / first, (double)secondHalf / second);
    }

    private static void BareStep(World bare, bool bullets, FrameTimes times, ref long allocatedBytes)
    {
        Settings.ContinuousPhysics = bullets;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        bare.Step(1f / 60f);
        times.Add(Stopwatch.GetTimestamp() - start);
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>Collects what set-up left behind, so a collection of it does not land in the measured frames.</summary>
    internal static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
