using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Web;

/// <summary>
/// The running host's web requests, as behaviours make them. In a timed routine:
/// <code>
/// var reply = WebRequests.Get(address);
/// yield return reply;                       // resumes on the main loop once the outcome is there
/// if (reply.Succeeded) Use(reply.Text, reply.GetHeader("date"));
/// </code>
/// </summary>
public static class WebRequests
{
    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");

    public static WebReply Get(string url, Action<WebReply>? onDone = null) => Host.Web.Get(url, onDone);

    public static WebReply PostForm(string url, IEnumerable<KeyValuePair<string, string>>? fields = null, Action<WebReply>? onDone = null) =>
        Host.Web.PostForm(url, fields, onDone);

    /// <summary>How the device reaches the network now (on the desktop a local network or none).</summary>
    public static NetworkReachability Reachability => Host.Devices.Network.Current;
}
