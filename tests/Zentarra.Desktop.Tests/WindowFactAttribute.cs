using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests;

/// <summary>
/// A test that opens the window: skipped, saying why, where there is no display — unless
/// ZENTARRA_REQUIRE_DISPLAY is set (CI sets it), where a missing display must fail, not skip.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string RequireDisplayVariable = "ZENTARRA_REQUIRE_DISPLAY";

    public WindowFactAttribute()
    {
        var required = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RequireDisplayVariable));
        if (!GameWindow.DisplayAvailable && !required) Skip = GameWindow.NoDisplayMessage;
    }
}
