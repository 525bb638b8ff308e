/*
 * Takes a FramePacer through five frames on a fake clock, so that the sleeps it asks for can be
 * compared exactly with a 20 ms frame.
 */
using Microsoft.Extensions.Time.Testing;
using Pedalforge.Desktop.Windowing;

namespace Pedalforge.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void OversleepingIsMadeUpForAndASlowFrameIsNot()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        (int Work, int Sleep, int Oversleep)[] frames = [(5, 15, 0), (5, 15, 2), (5, 13, 0), (300, 0, 0), (5, 15, 0)];

        var lastFrame = 0;
        foreach (var (work, sleep, oversleep) in frames)
        {
            Assert.Equal(lastFrame / 1000f, pacer.BeginFrame(), 0.0001f);
            time.Advance(TimeSpan.FromMilliseconds(work));
            // 5 ms of work leaves 15. Oversleeping by 2 cuts the next sleep to 13, but the 300 ms
            // frame is followed by a full 15.
            Assert.Equal(sleep, pacer.EndFrame(framesPerSecond: 50).TotalMilliseconds, 0.01);
            time.Advance(TimeSpan.FromMilliseconds(sleep + oversleep));
            lastFrame = work + sleep + oversleep;
        }
    }
}
