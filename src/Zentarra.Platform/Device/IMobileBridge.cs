namespace Zentarra.Platform.Device;

/// <summary>The bridge to the phone system's apps. Callers take their fallback when it cannot start an intent.</summary>
public interface IMobileBridge
{
    /// <summary>Starts the activity; false (with why) when nothing could take it.</summary>
    bool TryStartActivity(MobileIntent intent, out string problem);
}
