using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.Timing;
using Zentarra.Platform.Tweening;

namespace Zentarra.Platform.UI;

/// <summary>
/// A window onto pages laid side by side: the children of <see cref="Content"/>, each as large as
/// the view. Dragging with the pointer scrolls them; on release they glide to a whole page
/// (<see cref="PageSnap"/>). The wheel over the view and the left and right arrow keys (while nothing
/// covers the view) turn one page.
/// Nothing happens until <see cref="Begin"/> measures the pages and opens on a page. Only what lies
/// inside the view is drawn and takes the pointer; a drag that starts on a button of a page scrolls
/// and does not click it.
/// </summary>
public sealed class PagingScrollView : Behaviour
{
    /// <summary>Seconds of the glide to a whole page.</summary>
    public const float GlideSeconds = 0.25f;

    // How much of a drag past the first or the last page still moves them.
    private const float EdgeResistance = 0.35f;

    private Tween? glide;
    private bool tracking;
    private bool dragging;
    private float pressX;
    private float pressOffset;
    private float lastX;
    private float velocity;

    /// <summary>The parent of the pages; its first child when not set.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Whether the left and right arrow keys turn pages (while the view is on screen).</summary>
    public bool ArrowKeys { get; set; } = true;

    /// <summary>Whether <see cref="Begin"/> has run.</summary>
    public bool IsStarted { get; private set; }

    public int PageCount { get; private set; }

    /// <summary>The page shown, or the one the view is gliding to; from 0.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>A drag is moving the pages now.</summary>
    public bool IsDragging => dragging;

    /// <summary>The view's rectangle (its object's <see cref="RectTransform"/>).</summary>
    public RectTransform Viewport => GetComponent<RectTransform>() ?? throw new InvalidOperationException($"The paging view on '{GameObject.Name}' needs a RectTransform.");

    /// <summary>The view's rectangle, or null while its object has none (a slip in a scene: then nothing in it takes the pointer).</summary>
    internal RectTransform? ViewportOrNone => IsAlive ? GetComponent<RectTransform>() : null;

    private float PageWidth => Viewport.Rect.Width;

    /// <summary>
    /// Measures the pages and lays them out side by side, then shows <paramref name="page"/>
    /// (clamped to the pages there are) at once. Called again, it measures afresh.
    /// </summary>
    public void Begin(int page = 0)
    {
        var content = ResolveContent();
        glide?.Stop();
        tracking = dragging = false;
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 0.5f);
        content.SizeDelta = Vector2.Zero;
        var width = PageWidth;
        var children = content.Transform.Children;
        PageCount = children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            var pageRect = children[i].GameObject.GetComponent<RectTransform>() ?? children[i].GameObject.AddComponent<RectTransform>();
            pageRect.AnchorMin = Vector2.Zero;
            pageRect.AnchorMax = Vector2.One;
            pageRect.Pivot = new Vector2(0.5f, 0.5f);
            pageRect.SizeDelta = Vector2.Zero;
            pageRect.AnchoredPosition = new Vector2(i * width, 0);
        }
        IsStarted = true;
        CurrentPage = ClampPage(page);
        SetOffset(-CurrentPage * width);
    }

    /// <summary>Turns to <paramref name="page"/> (clamped) with the short glide, or at once.</summary>
    public void GoToPage(int page, bool glideThere = true)
    {
        if (!IsStarted) return;
        CurrentPage = ClampPage(page);
        glide?.Stop();
        glide = null;
        var target = -CurrentPage * PageWidth;
        var content = ResolveContent();
        if (!glideThere || content.AnchoredPosition.X == target) { SetOffset(target); return; }
        glide = content.TweenAnchoredPosition(new Vector2(target, content.AnchoredPosition.Y), GlideSeconds).SetRealTime();
    }

    protected internal override void Update()
    {
        if (!IsStarted || PageCount == 0) return;
        var pointer = Canvas.FromScreen(GameInput.PointerPosition);
        if (GameInput.PointerPressed && PressIsOnView()) BeginTracking(pointer.X);
        if (tracking) Track(pointer.X);
        else TurnByWheelAndKeys(pointer);
    }

    private void BeginTracking(float x)
    {
        glide?.Stop();
        glide = null;
        tracking = true;
        dragging = false;
        pressX = lastX = x;
        pressOffset = ResolveContent().AnchoredPosition.X;
        velocity = 0;
    }

    private void Track(float x)
    {
        var released = GameInput.PointerReleased;
        if (!released && !GameInput.PointerHeld) { tracking = dragging = false; return; }
        if (!dragging && MathF.Abs(x - pressX) > EventSystem.DragThreshold) dragging = true;
        if (dragging)
        {
            var scale = ViewScale();
            SetOffset(WithEdgeResistance(pressOffset + (x - pressX) / scale));
            var dt = Time.UnscaledDeltaTime;
            // Smoothed, so a pointer that stopped before letting go does not flick.
            if (dt > 0) velocity = 0.6f * ((x - lastX) / scale / dt) + 0.4f * velocity;
        }
        lastX = x;
        if (!released) return;
        tracking = false;
        if (!dragging) return;
        dragging = false;
        var width = PageWidth;
        var position = width > 0 ? -ResolveContent().AnchoredPosition.X / width : 0f;
        GoToPage(PageSnap.Target(position, velocity, PageCount));
    }

    private void TurnByWheelAndKeys(Vector2 pointer)
    {
        var wheel = GameInput.Wheel;
        if (wheel != 0 && Viewport.ScaledRect.Contains(pointer) && PointerReachesView())
        {
            GoToPage(CurrentPage + (wheel < 0 ? 1 : -1));
            return;
        }
        if (!ArrowKeys) return;
        var step = GameInput.KeyPressed(InputKeys.Right) ? 1 : GameInput.KeyPressed(InputKeys.Left) ? -1 : 0;
        if (step != 0 && IsShownOnTop()) GoToPage(CurrentPage + step);
    }

    private bool PressIsOnView() => IsWithinView(EventSystem.Current?.PressTarget);

    private bool PointerReachesView() => IsWithinView(EventSystem.Current?.HitTest(GameInput.PointerPosition));

    private bool IsWithinView(GameObject? obj)
    {
        for (var t = obj?.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    /// <summary>A view slid off the canvas (a tab not shown) or covered by a popup takes no keys.</summary>
    private bool IsShownOnTop()
    {
        var centre = Viewport.ScaledRect.Center;
        if (centre.X < 0 || centre.X > Canvas.ReferenceWidth || centre.Y < 0 || centre.Y > Canvas.ReferenceHeight) return false;
        return IsWithinView(EventSystem.Current?.HitTest(Canvas.ToScreen(centre)));
    }

    private float WithEdgeResistance(float offset)
    {
        var last = -(PageCount - 1) * PageWidth;
        if (offset > 0) return offset * EdgeResistance;
        if (offset < last) return last + (offset - last) * EdgeResistance;
        return offset;
    }

    private float ViewScale()
    {
        var unscaled = Viewport.Rect.Width;
        var scaled = Viewport.ScaledRect.Width;
        return unscaled > 0 && scaled > 0 ? scaled / unscaled : 1f;
    }

    private void SetOffset(float x)
    {
        var content = ResolveContent();
        content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
    }

    private int ClampPage(int page) => PageCount == 0 ? 0 : Math.Clamp(page, 0, PageCount - 1);

    private RectTransform ResolveContent()
    {
        if (Content != null) return Content;
        if (Transform.ChildCount == 0) throw new InvalidOperationException($"The paging view on '{GameObject.Name}' has no content to page.");
        var first = Transform.GetChild(0).GameObject;
        return Content = first.GetComponent<RectTransform>() ?? first.AddComponent<RectTransform>();
    }
}
