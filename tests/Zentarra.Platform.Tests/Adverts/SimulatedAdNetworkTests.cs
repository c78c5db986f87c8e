/*
 * Checks a simulated advert network: when a requested advert becomes loaded and when its reward
 * event fires. Start puts a capturing player in the network and the network in a test game, then
 * loads an empty scene. Loading advances with the host's frames, which Seconds runs; once Show
 * hands a showing to the player, the test moves watch time itself with Tick and Close.
 */
using Zentarra.Platform.Adverts;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Tests.Engine;

namespace Zentarra.Platform.Tests.Adverts;

public sealed class SimulatedAdNetworkTests
{
    /// <summary>
    /// Keeps the latest showing instead of playing it, so the test decides how much of it is
    /// watched. Showing is null until the first Play, and a later Play replaces it.
    /// </summary>
    private sealed class CapturingPlayer : IAdvertPlayer
    {
        public AdvertShowing? Showing { get; private set; }
        public void Play(AdvertShowing showing) => Showing = showing;
    }

    private static (TestGame Game, SimulatedAdNetwork Network, CapturingPlayer Player) Start(bool fill = true)
    {
        var player = new CapturingPlayer();
        var network = new SimulatedAdNetwork { HasFill = fill, Player = player };
        var game = new TestGame(new HostOptions { Devices = new Zentarra.Platform.Device.DeviceServices { Adverts = network } });
        game.Load(() => { });
        return (game, network, player);
    }

    private static void Seconds(TestGame game, float seconds)
    {
        // Runs whole frames, so it can pass the asked time by about a step; the 0.9 and 1.05 cases
        // leave room for that around one second.
        for (var t = 0f; t < seconds; t += TestGame.Step) game.Host.Frame(TestGame.Step);
    }

    [Theory]
    [InlineData("unit", true, 0.9f, false)]
    [InlineData("unit", true, 1.05f, true)]
    [InlineData("", true, 5f, false)]        // an empty unit identifier never fills
    [InlineData("unit", false, 5f, false)]   // a network without fill
    public void An_advert_loads_a_second_after_it_was_asked_for_when_it_can(string unit, bool fill, float after, bool loaded)
    {
        var (game, network, _) = Start(fill);
        using var _game = game;
        var ad = network.CreateRewardedAd(unit);
        ad.LoadAd(AdRequest.Build());
        Seconds(game, after);
        Assert.Equal(loaded, ad.IsLoaded());
    }

    [Fact]
    public void A_watched_advert_reports_its_reward_once_from_another_thread_and_a_closed_one_never()
    {
        var (game, network, player) = Start();
        using var _game = game;
        var mainThread = Environment.CurrentManagedThreadId;
        var ad = network.CreateRewardedAd("unit");
        var rewards = new System.Collections.Concurrent.ConcurrentQueue<(int Thread, AdReward Reward)>();
        ad.OnUserEarnedReward += (_, r) => rewards.Enqueue((Environment.CurrentManagedThreadId, r));
        ad.LoadAd(AdRequest.Build());
        Seconds(game, 1.1f);
        ad.Show();

        var showing = player.Showing!;
        Assert.False(ad.IsLoaded());            // shown: no second showing of the same object
        // Stops half a second short of the full watch time; the next tick goes half a second past
        // it, and the third would expose a second reward.
        showing.Tick(network.WatchSeconds - 0.5f);
        Assert.False(showing.Earned);
        showing.Tick(1f);
        showing.Tick(1f);
        // The event comes from another thread, so wait for it, then a little longer so that a
        // duplicate would be queued before Assert.Single looks.
        Assert.True(SpinWait.SpinUntil(() => !rewards.IsEmpty, 30000));
        Thread.Sleep(50);
        var (thread, reward) = Assert.Single(rewards);
        Assert.NotEqual(mainThread, thread);
        Assert.Equal(network.Reward, reward);

        var closedEarly = network.CreateRewardedAd("unit");
        var closedRewards = 0;
        closedEarly.OnUserEarnedReward += (_, _) => Interlocked.Increment(ref closedRewards);
        closedEarly.LoadAd(AdRequest.Build());
        Seconds(game, 1.1f);
        closedEarly.Show();
        player.Showing!.Tick(1f);
        player.Showing.Close();
        // Time after Close must not count, however much of it passes.
        player.Showing.Tick(10f);
        Thread.Sleep(100);
        Assert.Equal(0, closedRewards);
    }
}
