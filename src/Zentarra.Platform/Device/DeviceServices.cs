using Zentarra.Platform.Adverts;
using Zentarra.Platform.Web;

namespace Zentarra.Platform.Device;

/// <summary>
/// The device services of one host. The defaults are those of tests and scripts: the computer's
/// clock, but an opener that launches nothing and a clipboard in memory. The play run gives the
/// desktop's own. One set per host: the recording ones keep what their host did.
/// </summary>
public sealed class DeviceServices
{
    public ILocalClock Clock { get; init; } = new SystemLocalClock();
    public IAddressOpener Opener { get; init; } = new RecordingAddressOpener();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public INetworkReachability Network { get; init; } = new SystemNetworkReachability();
    public IMobileBridge Bridge { get; init; } = new AbsentMobileBridge();

    /// <summary>The rewarded-video service: on the desktop always the local simulated network.</summary>
    public IRewardedAdNetwork Adverts { get; init; } = new SimulatedAdNetwork();
}
