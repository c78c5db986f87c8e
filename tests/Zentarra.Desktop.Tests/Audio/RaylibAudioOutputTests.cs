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
    public void Without_a_device_one_log_line_and_silence_with_one_sound_per_clip_for_many_sources()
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

            // A machine with sound: one clip shared by two sources, one of them looping.
            var app = new GameApp();
            using var host = new GameHost(app, new MemoryPreferenceStore()) { Audio = output };
            var clip = new AudioClip("beep", new float[4410], 44100);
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
            Assert.Equal(1, output.LoadedClipCount);
            once.Stop();
            loop.Stop();
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
