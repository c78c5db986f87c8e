/*
 * Finds the advert service through the current host on each read, and throws when none is running.
 */
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Adverts;

/// <summary>The running host's advertising service.</summary>
public static class AdvertNetwork
{
    public static IRewardedAdNetwork Current =>
        (GameHost.Current ?? throw new InvalidOperationException("No game host is running.")).Devices.Adverts;
}
