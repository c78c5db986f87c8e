using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Rendering;

/// <summary>Draws a sprite (by its registry name) centred on the object, sized in world units.</summary>
public sealed class SpriteRenderer : Component
{
    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders draw on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Size in local units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Visible { get; set; } = true;

    /// <summary>
    /// When above 0, a moving body's sprite leaves a short fading trail behind it: the way it came
    /// over this many seconds at its present velocity.
    /// </summary>
    public float TrailSeconds { get; set; }

    /// <summary>
    /// A second sprite drawn over this one, in the same colour and place, at <see cref="OverlayAlpha"/>
    /// of its opacity: how a look that is ending (a hit's flash) fades out instead of vanishing.
    /// </summary>
    public string? Overlay { get; set; }

    /// <summary>From 0 (the overlay is not drawn) to 1 (drawn as opaque as the sprite itself).</summary>
    public float OverlayAlpha { get; set; }
}
