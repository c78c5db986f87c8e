namespace Zentarra.Platform.Hosting;

/// <summary>An engine facility advanced once per frame after the timed routines (tweens).</summary>
public interface IFrameTicker
{
    void Tick();
}
