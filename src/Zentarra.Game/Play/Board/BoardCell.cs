using System.Globalization;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// One non-empty cell "h.k" of a level made into a board object under "BrickContainer": template by
/// kind digit, grid place, colour by hit digit (kinds 6 and 8 keep their own) and the label h × mult
/// (kind 8 has none). Returns the object's label child, if it has one.
/// </summary>
internal static class BoardCell
{
    /// <param name="container">"BrickContainer", found once per board: a search per cell would make
    /// building take time with the square of the bricks.</param>
    public static Transform? Build(string cell, int column, int row, Color[] colours, int mult, Transform? container)
    {
        var h = cell[0].ToString();
        var k = cell[2].ToString();
        var place = PlayFieldGeometry.CellPosition(column, row);
        // Made at its place: made at the container's origin and moved after, every brick's body would
        // first lie on all the others, and the physics world pairs each new body with each of them.
        var go = container == null
            ? Objects.Instantiate("Prefab/Brick" + k, place)
            : Objects.Instantiate("Prefab/Brick" + k, container.TransformPoint(place), container);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = place;
        go.Name = "bricks";
        var hit = int.Parse(h, CultureInfo.InvariantCulture);
        if (k != "6" && k != "8" && go.GetComponent<SpriteRenderer>() is { } sr) sr.Color = colours[hit - 1];
        if (k == "8" || go.Transform.ChildCount == 0) return null;
        var label = go.Transform.GetChild(0);
        if (label.GameObject.GetComponent<TextLabel>() is { } text) text.Text = (hit * mult).ToString(CultureInfo.InvariantCulture);
        return label;
    }
}
