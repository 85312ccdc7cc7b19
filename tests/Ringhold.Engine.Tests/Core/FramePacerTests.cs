/*
 * Feeds the pacer made-up display intervals and counts the game frames it asks for.
 */
namespace Ringhold.Engine.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TheGameRunsAtSixtyFramesASecondOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer();
        // The refreshes add up to 100 seconds, hence about 6000 frames. At 59.94 Hz there are only
        // 5994 refreshes, so a few must yield two frames.
        var frames = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1 / hertz)));
        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void JitterDropsNoFrameAndAStallIsNotMadeUp()
    {
        var pacer = new FramePacer();
        double[] milliseconds = [15, 18.3, 16, 17.4, 14, 19.3];
        Assert.All(milliseconds, time => Assert.Equal(1, pacer.FramesDue(TimeSpan.FromMilliseconds(time))));
        // Ten seconds would be 600 frames.
        Assert.InRange(pacer.FramesDue(TimeSpan.FromSeconds(10)), 1, 6);
        Assert.Equal(1, pacer.FramesDue(TimeSpan.FromMilliseconds(16.7)));
    }
}
