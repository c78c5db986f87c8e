namespace Zentarra.Desktop.Bench.Window;

/// <summary>The game's own drawing of a host, as the window host draws it.</summary>
public static class GameDrawer
{
    /// <summary>The game's renderer, or null while the desktop build has none to measure.</summary>
    public static IFrameDrawer? Create() => null;
}
