/*
 * Checks how the game fetches its remote configuration and what it keeps when the answer is
 * partial, broken, missing or not allowed. Each test starts a ConfigFixture with a chosen body,
 * status, address or network, steps frames until a log line or value shows the answer has arrived,
 * and then compares the holder's fields and the server's request counts. Two requests are covered:
 * a GET whose members fill D_json_Call, and an older POST whose text ends up in Json_Call.
 */
using Zentarra.Game.Presentation.Loading;
using Zentarra.Game.Presentation.Settings;
using Zentarra.Game.Services;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Tests.Services;

public sealed class RemoteConfigurationTests
{
    /// <summary>
    /// Theme and Version are members the game has no field for; they must not disturb the others.
    /// </summary>
    private const string Full = """
        {"Admob_App_Id":"app-1","gB":"banner-1","gI":"inter-1","gR":"reward-1","About_Us":"https://maker.example/about",
         "Contact_Us":"mailto:help@maker.example","pP":"https://maker.example/privacy","Theme":"dark","Version":3}
        """;

    /// <summary>
    /// Listed in the order the game reads the members, which the expected counts depend on.
    /// AllValues must keep the same order.
    /// </summary>
    private static string[] Fields(D_json_Call c) =>
        [c.Admob_Appid, c.Admob_Banner, c.Admob_Interstital, c.Admob_Rewarded, c.about_us_link, c.contact_us_link, c.privacy_policy_link];

    private static readonly string[] AllValues =
        ["app-1", "banner-1", "inter-1", "reward-1", "https://maker.example/about", "mailto:help@maker.example", "https://maker.example/privacy"];

    /// <summary>
    /// Reading stops at the first missing or wrongly typed member, and later ones stay empty even
    /// if they are valid. Without Contact_Us, the four advert identifiers and About_Us are filled,
    /// making 5, while pP is present but not read. With a number for gR, only the three members
    /// before it are filled.
    /// </summary>
    public static TheoryData<string, string, int, int> Documents => new()
    {
        // case, body, status, how many fields (in reading order) are filled
        { "full, with extra members", Full, 200, 7 },
        { "no Contact_Us", Full.Replace("\"Contact_Us\":\"mailto:help@maker.example\",", ""), 200, 5 },
        { "a number for gR", Full.Replace("\"reward-1\"", "5"), 200, 3 },
        { "an error status with a JSON body", """{"error":"not found"}""", 404, 0 },
        { "not JSON", "<html>down for maintenance</html>", 200, 0 },
        { "a JSON list", "[1,2]", 200, 0 },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void The_members_are_read_in_order_up_to_the_first_faulty_one(string @case, string body, int status, int filled)
    {
        using var game = new ConfigFixture(body, status);
        // "Success" is awaited for every row, the 404 and the non-JSON body included, so it marks
        // an answer received and not a document understood.
        Assert.True(game.RunUntil(() => Log.Lines.Contains("Success")), @case);
        game.Frames(2);

        // In reading order: the first `filled` hold the document's values, the rest stay empty.
        var expected = AllValues.Select((v, i) => i < filled ? v : "").ToArray();
        Assert.Equal(expected, Fields(ConfigFixture.Holder));

        // The raw text is kept whatever its content, even when no field could be filled.
        Assert.Equal(body, ConfigFixture.Holder.ReceivedText);
        var idLines = new[] { "App Id = ", "App Interstital = ", "App Rewarded = ", "About Us = ", "Contact Us = ", "Privacy Policy = " }
            .Sum(ConfigFixture.LinesStartingWith);
        // The six identifier lines are logged only when all seven fields were read; a partly read
        // document logs none of them. The banner identifier has no line of its own, which the next
        // check confirms.
        Assert.Equal(filled == 7 ? 6 : 0, idLines);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("App") && l.Contains("banner-1"));
        Assert.Equal(1, game.Requests("GET"));
    }

    [Fact]
    public void Without_a_server_the_run_logs_one_error_keeps_empty_values_and_the_about_button_falls_back()
    {
        using var game = new ConfigFixture(body: null);
        Assert.True(game.RunUntil(() => Log.Lines.Contains("Error")));
        // Two more seconds of game time, so that a repeated error would show up in the count.
        game.Frames(120);
        Assert.Equal(1, Log.Lines.Count(l => l == "Error"));
        Assert.All(Fields(ConfigFixture.Holder), v => Assert.Equal("", v));

        // With about_us_link empty, the button must open the default fallback address, and only
        // that one.
        new GameObject("Links").AddComponent<Sett_Buttonds>().About_us_Button();
        Assert.Equal([Zentarra.Game.Meta.Links.LinkSettings.Default.FallbackAddress], game.Opener.Opened);
    }

    [Fact]
    public void A_holder_in_a_later_scene_removes_itself_and_the_first_ones_values_stay()
    {
        using var game = new ConfigFixture(Full);
        // Waits for real values first, so that the later comparison can show they survived both
        // the scene change and the second holder.
        Assert.True(game.RunUntil(() => ConfigFixture.Holder.contact_us_link.Length > 0));
        var first = ConfigFixture.Holder;

        SceneManager.LoadScene(ZentarraGame.HomeSceneName);
        game.Frames(2);
        // Plays the part of a holder placed in another scene. It must destroy itself, leave the
        // static instance pointing at the first one and send no second GET.
        var copy = new GameObject("D_json_Call").AddComponent<D_json_Call>();
        game.Frames(30);

        Assert.False(copy.IsAlive);
        Assert.Same(first, D_json_Call.instance);
        Assert.True(first.IsAlive);
        Assert.Equal(AllValues, Fields(first));
        Assert.Equal(1, game.Requests("GET"));
    }

    /// <summary>
    /// The scheme and the host both matter. The first address is https but has a reserved host
    /// name, the second is plain http to a host that is not loopback, and the third is ftp, refused
    /// even on loopback. Plain http to loopback is accepted, which the other tests here rely on.
    /// </summary>
    [Theory]
    [InlineData("https://config.zentarra.example/apps/com_velmora_zentarra.json", "reserved example name")]
    [InlineData("http://maker.example.com/apps/com_velmora_zentarra.json", "only https")]
    [InlineData("ftp://127.0.0.1/apps/com_velmora_zentarra.json", "only https")]
    public void An_address_that_may_not_be_fetched_is_never_asked(string url, string why)
    {
        using var game = new ConfigFixture(Full, url: url);
        game.Frames(10);
        Assert.Contains(Log.Lines, l => l.StartsWith("The remote configuration is not fetched") && l.Contains(why));
        Assert.Equal(0, game.Requests("GET"));
    }

    /// <summary>
    /// The body holds no app identifier, so the identifier stays empty in both rows and only the
    /// kind of network differs. On the local network one POST is sent; on carrier data the request
    /// is repeated, and three arrivals are enough to prove it.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    public void The_older_request_asks_once_unless_on_carrier_data_with_no_app_identifier(NetworkReachability network, bool repeats)
    {
        using var game = new ConfigFixture("""{"ok":"yes"}""", network: network);
        // The older request lives on the loading screen, which moves on to the hub after five seconds of
        // game time and takes an unanswered request with it: hold the screen however slow the answers are.
        GameObject.Find("LoadingScreen")!.GetComponent<LoadingScene>()!.CancelInvoke();
        // The server counts a request when it arrives; the game holds the text only once the answer is back.
        Assert.True(game.RunUntil(() => game.Requests("POST") >= (repeats ? 3 : 1) && Json_Call.isJsonLoaded));
        // One more second of game time, in which the local network row must not send a second
        // POST.
        game.Frames(60);
        if (!repeats) Assert.Equal(1, game.Requests("POST"));
        Assert.Equal("""{"ok":"yes"}""", Json_Call.steJSON);
        Assert.True(Json_Call.isJsonLoaded);
    }
}
