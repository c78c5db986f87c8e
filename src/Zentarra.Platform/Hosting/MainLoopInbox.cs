using System.Collections.Concurrent;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Hosting;

/// <summary>
/// Work handed to the main loop from other threads (finished web requests, an advert's reward). Any
/// thread may post; the host runs what was posted between frames, just before the timed routines, so
/// the game only ever sees the results on its own loop and needs no lock.
/// </summary>
public sealed class MainLoopInbox
{
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Queues an operation for the main loop; safe from any thread.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        posted.Enqueue(work);
    }

    public bool IsEmpty => posted.IsEmpty;

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next frame.</summary>
    internal void RunPosted()
    {
        for (var n = posted.Count; n > 0 && posted.TryDequeue(out var work); n--)
        {
            try { work(); }
            catch (Exception ex)
            {
                Log.Error($"Error in work handed to the main loop: {ex.GetType().Name}: {ex.Message}");
                Console.Error.WriteLine(ex);
            }
        }
    }
}
