namespace Zentarra.Game.Scenes;

/// <summary>Small helpers for building interface objects in scene builders.</summary>
public static class UiBuild
{
    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent(new Canvas { SortingOrder = sortingOrder });
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    /// <summary>An element anchored at (ax, ay) of its parent, its centre offset by (x, y).</summary>
    public static GameObject Element(string name, GameObject parent, float ax, float ay, float x, float y, float width, float height)
    {
        var go = new GameObject(name, parent.Transform);
        go.AddComponent<RectTransform>().At(ax, ay, x, y, width, height);
        return go;
    }

    public static Image Image(GameObject go, string? sprite, Color colour, bool takesPointer = false) =>
        go.AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = takesPointer });

    public static UIText Text(GameObject go, string text, float size, Color colour, TextAlignment alignment = TextAlignment.Center) =>
        go.AddComponent(new UIText { Text = text, FontSize = size, Color = colour, Alignment = alignment });

    /// <summary>A full-screen panel over a dimmed view.</summary>
    public static GameObject Panel(string name, GameObject canvas)
    {
        var go = new GameObject(name, canvas.Transform);
        go.AddComponent<RectTransform>().Stretch();
        Image(go, "UI/Dim", new Color(0, 0, 0, 0.6f), takesPointer: true);
        return go;
    }
}
