using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Rendering;

/// <summary>A polyline through its points, in world or in the object's local coordinates.</summary>
public sealed class LineRenderer : Component
{
    private Vector3[] points = Array.Empty<Vector3>();

    public bool UseWorldSpace { get; set; } = true;
    public float Width { get; set; } = 0.08f;
    public Color Color { get; set; } = Color.White;
    public bool Dotted { get; set; }
    public int SortingOrder { get; set; } = 5;

    public int PositionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 point) => points[index] = point;
    public Vector3 GetPosition(int index) => points[index];

    /// <summary>The point in world units, whatever the line's space.</summary>
    public Vector3 GetWorldPosition(int index) => UseWorldSpace ? points[index] : Transform.TransformPoint(points[index]);
}
