/*
 * Checks that an audio clip built from a render function produces its samples lazily: on the first
 * read of Pcm, once for all threads, and not for playback without audio output.
 */
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Tests.Engine;

namespace Zentarra.Platform.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public async Task A_rendered_clip_renders_once_on_first_read_however_many_threads_ask()
    {
        var renders = 0;
        var clip = new AudioClip("Hum", 100, () =>
        {
            Interlocked.Increment(ref renders);
            // Keeps the first render busy while the other reads start, so unguarded rendering
            // would count more than one.
            Thread.Sleep(20);
            return new short[] { 0, 100, -100, 0 };
        });
        Assert.False(clip.IsRendered);
        Assert.Equal("Hum", clip.Name);
        Assert.Equal(100, clip.SampleRate);
        Assert.Equal(0, renders);

        var reads = Enumerable.Range(0, 8).Select(_ => Task.Run(() => clip.Pcm)).ToArray();
        await Task.WhenAll(reads);

        Assert.Equal(1, renders);
        Assert.True(clip.IsRendered);
        Assert.All(reads, r => Assert.Same(clip.Pcm, r.Result));
        // Four samples at 100 per second last 0.04 s.
        Assert.Equal(0.04f, clip.Length, 5);
    }

    [Fact]
    public void Playing_a_looping_clip_without_audio_output_renders_nothing()
    {
        using var game = new TestGame();
        // The renderer throws, so this clip can play only if nothing asks for its samples.
        var clip = new AudioClip("Music", 100, () => throw new InvalidOperationException("rendered"));
        AudioSource source = null!;
        game.Load(() => source = new GameObject("Music").AddComponent<AudioSource>());
        source.Clip = clip;
        source.Loop = true;

        source.Play();
        game.Frames(2);

        Assert.True(source.IsPlaying);
        Assert.False(clip.IsRendered);
    }
}
