using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>What a draw does to an owned hero: floors, experience, a level, or over levels at the cap.</summary>
public sealed class DuplicateSummonTests
{
    [Theory]
    // grade, exp, game level, gold?, rise, over level before, expected exp, over level after, message
    [InlineData("Epic", 13200, 2, true, 0, 0, 41000, 0, "3000EXP")]      // level 12 lifted to the floor 38000, then 3 × 1000
    [InlineData("Normal", 5500, 1, true, 0, 0, 6000, 0, "500EXP")]      // level 15 is above the floor 5
    [InlineData("Normal", 0, 0, true, 0, 0, 250, 0, "250EXP")]          // no floor in the first area
    [InlineData("Unique", 1500, 0, false, 0, 0, 3000, 0, "LEVEL UP")]   // level 3: + 3 × 500, one level up
    [InlineData("Normal", 5_000_000, 0, true, 0, 10, 5_000_000, 11, "MAX+1")]
    [InlineData("Normal", 5_000_000, 0, false, 4, 10, 5_000_000, 14, "MAX+4")]
    [InlineData("Normal", 5_000_000, 0, false, 4, 59, 5_000_000, 60, "MAX+1")] // the rise is clipped at the cap
    public void AnOwnedHeroIsRaised(string grade, int exp, int gameLevel, bool gold, int rise, int over, int expAfter, int overAfter, string message)
    {
        new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Prefs.SetString(StoreKeys.Language, "English");
        var holder = new GameObject("shop");
        holder.SetActive(false);
        var shop = holder.AddComponent<HeroShopController>();
        shop.maxLv = 40;
        shop.overLvMax = 60;
        shop.gameLevel = gameLevel;
        shop.summonByGold = gold;
        var random = new ScriptedSummonRandom();
        random.Rises.Enqueue(rise);
        shop.random = random;
        shop.PrefHeroList.Add(MenuFixture.Record(1, "hero_x", grade, exp));
        shop.heroKeys.Add("hero_1");
        shop.PoolOf(grade)["hero_x"] = shop.setLevel(exp, grade);
        Prefs.SetInt("hero_x_overLv", over);

        var result = shop.ApplyDraw(grade, "hero_x");

        Assert.Equal(message, result.Message);
        Assert.Equal(expAfter, shop.PrefHeroList[0].exp);
        Assert.Equal(overAfter, Prefs.GetInt("hero_x_overLv"));
        Assert.Equal(shop.setLevel(expAfter, grade), shop.PoolOf(grade)["hero_x"]);
        Assert.False(result.IsNew);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2000)]
    [InlineData(2, 38000)]
    [InlineData(4, 87000)]
    public void ANewHeroStartsAtTheFloorOfTheHighestArea(int gameLevel, int exp) =>
        Assert.Equal(exp, SummonFloors.NewHeroExp("Epic", gameLevel));
}
