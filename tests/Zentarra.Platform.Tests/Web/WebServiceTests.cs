/*
 * Sends real HTTP requests to a LoopbackServer and checks how replies come back into the game. A
 * request is started through WebRequests, its answer arrives on another thread and waits in
 * Host.Inbox, and a frame then completes the WebReply on the thread that runs the frames. Tests
 * must therefore keep running frames, through RunUntilDone or a runner, or a reply never becomes
 * done. The game is created before the request, and declared after the server so that it is
 * disposed first.
 */
using System.Collections;
using System.Diagnostics;
using System.Net;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Tests.Engine;
using Zentarra.Platform.Timing;
using Zentarra.Platform.Web;

namespace Zentarra.Platform.Tests.Web;

public sealed class WebServiceTests
{
    /// <summary>Waits for a routine's reply, then notes the frame and thread it resumed on.</summary>
    private sealed class Fetcher : Behaviour
    {
        public WebReply? Reply;
        /// <summary>
        /// Stays -1 until the routine resumes, which lets a test tell "not yet" from any real
        /// frame.
        /// </summary>
        public int ResumedOnFrame = -1;
        public int ResumedOnThread;

        public void Begin(WebReply reply)
        {
            Reply = reply;
            StartRoutine(WaitFor(reply));
        }

        private IEnumerator WaitFor(WebReply reply)
        {
            // Yielding the reply suspends the routine until the reply is done; the lines after it
            // run inside the frame that resumes it.
            yield return reply;
            ResumedOnFrame = Time.FrameCount;
            ResumedOnThread = Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// A small maxBytes or a short timeout lets a test reach those limits quickly. The empty Load
    /// gives the game a scene to run, and a test may load another afterwards.
    /// </summary>
    private static TestGame Game(TimeSpan? timeout = null, int maxBytes = 1024 * 1024)
    {
        var game = new TestGame(new HostOptions { Seed = 1, Web = new WebOptions { Timeout = timeout ?? WebOptions.DefaultTimeout, MaxResponseBytes = maxBytes } });
        game.Load(() => { });
        return game;
    }

    /// <summary>Runs frames until the reply is done; the bound only keeps a broken build from hanging the suite.</summary>
    private static void RunUntilDone(TestGame game, WebReply reply)
    {
        var bound = Stopwatch.StartNew();
        while (!reply.IsDone)
        {
            Assert.True(bound.Elapsed < TimeSpan.FromSeconds(30), $"{reply} never came back");
            game.Frames(1);
            // Gives the server and the network threads real time to work. Without the pause, the
            // loop would burn through frames faster than any answer could arrive.
            Thread.Sleep(1);
        }
    }

    [Theory]
    [InlineData(200, "Grüße aus der Schleife")]
    [InlineData(404, "{\"error\":\"not here\"}")] // an error page is a response all the same
    public void A_get_hands_the_body_status_and_headers_to_a_routine_on_the_main_loop(int status, string body)
    {
        using var server = new LoopbackServer(async context =>
        {
            context.Response.Headers["X-Served-By"] = "loopback";
            await LoopbackServer.Answer(context, body, status);
        });
        using var game = Game();
        Fetcher fetcher = null!;
        game.Load(() => fetcher = new GameObject("Fetcher").AddComponent<Fetcher>());
        game.Frames(1);
        fetcher.Begin(WebRequests.Get(server.Url + "config.json"));

        // The answer waits in the inbox until a frame takes it: nothing changes off the loop.
        var bound = Stopwatch.StartNew();
        // Waits without running a frame, so the answer is known to have arrived while the reply is
        // still untouched.
        while (game.Host.Inbox.IsEmpty) { Assert.True(bound.Elapsed < TimeSpan.FromSeconds(30)); Thread.Sleep(1); }
        Assert.False(fetcher.Reply!.IsDone);
        Assert.Equal(-1, fetcher.ResumedOnFrame);
        game.Frames(1);

        var reply = fetcher.Reply;
        Assert.True(reply.Succeeded, reply.Error);
        // The single frame above both took the answer from the inbox and resumed the routine, so
        // no extra frame passes between the two.
        Assert.Equal(Time.FrameCount, fetcher.ResumedOnFrame);
        Assert.Equal(Environment.CurrentManagedThreadId, fetcher.ResumedOnThread);
        Assert.Equal(status, reply.StatusCode);
        Assert.Equal(body, reply.Text);
        // The server set "X-Served-By", so finding it in lower case shows that header names are
        // matched without regard to case.
        Assert.Equal("loopback", reply.GetHeader("x-served-by"));
        Assert.Equal("text/plain; charset=utf-8", reply.GetHeader("Content-Type"));
        // The handler never sets this header; HttpListener adds it by itself.
        Assert.True(DateTimeOffset.TryParse(reply.GetHeader("date"), out _), "the server's date header is readable");
        // A finished request must also leave the count of requests under way.
        Assert.Equal(0, game.Host.Web.InFlight);
    }

    /// <summary>
    /// Names and values alternate in one flat array, because an attribute can't hold pairs. In the
    /// encoded body a space becomes + and the ampersand inside the value becomes %26, so it can't
    /// be taken for a separator.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "level", "12", "name", "Ada Lovelace & co" }, "level=12&name=Ada+Lovelace+%26+co")]
    public void A_form_post_sends_its_fields_url_encoded(string[] pairs, string expectedBody)
    {
        using var server = new LoopbackServer(async context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            var sent = await reader.ReadToEndAsync();
            // Echoes method, content type and body in one line, so a single comparison checks all
            // three. With no fields the type is still sent and the body is empty.
            await LoopbackServer.Answer(context, $"{context.Request.HttpMethod}|{context.Request.ContentType}|{sent}");
        });
        using var game = Game();
        // Chunk(2) turns the four strings into level=12 and name=Ada Lovelace & co. An odd number
        // of strings would fail at p[1].
        var fields = pairs.Chunk(2).Select(p => KeyValuePair.Create(p[0], p[1]));
        var reply = WebRequests.PostForm(server.Url, fields);
        RunUntilDone(game, reply);

        Assert.True(reply.Succeeded, reply.Error);
        Assert.Equal($"POST|application/x-www-form-urlencoded|{expectedBody}", reply.Text);
    }

    /// <summary>
    /// ClosedPort and NotWeb are brought about by the address, the other three by how the server
    /// behaves.
    /// </summary>
    public enum Trouble { ClosedPort, NoAnswer, TooLarge, TooLargeChunked, NotWeb }

    [Theory]
    [InlineData(Trouble.ClosedPort, "refused")]
    [InlineData(Trouble.NoAnswer, "no answer within 0.3 s")]
    [InlineData(Trouble.TooLarge, "larger than 1024 bytes")]
    [InlineData(Trouble.TooLargeChunked, "larger than 1024 bytes")]
    [InlineData(Trouble.NotWeb, "not a web address")]
    public void A_transport_failure_is_reported_on_the_loop_without_a_response(Trouble trouble, string reason)
    {
        // Holds the silent server's handler until the test is over; cancelling ends its endless
        // delay.
        using var released = new CancellationTokenSource();
        using var server = new LoopbackServer(async context =>
        {
            if (trouble == Trouble.NoAnswer) await Task.Delay(Timeout.Infinite, released.Token);
            else await LoopbackServer.Answer(context, new string('x', 5000), chunked: trouble == Trouble.TooLargeChunked);
        });
        // Only the silent server should meet the short time-out; a busy machine may take longer over the others.
        using var game = Game(TimeSpan.FromSeconds(trouble == Trouble.NoAnswer ? 0.3 : 30), maxBytes: 1024);
        var url = trouble switch
        {
            Trouble.ClosedPort => $"http://127.0.0.1:{LoopbackServer.ClosedPort()}/",
            Trouble.NotWeb => "file:///etc/passwd",
            _ => server.Url,
        };
        var calls = new List<int>();
        // Records the thread of each call. The check for a list of exactly one id below covers
        // both that the callback ran once and that it ran on the loop's thread.
        var reply = WebRequests.Get(url, r => calls.Add(Environment.CurrentManagedThreadId));
        RunUntilDone(game, reply);

        Assert.False(reply.Succeeded);
        Assert.Contains(reason, reply.Error, StringComparison.OrdinalIgnoreCase);
        // No response was accepted, so status and text keep their empty values, even for the
        // oversized bodies that the server did send with status 200.
        Assert.Equal((0, ""), (reply.StatusCode, reply.Text));
        Assert.Equal([Environment.CurrentManagedThreadId], calls);
        released.Cancel();
    }

    [Fact]
    public void Headless_frames_keep_pace_with_the_real_clock_while_a_request_is_out()
    {
        using var server = new LoopbackServer(async context =>
        {
            // About 18 frames at 60 a second, so the answer comes well inside the loop's bound if
            // frames take real time.
            await Task.Delay(300);
            await LoopbackServer.Answer(context, "late but there");
        });
        using var game = Game();
        // The runner itself has to do the waiting here. RunUntilDone sleeps between frames and
        // would hide a runner that doesn't keep pace.
        var runner = new HeadlessRunner(game.Host);
        var reply = WebRequests.Get(server.Url);

        // Ten seconds of game frames are ten seconds of waiting, room for a busy machine; run flat out,
        // all 600 would be over in a few milliseconds, long before the answer.
        for (var i = 0; i < 600 && !reply.IsDone; i++) runner.RunFrame();

        Assert.True(reply.Succeeded, reply.ToString());
        Assert.Equal("late but there", reply.Text);
    }
}
