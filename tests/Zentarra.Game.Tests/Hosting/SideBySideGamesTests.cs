/*
 * Records a line of game state per frame and compares whole traces between solo and parallel runs.
 * Play creates a fixture, feeds it scripted pointer input and collects State after each frame. The
 * solo runs come first and serve as the expected traces; then the same two games run on two
 * threads, held in step by a barrier. Each fixture is created, stepped, read and disposed on one
 * thread, which the static game state read by State depends on.
 */
using System.Globalization;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Scenes.Challenge;
using Zentarra.Game.Tests.Play;

namespace Zentarra.Game.Tests.Hosting;

/// <summary>
/// Two different games in one process, on two threads, frame for frame: each must play exactly as
/// it does alone. Any state the hosts shared (the clock, input, screen, random source, the game's
/// flags and registered instances, the kept log) would show up as a difference in the traces.
/// </summary>
public class SideBySideGamesTests
{
    private const int Frames = 600;
    private const int PressFrame = 10;
    private const string Level = "3.0 0.0 5.0 0.0 4.0 0.0 6.0 0.0 2.0 0.0 3.0\n0.0 7.0 0.0 1.0 0.0 8.0 0.0 1.0 0.0 7.0 0.0\n1\n9";

    /// <summary>
    /// A factory and not a ready fixture, so that the game is created on the thread that plays it.
    /// Seed and screen size differ from the challenge's, which makes a leak between the two
    /// visible.
    /// </summary>
    private static readonly Func<PlayFixture> LevelGame = () =>
        new PlayFixture(Level, options: new HostOptions { Seed = 11, ScreenWidth = 540, ScreenHeight = 960 });

    private static readonly Func<PlayFixture> ChallengeGame = () =>
        new PlayFixture(null, scene: ZentarraGame.ChallengeSceneName, options: new HostOptions { Seed = 29, ScreenWidth = 720, ScreenHeight = 1280 });

    [Fact]
    public void A_level_and_the_challenge_on_two_threads_each_play_as_they_do_alone()
    {
        var levelAlone = Play(LevelGame, 60, null);
        var challengeAlone = Play(ChallengeGame, 110, null);
        // Guards the comparison itself: if both games ended in the same state, mixing them up
        // could go unnoticed.
        Assert.NotEqual(levelAlone[^1], challengeAlone[^1]);

        var together = new Barrier(2);
        List<string>? level = null, challenge = null;
        Exception? failure = null;
        var threads = new[]
        {
            new Thread(() => Guard(() => level = Play(LevelGame, 60, together))),
            new Thread(() => Guard(() => challenge = Play(ChallengeGame, 110, together))),
        };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) Assert.True(t.Join(TimeSpan.FromMinutes(2)), "a game thread hung");

        Assert.Null(failure);
        Assert.Equal(levelAlone, level);
        Assert.Equal(challengeAlone, challenge);

        void Guard(Action run)
        {
            // An exception escaping a raw thread would end the test process, so it is kept here
            // and asserted after both joins. If both threads fail, the later write is the one
            // reported.
            try { run(); }
            catch (Exception e) { failure = e; }
        }
    }

    /// <summary>Plays a game for a fixed number of frames with one aimed volley; one line of its state per frame.</summary>
    private static List<string> Play(Func<PlayFixture> start, float aimDegrees, Barrier? together)
    {
        try
        {
            using var game = start();
            var trace = new List<string>();
            var aimAt = PlayFixture.ToScreen(AimGesture.PointFor(aimDegrees));
            for (var frame = 0; frame < Frames; frame++)
            {
                game.Host.Input = Pointer(frame, aimAt);
                game.Run(1);
                trace.Add(State());
                // Neither game starts its next frame until the other has finished the current one,
                // so the two stay interleaved for all 600 frames.
                together?.SignalAndWait();
            }
            return trace;
        }
        finally
        {
            // Leaves the barrier even after an exception; otherwise the other thread would wait
            // forever for a partner that is gone.
            together?.RemoveParticipant();
        }
    }

    /// <summary>
    /// The press falls on frame 10, the hold on the following HeldFrames frames, and the release on
    /// the one after. In all other frames the pointer merely rests at the aim point.
    /// </summary>
    private static PointerInput Pointer(int frame, Vector2 at) => (frame - PressFrame) switch
    {
        0 => new PointerInput { Position = at, Pressed = true, Held = true, Present = true },
        > 0 and <= AimGesture.HeldFrames => new PointerInput { Position = at, Held = true, Present = true },
        AimGesture.HeldFrames + 1 => new PointerInput { Position = at, Released = true, Present = true },
        _ => new PointerInput { Position = at, Present = true },
    };

    /// <summary>
    /// Positions and time use the round-trip format, so the smallest drift changes the text. The
    /// random draw advances the generator, but once per frame in solo and parallel runs alike, so
    /// the traces stay comparable.
    /// </summary>
    private static string State()
    {
        var launcher = BallSpawner.Instance!.Transform.Position;
        var board = GameObject.Find("BrickContainer")!.Transform;
        return string.Create(CultureInfo.InvariantCulture,
            $"{Time.FrameCount} {Time.GameTime:R} {Time.TimeScale} scene {SceneManager.ActiveSceneBuildIndex} screen {Screen.Width} " +
            $"balls {BallSpawner.BallCount} in flight {GameObject.FindGameObjectsWithTag("Ball").Length} back {Wall.count} " +
            $"moves {BrickSpawner.moves} points {UIManager.Points} started {GameController.GameStarted} shooting {Wall.Shooting} " +
            $"launcher {launcher.X:R},{launcher.Y:R} next {Wall.NextPosition.X:R} board {board.ChildCount}@{board.Position.Y:R} " +
            $"random {GameRandom.Range(0, 1000)} log {Log.Count}");
    }
}
