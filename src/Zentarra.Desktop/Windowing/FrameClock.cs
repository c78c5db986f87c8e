using Raylib_cs;

namespace Zentarra.Desktop.Windowing;

/// <summary>The time given to each frame: measured (capped, so a stall does not fling balls through walls) or fixed.</summary>
internal static class FrameClock
{
    public const float FixedSeconds = 1f / 60f;
    public const float MaxMeasuredSeconds = 0.1f;

    public static float Next(RunMode mode)
    {
        if (mode == RunMode.Scripted) return FixedSeconds;
        var measured = Raylib.GetFrameTime();
        return measured <= 0 ? FixedSeconds : MathF.Min(measured, MaxMeasuredSeconds);
    }
}
