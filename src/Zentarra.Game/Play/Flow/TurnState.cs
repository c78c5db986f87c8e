using Zentarra.Game.Play.BallReturn;

namespace Zentarra.Game.Play.Flow;

/// <summary>The turn cycle as a whole, for scripts and tests.</summary>
public static class TurnState
{
    /// <summary>Play is running, not paused, and no turn is running: the launcher takes the next aim.</summary>
    public static bool IsIdle => GameController.GameStarted && !GameController.pause && !Wall.Shooting;
}
