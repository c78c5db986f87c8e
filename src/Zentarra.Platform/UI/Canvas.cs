using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;

namespace Zentarra.Platform.UI;

/// <summary>
/// The root of an interface drawn over the world, laid out on a 720 × 1280 reference and scaled to
/// the view. Its children carry <see cref="RectTransform"/>s.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 720f;
    public const float ReferenceHeight = 1280f;

    /// <summary>Higher orders draw on top and take the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public static float Scale => Screen.Height / ReferenceHeight;

    /// <summary>Canvas units (origin bottom left) to screen pixels (origin bottom left).</summary>
    public static System.Numerics.Vector2 ToScreen(System.Numerics.Vector2 canvasPoint) =>
        new(canvasPoint.X * Screen.Width / ReferenceWidth, canvasPoint.Y * Screen.Height / ReferenceHeight);

    public static System.Numerics.Vector2 FromScreen(System.Numerics.Vector2 screenPoint) =>
        new(screenPoint.X * ReferenceWidth / Screen.Width, screenPoint.Y * ReferenceHeight / Screen.Height);
}
