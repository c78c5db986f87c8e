using System.Numerics;

namespace Zentarra.Platform.Input;

/// <summary>The pointer and keys one host's behaviours see in the current frame, and where the pointer was the frame before.</summary>
public sealed class FrameInput
{
    public PointerInput State { get; private set; }

    public Vector2 PreviousPosition { get; private set; }

    internal void Set(PointerInput input)
    {
        PreviousPosition = State.Position;
        State = input;
    }
}
