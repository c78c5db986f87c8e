using Raylib_cs;
using Zentarra.Platform.Audio;

namespace Zentarra.Desktop.Audio;

/// <summary>
/// A looping clip played as a stream, fed once a frame from the clip's own 16-bit samples. A clip
/// loaded as a sound is copied into the device's format (stereo floats at the device's rate, over
/// four times the clip's size: some 20 MB for a minute of music); a stream holds eight seconds. The
/// two halves of its buffer are four seconds each, so a frame may take that long (a scene being
/// built on a loaded machine) before the music runs dry, and the loop joins end to start sample for
/// sample.
/// </summary>
internal sealed class LoopStream : IDisposable
{
    private const int ChannelCount = 1;
    private const int BitsPerSample = 16;
    private const int HalfSeconds = 4;

    private readonly AudioStream stream;
    private readonly short[] chunk;
    private AudioClip? clip;
    private int position;

    public LoopStream(int sampleRate)
    {
        SampleRate = sampleRate;
        chunk = new short[sampleRate * HalfSeconds];
        // The size applies to streams loaded after it is set; the default is put back for any other.
        Raylib.SetAudioStreamBufferSizeDefault(chunk.Length);
        stream = Raylib.LoadAudioStream((uint)sampleRate, BitsPerSample, ChannelCount);
        Raylib.SetAudioStreamBufferSizeDefault(0);
    }

    public int SampleRate { get; }

    /// <summary>Plays the clip from its start (restarting the stream when it is playing).</summary>
    public void Start(AudioClip looped, float volume)
    {
        Raylib.StopAudioStream(stream);
        clip = looped;
        position = 0;
        Feed();
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Refills whichever half of the buffer has been played.</summary>
    public unsafe void Feed()
    {
        if (clip == null) return;
        var pcm = clip.Pcm;
        for (var half = 0; half < 2 && Raylib.IsAudioStreamProcessed(stream); half++)
        {
            position = Fill(chunk, pcm, position);
            fixed (short* data = chunk) Raylib.UpdateAudioStream(stream, data, chunk.Length);
        }
    }

    /// <summary>
    /// Fills the chunk with the looped samples from the position on and gives the position after them.
    /// A clip without samples fills it with silence: there is nothing to loop, and the stream must not
    /// wait on it.
    /// </summary>
    internal static int Fill(Span<short> chunk, ReadOnlySpan<short> pcm, int position)
    {
        if (pcm.IsEmpty)
        {
            chunk.Clear();
            return 0;
        }
        for (var filled = 0; filled < chunk.Length;)
        {
            var run = Math.Min(chunk.Length - filled, pcm.Length - position);
            pcm.Slice(position, run).CopyTo(chunk[filled..]);
            filled += run;
            position = (position + run) % pcm.Length;
        }
        return position;
    }

    public void Pause() => Raylib.PauseAudioStream(stream);
    public void Resume() => Raylib.ResumeAudioStream(stream);
    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(stream, volume);

    public void Stop()
    {
        Raylib.StopAudioStream(stream);
        clip = null;
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
