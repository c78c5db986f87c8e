/*
 * GameInput.GetTouch picks one per frame, testing press, release, then movement.
 */
namespace Zentarra.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
