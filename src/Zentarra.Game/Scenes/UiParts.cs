/*
 * Builds the canvases, shades, panels, labels, buttons and star rows of an interface as game
 * objects under a given parent. Box is the base: Picture and Text call it with the centre anchor,
 * and Panel, PillButton and StarRow are composed from those. Each method returns the new object or
 * its main component, so the caller can go on to fill or adjust it. Apart from the fixed colours
 * nothing is kept between calls.
 */
namespace Zentarra.Game.Scenes;

/// <summary>Small makers for the interface pieces the play screens are built from.</summary>
internal static class UiParts
{
    /// <summary>
    /// UiTheme holds the same hex values and neither class reads the other, so a colour changed
    /// only here makes screens built from the two kits differ.
    /// </summary>
    public static readonly Color PanelColor = Color.FromHex("#1E2A55");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color Green = Color.FromHex("#38C172");
    public static readonly Color Blue = Color.FromHex("#3D8BFF");
    public static readonly Color Orange = Color.FromHex("#FF8A3D");
    public static readonly Color Pink = Color.FromHex("#F2557A");
    public static readonly Color Muted = Color.FromHex("#AEB8D9");

    /// <summary>A root object with its own canvas, hidden unless <paramref name="shown"/>.</summary>
    public static GameObject Screen(string name, int sortingOrder, bool shown = false, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<Canvas>().SortingOrder = sortingOrder;
        go.SetActive(shown);
        return go;
    }

    /// <summary>A full-screen shade that also keeps presses from reaching what lies below.</summary>
    public static Image Dim(Transform parent, float alpha = 0.72f)
    {
        var go = new GameObject("Dim", parent);
        go.AddComponent<RectTransform>().Stretch();
        var image = go.AddComponent<Image>();
        image.Sprite = "UI/Dim";
        // White leaves the sprite's own colours alone; only alpha decides how strongly the shade
        // shows.
        image.Color = new Color(1, 1, 1, alpha);
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>
    /// The anchor (ax, ay) is a fraction of the parent, (0.5, 0.5) being its centre; (x, y) then
    /// offsets the element from that point.
    /// </summary>
    public static GameObject Box(string name, Transform parent, float ax, float ay, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().At(ax, ay, x, y, w, h);
        return go;
    }

    public static Image Picture(string name, Transform parent, string sprite, float x, float y, float w, float h, Color? color = null)
    {
        var go = Box(name, parent, 0.5f, 0.5f, x, y, w, h);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    public static Image Panel(Transform parent, float x, float y, float w, float h)
    {
        var panel = Picture("Panel", parent, "UI/Panel", x, y, w, h, PanelColor);
        // Makes the panel itself catch presses, so they don't fall through to what lies behind it.
        panel.RaycastTarget = true;
        return panel;
    }

    public static UIText Text(string name, Transform parent, string text, float x, float y, float w, float h, float size, Color? color = null)
    {
        var go = Box(name, parent, 0.5f, 0.5f, x, y, w, h);
        var label = go.AddComponent<UIText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A pill button with an icon and an optional caption.</summary>
    public static Button PillButton(string name, Transform parent, float x, float y, float w, float h, Color color, string icon, string caption, Action onClick)
    {
        var pill = Picture(name, parent, "UI/Pill", x, y, w, h, color);
        var button = pill.GameObject.AddComponent<Button>();
        button.AddListener(onClick);
        var iconSize = h * 0.55f;
        // Caption may be empty but not null. With w = 380 and h = 96 the icon is 52.8 wide and
        // sits at -190 + 57.6 = -132.4, near the left end; without a caption it sits at 0.
        var iconX = caption.Length == 0 ? 0 : -w / 2 + h * 0.6f;
        Picture("Icon", pill.Transform, icon, iconX, h * 0.04f, iconSize, iconSize);
        // Shifted right by 0.3h to make room for the icon: at 380 × 96 the text box is 284 wide,
        // centred on 28.8, and ends 19.2 before the pill's right end.
        if (caption.Length > 0) Text("Caption", pill.Transform, caption, h * 0.3f, h * 0.04f, w - h, h, h * 0.38f);
        return button;
    }

    /// <summary>A round button showing only an icon.</summary>
    public static Button RoundButton(string name, Transform parent, float ax, float ay, float x, float y, float size, Color color, string icon, Action onClick)
    {
        var go = Box(name, parent, ax, ay, x, y, size, size);
        var image = go.AddComponent<Image>();
        image.Sprite = "UI/Round";
        image.Color = color;
        var button = go.AddComponent<Button>();
        button.AddListener(onClick);
        Picture("Icon", go.Transform, icon, 0, size * 0.03f, size * 0.5f, size * 0.5f);
        return button;
    }

    /// <summary>A row of three stars, the first <paramref name="lit"/> of them lit.</summary>
    public static GameObject StarRow(string name, Transform parent, float y, float size, int lit)
    {
        var row = Box(name, parent, 0.5f, 0.5f, 0, y, size * 3.4f, size * 1.2f);
        for (var i = 0; i < 3; i++)
        {
            var lift = i == 1 ? size * 0.18f : 0;
            var scale = i == 1 ? 1.15f : 1f;
            // For size 100 the stars centre on -110, 0 and 110, the middle one 115 wide and raised
            // by 18. A lit of 2 lights Star1 and Star2; 0 or less lights none, 3 or more all.
            Picture("Star" + (i + 1), row.Transform, i < lit ? "s1" : "s0", (i - 1) * size * 1.1f, lift, size * scale, size * scale);
        }
        return row;
    }
}
