using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.UI;

/// <summary>
/// Places an interface element inside its parent's rectangle: anchors as fractions of the parent,
/// the pivot as a fraction of itself, the anchored position of the pivot from the anchors, and the
/// size added to the anchors' span. The object's scale and rotation apply about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Anchors both at one point of the parent.</summary>
    public RectTransform At(float ax, float ay, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = new Vector2(ax, ay);
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Stretches over the whole parent with the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>The rectangle in canvas units before scale and rotation.</summary>
    public UIRect Rect
    {
        get
        {
            var parent = ParentRect();
            var aMin = parent.Min + new Vector2(parent.Width * AnchorMin.X, parent.Height * AnchorMin.Y);
            var aMax = parent.Min + new Vector2(parent.Width * AnchorMax.X, parent.Height * AnchorMax.Y);
            var size = aMax - aMin + SizeDelta;
            var pivotPoint = Vector2.Lerp(aMin, aMax, Pivot) + AnchoredPosition;
            var min = pivotPoint - size * Pivot;
            return new UIRect(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// The rectangle after the scale of this object and its UI ancestors (rotation ignored): each
    /// scales what it holds about its own pivot, so a shrinking panel pulls its children in with it.
    /// </summary>
    public UIRect ScaledRect
    {
        get
        {
            var r = ScaleAboutPivot(Rect, this);
            for (var p = Transform.Parent; p != null; p = p.Parent)
            {
                var prt = p.GameObject.GetComponent<RectTransform>();
                if (prt == null) break;
                r = ScaleAboutPivot(r, prt);
            }
            return r;
        }
    }

    private static UIRect ScaleAboutPivot(UIRect r, RectTransform by)
    {
        var s = new Vector2(by.Transform.LocalScale.X, by.Transform.LocalScale.Y);
        if (s == Vector2.One) return r;
        var own = by.Rect;
        var pivot = own.Min + new Vector2(own.Width * by.Pivot.X, own.Height * by.Pivot.Y);
        var a = pivot + (r.Min - pivot) * s;
        var b = pivot + (r.Max - pivot) * s;
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        return new UIRect(min.X, min.Y, size.X, size.Y);
    }

    private UIRect ParentRect()
    {
        var parentRt = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        return parentRt?.Rect ?? new UIRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    }
}
