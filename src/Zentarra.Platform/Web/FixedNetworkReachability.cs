namespace Zentarra.Platform.Web;

/// <summary>A reachability that tests set to whatever they need, carrier data included.</summary>
public sealed class FixedNetworkReachability(NetworkReachability current) : INetworkReachability
{
    public NetworkReachability Current { get; set; } = current;
}
