namespace Zentarra.Platform.Hosting;

/// <summary>Runs a host without a window at a fixed frame time (1/60 s by default): the same game, nothing drawn.</summary>
public sealed class HeadlessRunner(GameHost host, float frameSeconds = 1f / 60f) : IGameRunner
{
    public GameHost Host { get; } = host;
    public float FrameSeconds { get; } = frameSeconds;
    public bool CanScreenshot => false;

    public void RunFrame() => Host.Frame(FrameSeconds);

    public void Screenshot(string pngPath) => throw new NotSupportedException("Screenshots need a window (--window).");
}
