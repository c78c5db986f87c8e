using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Zentarra.Platform.Web;

/// <summary>
/// The desktop's reachability: a local network while some network interface other than loopback or
/// a tunnel is up, else none. Asked every frame by some callers, so the answer is kept for a second;
/// listing the interfaces takes a few milliseconds, so after the first answer the next ones are
/// asked on a worker while the last is still given. The play run asks the first one ahead too
/// (<paramref name="askNow"/>), so its first frame does not wait for it.
/// </summary>
public sealed class SystemNetworkReachability(bool askNow = false) : INetworkReachability
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(1);
    private readonly Stopwatch sinceAsked = Stopwatch.StartNew();
    private Task<NetworkReachability>? asking = askNow ? Task.Run(Ask) : null;
    private NetworkReachability last;
    private bool answered;

    public NetworkReachability Current
    {
        get
        {
            if (!answered)
            {
                last = asking != null ? asking.GetAwaiter().GetResult() : Ask();
                answered = true;
                asking = null;
                sinceAsked.Restart();
            }
            else if (asking is { IsCompleted: true })
            {
                last = asking.GetAwaiter().GetResult();
                asking = null;
            }
            else if (asking == null && sinceAsked.Elapsed >= KeptFor)
            {
                asking = Task.Run(Ask);
                sinceAsked.Restart();
            }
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
