using Raylib_cs;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Work that need not hold up a frame (the window's icon, sprites the next screen will draw), done a
/// piece at a time after frames that came on time, so the wait for the next frame absorbs it. A
/// window whose frames are all late still gets it done, a piece every <see cref="LongestWait"/> frames.
/// Main thread only.
/// </summary>
public sealed class IdleWork
{
    /// <summary>Frames a piece waits for an on-time frame before it is done anyway.</summary>
    public const int LongestWait = 30;

    // A frame (its game step, drawing and the pacing wait) at most this much over the frame rate's is on time.
    private const float OnTime = 1.25f;

    private readonly Queue<Action> pieces = new();
    private int framesWaited;

    public int Count => pieces.Count;

    public void Add(Action piece) => pieces.Enqueue(piece);

    /// <summary>Call after a frame is presented: does one piece when that frame came on time or the piece has waited long enough.</summary>
    public void AfterFrame(int targetFrameRate) => AfterFrame(Raylib.GetFrameTime(), targetFrameRate);

    internal void AfterFrame(float frameSeconds, int targetFrameRate)
    {
        if (pieces.Count == 0) return;
        // An unpaced window is held to the default rate.
        var rate = targetFrameRate > 0 ? targetFrameRate : GameWindow.FramesPerSecond;
        var onTime = frameSeconds <= OnTime / rate;
        if (!onTime && ++framesWaited < LongestWait) return;
        framesWaited = 0;
        pieces.Dequeue()();
    }
}
