namespace Zentarra.Game.Meta;

/// <summary>
/// Marks a popup of the hub that the back key closes, by pressing the popup's own way out (its
/// close button, or the collect button of a popup that has no other), so Escape does exactly what
/// that press does. The back key closes the top-most such popup before it ever opens the quit dialog.
/// </summary>
public sealed class BackKeyCloses : Behaviour
{
    /// <summary>The button the back key presses.</summary>
    public Button? button;

    /// <summary>
    /// Shown: active, not scaled to nothing (a panel that pops in by its scale), and not slid off the
    /// screen with its tab (the level select stays open on the home tab while another tab is in view).
    /// </summary>
    public bool IsShown =>
        IsActiveAndEnabled && Transform.LocalScale is { X: > 0, Y: > 0 }
        && (GetComponent<RectTransform>() is not { } rect || rect.ScaledRect.Center.X is >= 0 and <= Canvas.ReferenceWidth);

    /// <summary>Presses the way out; false when it takes no press now (a spin still turning).</summary>
    public bool Close()
    {
        if (button is not { Interactable: true, IsActiveAndEnabled: true }) return false;
        button.Click();
        return true;
    }

    /// <summary>Marks <paramref name="popup"/> as closed by <paramref name="way"/>.</summary>
    public static Button Give(GameObject popup, Button way)
    {
        popup.AddComponent(new BackKeyCloses { button = way });
        return way;
    }

    /// <summary>
    /// The shown popup drawn over all the others: on the canvas of the highest order (at least
    /// <paramref name="lowestOrder"/>), the last in the order the canvas draws its elements.
    /// </summary>
    public static BackKeyCloses? Topmost(IReadOnlyList<GameObject> roots, int lowestOrder)
    {
        BackKeyCloses? top = null;
        var topOrder = int.MinValue;
        var found = new List<BackKeyCloses>();
        foreach (var root in roots)
        {
            if (!root.IsAlive || root.GetComponent<Canvas>() is not { } canvas || canvas.SortingOrder < lowestOrder) continue;
            found.Clear();
            root.GetComponentsInChildren(found);
            foreach (var popup in found)
            {
                if (!popup.IsShown || canvas.SortingOrder < topOrder) continue;
                top = popup;
                topOrder = canvas.SortingOrder;
            }
        }
        return top;
    }
}
