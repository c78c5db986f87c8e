using System.Diagnostics;

namespace Zentarra.Platform.Hosting;

/// <summary>
/// Runs a host without a window at a fixed frame time (1/60 s by default): the same game, nothing
/// drawn, as fast as the machine goes. Only while a web request or an advert's reward is out do frames
/// keep pace with the real clock, so a script that waits some seconds for an answer gives it those seconds.
/// </summary>
public sealed class HeadlessRunner(GameHost host, float frameSeconds = 1f / 60f) : IGameRunner
{
    private readonly Stopwatch sinceLastFrame = new();

    public GameHost Host { get; } = host;
    public float FrameSeconds { get; } = frameSeconds;
    public bool CanScreenshot => false;

    public void RunFrame()
    {
        if (WaitsForOutsideWork && sinceLastFrame.IsRunning)
        {
            var left = TimeSpan.FromSeconds(FrameSeconds) - sinceLastFrame.Elapsed;
            if (left > TimeSpan.Zero) Thread.Sleep(left);
        }
        Host.Frame(FrameSeconds);
        sinceLastFrame.Restart();
    }

    private bool WaitsForOutsideWork =>
        Host.WebRequestsInFlight > 0 || Host.Devices.Adverts is Adverts.SimulatedAdNetwork { RewardsInFlight: > 0 };

    public void Screenshot(string pngPath) => throw new NotSupportedException("Screenshots need a window (--window).");
}
