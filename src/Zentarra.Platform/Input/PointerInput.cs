using System.Numerics;

namespace Zentarra.Platform.Input;

/// <summary>What the host read from the devices for one frame; positions in screen pixels, origin bottom left.</summary>
public struct PointerInput
{
    public Vector2 Position;
    public bool Pressed;
    public bool Held;
    public bool Released;
    public bool BackPressed;

    /// <summary>The pointer is over the game view (a mouse is there, or a finger is down).</summary>
    public bool Present;
}
