namespace Zentarra.Platform.Tweening;

/// <summary>How a rotation tween reads its target angle.</summary>
public enum RotateMode
{
    /// <summary>Turns the short way round (at most half a turn) to the target angle's direction.</summary>
    ShortestPath,

    /// <summary>Turns through every degree from the current angle to the target as written: −720 is two full turns clockwise.</summary>
    Plain,
}
