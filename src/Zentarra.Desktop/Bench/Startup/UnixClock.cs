namespace Zentarra.Desktop.Bench.Startup;

/// <summary>Wall-clock milliseconds, read alike by the bench and the processes it starts, so their moments compare.</summary>
public static class UnixClock
{
    public static long NowMs() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
