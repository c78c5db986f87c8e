using Zentarra.Platform.Core;

namespace Zentarra.Platform.Tweening;

/// <summary>
/// The host's running tweens, advanced once a frame after the timed routines. Tweens started while
/// they run (in a completion) move from the next frame on.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> running = new();

    public int Count => running.Count;

    internal void Add(Tween tween) => running.Add(tween);

    /// <summary>Stops every tween that moves <paramref name="transform"/> (their completions never run); returns how many.</summary>
    public int StopAll(Transform transform)
    {
        var stopped = 0;
        foreach (var tween in running)
        {
            if (!tween.IsPlaying || !tween.Moves(transform)) continue;
            tween.Stop();
            stopped++;
        }
        return stopped;
    }

    internal void Advance(float gameSeconds, float realSeconds)
    {
        var count = running.Count;
        if (count == 0) return;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.Advance(gameSeconds, realSeconds)) running[kept++] = tween;
        }
        // Keep the ones a completion started (after the first count), closing the gaps.
        for (var i = count; i < running.Count; i++) running[kept++] = running[i];
        running.RemoveRange(kept, running.Count - kept);
    }
}
