namespace Zentarra.Game.Play.Board;

/// <summary>Placeholder for the board builder until the board work lands: the time line's move.</summary>
public sealed class BrickSpawner : Behaviour
{
    public static BrickSpawner? Instance;

    protected override void Awake() => Instance = this;

    public void MoveUpBricksRows()
    {
        if (SceneManager.ActiveSceneBuildIndex is not (3 or 4)) return;
        var board = GameObject.Find("BrickContainer");
        if (board != null) board.Transform.LocalPosition += new Vector3(0, 0.5f, 0);
    }
}
