using Raylib_cs;
using Zentarra.Platform.Device;

namespace Zentarra.Desktop.Device;

/// <summary>The system clipboard through the window's library; only while the window is open, on the main loop.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string? GetText() => Raylib.GetClipboardText_();

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
