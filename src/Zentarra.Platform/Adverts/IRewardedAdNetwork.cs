namespace Zentarra.Platform.Adverts;

/// <summary>A rewarded-video advertising service: it makes one advert object per load.</summary>
public interface IRewardedAdNetwork
{
    /// <summary>A new advert object for the unit identifier (it loads when asked to).</summary>
    IRewardedAd CreateRewardedAd(string adUnitId);
}
