/*
 * Checks how the menu's store, rating, sharing and mail operations reach the device. The nested
 * Run builds a host with recording devices, so each request ends up in a list instead of leaving
 * the process. Links and shares go to the phone bridge first where an intent exists for them; if
 * the bridge refuses, a link falls back to the web address and a share to the clipboard with a
 * notice. The bridge's answer is fixed per test, which selects the path under test.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Sharing;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.LauncherMode;

public sealed class MenuControllerLinkTests
{
    /// <summary>A phone bridge that keeps every intent and starts them or not, as the test asks.</summary>
    private sealed class RecordingBridge(bool starts) : IMobileBridge
    {
        public List<MobileIntent> Intents { get; } = new();

        public bool TryStartActivity(MobileIntent intent, out string problem)
        {
            Intents.Add(intent);
            problem = starts ? "" : "not installed";
            return starts;
        }
    }

    private sealed class Run : IDisposable
    {
        /// <summary>
        /// The bridge refuses by default, as on a desktop. It must be assigned before the host is
        /// built, while Opener and Clipboard are ready already, because property initializers run
        /// before the constructor body.
        /// </summary>
        public Run(MenuController.Market market = MenuController.Market.PlayStore, bool bridgeStarts = false)
        {
            Bridge = new RecordingBridge(bridgeStarts);
            var app = ZentarraGame.CreateApp(GameSettings.None with { Market = market });
            Log.ClearLines();
            Host = new GameHost(app, new MemoryPreferenceStore(), new HostOptions
            {
                Devices = new DeviceServices { Opener = Opener, Clipboard = Clipboard, Bridge = Bridge },
            });
            Host.LoadNow(ZentarraGame.LauncherSceneName);
            Frames(1);
            // The tests act on a controller of their own on a new object, added after the scene
            // has run its first frame.
            Menu = new GameObject("MenuController").AddComponent<MenuController>();
        }

        public GameHost Host { get; }
        public RecordingBridge Bridge { get; }
        public RecordingAddressOpener Opener { get; } = new();
        public MemoryClipboard Clipboard { get; } = new();
        public MenuController Menu { get; }

        /// <summary>
        /// Time advances in fixed steps of 1/60 second, so waits are simulated and don't depend on
        /// the machine's speed.
        /// </summary>
        public void Frames(int n)
        {
            for (var i = 0; i < n; i++) Host.Frame(1f / 60f);
        }

        /// <summary>
        /// Rounds up, so a wait is not cut short: 0.5 seconds gives 30 frames, and a part of a
        /// frame counts as a whole one.
        /// </summary>
        public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// A null app address means that no intent may be sent at all, as for the Play Store's own
    /// pages. Instagram uses the same address for app and web, whatever the market.
    /// </summary>
    public static TheoryData<MenuController.Market, string, string?, string> Links => new()
    {
        // market, operation, the app address tried first (none: straight to the web), the web address that opens
        { MenuController.Market.CafeBazaar, "more", "bazaar://collection?slug=by_author&aid=quillon_lab", "https://cafebazaar.ir/developer/quillon_lab" },
        { MenuController.Market.CafeBazaar, "rate", "bazaar://details?id=com.velmora.tovik", "https://cafebazaar.ir/app/com.velmora.tovik" },
        { MenuController.Market.CafeBazaar, "instagram", "https://www.instagram.com/velmora/", "https://www.instagram.com/velmora/" },
        { MenuController.Market.PlayStore, "more", null, "https://play.google.com/store/apps/dev?id=" + LinkSettings.Default.PlayDeveloperId },
        { MenuController.Market.PlayStore, "rate", null, "https://play.google.com/store/apps/details?id=com.velmora.tovik" },
        { MenuController.Market.PlayStore, "instagram", "https://www.instagram.com/velmora/", "https://www.instagram.com/velmora/" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Store_links_try_the_app_where_the_market_has_one_and_open_the_web_page_without_a_bridge(
        MenuController.Market market, string operation, string? app, string web)
    {
        using var run = new Run(market);
        run.Menu.m_Market = market;
        Action press = operation switch
        {
            "more" => run.Menu.OpenMoreGamesOnMarket,
            "rate" => run.Menu.OpenRatePageOnMaket,
            _ => run.Menu.OpenInstagramPage,
        };
        press();

        // SingleOrDefault gives null when no intent was sent and throws on more than one, so this
        // also limits each press to a single attempt.
        Assert.Equal(app, run.Bridge.Intents.SingleOrDefault()?.Data);
        if (app != null)
        {
            var intent = run.Bridge.Intents.Single();
            // Rating is sent as an edit action, the other links as a view. The package ties the
            // intent to the Instagram or Bazaar app.
            Assert.Equal(operation == "rate" ? MobileIntent.ACTION_EDIT : MobileIntent.ACTION_VIEW, intent.Action);
            Assert.Equal(operation == "instagram" ? MarketLinks.InstagramPackage : MarketLinks.BazaarPackage, intent.Package);
        }
        Assert.Equal([web], run.Opener.Opened);
    }

    [Fact]
    public void An_app_that_starts_opens_no_web_page()
    {
        // The bridge accepts here, so the web fallback must not run as well; otherwise the player
        // would get two pages.
        using var run = new Run(MenuController.Market.CafeBazaar, bridgeStarts: true);
        run.Menu.OpenRatePageOnMaket();
        Assert.Single(run.Bridge.Intents);
        Assert.Empty(run.Opener.Opened);
    }

    [Theory]
    [InlineData(MenuController.Market.PlayStore, "get Tovik from the Play Store\n\nhttps://play.google.com/store/apps/details?id=com.velmora.tovik", "Share using")]
    [InlineData(MenuController.Market.CafeBazaar, "بازی Tovik رو از کافه بازار دانلود کن\n\nhttps://cafebazaar.ir/app/com.velmora.tovik", "اشتراک گذاری با")]
    public void Sharing_sends_the_markets_text_through_the_sheet_and_on_the_desktop_copies_it(MenuController.Market market, string body, string title)
    {
        using var run = new Run(market);
        run.Menu.m_Market = market;
        run.Menu.ShareGame();

        // The intent is built and offered even though the bridge refuses it. The refusal then puts
        // the same body on the clipboard and shows the notice.
        var intent = run.Bridge.Intents.Single();
        Assert.Equal((MobileIntent.ACTION_SEND, "text/plain", title), (intent.Action, intent.Type, intent.ChooserTitle));
        Assert.Equal(body, intent.Extras[MobileIntent.EXTRA_TEXT]);
        Assert.Equal("", intent.Extras[MobileIntent.EXTRA_SUBJECT]);
        Assert.Empty(intent.Streams);
        Assert.Equal(body, run.Clipboard.GetText());
        Assert.Equal(ShareSheet.CopiedNotice, GameObject.Find(ShareNotice.ObjectName)!.GetComponent<ShareNotice>()!.Message);

        // Runs 0.2 seconds past the notice's lifetime, by which time its object must be gone from
        // the scene.
        run.Seconds(ShareNotice.ShownSeconds + 0.2f);
        Assert.Null(GameObject.Find(ShareNotice.ObjectName));
    }

    [Theory]
    [InlineData("content://shot.png", new[] { "/a.png" }, new[] { "content://shot.png" })]   // the url wins over the files
    [InlineData("", new[] { "/a.png", "/b.png" }, new[] { "file:///a.png", "file:///b.png" })]
    [InlineData("", new string[0], new string[0])]
    public void A_shared_url_wins_over_the_files(string url, string[] files, string[] streams)
    {
        using var run = new Run(bridgeStarts: true);
        run.Menu.ShareAndroid("body", "subject", url, files, "image/png", false, "");
        var intent = run.Bridge.Intents.Single();
        Assert.Equal(streams, intent.Streams);
        // With false and an empty title passed in, the intent carries no chooser title at all, not
        // an empty one.
        Assert.Null(intent.ChooserTitle);
        Assert.True(string.IsNullOrEmpty(run.Clipboard.GetText()));      // the bridge took it: nothing copied
    }

    [Fact]
    public void The_support_mail_has_its_subject_with_percent_20_and_no_plus()
    {
        using var run = new Run();
        run.Menu.SendEmailToUs();
        // In a mailto address a plus sign is a literal plus, so the space in the subject has to be
        // written as %20.
        Assert.Equal(["mailto:" + LinkSettings.Default.SupportEmail + "?subject=Tovik%20Support"], run.Opener.Opened);
        // A plus sign in the input becomes %2B, the space %20 and the ampersand %26, so none of
        // them can be mistaken for query syntax.
        Assert.Equal("a%2Bb%20c%26d", run.Menu.MyEscapeURL("a+b c&d"));
    }

    [Fact]
    public void The_share_button_takes_one_press_until_the_player_is_back_in_the_game()
    {
        using var run = new Run();
        // The component gets one frame to start before its first press.
        var share = new GameObject("ShareApp").AddComponent<ShareApp>();
        run.Frames(1);

        share.ShareGame();
        run.Seconds(0.2f);
        share.ShareGame();                       // within a second: ignored
        run.Host.SetFocus(false);                // the player went to paste it elsewhere
        run.Seconds(2f);
        // After 2.2 simulated seconds the count is still 1 and the button is still busy: without
        // focus, time alone doesn't release it.
        Assert.Equal(1, share.SharesStarted);
        Assert.True(share.IsProcessing);
        Assert.Contains("get Tovik from the Play Store", run.Clipboard.GetText());

        // Returning focus is what ends the processing, within two frames, and only then does a new
        // press start the second share.
        run.Host.SetFocus(true);
        run.Frames(2);
        Assert.False(share.IsProcessing);
        share.ShareGame();
        run.Seconds(0.5f);
        Assert.Equal(2, share.SharesStarted);
    }
}
