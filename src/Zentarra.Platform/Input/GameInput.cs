using System.Numerics;

namespace Zentarra.Platform.Input;

/// <summary>The pointer and keys of the current frame. The mouse stands in for the first finger.</summary>
public static class GameInput
{
    private static PointerInput state;
    private static Vector2 previousPosition;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => state.Pressed;

    /// <summary>The pointer is down (including the frame it went down).</summary>
    public static bool PointerHeld => state.Held || state.Pressed;

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased => state.Released;

    /// <summary>Screen pixels, origin at the bottom left.</summary>
    public static Vector2 PointerPosition => state.Position;

    public static bool BackPressed => state.BackPressed;

    /// <summary>Whether <paramref name="key"/> went down in this frame.</summary>
    public static bool KeyPressed(InputKeys key) => (state.KeysPressed & key) != 0;

    /// <summary>Mouse-wheel notches of this frame: positive up, negative down.</summary>
    public static float Wheel => state.Wheel;

    /// <summary>Fingers on the screen: one while the pointer is down or just went up.</summary>
    public static int TouchCount => state.Pressed || state.Held || state.Released ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        var phase = state.Pressed ? TouchPhase.Began
            : state.Released ? TouchPhase.Ended
            : state.Position == previousPosition ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(state.Position, phase);
    }

    internal static void Set(PointerInput input)
    {
        previousPosition = state.Position;
        state = input;
    }

    internal static void Reset()
    {
        state = default;
        previousPosition = default;
    }
}
