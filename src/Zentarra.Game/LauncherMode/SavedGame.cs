namespace Zentarra.Game.LauncherMode;

/// <summary>The drag mode's saved-game record; it is written to the log, never stored or read back.</summary>
public sealed class SavedGame
{
    public int finalScore;
    public float xPositionOfBallLauncher;
    public List<float> BrickRowYPos = new();
    public List<int> valueOfHealth = new();
    public List<bool> isBrickEnableInRow = new();
    public List<int> indexOfEnableScoreBallsInRow = new();
}
