/*
 * Pins down the command line that LaunchOptions.Parse accepts, the FormatException it throws for
 * anything else, and the values left when no flag is given.
 */
namespace HeroGuard.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void EveryFlagIsReadWithItsValue()
    {
        // A value may follow its flag as the next argument or after an equals sign, as with the
        // negative seed.
        var o = LaunchOptions.Parse(new[]
        {
            "--frames", "12", "--screenshot", "out/shot.png", "--seed=-7", "--scene", "sample", "--headless", "--data-dir", "saves", "--mute",
        });
        Assert.Equal(12, o.Frames);
        Assert.Equal("out/shot.png", o.ScreenshotPath);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("sample", o.Scene);
        Assert.True(o.Headless);
        Assert.Equal("saves", o.DataDir);
        Assert.True(o.Mute);
        Assert.False(o.Help);
    }

    /// <summary>
    /// Covers a missing value, a word, a negative count, a fraction, a value given to a switch, an
    /// unknown flag and a bare word.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-1")]
    [InlineData("--seed", "1.5")]
    [InlineData("--headless=yes")]
    [InlineData("--nope")]
    [InlineData("frames")]
    public void BadArgumentsAreRefusedWithAMessage(params string[] args)
    {
        var e = Assert.Throws<FormatException>(() => LaunchOptions.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Fact]
    public void NoArgumentsGiveTheDefaults()
    {
        var o = LaunchOptions.Parse(Array.Empty<string>());
        Assert.Null(o.Frames);
        Assert.Null(o.Scene);
        Assert.False(o.Headless);
        Assert.Contains("--screenshot FILE", LaunchOptions.Usage());
    }
}
