/*
 * Checks how the 540 x 960 game view is scaled and centred in a window, and how window points map
 * back into it.
 */
using System.Numerics;

namespace HeroGuard.Engine.Raylib.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0f, 1f)]     // exact fit
    [InlineData(1000, 960, 230f, 0f, 1f)]  // wide window: bars left and right
    [InlineData(540, 1200, 0f, 120f, 1f)]  // tall window: bars above and below
    [InlineData(270, 480, 0f, 0f, 0.5f)]   // smaller window scales down
    public void TheGameViewIsFittedAndCentred(int w, int h, float x, float y, float scale)
    {
        // For the 1000 x 960 window the height limits the scale to 1, leaving (1000 - 540) / 2 =
        // 230 for each side bar.
        var box = Letterbox.Fit(w, h, 540, 960);
        Assert.Equal((x, y, scale), (box.X, box.Y, box.Scale));
        Assert.Equal(540 * scale, box.Width);
    }

    [Fact]
    public void WindowPointsMapBackIntoTheGameView()
    {
        var box = Letterbox.Fit(1000, 960, 540, 960);
        Assert.Equal(new Vector2(0, 0), box.WindowToView(new Vector2(230, 0)));
        Assert.Equal(new Vector2(540, 960), box.WindowToView(new Vector2(770, 960)));
        // Twice the size in both directions leaves no bars, so the point is just halved.
        var big = Letterbox.Fit(1080, 1920, 540, 960);
        Assert.Equal(new Vector2(100, 200), big.WindowToView(new Vector2(200, 400)));
    }
}
