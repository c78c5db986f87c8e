/*
 * Passes intents to whichever bridge the current host's device services hold.
 */
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Device;

/// <summary>The running host's mobile bridge.</summary>
public static class MobileBridge
{
    /// <summary>
    /// With no host running this throws rather than returning false, so a caller's fallback is not
    /// reached.
    /// </summary>
    public static bool TryStartActivity(MobileIntent intent, out string problem) =>
        (GameHost.Current ?? throw new InvalidOperationException("No game host is running.")).Devices.Bridge.TryStartActivity(intent, out problem);
}
