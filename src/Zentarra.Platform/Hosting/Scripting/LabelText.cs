using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>The text an object shows: a world label or an interface text, its own or its first text child's.</summary>
internal static class LabelText
{
    public static string? Own(GameObject obj) =>
        obj.GetComponent<TextLabel>()?.Text ?? obj.GetComponent<UIText>()?.Text;

    /// <summary>The object's own text, else the first found in its children, depth first, shown or hidden.</summary>
    public static string? OfOrBelow(GameObject obj)
    {
        if (Own(obj) is { } text) return text;
        foreach (var child in obj.Transform.Children)
            if (OfOrBelow(child.GameObject) is { } found) return found;
        return null;
    }
}
