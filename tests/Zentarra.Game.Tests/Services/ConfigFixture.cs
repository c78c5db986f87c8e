/*
 * Gives the configuration tests a running game whose requests go to an address they control. The
 * constructor picks the address, starts the server if there is a body, then creates the host,
 * loads the loading scene and runs one frame. Tests then step the game with RunUntil when they
 * wait for an answer, or with Frames when only game time matters.
 */
using System.Collections.Concurrent;
using System.Net;
using Zentarra.Game.Services;
using Zentarra.Platform.Device;
using Zentarra.Platform.Tests.Web;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Tests.Services;

/// <summary>
/// The real game started on its loading scene against a configuration server on the loopback
/// interface, which answers every request with the test's status and body and counts them by method.
/// </summary>
internal sealed class ConfigFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    /// <summary>
    /// Filled by the server's handler while the test may be counting, hence a concurrent
    /// collection.
    /// </summary>
    private readonly ConcurrentQueue<string> methods = new();
    private readonly LoopbackServer? server;

    public ConfigFixture(string? body, int status = 200, string? url = null, NetworkReachability network = NetworkReachability.ReachableViaLocalAreaNetwork)
    {
        if (body != null)
        {
            server = new LoopbackServer(context =>
            {
                methods.Enqueue(context.Request.HttpMethod);
                return LoopbackServer.Answer(context, body, status);
            });
        }
        // An explicit url wins. Otherwise the server's address is used, or with a null body a
        // closed loopback port, so the connection fails without leaving the machine.
        Url = url ?? (server != null ? server.Url.TrimEnd('/') + ConfigAddress.DocumentPath
            : $"http://127.0.0.1:{LoopbackServer.ClosedPort()}{ConfigAddress.DocumentPath}");
        Store = new MemoryPreferenceStore();
        // The log is static, so lines left by an earlier test would otherwise satisfy this one's
        // checks.
        Log.ClearLines();
        Opener = new RecordingAddressOpener();
        var settings = GameSettings.None with { ConfigUrl = Url };
        Host = new GameHost(ZentarraGame.CreateApp(settings), Store, new HostOptions
        {
            Seed = 1,
            Devices = new DeviceServices { Opener = Opener, Network = new FixedNetworkReachability(network) },
        });
        Host.LoadNow(ZentarraGame.LoadingSceneName);
        Host.Frame(Frame);
    }

    public string Url { get; }
    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }
    public RecordingAddressOpener Opener { get; }

    public int Requests(string method) => methods.Count(m => m == method);

    public static D_json_Call Holder => D_json_Call.instance!;

    public static int LinesStartingWith(string prefix) => Log.Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Runs frames, giving the network real time, until the condition holds (the bound only stops a broken build).</summary>
    public bool RunUntil(Func<bool> done, int milliseconds = 30000)
    {
        // Each turn advances the game by 1/60 s but sleeps only about 2 ms, so game time can
        // outrun real time: 300 frames are five game seconds, yet may take under one real second.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.ElapsedMilliseconds > milliseconds) return false;
            Host.Frame(Frame);
            Thread.Sleep(2);
        }
        return true;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Frame(Frame);
    }

    public void Dispose()
    {
        Host.Dispose();
        server?.Dispose();
    }
}
