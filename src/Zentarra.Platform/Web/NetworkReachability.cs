namespace Zentarra.Platform.Web;

/// <summary>How the device reaches the network. A desktop has a local network or none, never carrier data.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
