/*
 * Runs the home scene's time check against small local HTTP servers and checks which keys it
 * writes. Check loads the scene with the server's address and steps frames until Timer.Reply is
 * done; Marks seeds the keys beforehand. A usable date in a new minute of the hour sets the spin
 * and the gift, while a failed or dateless reply must leave the keys alone. Replies arrive in real
 * time, so waits for them are bounded by the wall clock and not by game time.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Web;
using static Zentarra.Game.Tests.Meta.HomeSceneFixture;

namespace Zentarra.Game.Tests.Meta.Daily;

public class NetworkTimeTests
{
    private const string At1015 = "Wed, 23 Dec 2026 10:15:42 GMT";

    private static Game.Meta.Daily.Timer Timer => Get<Game.Meta.Daily.Timer>("Timer");

    /// <summary>The home scene asking <paramref name="url"/>, run until the answer is in (or a wall-clock bound passes).</summary>
    private static HomeSceneFixture Check(string url, Action prepare, TimeSpan? timeout = null)
    {
        var home = new HomeSceneFixture(prepare: prepare, settings: new GameSettings(url),
            web: new WebOptions { Timeout = timeout ?? TimeSpan.FromSeconds(10) });
        // Longer than the default ten-second time-out, so a dead server ends in a failed reply
        // before the loop gives up.
        var bound = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (Timer.Reply is not { IsDone: true } && DateTime.UtcNow < bound) home.Frame();
        // One more frame, so that the scene can act on a reply that has only just finished.
        home.Frame();
        return home;
    }

    /// <summary>
    /// Seeds 3 spins and no gift. A grant gives 1 and 1, so both a grant and its absence show in
    /// the values.
    /// </summary>
    private static void Marks(string previous)
    {
        PlayerKeys.Spin.Set(3);
        PlayerKeys.Gift.Set(0);
        PlayerKeys.PreviousDate.Set(previous);
        PlayerKeys.DailyBonusDay.Set("Wednesday");
    }

    /// <summary>
    /// Only the minute number counts, not the time passed: 09:15:05 is an hour before 10:15:42 but
    /// shares minute 15, so nothing is granted, while 10:14:59 is 43 seconds earlier and grants.
    /// </summary>
    [Theory]
    [InlineData("", true)]                                  // the first check
    [InlineData("Wednesday", true)]                         // the daily bonus's weekday counts as no mark
    [InlineData("Wed, 23 Dec 2026 09:15:05 GMT", false)]    // another hour, the same minute
    [InlineData("Wed, 23 Dec 2026 10:14:59 GMT", true)]
    public void A_new_minute_of_the_hour_sets_one_spin_and_the_gift(string previous, bool grants)
    {
        using var server = new RawHttpServer(At1015);
        using var home = Check(server.Url, () => Marks(previous));

        Assert.True(Timer.Reply!.Succeeded, Timer.Reply.ToString());
        // Written for any usable date, even in the row that grants nothing.
        Assert.Equal(At1015, PlayerKeys.CurrentDate.Get());
        // A grant sets the spins to 1 and does not add to them, so 3 becomes 1. Without one, the
        // old mark stays as well.
        Assert.Equal(grants ? (1, 1, At1015) : (3, 0, previous), (PlayerKeys.Spin.Get(), PlayerKeys.Gift.Get(), PlayerKeys.PreviousDate.Get()));
    }

    /// <summary>
    /// No date and an unreadable one must end alike: a log line and untouched keys.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a date")]
    public void A_response_without_a_usable_date_writes_nothing(string? date)
    {
        using var server = new RawHttpServer(date);
        using var home = Check(server.Url, () => Marks("Wed, 23 Dec 2026 09:00:00 GMT"));

        AssertNothingWritten();
        Assert.Contains(Game.Meta.Daily.Timer.NoDateLog, Log.Lines);
    }

    [Fact]
    public void Without_a_network_nothing_is_written()
    {
        using var home = Check(RawHttpServer.ClosedUrl(), () => Marks("Wed, 23 Dec 2026 09:00:00 GMT"));

        Assert.False(Timer.Reply!.Succeeded);
        AssertNothingWritten();
        Assert.Contains(Game.Meta.Daily.Timer.FailedLog, Log.Lines);
    }

    [Fact]
    public void A_server_that_never_answers_leaves_the_home_screen_running_and_writes_nothing()
    {
        using var server = new RawHttpServer(At1015, silent: true);
        // The time-out must outlast the scene's start and half a second of frames on a busy machine,
        // or the reply is over (timed out) before the frames are checked to go on without it.
        using var home = new HomeSceneFixture(prepare: () => Marks("Wed, 23 Dec 2026 09:00:00 GMT"),
            settings: new GameSettings(server.Url), web: new WebOptions { Timeout = TimeSpan.FromSeconds(5) });

        var frames = Time.FrameCount;
        home.Run(0.5f);
        // Half a second has to give at least 30 frames, or 60 a second, with the request still
        // open.
        Assert.True(Time.FrameCount >= frames + 30);
        // Proves that the frames above ran without the reply; a finished one would make that count
        // meaningless.
        Assert.False(Timer.Reply!.IsDone);
        var bound = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!Timer.Reply.IsDone && DateTime.UtcNow < bound) home.Frame();

        Assert.False(Timer.Reply.Succeeded);
        AssertNothingWritten();
    }

    /// <summary>
    /// Holds only after Marks was called with the 09:00:00 date, as the values compared here are
    /// the ones it seeds.
    /// </summary>
    private static void AssertNothingWritten()
    {
        Assert.Equal((3, 0), (PlayerKeys.Spin.Get(), PlayerKeys.Gift.Get()));
        Assert.Equal("Wed, 23 Dec 2026 09:00:00 GMT", PlayerKeys.PreviousDate.Get());
        // The daily bonus wrote today's weekday at the scene's start; the check added nothing after it.
        Assert.Equal("Wednesday", PlayerKeys.CurrentDate.Get());
    }

    /// <summary>
    /// The option wins over the environment, and the default applies when neither is given. An ftp
    /// or file address also yields the default, but with false and a problem text.
    /// </summary>
    [Theory]
    [InlineData("https://time.example.org/", null, "https://time.example.org/", true)]
    [InlineData(null, "http://127.0.0.1:8080/", "http://127.0.0.1:8080/", true)]
    [InlineData("https://a.example/", "https://b.example/", "https://a.example/", true)]
    [InlineData(null, null, GameSettings.DefaultTimeUrl, true)]
    [InlineData("ftp://files.example/", null, GameSettings.DefaultTimeUrl, false)]
    [InlineData(null, "file:///etc/passwd", GameSettings.DefaultTimeUrl, false)]
    public void The_address_comes_from_the_command_line_then_the_environment_and_must_be_a_web_address(
        string? option, string? environment, string expected, bool valid)
    {
        Assert.Equal(valid, GameSettings.TryResolveTimeUrl(option, environment, GameSettings.DefaultTimeUrl, out var url, out var problem));
        Assert.Equal(expected, url);
        // The problem text is empty exactly when the address was accepted.
        Assert.Equal(valid, problem.Length == 0);
    }
}
