using System.Globalization;
using Zentarra.Game.Play.Launcher;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// The board as it looks on screen when the launcher is idle: every object under "BrickContainer"
/// with the number on its label, the launch point, the ball count and the moves left.
/// </summary>
public sealed class BoardView
{
    public BoardView(IReadOnlyList<SeenBrick> bricks, Vector2 launcher, int balls, int movesLeft)
    {
        Bricks = bricks;
        Launcher = launcher;
        Balls = balls;
        MovesLeft = movesLeft;
    }

    public IReadOnlyList<SeenBrick> Bricks { get; }
    public Vector2 Launcher { get; }
    public int Balls { get; }
    public int MovesLeft { get; }

    /// <summary>Reads the current scene; null when there is no board or launcher.</summary>
    public static BoardView? Look()
    {
        var board = GameObject.Find("BrickContainer");
        var launcher = BallSpawner.Instance;
        if (board == null || launcher is not { IsAlive: true }) return null;

        var bricks = new List<SeenBrick>();
        foreach (var child in board.Transform.Children)
        {
            var go = child.GameObject;
            if (!go.ActiveInHierarchy || go.IsDestroyPending) continue;
            var at = new Vector2(child.Position.X, child.Position.Y);
            var kind = KindOf(go);
            if (kind == SeenKind.AddBall)
            {
                bricks.Add(new SeenBrick(at, 1, kind));
                continue;
            }
            var label = child.ChildCount > 0 ? child.GetChild(0).GameObject : null;
            if (label is not { ActiveSelf: true } || label.GetComponent<TextLabel>() is not { } text) continue; // a bomb going off
            if (!int.TryParse(text.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var health) || health <= 0) continue;
            bricks.Add(new SeenBrick(at, health, kind));
        }

        var p = launcher.Transform.Position;
        // The launcher reads the count live; the moves badge shows what is left.
        return new BoardView(bricks, new Vector2(p.X, p.Y), BallSpawner.BallCount, Board.BrickSpawner.moves);
    }

    private static SeenKind KindOf(GameObject go) => go.Tag switch
    {
        "AddBall" => SeenKind.AddBall,
        "Ice" => SeenKind.Ice,
        "Bomb" => SeenKind.Bomb,
        "Coin" => SeenKind.Coin,
        _ => SeenKind.Brick,
    };
}
