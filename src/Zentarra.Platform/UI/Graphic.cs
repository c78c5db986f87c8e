using Zentarra.Platform.Core;

namespace Zentarra.Platform.UI;

/// <summary>Something drawn on a canvas; <see cref="RaycastTarget"/> makes it take the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; }
}
