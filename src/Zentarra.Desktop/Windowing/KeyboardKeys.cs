/*
 * Folds Raylib's key states into one set of flags, through a table that both queries share.
 */
using Raylib_cs;
using Zentarra.Platform.Input;

namespace Zentarra.Desktop.Windowing;

/// <summary>The keyboard keys the game reads, as they went down in this frame.</summary>
internal static class KeyboardKeys
{
    /// <summary>
    /// Keys may share a flag: either Enter key gives the same one, and both together still set it
    /// once.
    /// </summary>
    private static readonly (KeyboardKey Key, InputKeys As)[] read =
    {
        (KeyboardKey.Left, InputKeys.Left),
        (KeyboardKey.Right, InputKeys.Right),
        (KeyboardKey.Up, InputKeys.Up),
        (KeyboardKey.Down, InputKeys.Down),
        (KeyboardKey.Enter, InputKeys.Enter),
        (KeyboardKey.KpEnter, InputKeys.Enter),
        (KeyboardKey.Space, InputKeys.Space),
        (KeyboardKey.F11, InputKeys.FullScreen),
    };

    /// <summary>
    /// Reports a key only in the frame it goes down.
    /// </summary>
    public static InputKeys Pressed()
    {
        var keys = InputKeys.None;
        foreach (var (key, value) in read)
            if (Raylib.IsKeyPressed(key)) keys |= value;
        return keys;
    }

    /// <summary>
    /// Reports a key in each frame while it stays down.
    /// </summary>
    public static InputKeys Held()
    {
        var keys = InputKeys.None;
        foreach (var (key, value) in read)
            if (Raylib.IsKeyDown(key)) keys |= value;
        return keys;
    }
}
