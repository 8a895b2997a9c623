/*
 * Pins the number rules of a battle: saturating balances and counters, the countdown text, reward
 * texts and the size of the reward burst. The theories call static helpers directly with values on
 * and beside each limit. One fact runs a started battle to show that the same cap reaches the
 * controller's gold and its on-screen text.
 */
using HeroGuard.Battle;

namespace HeroGuard.Tests.Battle;

public class BattleNumbersTests
{
    /// <summary>
    /// A sum past the cap or past the range of long is held at MAXGOLDCRY, and a negative result
    /// becomes 0. The row at MAXGOLDCRY - 5001 lands one below the cap, so a limit that is off by
    /// one would fail here.
    /// </summary>
    [Theory]
    [InlineData(0L, 500L, 500L)]
    [InlineData(GameController.MAXGOLDCRY - 1000, 5000L, GameController.MAXGOLDCRY)]
    [InlineData(GameController.MAXGOLDCRY - 5000, 5000L, GameController.MAXGOLDCRY)]
    [InlineData(GameController.MAXGOLDCRY - 5001, 5000L, GameController.MAXGOLDCRY - 1)]
    [InlineData(GameController.MAXGOLDCRY, long.MaxValue, GameController.MAXGOLDCRY)]
    [InlineData(3_000_000_000L, 3_000_000_000L, 6_000_000_000L)]
    [InlineData(100L, -500L, 0L)]
    [InlineData(long.MinValue, -1L, 0L)]
    [InlineData(long.MaxValue, 1L, GameController.MAXGOLDCRY)]
    public void BalanceAdditionsAreHeldAtTheCap(long balance, long plus, long expected) =>
        Assert.Equal(expected, HeroGuard.Saves.Saturating.Balance(balance, plus));

    /// <summary>
    /// The caller passes the maximum: 999,999,999 + 1 stays put under that limit, while
    /// int.MinValue + 1 is still negative and gives 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue, int.MaxValue)]
    [InlineData(5, 1, int.MaxValue, 6)]
    [InlineData(999_999_999, 1, 999_999_999, 999_999_999)]
    [InlineData(int.MinValue, 1, int.MaxValue, 0)]
    public void CounterAdditionsStopAtTheirMaximum(int counter, int plus, int max, int expected) =>
        Assert.Equal(expected, HeroGuard.Saves.Saturating.Count(counter, plus, max));

    /// <summary>
    /// Only 1,000 of the 5,000 fits under the cap, yet earnedGold must record all 5,000.
    /// </summary>
    [Fact]
    public void AddGoldCountsTheWholeEarningEvenAtTheCap()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        gc.gold = GameController.MAXGOLDCRY - 1000;
        gc.addGold(5000);
        gc.addcristal(7);
        Assert.Equal(GameController.MAXGOLDCRY, gc.gold);
        Assert.Equal(5000, gc.earnedGold);
        Assert.Equal(7, gc.cristal);
        Assert.Equal("9,000,000,000,000,000,000", BattleView.GetText(gc.myCanvs!.goldMount));
    }

    /// <summary>
    /// Fractions of a second are dropped, not rounded: 119.5 shows 1:59.
    /// </summary>
    [Theory]
    [InlineData(5f, "0:05")]
    [InlineData(0f, "0:00")]
    [InlineData(60f, "1:00")]
    [InlineData(90f, "1:30")]
    [InlineData(119.5f, "1:59")]
    public void CountdownClock(float limit, string shown) => Assert.Equal(shown, GameController.Clock(limit));

    [Theory]
    [InlineData("300", 300L)]
    [InlineData(" 12 ", 12L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    [InlineData("lots", 0L)]
    [InlineData("5000000000", 5_000_000_000L)]
    public void FirstClearRewardTextsThatDoNotReadCountAsZero(string? text, long amount) =>
        Assert.Equal(amount, GameController.RewardAmount(text));

    /// <summary>
    /// The limit at 20,000 is inclusive; 19,999 already loses the start size and halves the burst.
    /// In the rows below 10,000 nothing is emitted at once, only the particle maximum shrinks.
    /// </summary>
    [Theory]
    [InlineData(25_000L, 1f, 1000, 1000)]
    [InlineData(20_000L, 1f, 1000, 1000)]
    [InlineData(19_999L, null, 500, 500)]
    [InlineData(12_000L, null, 250, 250)]
    [InlineData(9_999L, null, 100, 0)]
    [InlineData(1_000L, null, 50, 0)]
    [InlineData(800L, null, 25, 0)]
    [InlineData(499L, null, 5, 0)]
    public void RewardBurstBySize(long amount, float? startSize, int max, int emit)
    {
        var b = RewardParticles.For(amount);
        Assert.Equal(startSize, b.StartSize);
        Assert.Equal(max, b.MaxParticles);
        Assert.Equal(emit, b.EmitNow);
    }
}
