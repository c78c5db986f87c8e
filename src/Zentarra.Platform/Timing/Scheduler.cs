/*
 * Holds routines and delayed calls in two lists that Tick walks in order, routines first. Stopping
 * or cancelling only marks an entry, and Tick removes marked ones after each walk, so code run by
 * a tick can start, stop or cancel work without shifting the indexes in use. Delays are measured
 * in game time, while each routine decides through its own wait when it is ready.
 */
using System.Collections;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Timing;

/// <summary>Runs timed routines and delayed calls between frames, in game or real time.</summary>
public sealed class Scheduler(GameClock clock)
{
    private readonly List<Routine> routines = new();
    private readonly List<Delayed> delays = new();

    private sealed class Delayed
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Action;
        public float Due;
        public bool Cancelled;
    }

    /// <summary>
    /// Includes routines that have finished but that Tick has not yet removed.
    /// </summary>
    public int RoutineCount => routines.Count;

    /// <summary>The clock the waits are measured on.</summary>
    public GameClock Clock { get; } = clock;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body, Clock);
        routines.Add(routine);
        // Runs the body up to its first wait before returning. The routine is already listed, so a
        // StopAll made from inside the body reaches it.
        routine.Advance();
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Stop();
    }

    internal void StopAllOn(GameObject obj)
    {
        foreach (var r in routines)
            if (r.Owner.GameObject == obj) r.Stop();
    }

    /// <summary>
    /// With GameTime 10 and 2 seconds, Due is 12; at time scale 0 the call is held.
    /// </summary>
    internal void Delay(Behaviour owner, string name, Action action, float seconds) =>
        delays.Add(new Delayed { Owner = owner, Name = name, Action = action, Due = Clock.GameTime + seconds });

    /// <summary>
    /// A null name cancels all of the owner's delays.
    /// </summary>
    internal void CancelDelays(Behaviour owner, string? name)
    {
        foreach (var d in delays)
            if (d.Owner == owner && (name == null || d.Name == name)) d.Cancelled = true;
    }

    internal bool HasDelay(Behaviour owner, string name)
    {
        foreach (var d in delays)
            if (!d.Cancelled && d.Owner == owner && d.Name == name) return true;
        return false;
    }

    /// <summary>Resumes every routine whose wait is over and runs every delayed call that is due.</summary>
    internal void Tick()
    {
        // Routines started during the loop land beyond this count; Start has already advanced
        // them.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsFinished) continue;
            if (!r.Owner.IsAlive) { r.Stop(); continue; }
            if (r.IsReady) r.Advance();
        }
        routines.RemoveAll(static r => r.IsFinished);

        if (delays.Count == 0) return;
        // A call that delays itself again by 0 seconds waits for the next Tick instead of looping
        // here.
        var dueCount = delays.Count;
        for (var i = 0; i < dueCount; i++)
        {
            var d = delays[i];
            if (d.Cancelled) continue;
            if (!d.Owner.IsAlive) { d.Cancelled = true; continue; }
            if (Clock.GameTime < d.Due) continue;
            // Marked before it runs, so a throwing action is not repeated and HasDelay no longer
            // counts it while it runs.
            d.Cancelled = true;
            try
            {
                d.Action();
            }
            catch (Exception ex)
            {
                var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : ex;
                Log.Error($"Error in {d.Owner.GetType().Name}.{d.Name} on '{d.Owner.GameObject.Name}': {inner.GetType().Name}: {inner.Message}");
                Console.Error.WriteLine(inner);
            }
        }
        delays.RemoveAll(static d => d.Cancelled);
    }

    internal void Clear()
    {
        routines.Clear();
        delays.Clear();
    }
}
