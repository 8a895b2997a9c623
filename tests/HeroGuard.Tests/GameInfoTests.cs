/*
 * Pins GameInfo.Title to the exact text HeroGuard, capitals included.
 */
namespace HeroGuard.Tests;

public class GameInfoTests
{
    [Fact]
    public void TitleIsSet() => Assert.Equal("HeroGuard", GameInfo.Title);
}
