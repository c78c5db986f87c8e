using System.Numerics;
using Zentarra.Game.Play.Levels.Solving;

namespace Zentarra.Game.Tests.Play.Levels.Solving;

/// <summary>Replaying a ball's path for the next ball must give exactly what tracing every ball gives.</summary>
public sealed class VolleyModelTests
{
    [Theory]
    [InlineData(1, 50)]   // weak bricks: many break mid-volley, each break ends a replay
    [InlineData(2, 50)]   // ice, bombs and ball items among them
    [InlineData(3, 7)]    // few balls, strong bricks: every ball replays
    public void Replayed_paths_give_the_outcome_of_tracing_every_ball(int seed, int balls)
    {
        var view = Board(seed, balls);
        var replaying = new VolleyModel(view);
        var tracing = new VolleyModel(view, replayPaths: false);

        for (var degrees = 10f; degrees <= 170f; degrees += 0.5f)
        {
            var a = replaying.Fire(degrees);
            var b = tracing.Fire(degrees);
            Assert.Equal(b.HealthAfter, a.HealthAfter);
            Assert.Equal(b.SureHits, a.SureHits);
            Assert.Equal((b.ItemsCaught, b.Bombed, b.LandingX), (a.ItemsCaught, a.Bombed, a.LandingX));
        }
    }

    private static BoardView Board(int seed, int balls)
    {
        var random = new Random(seed);
        var bricks = new List<SeenBrick>();
        for (var row = 0; row < 8; row++)
        for (var column = 0; column < 11; column++)
        {
            if (random.NextDouble() < 0.35) continue;
            var centre = new Vector2(-6f + column * 1.2f, 6f - row * 1.2f);
            var kind = seed == 1 ? SeenKind.Brick : (SeenKind)random.Next(Enum.GetValues<SeenKind>().Length);
            var health = kind == SeenKind.AddBall ? 1 : seed == 3 ? 40 + random.Next(20) : 1 + random.Next(6);
            bricks.Add(new SeenBrick(centre, health, kind));
        }
        return new BoardView(bricks, new Vector2(0.7f, -8.9f), balls, movesLeft: 5);
    }
}
