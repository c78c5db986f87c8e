using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Device;

/// <summary>
/// The running host's clipboard, as the game uses it. Texts are bounded both ways: whatever another
/// program left there is outside input, and nothing the game copies should be that large.
/// </summary>
public static class Clipboard
{
    public const int MaxLength = 64 * 1024;

    private static IClipboard Board => GameHost.Current?.Devices.Clipboard ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>The clipboard's text; empty when it holds none, cannot be read or is too long (logged).</summary>
    public static string GetText()
    {
        var board = Board;
        string? text;
        try
        {
            text = board.GetText();
        }
        catch (Exception e)
        {
            Log.Warn($"The clipboard could not be read: {e.Message}");
            return "";
        }
        if (text == null) return "";
        if (text.Length <= MaxLength) return text;
        Log.Warn($"The clipboard text is too long ({text.Length} characters, at most {MaxLength}); it was not pasted");
        return "";
    }

    /// <summary>Copies a text; false (logged) when it is too long or the clipboard could not be written.</summary>
    public static bool SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > MaxLength)
        {
            Log.Warn($"The text is too long to copy ({text.Length} characters, at most {MaxLength})");
            return false;
        }
        var board = Board;
        try
        {
            board.SetText(text);
            return true;
        }
        catch (Exception e)
        {
            Log.Warn($"The clipboard could not be written: {e.Message}");
            return false;
        }
    }
}
