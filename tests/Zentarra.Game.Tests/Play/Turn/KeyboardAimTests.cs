/*
 * Checks that aiming with the keys gives the same result as aiming with the mouse, and that the
 * two can follow each other in one game. Key and Taps feed key presses to the host frame by frame.
 * Turn plays a whole turn in a fresh game and returns what it left behind, so two ways of aiming
 * can be compared value by value. Both games start from the fixture's default seed and the same
 * board.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Turn;

public class KeyboardAimTests
{
    /// <summary>Bricks across three rows, so a volley's outcome depends on its angle.</summary>
    private const string Board =
        "3.0 0.0 2.0 0.0 4.0 0.0 1.0 0.0 3.0 0.0 2.0\n0.0 5.0 0.0 2.0 0.0 3.0 0.0 4.0 0.0 1.0 0.0\n2.0 0.0 3.0 0.0 0.0 0.0 0.0 0.0 2.0 0.0 3.0\n1\n8";

    /// <summary>
    /// A press lasts one frame plus the held frames, then one frame runs with empty input. Without
    /// that release frame, repeated taps would merge into one long hold.
    /// </summary>
    private static void Key(PlayFixture game, InputKeys key, int heldFrames = 0)
    {
        game.Host.Input = new PointerInput { KeysPressed = key, KeysHeld = key };
        game.Run(1);
        for (var i = 0; i < heldFrames; i++) game.Run(1);
        game.Host.Input = new PointerInput();
        game.Run(1);
    }

    private static void Taps(PlayFixture game, InputKeys key, int count)
    {
        for (var i = 0; i < count; i++) Key(game, key);
    }

    /// <summary>Plays one turn aimed by <paramref name="aim"/> and tells what it left behind.</summary>
    private static (int Balls, float Rotation, Vector3 Next, string Labels, int Moves) Turn(Action<PlayFixture> aim)
    {
        using var game = new PlayFixture(Board);
        aim(game);
        var spawner = BallSpawner.Instance!;
        Assert.True(Wall.Shooting);
        // Read before the volley plays out, while the launcher still has the angle of this shot.
        var rotation = spawner.Transform.Rotation;
        Assert.True(game.RunUntil(() => TurnState.IsIdle, 60));
        // Each brick's first child is its label, so the joined text records the hits left on every
        // remaining brick, in board order.
        var labels = string.Join(" ", game.Bricks.Select(b => b.Transform.GetChild(0).GameObject.GetComponent<TextLabel>()!.Text));
        return (spawner.list.Count, rotation, Wall.NextPosition, labels, BrickSpawner.moves);
    }

    /// <summary>
    /// The aim starts at 90° and a tap turns it by 1°: 20 taps right give 70°, 35 taps left give
    /// 125°.
    /// </summary>
    [Theory]
    [InlineData(70, InputKeys.Right, 20)]
    [InlineData(125, InputKeys.Left, 35)]
    public void Keys_fire_the_same_volley_as_the_mouse_at_the_same_angle(float degrees, InputKeys turn, int taps)
    {
        var mouse = Turn(game => game.Aim(degrees));
        var keys = Turn(game =>
        {
            Key(game, InputKeys.Enter); // shows the aim, straight up
            Assert.True(BallSpawner.Instance!.KeysAiming);
            Assert.False(Wall.Shooting);
            Taps(game, turn, taps);
            Assert.True(GameObject.Find("BallSprite")!.ActiveSelf); // the same preview
            Key(game, InputKeys.Space);
        });

        Assert.Equal(degrees, keys.Rotation, 3);
        Assert.Equal(mouse.Rotation, keys.Rotation, 2);
        Assert.Equal(mouse.Balls, keys.Balls);
        Assert.Equal(mouse.Moves, keys.Moves);
        Assert.Equal(mouse.Labels, keys.Labels);
        Assert.Equal(mouse.Next.X, keys.Next.X, 2);
    }

    [Fact]
    public void A_held_key_turns_steadily_within_the_launch_range_and_the_mouse_takes_over()
    {
        using var game = new PlayFixture(Board);
        var spawner = BallSpawner.Instance!;
        // One second of holding adds about 45° to the tap's 91°, which gives roughly 136°, inside
        // the range checked below.
        Key(game, InputKeys.Left, heldFrames: 60); // a tap, then about 45 degrees of turning
        Assert.True(spawner.KeysAiming);
        Assert.InRange(spawner.angle, 120, 150);
        // Two more seconds would turn about 90° further, well past the limit, so the angle must
        // stop exactly at angleMax.
        Key(game, InputKeys.Left, heldFrames: 120);
        Assert.Equal(spawner.angleMax, spawner.angle);
        Assert.False(Wall.Shooting);

        game.Aim(60); // a press with the mouse aims and fires as ever
        Assert.False(spawner.KeysAiming);
        Assert.True(Wall.Shooting);
        Assert.Equal(60, spawner.Transform.Rotation, 2);
    }
}
