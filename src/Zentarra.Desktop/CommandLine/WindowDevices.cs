using Zentarra.Desktop.Audio;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.CommandLine;

/// <summary>The window and (when asked for) the audio device of one run, closed together.</summary>
internal sealed class WindowDevices : IDisposable
{
    private WindowDevices(GameWindow window, RaylibAudioOutput? audio)
    {
        Window = window;
        Audio = audio;
    }

    public GameWindow Window { get; }
    public RaylibAudioOutput? Audio { get; }

    /// <summary>Opens the window, or returns null after telling the person why it cannot open.</summary>
    public static WindowDevices? TryOpen(bool withAudio, TextWriter error)
    {
        // The audio device starts on a worker while the window opens (they share nothing), so
        // neither waits for the other.
        var audio = withAudio ? Task.Run(RaylibAudioOutput.TryOpen) : Task.FromResult<RaylibAudioOutput?>(null);
        GameWindow window;
        try
        {
            window = GameWindow.Open();
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine(e.Message);
            audio.GetAwaiter().GetResult()?.Dispose();
            return null;
        }
        return new WindowDevices(window, audio.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        Audio?.Dispose();
        Window.Dispose();
    }
}
