/*
 * Measures what the filters, echo, mixer and fades do to one-second sample buffers. Each test
 * builds a buffer, changes it in place and then checks levels or single samples. A loop buffer is
 * treated as a ring, where sound past the end continues at the start, while a one-shot buffer
 * drops it; several tests run both to compare.
 */
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Platform.Tests.Audio.Synthesis;

public class ProcessingTests
{
    /// <summary>
    /// 441 Hz takes exactly 50 samples per cycle at this rate.
    /// </summary>
    private const int Rate = 22050;

    /// <summary>
    /// A sine held at full level for the whole second, with a release of only 0.1 ms, so its RMS is
    /// about 0.707 before processing.
    /// </summary>
    private static SoundBuffer SteadySine(double hz, bool loop = false) => new SoundBuffer(Rate, 1.0, loop).Add(new Tone
    {
        Pitch = PitchSweep.Constant(hz),
        Envelope = Envelope.Adsr(0, 0, 1, 0.0001),
        Duration = 1.0,
    });

    [Theory]
    [InlineData(100, 1000, true)]
    [InlineData(5000, 1000, false)]
    public void Low_pass_keeps_lows_and_dims_highs(double hz, double cutoff, bool passes)
    {
        var buffer = SteadySine(hz);
        OnePoleFilter.LowPass(buffer, cutoff);
        // Measures a quarter second from the middle, after the filter has settled. A one-pole
        // filter passes 1/sqrt(1 + (hz/cutoff)^2): 100 Hz at cutoff 1000 leaves about 0.70 RMS,
        // 5000 Hz about 0.14.
        double rms = SignalProbe.Rms(buffer.Samples, Rate / 2, Rate / 4);
        if (passes)
            Assert.InRange(rms, 0.65, 0.72);
        else
            Assert.InRange(rms, 0.1, 0.2);
    }

    [Fact]
    public void High_pass_removes_a_constant_offset()
    {
        var buffer = new SoundBuffer(Rate, 1.0);
        Array.Fill(buffer.Samples, 0.5f);
        OnePoleFilter.HighPass(buffer, 50);
        // The filter needs time to forget the initial jump to 0.5, so only the second half is
        // checked.
        Assert.InRange(SignalLevels.Peak(buffer.Samples.AsSpan(Rate / 2)), 0f, 1e-4f);
    }

    [Fact]
    public void Filtering_a_loop_keeps_its_end_joined_to_its_start()
    {
        // 441 Hz fits the second exactly, so the unfiltered ring is seamless; it must stay so.
        var loop = SteadySine(441, loop: true);
        OnePoleFilter.LowPass(loop, 300);

        // The step from the last sample back to the first may be no bigger than the steps inside
        // the loop, or the join would click.
        float seam = Math.Abs(loop.Samples[0] - loop.Samples[^1]);
        float largestStep = 0;
        for (int i = 1; i < loop.Length; i++)
            largestStep = Math.Max(largestStep, Math.Abs(loop.Samples[i] - loop.Samples[i - 1]));
        Assert.True(seam <= largestStep * 1.01f, $"seam {seam}, largest step {largestStep}");
        // No settling transient at the start either: the first 10 ms are as loud as the middle.
        Assert.Equal(SignalProbe.Rms(loop.Samples, Rate / 2, Rate / 100), SignalProbe.Rms(loop.Samples, 0, Rate / 100), 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Echo_repeats_an_impulse_at_the_delay_with_falling_level(bool loop)
    {
        var buffer = new SoundBuffer(Rate, 1.0, loop);
        int at = (int)(0.8 * Rate);
        buffer.Samples[at] = 1f;
        Echo.Apply(buffer, 0.1, feedback: 0.5f, wet: 0.4f);

        int delay = Rate / 10;
        // On the ring every tenth repeat comes back round onto the same place, faintly.
        Assert.Equal(1f, buffer.Samples[at], 1e-3f);
        // Ten delays of 0.1 s go once round the ring, so the tenth repeat adds 0.4 * 0.5^9, about
        // 0.0008, to the impulse; the loop needs the wider tolerance.
        float tolerance = loop ? 1e-3f : 1e-6f;
        Assert.Equal(0.4f, buffer.Samples[at + delay], tolerance);
        if (loop)
        {
            // The second repeat crosses the loop point and sounds near the start.
            Assert.Equal(0.2f, buffer.Samples[(at + 2 * delay) % Rate], tolerance);
            Assert.Equal(0.1f, buffer.Samples[(at + 3 * delay) % Rate], tolerance);
        }
        else
        {
            // The index wraps to sample 0, where a one-shot must have received nothing.
            Assert.Equal(0f, buffer.Samples[(at + 2 * delay) % Rate]);
        }
    }

    [Fact]
    public void Mixing_onto_a_loop_wraps_and_onto_a_one_shot_stops_at_the_end()
    {
        var source = new SoundBuffer(Rate, 0.2);
        Array.Fill(source.Samples, 1f);
        var loop = new SoundBuffer(Rate, 1.0, isLoop: true);
        var oneShot = new SoundBuffer(Rate, 1.0);

        // The 0.2 s source starts at 0.9 s, so its second half falls past the end. Rate / 20 is
        // 0.05 s, inside the part that wraps to the start of the loop.
        Mixer.Mix(loop, source, 0.9, 0.5f);
        Mixer.Mix(oneShot, source, 0.9, 0.5f);

        Assert.Equal(0.5f, loop.Samples[Rate / 20]);
        Assert.Equal(0.5f, loop.Samples[^1]);
        Assert.Equal(0f, oneShot.Samples[Rate / 20]);
        Assert.Equal(0.5f, oneShot.Samples[^1]);
        // All 4410 source samples land on the ring at half level, for a sum of 2205.
        Assert.Equal(0.2 * Rate * 0.5, loop.Samples.Sum(), 0);
    }

    [Fact]
    public void Normalise_and_fades_shape_level_and_edges()
    {
        var buffer = SteadySine(441);
        // Raises the peak to about 3, so normalising has to bring it down. The fades come last and
        // touch only the first 10 ms and last 50 ms, which leaves the 0.6 peak in the middle
        // intact.
        Mixer.Scale(buffer, 3f);
        Mixer.NormalisePeak(buffer, 0.6f);
        Mixer.FadeEdges(buffer, 0.01, 0.05);

        Assert.Equal(0.6f, SignalLevels.Peak(buffer.Samples), 1e-4f);
        Assert.Equal(0f, buffer.Samples[0]);
        Assert.Equal(0f, buffer.Samples[^1]);
        Assert.True(SignalLevels.Peak(buffer.Samples.AsSpan(buffer.Length - 10)) < 0.01f);
    }
}
