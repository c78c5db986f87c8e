/*
 * Keeps the round's state and applies its effects on entry: assigning m_GameState toggles the
 * game-over panel and lets the launcher aim or stops it. LauncherRound assigns GameOver once the
 * board is empty, and MenuController assigns Playable to start again. BallLauncher and both of
 * those read the state in Update to decide whether to act.
 */
using Zentarra.Game.Play.Board;

namespace Zentarra.Game.LauncherMode;

/// <summary>Whether the drag mode may be played: <see cref="GameState.Playable"/>, or over with the game-over panel up.</summary>
public sealed class GameManager : Behaviour
{
    public enum GameState
    {
        Playable = 0,
        GameOver = 1,
    }

    public static GameManager? Instance { get => RunSession.Current.GameManagerInstance; set => RunSession.Current.GameManagerInstance = value; }

    /// <summary>The end-of-round panel (scene data); in this game, the board-cleared panel.</summary>
    public GameObject? m_GameOverPanel;

    private GameState m_State = GameState.Playable;

    public GameState m_GameState
    {
        get => m_State;
        set
        {
            // No equality check, so assigning the current state runs its entry again; Start relies
            // on this, as the field already begins as Playable.
            m_State = value;
            if (value == GameState.Playable) EnterPlayable();
            else EnterGameOver();
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => m_GameState = GameState.Playable;

    private void EnterPlayable()
    {
        // With a save present only the stored state changes: panel, launcher and brick level stay
        // as they were.
        if (Saver.HasSave()) return;
        m_GameOverPanel?.SetActive(false);
        if (BallLauncher.Instance is { } launcher) launcher.m_CanPlay = true;
        if (BrickSpawner.Instance is { } spawner) spawner.m_LevelOfFinalBrick = 1;
    }

    private void EnterGameOver()
    {
        m_GameOverPanel?.SetActive(true);
        if (BallLauncher.Instance is not { } launcher) return;
        launcher.m_CanPlay = false;
        launcher.ResetPositions();
    }
}
