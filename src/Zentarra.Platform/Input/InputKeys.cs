namespace Zentarra.Platform.Input;

/// <summary>Keys the game reads besides the back key (Escape), as a set of keys pressed in one frame.</summary>
[Flags]
public enum InputKeys
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Enter = 16,
    Space = 32,

    /// <summary>F11: the window toggles full screen; the game itself does not see it.</summary>
    FullScreen = 64,
}
