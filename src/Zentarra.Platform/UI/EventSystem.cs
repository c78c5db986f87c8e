using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Input;

namespace Zentarra.Platform.UI;

/// <summary>
/// Routes the pointer to interface elements before the behaviours run: a press on an element makes
/// it the selected one; a release over the pressed button clicks it. A press that begins on an
/// element belongs to the interface until it is released.
/// </summary>
public sealed class EventSystem
{
    private readonly GameHost host;
    private readonly List<Canvas> canvases = new();
    private Button? pressedButton;
    private bool releaseFrameOwned;

    internal EventSystem(GameHost host) => this.host = host;

    /// <summary>The element last pressed.</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>The current press (or the release in this frame) began on an interface element.</summary>
    public bool PressBeganOnControl { get; private set; }

    public static EventSystem? Current => GameHost.Current?.Events;

    internal void Process()
    {
        if (releaseFrameOwned) { PressBeganOnControl = false; releaseFrameOwned = false; }
        if (GameInput.PointerPressed)
        {
            var hit = HitTest(GameInput.PointerPosition);
            PressBeganOnControl = hit != null;
            if (hit != null) Selected = hit;
            pressedButton = hit == null ? null : ButtonOf(hit);
            if (pressedButton != null) pressedButton.IsPressed = true;
        }
        if (GameInput.PointerReleased)
        {
            if (pressedButton != null)
            {
                pressedButton.IsPressed = false;
                var hit = HitTest(GameInput.PointerPosition);
                if (hit != null && ButtonOf(hit) == pressedButton) pressedButton.Click();
                pressedButton = null;
            }
            if (PressBeganOnControl) releaseFrameOwned = true;
        }
    }

    private static Button? ButtonOf(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var b = t.GameObject.GetComponent<Button>();
            if (b != null && b.IsActiveAndEnabled) return b;
        }
        return null;
    }

    /// <summary>The topmost element that takes the pointer at a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        canvases.Clear();
        host.CollectCanvases(canvases);
        canvases.Sort(static (a, b) => b.SortingOrder.CompareTo(a.SortingOrder));
        var p = Canvas.FromScreen(screenPoint);
        foreach (var canvas in canvases)
        {
            var hit = HitTest(canvas.Transform, p);
            if (hit != null) return hit;
        }
        return null;
    }

    private static GameObject? HitTest(Transform t, Vector2 p)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitTest(t.GetChild(i), p);
            if (hit != null) return hit;
        }
        var go = t.GameObject;
        var rt = go.GetComponent<RectTransform>();
        if (rt == null) return null;
        var takes = go.GetComponent<Button>() is { Enabled: true } || go.GetComponent<Graphic>() is { RaycastTarget: true };
        return takes && rt.ScaledRect.Contains(p) ? go : null;
    }

    internal void Reset()
    {
        pressedButton = null;
        PressBeganOnControl = false;
        releaseFrameOwned = false;
        Selected = null;
    }
}
