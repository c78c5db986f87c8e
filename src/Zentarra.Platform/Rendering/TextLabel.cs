using Zentarra.Platform.Core;

namespace Zentarra.Platform.Rendering;

/// <summary>A text drawn in the world, centred on its object.</summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public int SortingOrder { get; set; } = 10;
}
