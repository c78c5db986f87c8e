using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Input;

namespace Zentarra.Platform.UI;

/// <summary>
/// Routes the pointer to interface elements before the behaviours run: a press on an element makes
/// it the selected one; a release over the pressed button clicks it. A press that begins on an
/// element belongs to the interface until it is released. A button inside a
/// <see cref="PagingScrollView"/> lets go of a press that moves sideways past
/// <see cref="DragThreshold"/>: that press scrolls the pages instead of clicking.
/// </summary>
public sealed class EventSystem
{
    private readonly GameHost host;
    private readonly List<Canvas> canvases = new();
    /// <summary>Canvas units the pointer may move sideways on a paged button before the press becomes a drag.</summary>
    public const float DragThreshold = 12f;

    private Button? pressedButton;
    private bool releaseFrameOwned;
    private float pressX;

    internal EventSystem(GameHost host) => this.host = host;

    /// <summary>The element last pressed.</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>The current press (or the release in this frame) began on an interface element.</summary>
    public bool PressBeganOnControl { get; private set; }

    /// <summary>The element the last press went to (null: none, the world's).</summary>
    public GameObject? PressTarget { get; private set; }

    public static EventSystem? Current => GameHost.Current?.Events;

    /// <summary>The interactable button under a resting mouse: the desktop lights it and shows a hand cursor.</summary>
    public Button? Hovered => hovered is { IsAlive: true, IsActiveAndEnabled: true, Interactable: true } ? hovered : null;

    private Button? hovered;

    internal void Process()
    {
        UpdateHover();
        if (releaseFrameOwned) { PressBeganOnControl = false; releaseFrameOwned = false; }
        if (GameInput.PointerPressed)
        {
            var hit = HitTest(GameInput.PointerPosition);
            PressBeganOnControl = hit != null;
            PressTarget = hit;
            if (hit != null) Selected = hit;
            pressedButton = hit == null ? null : ButtonOf(hit);
            if (pressedButton != null) pressedButton.IsPressed = true;
            pressX = Canvas.FromScreen(GameInput.PointerPosition).X;
        }
        else if (pressedButton != null && (GameInput.PointerHeld || GameInput.PointerReleased)) LetGoIfDragged();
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

    private void UpdateHover()
    {
        Button? now = null;
        if (GameInput.PointerPresent && !GameInput.PointerHeld && !GameInput.PointerReleased
            && HitTest(GameInput.PointerPosition) is { } hit && ButtonOf(hit) is { Interactable: true } b)
            now = b;
        if (ReferenceEquals(now, hovered)) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = now;
        if (now != null) now.IsHovered = true;
    }

    private void LetGoIfDragged()
    {
        if (MathF.Abs(Canvas.FromScreen(GameInput.PointerPosition).X - pressX) <= DragThreshold) return;
        for (var t = pressedButton!.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<PagingScrollView>() is not { Enabled: true }) continue;
            pressedButton.IsPressed = false;
            pressedButton = null;
            return;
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
        var view = t.GameObject.GetComponent<PagingScrollView>();
        // Pages scrolled out of a view are out of reach; the view itself takes presses between its buttons.
        if (view is { Enabled: true } && view.ViewportOrNone?.ScaledRect.Contains(p) != true) return null;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitTest(t.GetChild(i), p);
            if (hit != null) return hit;
        }
        var go = t.GameObject;
        var rt = go.GetComponent<RectTransform>();
        if (rt == null) return null;
        var takes = go.GetComponent<Button>() is { Enabled: true } || go.GetComponent<Graphic>() is { RaycastTarget: true } || view is { Enabled: true };
        return takes && rt.ScaledRect.Contains(p) ? go : null;
    }

    internal void Reset()
    {
        pressedButton = null;
        if (hovered != null) hovered.IsHovered = false;
        hovered = null;
        PressBeganOnControl = false;
        PressTarget = null;
        releaseFrameOwned = false;
        Selected = null;
    }
}
