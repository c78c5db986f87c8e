namespace Zentarra.Game.Play.BottomRow;

/// <summary>
/// Keeps the bottom-row collider on the lowest row of the board, wherever the rows are: every
/// physics step it moves to the height of the lowest board object, so it rides the board glide and
/// steps up when a row is cleared. In the challenge, an empty board sends it up to the refill height
/// once. Jumping rather than climbing matters there: new rows come in near the top of the field, far
/// above the height at which an empty board is refilled.
/// </summary>
public sealed class BottomRowFollower : Behaviour
{
    private static readonly string[] BoardTags = ["Brick", "Coin", "Bomb", "Ice", "AddBall"];

    private Transform? board;
    private bool sentUpForEmptyBoard;

    private static bool InChallenge => GameModes.Challenge.IsActive;

    protected override void FixedUpdate()
    {
        if (board is not { GameObject.IsAlive: true }) board = GameObject.Find("BrickContainer")?.Transform;
        if (LowestRowY(board) is float y)
        {
            sentUpForEmptyBoard = false;
            MoveTo(y);
        }
        else if (InChallenge && !sentUpForEmptyBoard)
        {
            sentUpForEmptyBoard = true;
            MoveTo(last_row_collider.ChallengeResetHeight);
        }
    }

    private void MoveTo(float y)
    {
        var p = Transform.Position;
        if (p.Y != y) Transform.Position = p with { Y = y };
    }

    /// <summary>The height of the lowest object still on the board, or null when there is none.</summary>
    public static float? LowestRowY(Transform? board)
    {
        if (board == null) return null;
        var inChallenge = InChallenge;
        float? lowest = null;
        for (var i = 0; i < board.ChildCount; i++)
        {
            var child = board.GetChild(i).GameObject;
            if (child.IsDestroyPending || !IsBoardObject(child, inChallenge)) continue;
            var y = child.Transform.Position.Y;
            if (lowest is not float low || y < low) lowest = y;
        }
        return lowest;
    }

    private static bool IsBoardObject(GameObject obj, bool inChallenge)
    {
        if (inChallenge && obj.CompareTag("AddBall")) return false; // the challenge's ball items pass through
        foreach (var tag in BoardTags)
            if (obj.CompareTag(tag)) return true;
        return false;
    }
}
