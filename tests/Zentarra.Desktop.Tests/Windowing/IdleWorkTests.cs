/*
 * Feeds IdleWork made-up frame lengths to check that queued pieces run one per call and in order,
 * after a punctual frame or once late ones have held them back long enough.
 */
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Windowing;

public sealed class IdleWorkTests
{
    /// <summary>Frame lengths (s) at 60 frames a second, and after which of them the first of two pieces is done.</summary>
    [Theory]
    [InlineData(new[] { 1f / 60 }, 1)]
    [InlineData(new[] { 0.4f, 0.3f, 1f / 60 }, 3)]
    [InlineData(new[] { 0.0205f }, 1)]
    [InlineData(new[] { 0.0215f, 1f / 60 }, 2)]
    public void A_piece_waits_for_a_frame_that_came_on_time(float[] frames, int doneAfter)
    {
        var done = new List<int>();
        var idle = new IdleWork();
        idle.Add(() => done.Add(1));
        idle.Add(() => done.Add(2));
        for (var i = 0; i < frames.Length; i++)
        {
            // At 60 frames a second a frame lasts about 16.7 ms; 20.5 ms still counts as on time,
            // 21.5 ms does not.
            idle.AfterFrame(frames[i], 60);
            Assert.Equal(i + 1 >= doneAfter ? [1] : Array.Empty<int>(), done);
        }
        idle.AfterFrame(1f / 60, 60);
        Assert.Equal([1, 2], done);
    }

    [Fact]
    public void Late_frames_only_hold_a_piece_back_so_long()
    {
        var done = 0;
        var idle = new IdleWork();
        for (var i = 0; i < 3; i++) idle.Add(() => done++);
        for (var frame = 1; frame <= 3 * IdleWork.LongestWait; frame++)
        {
            idle.AfterFrame(0.2f, 60);
            // Integer division makes the count rise only at each full multiple of LongestWait, so
            // the wait starts anew for every piece.
            Assert.Equal(frame / IdleWork.LongestWait, done);
        }
        Assert.Equal(0, idle.Count);
    }
}
