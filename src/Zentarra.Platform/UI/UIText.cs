using Zentarra.Platform.Rendering;

namespace Zentarra.Platform.UI;

/// <summary>A text inside its rectangle, in canvas units.</summary>
public sealed class UIText : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>
    /// Drawn smaller, never larger, when its widest line would run out of its rectangle: for a
    /// number that grows without bound, such as a wallet.
    /// </summary>
    public bool ShrinkToFit { get; set; }
}
