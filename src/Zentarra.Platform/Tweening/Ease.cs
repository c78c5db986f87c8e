namespace Zentarra.Platform.Tweening;

/// <summary>The shape of a tween's progress from its start value to its end value.</summary>
public enum Ease
{
    /// <summary>Fast at first, slowing into the end: what a tween gets when no ease is given.</summary>
    OutQuad,
    Linear,
    InOutSine,
    InOutQuart,

    /// <summary>A quick rise that passes the end value by a few percent and settles back on it: a pop.</summary>
    Flash,
}
