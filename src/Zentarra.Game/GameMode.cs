namespace Zentarra.Game;

/// <summary>
/// One scene of the game and what its play is like: its build index and name, and the values that
/// shared behaviours look up instead of testing build indices. See <see cref="GameModes"/>.
/// </summary>
public sealed record GameMode(int BuildIndex, string SceneName)
{
    /// <summary>Balls in a volley when the launcher starts; null where the scene fixes none.</summary>
    public int? BallsPerVolley { get; init; }

    /// <summary>How far the board glides down after each turn, in world units; 0 where nothing glides.</summary>
    public float BoardGlide { get; init; }

    /// <summary>Whether the board builder's one-step moves (the time line, the launcher's turn end) move the board here.</summary>
    public bool BoardStepsHere { get; init; }

    /// <summary>Whether this mode plays the current level's board, whose bricks take their numbers from their labels.</summary>
    public bool PlaysLevelBoard { get; init; }

    /// <summary>This mode's scene is the active one.</summary>
    public bool IsActive => SceneManager.ActiveSceneBuildIndex == BuildIndex;
}
