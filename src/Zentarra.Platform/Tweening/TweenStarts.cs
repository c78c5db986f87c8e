using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tweening;

/// <summary>
/// Starting tweens: <c>rect.TweenAnchoredPosition(new Vector2(720, 0), 0.25f).SetEase(Ease.InOutSine).OnComplete(Done)</c>.
/// Each starts from the property's value now, in game time unless <see cref="Tween.SetRealTime"/> says otherwise.
/// </summary>
public static class TweenStarts
{
    /// <summary>Moves the world position.</summary>
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Start(new Tween(TweenedProperty.Position, transform, null, transform.Position, to, seconds), transform);

    /// <summary>Moves the local x of an object in the world.</summary>
    public static Tween TweenLocalX(this Transform transform, float x, float seconds) =>
        Start(new Tween(TweenedProperty.LocalX, transform, null, new Vector3(transform.LocalPosition.X, 0, 0), new Vector3(x, 0, 0), seconds), transform);

    /// <summary>Scales on all three axes.</summary>
    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Start(new Tween(TweenedProperty.LocalScale, transform, null, transform.LocalScale, to, seconds), transform);

    /// <summary>Turns the local rotation (degrees, counter-clockwise) to <paramref name="degrees"/>.</summary>
    public static Tween TweenRotation(this Transform transform, float degrees, float seconds, RotateMode mode = RotateMode.ShortestPath)
    {
        var from = transform.LocalRotation;
        var to = mode == RotateMode.Plain ? degrees : from + ShortestTurn(from, degrees);
        return Start(new Tween(TweenedProperty.LocalRotation, transform, null, new Vector3(from, 0, 0), new Vector3(to, 0, 0), seconds), transform);
    }

    /// <summary>Moves an interface element's anchored position.</summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Start(new Tween(TweenedProperty.AnchoredPosition, rect.Transform, rect, new Vector3(rect.AnchoredPosition, 0), new Vector3(to, 0), seconds), rect.Transform);

    /// <summary>
    /// Moves an interface element's x: its anchored x, which for an element anchored at its parent's
    /// centre is its offset from that centre (0 centres it).
    /// </summary>
    public static Tween TweenLocalX(this RectTransform rect, float x, float seconds) =>
        Start(new Tween(TweenedProperty.AnchoredX, rect.Transform, rect, new Vector3(rect.AnchoredPosition.X, 0, 0), new Vector3(x, 0, 0), seconds), rect.Transform);

    /// <summary>Stops every tween of this object (their completions never run); returns how many.</summary>
    public static int StopTweens(this Transform transform) => transform.GameObject.Host.Tweens.StopAll(transform);

    /// <summary>The turn in (−180, 180] that brings <paramref name="from"/> to the direction of <paramref name="to"/>.</summary>
    internal static float ShortestTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn <= -180f) turn += 360f;
        return turn;
    }

    private static Tween Start(Tween tween, Transform transform)
    {
        transform.GameObject.Host.Tweens.Add(tween);
        return tween;
    }
}
