using System.Numerics;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Input;

/// <summary>
/// The pointer and keys of the running host's current frame (nothing pressed when no host runs).
/// The mouse stands in for the first finger.
/// </summary>
public static class GameInput
{
    private static PointerInput State => GameHost.Current?.FrameInput.State ?? default;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => State.Pressed;

    /// <summary>The pointer is down (including the frame it went down).</summary>
    public static bool PointerHeld => State is { Held: true } or { Pressed: true };

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased => State.Released;

    /// <summary>Screen pixels, origin at the bottom left.</summary>
    public static Vector2 PointerPosition => State.Position;

    public static bool BackPressed => State.BackPressed;

    /// <summary>A mouse is over the game view (or a finger is down).</summary>
    public static bool PointerPresent => State.Present;

    /// <summary>Whether <paramref name="key"/> went down in this frame.</summary>
    public static bool KeyPressed(InputKeys key) => (State.KeysPressed & key) != 0;

    /// <summary>Whether the key is down in this frame (it went down now or earlier and is not yet up).</summary>
    public static bool KeyHeld(InputKeys key) => ((State.KeysHeld | State.KeysPressed) & key) != 0;

    /// <summary>Mouse-wheel notches of this frame: positive up, negative down.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>Fingers on the screen: one while the pointer is down or just went up.</summary>
    public static int TouchCount => State is { Pressed: true } or { Held: true } or { Released: true } ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        var input = GameHost.Current?.FrameInput;
        var state = input?.State ?? default;
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        var phase = state.Pressed ? TouchPhase.Began
            : state.Released ? TouchPhase.Ended
            : state.Position == input!.PreviousPosition ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(state.Position, phase);
    }
}
