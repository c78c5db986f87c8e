namespace Zentarra.Platform.Adverts;

/// <summary>
/// The desktop's advertising service: a local network that has one advert, the game's own house
/// advert. An advert loads <see cref="LoadSeconds"/> after it was asked for (real seconds of the run),
/// unless the unit identifier is empty or the network has no fill; shown, it plays through the
/// <see cref="Player"/> and, like the mobile services, reports the earned reward from a timer thread.
/// </summary>
public sealed class SimulatedAdNetwork : IRewardedAdNetwork
{
    /// <summary>The network's published sample unit for rewarded video, for test builds.</summary>
    public const string SampleRewardedUnitId = "sim-app-pub-0000000000000000/rewarded-sample";

    /// <summary>False: every load stays unfilled (a network with no advert to give).</summary>
    public bool HasFill { get; set; } = true;

    public float LoadSeconds { get; set; } = 1f;

    /// <summary>The countdown of the shown advert.</summary>
    public float WatchSeconds { get; set; } = 5f;

    /// <summary>The record sent with the earned-reward event (the game decides what it grants).</summary>
    public AdReward Reward { get; set; } = new("Reward", 1);

    /// <summary>Draws a shown advert; with none, a shown advert is watched to the end at once.</summary>
    public IAdvertPlayer? Player { get; set; }

    public IRewardedAd CreateRewardedAd(string adUnitId) => new SimulatedRewardedAd(this, adUnitId ?? "");

    private int rewardsInFlight;

    /// <summary>Earned rewards whose event has not been raised yet (the headless runner gives them real time).</summary>
    public int RewardsInFlight => Volatile.Read(ref rewardsInFlight);

    internal void RewardScheduled() => Interlocked.Increment(ref rewardsInFlight);

    internal void RewardRaised() => Interlocked.Decrement(ref rewardsInFlight);
}
