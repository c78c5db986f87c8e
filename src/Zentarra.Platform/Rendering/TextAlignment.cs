/*
 * Lists the alignments a TextLabel can take; Center is its default, Left the zero value.
 */
namespace Zentarra.Platform.Rendering;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
