namespace Zentarra.Game.Scenes;

/// <summary>Pictures and texts centred on their parent.</summary>
public static partial class UiBuild
{
    /// <summary>A picture at (x, y) from its parent's centre, white unless <paramref name="color"/> tints it.</summary>
    public static Image Picture(string name, Transform parent, string sprite, float x, float y, float w, float h, Color? color = null)
    {
        var go = Box(name, parent, 0.5f, 0.5f, x, y, w, h);
        return Image(go, sprite, color ?? UiTheme.Text);
    }

    /// <summary>A centred text at (x, y) from its parent's centre, in the theme's text colour unless <paramref name="color"/> says otherwise.</summary>
    public static UIText Text(string name, Transform parent, string text, float x, float y, float w, float h, float size, Color? color = null)
    {
        var go = Box(name, parent, 0.5f, 0.5f, x, y, w, h);
        return Text(go, text, size, color ?? UiTheme.Text);
    }

    /// <summary>A text at any anchor of its parent, with its own alignment: corner labels and values.</summary>
    public static UIText Label(string name, Transform parent, float ax, float ay, float x, float y, float w, float h, string text, float size,
        Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var go = Box(name, parent, ax, ay, x, y, w, h);
        return Text(go, text, size, color ?? UiTheme.Text, alignment);
    }
}
