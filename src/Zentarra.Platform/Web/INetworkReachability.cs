namespace Zentarra.Platform.Web;

/// <summary>Tells how the device reaches the network right now.</summary>
public interface INetworkReachability
{
    NetworkReachability Current { get; }
}
