using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.UI;

/// <summary>A pressable element: a press and release over it runs its click listeners, while interactable.</summary>
public sealed class Button : Behaviour
{
    private readonly List<Action> listeners = new();

    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer that pressed it is held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True while a mouse rests over it, nothing being pressed.</summary>
    public bool IsHovered { get; internal set; }

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public int ListenerCount => listeners.Count;

    /// <summary>Runs the click listeners, as a release over the button does.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception ex)
            {
                var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : ex;
                Log.Error($"Error in click of '{GameObject.Name}': {inner.GetType().Name}: {inner.Message}");
                Console.Error.WriteLine(inner);
            }
        }
    }
}
