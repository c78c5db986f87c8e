namespace Zentarra.Game.Play.Challenge;

/// <summary>Placeholder for the challenge row spawner until the board work lands.</summary>
public sealed class Challange_Brick_Spawner : Behaviour
{
    public static Challange_Brick_Spawner? Instance;

    protected override void Awake() => Instance = this;

    public void MoveUpBricksRows()
    {
        if (SceneManager.ActiveSceneBuildIndex is not (3 or 4)) return;
        var board = GameObject.Find("BrickContainer");
        if (board != null) board.Transform.LocalPosition += new Vector3(0, 0.5f, 0);
    }
}
