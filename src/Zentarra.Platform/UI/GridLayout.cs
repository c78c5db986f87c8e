using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.UI;

/// <summary>
/// Lays its children out in rows of <see cref="Columns"/> cells, left to right and top to bottom,
/// centred in its own rectangle as a full grid of <see cref="Rows"/> rows would be, so a page that is
/// not full keeps its cells where a full one has them. Children added later take their cells on the
/// next frame.
/// </summary>
public sealed class GridLayout : Behaviour
{
    private int arrangedCount = -1;

    public int Columns { get; set; } = 5;
    /// <summary>Rows the grid is laid out for; more are added when the children need them.</summary>
    public int Rows { get; set; }
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; } = new(10, 10);

    protected internal override void Update()
    {
        if (arrangedCount != Transform.ChildCount) Arrange();
    }

    /// <summary>Places every child in its cell now.</summary>
    public void Arrange()
    {
        var count = Transform.ChildCount;
        arrangedCount = count;
        if (count == 0) return;
        var columns = Math.Max(1, Columns);
        var rows = Math.Max(Rows, (count + columns - 1) / columns);
        var pitch = CellSize + Spacing;
        var width = columns * pitch.X - Spacing.X;
        var height = rows * pitch.Y - Spacing.Y;
        for (var i = 0; i < count; i++)
        {
            var rect = Transform.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (rect == null) continue;
            var column = i % columns;
            var row = i / columns;
            var x = -width / 2 + CellSize.X / 2 + column * pitch.X;
            var y = height / 2 - CellSize.Y / 2 - row * pitch.Y;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = new Vector2(x, y);
            rect.SizeDelta = CellSize;
        }
    }
}
