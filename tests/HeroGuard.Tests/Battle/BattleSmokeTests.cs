/*
 * Runs a started battle with no heroes and expects the game-over dialog, hidden at first, to be
 * showing after 6.2 game seconds.
 */
using HeroGuard.Battle;

namespace HeroGuard.Tests.Battle;

public class BattleSmokeTests
{
    [Fact]
    public void ABattleWithoutHeroesIsLostAtTheFirstHeroCheck()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        Assert.Same(gc, GameController.instance);
        Assert.False(BattleView.IsShown(gc.gameOverDialog));
        f.RunGameSeconds(6.2f);
        Assert.True(BattleView.IsShown(gc.gameOverDialog));
    }
}
