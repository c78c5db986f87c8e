namespace Zentarra.Game.Play.BottomRow;

/// <summary>
/// Keeps the bottom-row collider on the lowest row of the board: it glides with the board, and while
/// it touches nothing of the board but something lies above, it climbs until it meets the next row.
/// In the challenge, an empty board sends it up once, so that it reaches the refill height.
/// </summary>
public sealed class BottomRowFollower : Behaviour
{
    /// <summary>Climbing speed in world units per second; a step is far shorter than a brick.</summary>
    public const float ClimbSpeed = 15f;

    private static readonly string[] BoardTags = ["Brick", "Coin", "Bomb", "Ice", "AddBall"];

    private readonly HashSet<GameObject> touching = new();
    private Transform? board;
    private float boardY;
    private bool climbedForEmptyBoard;

    private static bool InChallenge => GameModes.Challenge.IsActive;

    protected override void FixedUpdate()
    {
        FollowBoard();
        touching.RemoveWhere(static o => !o.IsAlive || o.IsDestroyPending);
        if (touching.Count > 0) return;

        var y = Transform.Position.Y;
        var anythingAbove = false;
        var boardEmpty = true;
        if (board != null)
        {
            for (var i = 0; i < board.ChildCount; i++)
            {
                var child = board.GetChild(i).GameObject;
                if (!IsBoardObject(child)) continue;
                boardEmpty = false;
                if (child.Transform.Position.Y > y) { anythingAbove = true; break; }
            }
        }
        if (!boardEmpty) climbedForEmptyBoard = false;
        var climb = anythingAbove || (InChallenge && boardEmpty && !climbedForEmptyBoard);
        if (!climb) return;

        var p = Transform.Position;
        Transform.Position = p with { Y = p.Y + ClimbSpeed * Time.DeltaTime };
        if (boardEmpty && Transform.Position.Y >= last_row_collider.ChallengeResetHeight) climbedForEmptyBoard = true;
    }

    private void FollowBoard()
    {
        if (board is not { GameObject.IsAlive: true })
        {
            board = GameObject.Find("BrickContainer")?.Transform;
            if (board != null) boardY = board.Position.Y;
            return;
        }
        var now = board.Position.Y;
        if (now == boardY) return;
        var p = Transform.Position;
        Transform.Position = p with { Y = p.Y + now - boardY };
        boardY = now;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (IsBoardObject(other.GameObject)) touching.Add(other.GameObject);
    }

    protected override void OnTriggerExit(Collider2D other) => touching.Remove(other.GameObject);

    private static bool IsBoardObject(GameObject obj)
    {
        if (InChallenge && obj.CompareTag("AddBall")) return false; // the challenge's ball items pass through
        foreach (var tag in BoardTags)
            if (obj.CompareTag(tag)) return true;
        return false;
    }
}
