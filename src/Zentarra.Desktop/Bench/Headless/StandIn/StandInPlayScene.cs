/*
 * Builds a closed box of four walls, a full grid of bricks and a volley of moving balls, all as
 * engine objects with colliders. Build goes through them in that order and leaves the running to
 * components: StandInBrick counts hits down and updates its label, and StandInBall holds the
 * ball's speed. Bricks stop counting at 1 and are not removed, so the load stays even however long
 * the bench runs.
 */
using System.Numerics;
using Zentarra.Game.Play.Levels;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Bench.Headless.StandIn;

/// <summary>
/// The play field built on the engine alone, on the game's layout: camera, walls, a full brick
/// container and balls in flight. The bench runs it while the game has no play scene with a board;
/// the bottom wall here bounces balls so that they stay in flight.
/// </summary>
public static class StandInPlayScene
{
    public const string SceneName = "BenchStandIn";
    private const int BallLayer = 8;
    private const int BoardLayer = 9;

    public static void Build(int balls)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        // Balls pass through one another, so the contacts to solve are those of balls with walls
        // and bricks.
        Physics2D.IgnoreLayerCollision(BallLayer, BallLayer);

        // The walls' inner faces lie at x = ±6.65, from 6.9 less half of 0.5, and at y = 8.65 and
        // -8.6. Wall lengths overlap at the corners, which leaves no gap for a ball to escape
        // through.
        Wall("LeftWall", new Vector2(-6.9f, 0), new Vector2(0.5f, 20f));
        Wall("RightWall", new Vector2(6.9f, 0), new Vector2(0.5f, 20f));
        Wall("TopWall", new Vector2(0, 8.9f), new Vector2(14.3f, 0.5f));
        Wall("BottomWall", new Vector2(0, -8.85f), new Vector2(14.4f, 0.5f));

        // Bricks start at this count and only go down, so every text a hit can ask for is already
        // made before frames are measured.
        NumberTexts.Prepare(FullBoardLevel.HitDigit * FullBoardLevel.Multiplier);
        var container = new GameObject("BrickContainer");
        for (var row = 0; row < FullBoardLevel.Rows; row++)
            for (var column = 0; column < LevelText.Columns; column++)
                Brick(container.Transform, column, row, FullBoardLevel.HitDigit * FullBoardLevel.Multiplier);

        var ballParent = new GameObject("Balls");
        foreach (var (position, velocity) in BallVolley.Create(balls))
            Ball(ballParent.Transform, position, velocity);
    }

    private static void Wall(string name, Vector2 centre, Vector2 size)
    {
        var wall = new GameObject(name) { Tag = "Walls", Layer = BoardLayer };
        wall.Transform.Position = new Vector3(centre, 0);
        var sprite = wall.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Board/Wall";
        sprite.Size = size;
        wall.AddComponent<BoxCollider2D>().Size = size;
    }

    private static void Brick(Transform container, int column, int row, int hits)
    {
        var brick = new GameObject("Brick0", container) { Tag = "Brick", Layer = BoardLayer };
        // Cells are 1.2 apart and bricks 1.1 wide, leaving gaps of 0.1. Column 3, row 2 lands at x
        // = -2.4, y = 5.6; rows run downwards from y = 8.
        brick.Transform.LocalPosition = new Vector3(1.2f * column - 6f, 8f - 1.2f * row, 1f);
        var sprite = brick.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Bricks/Square";
        sprite.Size = new Vector2(1.1f);
        brick.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f);
        // The label sits on a child object, where StandInBrick.Start looks for it; without it the
        // count would change but not be shown.
        var label = new GameObject("Text", brick.Transform).AddComponent<TextLabel>();
        label.FontSize = 0.45f;
        brick.AddComponent<StandInBrick>().Hits = hits;
    }

    private static void Ball(Transform parent, Vector2 position, Vector2 velocity)
    {
        var ball = new GameObject("Ball", parent) { Tag = "Ball", Layer = BallLayer };
        ball.Transform.Position = new Vector3(position, 0);
        var sprite = ball.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Balls/Ball";
        sprite.Size = new Vector2(0.3f);
        var body = ball.AddComponent<Rigidbody2D>();
        body.Velocity = velocity;
        var shape = ball.AddComponent<CircleCollider2D>();
        shape.Radius = 0.15f;
        // Full restitution and no friction let a bounce keep the ball's speed, so StandInBall has
        // little to correct.
        shape.Restitution = 1f;
        shape.Friction = 0f;
        // Added after the body, because StandInBall looks the body up once in Awake and does
        // nothing in FixedUpdate if it found none.
        ball.AddComponent<StandInBall>();
    }
}
