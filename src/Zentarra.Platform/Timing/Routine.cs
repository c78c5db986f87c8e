using System.Collections;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Timing;

/// <summary>
/// A running timed routine: an iterator that yields waits (null for the next frame,
/// <see cref="WaitForSeconds"/>, <see cref="WaitForRealSeconds"/>, <see cref="WaitUntil"/>, another
/// iterator or routine to run to its end). It ends with its behaviour's object.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private float wakeGameTime = float.NegativeInfinity;
    private float wakeRealTime = float.NegativeInfinity;
    private Func<bool>? wakeCondition;
    private Routine? waitingFor;
    private int advancedInFrame = -1;
    private readonly GameClock clock;

    internal Routine(Behaviour owner, IEnumerator body, GameClock clock)
    {
        Owner = owner;
        this.clock = clock;
        stack.Push(body);
    }

    public Behaviour Owner { get; }
    public bool IsFinished { get; private set; }

    public void Stop() => IsFinished = true;

    /// <summary>A routine that ran in this frame waits at least for the next one (a null yield means the next frame).</summary>
    internal bool IsReady =>
        advancedInFrame != clock.FrameCount &&
        clock.GameTime >= wakeGameTime &&
        clock.UnscaledTime >= wakeRealTime &&
        (waitingFor == null || waitingFor.IsFinished) &&
        (wakeCondition == null || wakeCondition());

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
        wakeCondition = null;
        waitingFor = null;
        advancedInFrame = clock.FrameCount;
        while (!IsFinished)
        {
            if (!Owner.IsAlive) { IsFinished = true; return; }
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Error($"Error in routine of {Owner.GetType().Name} on '{Owner.GameObject.Name}': {ex.GetType().Name}: {ex.Message}");
                Console.Error.WriteLine(ex);
                IsFinished = true;
                return;
            }
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0) IsFinished = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    wakeGameTime = float.NegativeInfinity;
                    wakeRealTime = float.NegativeInfinity;
                    return;
                case WaitForSeconds w:
                    wakeGameTime = clock.GameTime + w.Seconds;
                    wakeRealTime = float.NegativeInfinity;
                    return;
                case WaitForRealSeconds r:
                    wakeRealTime = clock.UnscaledTime + r.Seconds;
                    wakeGameTime = float.NegativeInfinity;
                    return;
                case WaitUntil u:
                    wakeGameTime = wakeRealTime = float.NegativeInfinity;
                    if (u.Condition()) continue;
                    wakeCondition = u.Condition;
                    return;
                case Routine other:
                    wakeGameTime = wakeRealTime = float.NegativeInfinity;
                    if (other.IsFinished) continue;
                    waitingFor = other;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    // Anything else counts as "the next frame".
                    wakeGameTime = wakeRealTime = float.NegativeInfinity;
                    return;
            }
        }
    }
}
