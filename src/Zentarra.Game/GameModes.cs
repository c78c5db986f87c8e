namespace Zentarra.Game;

/// <summary>
/// The game's scenes by build index, with the values each mode of play differs by. Shared behaviours
/// ask this table ("<c>GameModes.Challenge.IsActive</c>", "<c>GameModes.Active?.BallsPerVolley</c>")
/// rather than testing bare build indices.
/// </summary>
public static class GameModes
{
    /// <summary>The start-up screen every run begins with.</summary>
    public static readonly GameMode Loading = new(0, ZentarraGame.LoadingSceneName);

    /// <summary>The home hub; the back key opens the quit dialog here and a leave-or-stay dialog in every scene after it.</summary>
    public static readonly GameMode Home = new(1, ZentarraGame.HomeSceneName);

    /// <summary>
    /// The drag-launcher mode on the current level's board. Its launcher takes its volley size from
    /// the "balls" key and asks the board builder for a step after each turn: a board that never came
    /// down would make the mode's moves meaningless, so the steps move it here too. The interface
    /// manager runs without a score bar here.
    /// </summary>
    public static readonly GameMode Launcher = new(2, ZentarraGame.LauncherSceneName) { BoardStepsHere = true, PlaysLevelBoard = true };

    /// <summary>Level play: the level's board, its move limit, fifty balls a volley.</summary>
    public static readonly GameMode Level = new(3, ZentarraGame.PlaySceneName) { BallsPerVolley = 50, PlaysLevelBoard = true, BoardGlide = 0.3f, BoardStepsHere = true };

    /// <summary>The endless challenge: one ball to start, more from the ball items, a new row every turn.</summary>
    public static readonly GameMode Challenge = new(4, ZentarraGame.ChallengeSceneName) { BallsPerVolley = 1, BoardGlide = 0.5f, BoardStepsHere = true };

    public static IReadOnlyList<GameMode> All { get; } = [Loading, Home, Launcher, Level, Challenge];

    /// <summary>The mode of the active scene; null in a scene that is none of these (a test's or the renderer's demo).</summary>
    public static GameMode? Active
    {
        get
        {
            var index = SceneManager.ActiveSceneBuildIndex;
            foreach (var mode in All) if (mode.BuildIndex == index) return mode;
            return null;
        }
    }
}
