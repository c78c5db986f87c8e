namespace Zentarra.Platform.Adverts;

/// <summary>
/// One rewarded video of an advertising service. Load, ask and show from the main loop; the
/// earned-reward event may be raised on any thread (hand it to the loop before granting anything).
/// </summary>
public interface IRewardedAd
{
    string AdUnitId { get; }

    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Shows the advert if it is loaded; otherwise nothing happens.</summary>
    void Show();

    /// <summary>Raised once the player has watched long enough to earn the reward.</summary>
    event EventHandler<AdReward>? OnUserEarnedReward;
}
