using Zentarra.Game.Presentation.Fitting;

namespace Zentarra.Game.Scenes;

/// <summary>
/// The kit every screen is built with: roots and boxes here; pictures and texts, panels and modals,
/// buttons, wallet chips and star rows in the other parts of this class. Colours and sizes come from
/// <see cref="UiTheme"/>. Positions are canvas units of the 720 × 1280 reference; (x, y) is an
/// element's centre offset from its anchor (ax, ay) in the parent, (0.5, 0.5) being the centre.
/// </summary>
public static partial class UiBuild
{
    /// <summary>A shown root canvas covering the screen's safe area (on the desktop, the whole window).</summary>
    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent(new Canvas { SortingOrder = sortingOrder });
        go.AddComponent<RectTransform>().Stretch();
        go.AddComponent<SafeArea>();
        return go;
    }

    /// <summary>An object with its own canvas, hidden unless <paramref name="shown"/>: a screen or popup opened later.</summary>
    public static GameObject Screen(string name, int sortingOrder, bool shown = false, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<Canvas>().SortingOrder = sortingOrder;
        go.SetActive(shown);
        return go;
    }

    /// <summary>An empty element anchored at (ax, ay) of its parent, its centre offset by (x, y).</summary>
    public static GameObject Element(string name, GameObject parent, float ax, float ay, float x, float y, float width, float height) =>
        Box(name, parent.Transform, ax, ay, x, y, width, height);

    /// <summary>The same as <see cref="Element"/>, under a transform.</summary>
    public static GameObject Box(string name, Transform parent, float ax, float ay, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().At(ax, ay, x, y, w, h);
        return go;
    }

    /// <summary>Gives an element a picture; <paramref name="takesPointer"/> makes it catch presses.</summary>
    public static Image Image(GameObject go, string? sprite, Color colour, bool takesPointer = false) =>
        go.AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = takesPointer });

    /// <summary>Gives an element a text.</summary>
    public static UIText Text(GameObject go, string text, float size, Color colour, TextAlignment alignment = TextAlignment.Center) =>
        go.AddComponent(new UIText { Text = text, FontSize = size, Color = colour, Alignment = alignment });
}
