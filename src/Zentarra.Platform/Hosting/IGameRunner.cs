namespace Zentarra.Platform.Hosting;

/// <summary>Runs frames of a host: headless at a fixed frame time, or in the window (which also draws).</summary>
public interface IGameRunner
{
    GameHost Host { get; }

    /// <summary>Runs one frame (and draws it, in a window).</summary>
    void RunFrame();

    /// <summary>Whether <see cref="Screenshot"/> can save what is shown.</summary>
    bool CanScreenshot { get; }

    /// <summary>Saves the last drawn frame as a PNG file.</summary>
    void Screenshot(string pngPath);

    /// <summary>Resizes the window to the given pixels, as a person dragging its edge does; false without a window.</summary>
    bool ResizeWindow(int width, int height) => false;
}
