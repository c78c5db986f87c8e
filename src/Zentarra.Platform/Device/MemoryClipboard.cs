namespace Zentarra.Platform.Device;

/// <summary>The clipboard of tests and scripts: a text in memory, so a run never touches the person's own clipboard.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; set; }

    public string? GetText() => Text;

    public void SetText(string text) => Text = text;
}
