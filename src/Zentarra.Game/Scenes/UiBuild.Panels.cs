namespace Zentarra.Game.Scenes;

/// <summary>Dimmers, panels and modal popups.</summary>
public static partial class UiBuild
{
    /// <summary>A full-screen shade that also keeps presses from reaching what lies below.</summary>
    public static Image Dim(Transform parent, float alpha = UiTheme.DimAlpha)
    {
        var go = new GameObject("Dim", parent);
        go.AddComponent<RectTransform>().Stretch();
        return Image(go, "UI/Dim", DimTint(alpha), takesPointer: true);
    }

    /// <summary>A rounded panel in the theme's panel colour; it catches presses, so none fall through it.</summary>
    public static Image Panel(Transform parent, float x, float y, float w, float h)
    {
        var panel = Picture("Panel", parent, "UI/Panel", x, y, w, h, UiTheme.Panel);
        panel.RaycastTarget = true;
        return panel;
    }

    /// <summary>A full-screen element over a dimmed view, for content laid out across the whole screen.</summary>
    public static GameObject Panel(string name, GameObject canvas)
    {
        var go = new GameObject(name, canvas.Transform);
        go.AddComponent<RectTransform>().Stretch();
        Image(go, "UI/Dim", DimTint(UiTheme.DimAlpha), takesPointer: true);
        return go;
    }

    /// <summary>
    /// A hidden popup: its own canvas (<paramref name="name"/>), child 0 the dimmer, child 1 the panel
    /// of <paramref name="w"/> × <paramref name="h"/> at height <paramref name="y"/> from the centre.
    /// Show it with <c>Screen.SetActive(true)</c>; put its content under <see cref="Modal.Panel"/>.
    /// </summary>
    public static Modal Popup(string name, int sortingOrder, float w, float h, float y = 0, float dimAlpha = UiTheme.DimAlpha, Transform? parent = null)
    {
        var screen = Screen(name, sortingOrder, parent: parent);
        var dim = Dim(screen.Transform, dimAlpha);
        var panel = Panel(screen.Transform, 0, y, w, h);
        return new Modal(screen, dim, panel.Transform);
    }

    /// <summary>The dimmer's picture is the shade itself; the tint only sets how much of it shows.</summary>
    private static Color DimTint(float alpha) => new(1, 1, 1, alpha);

    /// <summary>The parts of a popup made by <see cref="Popup"/>.</summary>
    public sealed record Modal(GameObject Screen, Image Dimmer, Transform Panel);
}
