/*
 * Models one advert that can be loaded, shown once per load and loaded again. LoadAd notes the
 * time, IsLoaded works out readiness from it, and Show hands a countdown to the network's player;
 * when that ends, RaiseEarnedLater raises the event on a timer thread.
 */
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Adverts;

/// <summary>One advert object of the <see cref="SimulatedAdNetwork"/>: empty, loading, loaded, shown.</summary>
internal sealed class SimulatedRewardedAd(SimulatedAdNetwork network, string adUnitId) : IRewardedAd
{
    /// <summary>
    /// Loaded has no value of its own: it is Loading once IsLoaded's conditions hold.
    /// </summary>
    private enum State { Empty, Loading, Shown }

    private State state;
    private float loadAskedAt;
    private Timer? rewardTimer;

    public string AdUnitId { get; } = adUnitId;

    public event EventHandler<AdReward>? OnUserEarnedReward;

    public void LoadAd(AdRequest request)
    {
        state = State.Loading;
        loadAskedAt = Time.UnscaledTime;
    }

    public bool IsLoaded() =>
        state == State.Loading && network.HasFill && AdUnitId.Length > 0 && Time.UnscaledTime - loadAskedAt >= network.LoadSeconds;

    public void Show()
    {
        if (!IsLoaded()) return;
        // IsLoaded is now false, so another Show does nothing until LoadAd is called again.
        state = State.Shown;
        Log.Write("Showing the rewarded video " + AdUnitId);
        var showing = new AdvertShowing(network.WatchSeconds, RaiseEarnedLater);
        if (network.Player != null) network.Player.Play(showing);
        else showing.Tick(showing.Seconds);
    }

    /// <summary>As the mobile services do, the event comes from a thread of the service, not the game's loop.</summary>
    private void RaiseEarnedLater()
    {
        var reward = network.Reward;
        // Counted before the timer starts, and uncounted only after the handlers return or throw,
        // so RewardsInFlight covers the whole wait.
        network.RewardScheduled();
        rewardTimer = new Timer(_ =>
        {
            try { OnUserEarnedReward?.Invoke(this, reward); }
            finally
            {
                network.RewardRaised();
                rewardTimer?.Dispose();
            }
        }, null, 0, Timeout.Infinite);
    }
}
