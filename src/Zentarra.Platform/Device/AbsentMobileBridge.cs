namespace Zentarra.Platform.Device;

/// <summary>The desktop has no phone bridge: every intent fails, so its caller's fallback runs.</summary>
public sealed class AbsentMobileBridge : IMobileBridge
{
    public bool TryStartActivity(MobileIntent intent, out string problem)
    {
        problem = "no mobile bridge on this system";
        return false;
    }
}
