/*
 * Checks that loading a battle picture leaves it unpainted, with its size already known, until its
 * pixels are first read.
 */
using HeroGuard.Engine.Core;

namespace HeroGuard.Tests.Art;

public class PaintedWhenShownTests : ArtFixture
{
    [Theory]
    [InlineData("HeroSkill/img/FireBall")]
    [InlineData("HeroSkill/img/SiegeModeDis")]
    [InlineData("Herosnap/liana")]
    [InlineData("Field/3")]
    [InlineData("Effect/HealingEffect")]
    [InlineData("HeroSkill/MeteorStorm")]
    public void BattlePicturesArePaintedOnlyWhenTheirPixelsAreRead(string path)
    {
        var sprite = Fresh(path);
        Assert.False(sprite.IsPainted, path + " was painted at load");
        // Reading Pixels triggers the painting, so this line must stay between the two IsPainted
        // checks.
        Assert.Equal(sprite.Width * sprite.Height, sprite.Pixels.Length);
        Assert.True(sprite.IsPainted);
        Assert.Empty(Log.RecentLines);
    }
}
