using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests;

/// <summary>A test that opens the window: skipped, saying why, where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!GameWindow.DisplayAvailable) Skip = GameWindow.NoDisplayMessage;
    }
}
