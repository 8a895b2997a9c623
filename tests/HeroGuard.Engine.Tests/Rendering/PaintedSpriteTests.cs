/*
 * Checks sprites whose pixels come from a function instead of a ready array. The function runs
 * when Pixels is first read and its array is kept, while the size is known from the constructor
 * alone. A wrong pixel count is reported at the point where the pixels become available.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Tests.Rendering;

public class PaintedSpriteTests
{
    [Fact]
    public void APainterSpritePaintsOnceOnFirstReadAndKnowsItsSizeBefore()
    {
        int paints = 0;
        var sprite = new Sprite("p", 3, 2, () => { paints++; return [1, 2, 3, 4, 5, 6]; }, 10f, new System.Numerics.Vector2(0f, 1f));

        Assert.Equal((3, 2, 10f), (sprite.Width, sprite.Height, sprite.PixelsPerUnit));
        // World size is pixels over pixels per unit: 3 / 10 and 2 / 10.
        Assert.Equal(new System.Numerics.Vector2(0.3f, 0.2f), sprite.WorldSize);
        Assert.False(sprite.IsPainted);
        Assert.Equal(0, paints);

        var first = sprite.Pixels;
        Assert.Same(first, sprite.Pixels);
        Assert.Equal(new uint[] { 1, 2, 3, 4, 5, 6 }, first);
        Assert.Equal(1, paints);
        Assert.True(sprite.IsPainted);
    }

    [Fact]
    public void APainterGivingTheWrongPixelCountIsReportedWithTheSpriteName()
    {
        // A 2 by 2 sprite needs 4 pixels. The function's 3 are noticed at the read, whereas a
        // ready array of 3 fails in the constructor.
        var sprite = new Sprite("broken", 2, 2, () => new uint[3]);
        var error = Assert.Throws<InvalidOperationException>(() => sprite.Pixels);
        Assert.Contains("broken", error.Message);
        Assert.Throws<ArgumentException>(() => new Sprite("short", 2, 2, new uint[3]));
    }
}
