namespace Zentarra.Game.Scenes;

/// <summary>Buttons: pills with an icon and caption, round icon buttons and bare icons.</summary>
public static partial class UiBuild
{
    /// <summary>A pill button with an icon and an optional caption (an empty caption centres the icon).</summary>
    public static Button PillButton(string name, Transform parent, float x, float y, float w, float h, Color color, string icon, string caption, Action onClick)
    {
        var pill = Picture(name, parent, "UI/Pill", x, y, w, h, color);
        var button = Clickable(pill.GameObject, onClick);
        var iconSize = h * 0.55f;
        var iconX = caption.Length == 0 ? 0 : -w / 2 + h * 0.6f;
        Picture("Icon", pill.Transform, icon, iconX, h * 0.04f, iconSize, iconSize);
        if (caption.Length > 0) Text("Caption", pill.Transform, caption, h * 0.3f, h * 0.04f, w - h, h, h * 0.38f, UiTheme.CaptionOn(color));
        return button;
    }

    /// <summary>A pill button with only its caption, centred.</summary>
    public static Button PillButton(string name, Transform parent, float x, float y, float w, float h, Color color, string caption, Action onClick)
    {
        var pill = Picture(name, parent, "UI/Pill", x, y, w, h, color);
        var button = Clickable(pill.GameObject, onClick);
        Text("Caption", pill.Transform, caption, 0, h * 0.04f, w - h * 0.5f, h, h * 0.38f, UiTheme.CaptionOn(color));
        return button;
    }

    /// <summary>A round button showing only an icon.</summary>
    public static Button RoundButton(string name, Transform parent, float ax, float ay, float x, float y, float size, Color color, string icon, Action onClick)
    {
        var go = Box(name, parent, ax, ay, x, y, size, size);
        Image(go, "UI/Round", color);
        var button = Clickable(go, onClick);
        Picture("Icon", go.Transform, icon, 0, size * 0.03f, size * 0.5f, size * 0.5f);
        return button;
    }

    /// <summary>An icon that is itself the button, with no backing: a close cross, an info mark.</summary>
    public static Button IconButton(string name, Transform parent, float ax, float ay, float x, float y, float size, string icon, Action onClick, Color? color = null)
    {
        var go = Box(name, parent, ax, ay, x, y, size, size);
        Image(go, icon, color ?? UiTheme.Text);
        return Clickable(go, onClick);
    }

    private static Button Clickable(GameObject go, Action onClick)
    {
        var button = go.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }
}
