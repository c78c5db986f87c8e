namespace Zentarra.Desktop.Rendering;

/// <summary>Where text sits across its rectangle; it is always centred top to bottom.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
