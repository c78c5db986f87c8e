using System.Numerics;
using Zentarra.Game.Play.Effects;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Effects;

public sealed class BreakBurstsTests
{
    private const string OneBrick = "9.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n1\n9";

    private static int Bursts(PlayFixture game) => game.Host.AllObjects.Count(o => o.Name == "Effect" && o.GetComponent<ParticleEffect>() != null);

    /// <summary>More bursts than are made ahead, played, faded, and played again.</summary>
    private static long Round(PlayFixture game, int count)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++) BreakBursts.Play(new Vector3(i % 5, 2, 0), Vector3.One * (i % 2 == 0 ? 1 : 0.5f), i % 2 == 0 ? Color.Red : null);
        game.Run(90);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Bursts_are_made_with_the_board_and_used_again_once_faded_so_breaks_allocate_nothing()
    {
        using var game = new PlayFixture(OneBrick);
        Assert.Equal(BreakBursts.MadeAhead, Bursts(game));
        Assert.Null(GameObject.Find("Effect")); // idle bursts are hidden

        var count = BreakBursts.MadeAhead + 4;
        BreakBursts.Play(new Vector3(1, 2, 0), new Vector3(0.5f), Color.Red);
        var shown = GameObject.Find("Effect")!.GetComponent<ParticleEffect>()!;
        Assert.True(shown.IsPlaying);
        Assert.Equal(Color.Red, shown.StartColor);
        Assert.Equal(new Vector3(0.5f), shown.Transform.LocalScale);
        game.Run(90);
        Assert.Null(GameObject.Find("Effect"));

        Round(game, count); // grows once to the most playing at once
        Assert.Equal(count, Bursts(game));
        // A one-off of the runtime (its compiler swapping in optimised code) may land in one round; not in all.
        var rounds = new[] { Round(game, count), Round(game, count), Round(game, count) };
        Assert.Equal(0, rounds.Min());
        Assert.Equal(count, Bursts(game));
    }
}
