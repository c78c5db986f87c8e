using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Zentarra.Platform.Web;

/// <summary>
/// The desktop's reachability: a local network while some network interface other than loopback or
/// a tunnel is up, else none. Asked every frame by some callers, so the answer is kept for a second.
/// </summary>
public sealed class SystemNetworkReachability : INetworkReachability
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(1);
    private readonly Stopwatch sinceAsked = new();
    private NetworkReachability last;

    public NetworkReachability Current
    {
        get
        {
            if (sinceAsked.IsRunning && sinceAsked.Elapsed < KeptFor) return last;
            last = Ask();
            sinceAsked.Restart();
            return last;
        }
    }

    private static NetworkReachability Ask()
    {
        try
        {
            var up = NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up
                && n.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel));
            return up ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
