/*
 * Steps one second's worth of frames at a given rate and checks that the time scale is clamped to
 * 0 through 100, with NaN as 0, and that only the scaled clock follows it.
 */
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class TimeTests
{
    [Theory]
    [InlineData(30, 1f, 1f)]
    [InlineData(30, 0f, 0f)]
    [InlineData(30, 5f, 5f)]
    [InlineData(30, 250f, 100f)]
    [InlineData(30, -1f, 0f)]
    [InlineData(30, float.NaN, 0f)]
    [InlineData(15, 3f, 3f)]
    public void DeltasFollowTheFrameRateAndTheClampedScale(int fps, float asked, float scale)
    {
        var host = new HeadlessHost();
        Time.TargetFrameRate = fps;
        Time.Scale = asked;
        // As many frames as the rate make one unscaled second. At 15 frames and scale 3, each
        // scaled delta is 0.2 and the scaled time ends at 3.
        host.Step(fps);
        Assert.Equal(scale, Time.Scale);
        Assert.Equal(1f / fps, Time.UnscaledDeltaTime, 6);
        Assert.Equal(scale / fps, Time.DeltaTime, 5);
        Assert.Equal(1.0, Time.UnscaledTime, 9);
        Assert.Equal(scale, Time.ScaledTime, 4);
    }
}
