using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tweening;

/// <summary>
/// One running animation of a property from its value at the start to a target over a duration.
/// Made by the extension methods of <see cref="TweenStarts"/>; set up with the chained calls
/// (<see cref="SetEase"/>, <see cref="SetRealTime"/>, <see cref="OnComplete"/>) in the frame it starts.
/// It ends on its target, when stopped (its completion then never runs) or with its object.
/// </summary>
public sealed class Tween
{
    private readonly TweenedProperty property;
    private readonly Transform transform;
    private readonly RectTransform? rect;
    private readonly Vector3 from;
    private readonly Vector3 to;
    private Action? completed;
    private float elapsed;

    internal Tween(TweenedProperty property, Transform transform, RectTransform? rect, Vector3 from, Vector3 to, float seconds)
    {
        this.property = property;
        this.transform = transform;
        this.rect = rect;
        this.from = from;
        this.to = to;
        Duration = seconds > 0 && float.IsFinite(seconds) ? seconds : 0f;
    }

    public float Duration { get; }
    public Ease Ease { get; private set; } = Easing.Default;

    /// <summary>Runs on unscaled real time, so a paused game (time scale 0) does not hold it.</summary>
    public bool UsesRealTime { get; private set; }

    /// <summary>Neither finished, stopped nor ended with its object.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Reached its target (its completion has run).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The object whose transform it moves.</summary>
    public GameObject Target => transform.GameObject;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Adds a call for when the target is reached (never after a stop).</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the property where it is now; the completion never runs.</summary>
    public void Stop() => IsPlaying = false;

    internal bool Moves(Transform t) => transform == t;

    /// <summary>Moves on by this frame's time; false once the tween is over.</summary>
    internal bool Advance(float gameSeconds, float realSeconds)
    {
        if (!IsPlaying) return false;
        if (!transform.GameObject.IsAlive || (rect != null && !rect.IsAlive))
        {
            IsPlaying = false;
            return false;
        }
        elapsed += UsesRealTime ? realSeconds : gameSeconds;
        if (elapsed < Duration)
        {
            Apply(Vector3.Lerp(from, to, Easing.Evaluate(Ease, elapsed / Duration)));
            return true;
        }
        Apply(to);
        IsPlaying = false;
        IsComplete = true;
        RunCompletion();
        return false;
    }

    private void Apply(Vector3 value)
    {
        switch (property)
        {
            case TweenedProperty.Position:
                transform.Position = value;
                break;
            case TweenedProperty.LocalX:
                var local = transform.LocalPosition;
                transform.LocalPosition = new Vector3(value.X, local.Y, local.Z);
                break;
            case TweenedProperty.LocalScale:
                transform.LocalScale = value;
                break;
            case TweenedProperty.LocalRotation:
                transform.LocalRotation = value.X;
                break;
            case TweenedProperty.AnchoredPosition:
                rect!.AnchoredPosition = new Vector2(value.X, value.Y);
                break;
            case TweenedProperty.AnchoredX:
                rect!.AnchoredPosition = new Vector2(value.X, rect.AnchoredPosition.Y);
                break;
        }
    }

    private void RunCompletion()
    {
        if (completed == null) return;
        try { completed(); }
        catch (Exception ex)
        {
            var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : ex;
            Log.Error($"Error in the completion of a tween on '{transform.GameObject.Name}': {inner.GetType().Name}: {inner.Message}");
            Console.Error.WriteLine(inner);
        }
    }
}
