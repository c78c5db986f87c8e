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

    /// <summary>The rectangle after the scale of this object and its UI ancestors (rotation ignored).</summary>
    public UIRect ScaledRect
    {
        get
        {
            var r = Rect;
            var s = Scale;
            if (s == Vector2.One) return r;
            var pivotPoint = r.Min + new Vector2(r.Width * Pivot.X, r.Height * Pivot.Y);
            var size = new Vector2(r.Width * s.X, r.Height * s.Y);
            var min = pivotPoint - size * Pivot;
            return new UIRect(min.X, min.Y, size.X, size.Y);
        }
    }

    private Vector2 Scale
    {
        get
        {
            var s = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
            for (var p = Transform.Parent; p != null; p = p.Parent)
            {
                if (p.GameObject.GetComponent<RectTransform>() == null) break;
                s *= new Vector2(p.LocalScale.X, p.LocalScale.Y);
            }
            return s;
        }
    }

    private UIRect ParentRect()
    {
        var parentRt = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        return parentRt?.Rect ?? new UIRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    }
}
