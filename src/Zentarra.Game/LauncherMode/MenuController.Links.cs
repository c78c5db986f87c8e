using System.Net;
using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Sharing;
using Zentarra.Platform.Device;

namespace Zentarra.Game.LauncherMode;

/// <summary>
/// The drag mode's links out of the game: the maker's other games, rating, Instagram, sharing and
/// support mail, in the build's market. Apps are addressed through the mobile bridge first; where
/// there is none (the desktop) the web page opens instead, and a share goes to the clipboard.
/// </summary>
public sealed partial class MenuController : Behaviour
{
    public enum Market
    {
        PlayStore = 0,
        CafeBazaar = 1,
    }

    /// <summary>Scene data: the market of the build (the run's --market unless the scene sets it).</summary>
    public Market m_Market = GameSettings.CurrentOrDefault.Market;

    public void OpenMoreGamesOnMarket()
    {
        if (m_Market == Market.CafeBazaar)
            StartAppOrOpen(MobileIntent.ACTION_VIEW, MarketLinks.BazaarDeveloperApp, MarketLinks.BazaarPackage, MarketLinks.BazaarDeveloperPage());
        else
            Application.OpenURL(MarketLinks.PlayDeveloperPage());
    }

    public void OpenRatePageOnMaket()
    {
        if (m_Market == Market.CafeBazaar)
            StartAppOrOpen(MobileIntent.ACTION_EDIT, MarketLinks.BazaarRateApp(), MarketLinks.BazaarPackage, MarketLinks.BazaarGamePage());
        else
            Application.OpenURL(MarketLinks.PlayGamePage());
    }

    public void OpenInstagramPage()
    {
        var page = MarketLinks.InstagramPage();
        StartAppOrOpen(MobileIntent.ACTION_VIEW, page, MarketLinks.InstagramPackage, page);
    }

    public void ShareGame() =>
        ShareAndroid(ShareTexts.Body(m_Market), "", "", null, "text/plain", true, ShareTexts.Title(m_Market));

    /// <summary>
    /// Sends a text (and a stream: the url, else the files) through the share sheet. Without a bridge
    /// the desktop's share facility takes the text, so a share never silently does nothing.
    /// </summary>
    public void ShareAndroid(string body, string subject, string url, string[]? filePaths, string mimeType, bool chooser, string chooserText)
    {
        var intent = new MobileIntent()
            .SetAction(MobileIntent.ACTION_SEND)
            .SetType(mimeType)
            .PutExtra(MobileIntent.EXTRA_SUBJECT, subject ?? "")
            .PutExtra(MobileIntent.EXTRA_TEXT, body ?? "");
        if (!string.IsNullOrEmpty(url)) intent.PutStreams([url]);
        else if (filePaths != null) intent.PutStreams(filePaths.Select(path => "file://" + path));
        if (chooser) intent.CreateChooser(chooserText ?? "");
        if (MobileBridge.TryStartActivity(intent, out _)) return;
        ShareSheet.Share(body ?? "");
    }

    public void SendEmailToUs() =>
        Application.OpenURL("mailto:" + LinkSettings.Default.SupportEmail + "?subject=" + MyEscapeURL(ShareTexts.SupportSubject));

    /// <summary>Escapes a text for a URL query, spaces as "%20" rather than "+".</summary>
    public string MyEscapeURL(string url) => WebUtility.UrlEncode(url ?? "").Replace("+", "%20");

    /// <summary>Starts the app on the address; when that fails, the web address opens with the system.</summary>
    private static void StartAppOrOpen(string action, string data, string package, string fallback)
    {
        var intent = new MobileIntent().SetAction(action).SetData(data).SetPackage(package);
        if (MobileBridge.TryStartActivity(intent, out var problem)) return;
        Log.Write($"Could not start {package} ({problem}); opening the web page");
        Application.OpenURL(fallback);
    }
}
