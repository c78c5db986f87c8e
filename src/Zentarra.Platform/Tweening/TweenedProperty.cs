namespace Zentarra.Platform.Tweening;

/// <summary>What a tween moves.</summary>
internal enum TweenedProperty
{
    Position,
    LocalX,
    LocalScale,
    LocalRotation,
    AnchoredPosition,
    AnchoredX,
}
