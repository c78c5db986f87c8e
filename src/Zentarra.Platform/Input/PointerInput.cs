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

    /// <summary>Keys that went down in this frame.</summary>
    public InputKeys KeysPressed;

    /// <summary>Keys that are down in this frame (those that went down included).</summary>
    public InputKeys KeysHeld;

    /// <summary>Mouse-wheel notches turned in this frame: positive away from the player (up), negative toward.</summary>
    public float Wheel;

    /// <summary>The pointer is over the game view (a mouse is there, or a finger is down).</summary>
    public bool Present;
}
