/*
 * Opens the real audio output, so what gets checked depends on the machine. Without a device
 * TryOpen gives null and the test ends after the log check; with one, two sources in a host drive
 * the output, whose clip and stream counts are read along the way.
 */
using Zentarra.Desktop.Audio;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Tests.Audio;

[Collection(NativeCollection.Name)]
public class RaylibAudioOutputTests
{
    [Fact]
    public void Without_a_device_one_log_line_and_silence_with_one_sound_per_clip_and_a_stream_per_loop()
    {
        var lines = new List<string>();
        Action<string> sink = lines.Add;
        Log.AddSink(sink);
        try
        {
            using var output = RaylibAudioOutput.TryOpen();
            if (output == null)
            {
                Assert.Equal(["No audio device could be opened; the game plays without sound"], lines);
                return;
            }

            // A machine with sound: one clip shared by two sources, one of them looping (streamed).
            var app = new GameApp();
            using var host = new GameHost(app, new MemoryPreferenceStore()) { Audio = output };
            var clip = new AudioClip("beep", new short[4410], 44100);
            var once = new GameObject("Once").AddComponent<AudioSource>();
            var loop = new GameObject("Loop").AddComponent<AudioSource>();
            once.Clip = loop.Clip = clip;
            loop.Loop = true;
            once.Play();
            loop.Play();
            loop.Volume = 0.5f;
            loop.Pause();
            loop.UnPause();
            output.Update();
            // The clip shared by both sources is counted once, and only the looping source has a
            // stream, still there after the pause.
            Assert.Equal(1, output.LoadedClipCount);
            Assert.Equal(1, output.StreamCount);
            loop.Clip = new AudioClip("hum", new short[100], 22050);  // shorter than a stream's half
            loop.Play();
            output.Update();
            // A count of 2 would mean that the stream of the earlier clip was left open beside the
            // new one.
            Assert.Equal(1, output.StreamCount);
            once.Stop();
            loop.Stop();
            // No Update comes between, so Stop alone has to bring the count down.
            Assert.Equal(0, output.StreamCount);
        }
        finally
        {
            // Sinks are registered on the static Log, so one left behind would go on collecting
            // the lines of later tests.
            Log.RemoveSink(sink);
        }
    }
}
