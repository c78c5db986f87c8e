using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.LauncherMode;

/// <summary>
/// Ends a round of the drag mode between turns: a cleared board is game over with the board-cleared
/// panel; a brick that has come down to the launch line shows the failure screen, as running out
/// of moves does. Without a board there is no play at all.
/// </summary>
public sealed class LauncherRound : Behaviour
{
    /// <summary>World y a brick's lower edge may not reach: just above the balls' landing line.</summary>
    public float losingLineY = -4.3f;

    protected override void Update()
    {
        if (BallLauncher.Instance is not { m_CanPlay: true } launcher) return;
        if (GameManager.Instance is not { m_GameState: GameManager.GameState.Playable } manager) return;
        if (BrickSpawner.Instance is not { BoardBuilt: true })
        {
            // No board (its level text could not be used): nothing to aim at behind the notice.
            launcher.m_CanPlay = false;
            return;
        }
        if (!GameController.GameStarted) return;
        var board = GameObject.Find(BoardContainer.Name);
        if (board == null) return;

        if (board.Transform.ChildCount == 0)
        {
            GameController.GameStarted = false;
            SoundManager.instance?.Game_Win_Sound_Play();
            manager.m_GameState = GameManager.GameState.GameOver;
        }
        else if (LowestEdge(board.Transform) <= losingLineY)
        {
            launcher.failScreen?.SetActive(true);
            SoundManager.instance?.Fail_Sound_Play();
            GameController.GameStarted = false;
            GameController.pause = true;
        }
    }

    private static float LowestEdge(Transform board)
    {
        var half = Play.PlayFieldGeometry.CellSize / 2 * board.LossyScale.Y;
        var lowest = float.MaxValue;
        for (var i = 0; i < board.ChildCount; i++)
            lowest = MathF.Min(lowest, board.GetChild(i).Position.Y - half);
        return lowest;
    }
}
