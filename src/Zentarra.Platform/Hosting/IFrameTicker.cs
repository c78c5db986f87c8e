namespace Zentarra.Platform.Hosting;

/// <summary>An engine facility advanced once per frame, after the timed routines and the tweens.</summary>
public interface IFrameTicker
{
    void Tick();
}
