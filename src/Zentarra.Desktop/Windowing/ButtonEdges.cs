namespace Zentarra.Desktop.Windowing;

/// <summary>
/// The left button's presses and releases in the order the window reported them, handed to the
/// game one a frame. A press and release inside one frame (a touchpad tap, a quick click) would
/// otherwise cancel out before the frame reads the button: here the press counts in this frame
/// and the release in the next.
/// </summary>
internal sealed class ButtonEdges
{
    /// <summary>More edges than a person makes in a few frames; past it the oldest go.</summary>
    public const int Capacity = 64;

    private readonly Queue<bool> edges = new();

    /// <summary>The button went down (true) or up (false).</summary>
    public void Add(bool down)
    {
        if (edges.Count == Capacity) edges.Dequeue();
        edges.Enqueue(down);
    }

    /// <summary>
    /// The next edge that changes a button held as <paramref name="held"/>: a press when it is up,
    /// a release when it is down. Repeats of the state it is in already are passed over.
    /// </summary>
    public bool? Next(bool held)
    {
        while (edges.Count > 0)
        {
            var down = edges.Dequeue();
            if (down != held) return down;
        }
        return null;
    }

    public void Clear() => edges.Clear();
}
