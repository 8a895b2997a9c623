/*
 * Checks the numbers behind the stage card, first rule by rule and then against a battle hero. The
 * early tests feed small hand-made stats to the static calculations, so each expected value can be
 * worked out by hand. The last two use Build, which makes a battle hero and a card from the same
 * experience, over level, bonus and items. One of them expects equal stats, the other pins the
 * cases where the two differ.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Heroes;
using HeroGuard.Roster;
using HeroGuard.Tables;
using HeroGuard.Tests.Heroes;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>
/// The stage card's level and final stats: the level thresholds, the attack factor, over levels and item sets,
/// and a side-by-side with the battle hero built from the same record.
/// </summary>
public sealed class CardStatsTests
{
    /// <summary>
    /// Each level costs one grade step more than the last. Normal has a step of 50, so its
    /// thresholds are 50, 150, 300 and so on, and level 40 is reached at 50 * 39 * 40 / 2 = 39000.
    /// A hero exactly on a threshold already has the higher level. At the level cap there is no
    /// next threshold and the needed experience is -1.
    /// </summary>
    [Theory]
    [InlineData("Normal", 49, 40, 1, 50)]
    [InlineData("Normal", 50, 40, 2, 150)]
    [InlineData("Normal", 150, 40, 3, 300)]
    [InlineData("Epic", 199, 40, 1, 200)]
    [InlineData("Unique", 1500, 40, 3, 3000)]
    [InlineData("Legend", 1999, 40, 1, 2000)]
    [InlineData("Normal", 39000, 40, 40, -1)]
    [InlineData("Normal", 999999, 1, 1, -1)]
    public void LevelAndNextThresholdComeFromExperienceAndGrade(string grade, int exp, int maxLv, int level, float need)
    {
        float needExp = -1;
        Assert.Equal(level, HeroLevel.FromExperience(exp, HeroLevel.Balance(grade), maxLv, ref needExp));
        Assert.Equal(need, needExp);
    }

    /// <summary>
    /// A positive interval of 0.5 gives its reciprocal, 2. Zero and negative intervals still give a
    /// finite factor: 10 at 0 and at -0.5, 12.5 at -1, and 100 at both -5 and -6. Dps multiplies
    /// attack by that factor, so 100 attack at -1 gives 1250.
    /// </summary>
    [Theory]
    [InlineData(-6f, 100f)]
    [InlineData(-5f, 100f)]
    [InlineData(-1f, 12.5f)]
    [InlineData(-0.5f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 2f)]
    public void AttackFactorByAttackInterval(float interval, float factor)
    {
        Assert.Equal(factor, CardStats.AttackFactor(interval));
        Assert.Equal((long)(factor * 100), CardStats.Dps(new HeroStat { atk = 100, atkspeed = interval }));
    }

    /// <summary>
    /// Level 3 gives 100 + 2 * 3 = 106 and level 10 gives 100 + 9 * 3 = 127. Level 2 would be one
    /// step by the same count, but it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 100)]
    [InlineData(3, 106)]
    [InlineData(10, 127)]
    public void GrowthStartsAtLevelThreeWithLevelMinusOneSteps(int level, int atk)
    {
        var stat = new HeroStat { atk = 100, atkspeed = 1f };
        CardStats.Grow(stat, new HeroStat { atk = 3, atkspeed = 0.01f }, level);
        Assert.Equal(atk, stat.atk);
    }

    [Theory]
    [InlineData(59, 7, 0)]
    [InlineData(60, 7, 7)]
    public void TheSecondTierCountsOnlyAtFirstTierSixty(int overLv, int stored, int counted) =>
        Assert.Equal(counted, CardStats.SecondTier(overLv, () => stored));

    /// <summary>
    /// The Normal hero gains 5 * 3 = 15 attack where the Epic hero gains 3. Both gain 10 hp once,
    /// and armour and attack speed stay as they were although the step carries values for them.
    /// </summary>
    [Fact]
    public void OverLevelsAddAttackAndHpOnlyFiveAttackStepsForNormalHeroes()
    {
        var up = new HeroStat { atk = 3, hp = 10, armor = 1f, atkspeed = 0.1f };
        var normal = new HeroStat { atk = 100, hp = 1000, armor = 5f, atkspeed = 1f };
        var epic = new HeroStat { atk = 100, hp = 1000, armor = 5f, atkspeed = 1f };
        CardStats.AddStatus(true, normal, up, "Normal");
        CardStats.AddStatus(true, epic, up, "Epic");
        Assert.Equal((115, 1010, 5f, 1f), (normal.atk, normal.hp, normal.armor, normal.atkspeed));
        Assert.Equal((103, 1010, 5f, 1f), (epic.atk, epic.hp, epic.armor, epic.atkspeed));
    }

    /// <summary>
    /// The first tier adds 10 at the second piece, a third piece adds nothing, and the fourth adds
    /// 20 on top, which makes 30.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 10f)]
    [InlineData(3, 10f)]
    [InlineData(4, 30f)]
    public void ItemSetTiersComeWithTheSecondAndFourthPiece(int pieces, float atkPercent)
    {
        var set = new ItemSetController.Itemset("epicA1,epicA2,epicA3,epicA4", "A");
        set.status.Add(new ItemSetController.itemstatus { atk = 10 });
        set.status.Add(new ItemSetController.itemstatus { atk = 20 });
        var sums = new ItemStauts();
        var counts = new Dictionary<string, int> { ["A"] = 0 };
        for (int i = 1; i <= pieces; i++)
            CardStats.CountItemSets(sums, new ItemControl.ItemInfo { id = "epicA" + i, grade = "epic" }, new[] { set }, counts);
        // An id from the set with another grade must not count. With one or three real pieces,
        // counting it would wrongly reach the next tier.
        CardStats.CountItemSets(sums, new ItemControl.ItemInfo { id = "epicA1", grade = "normal" }, new[] { set }, counts);
        Assert.Equal(atkPercent, sums.atkPercent);
        Assert.Equal(pieces, counts["A"]);
    }

    /// <summary>
    /// With thresholds of 50, 150, 300 and so on, these experience values give levels 1, 3, 7, 7
    /// and 4. Level 2 is left out because the card and the battle differ there.
    /// </summary>
    public static TheoryData<float, int, int, string, string> Agreeing => new()
    {
        // exp, over level, summon bonus, weapon, boots
        { 0f, 0, 0, "0", "0" },
        { 160f, 0, 0, "0", "0" },
        { 1100f, 0, 10, "sword10", "boots_fast" },
        { 1100f, 5, 10, "sword10", "0" },
        { 300f, 2, 0, "0", "boots_fast" },
    };

    /// <summary>From level 3 on, and at level 1, the card shows the values the battle hero gets.</summary>
    [Theory]
    [MemberData(nameof(Agreeing))]
    public void CardStatsMatchTheBattleHeroBuiltFromTheSameRecord(float exp, int overLv, int bonus, string weapon, string boots)
    {
        using var f = new HeroFixture();
        var (card, hero) = Build(f, exp, overLv, bonus, weapon, boots);
        Assert.Equal(hero.atk, card.Calc_stat.atk);
        Assert.Equal(hero.hp, card.Calc_stat.hp);
        Assert.Equal(hero.armor, card.Calc_stat.armor);
        Assert.Equal(hero.atkSpeed, card.Calc_stat.atkspeed);
        Assert.Equal(hero.moveSpeed, card.Calc_stat.movespeed);
        Assert.Equal(hero.atkRange, card.Calc_stat.atkrange);
        Assert.Equal(hero.critical, card.Calc_stat.critical);
        Assert.Equal(hero.criticalChance, card.Calc_stat.cri_chance);
        // The battle hero carries one combined level, while the card keeps the over level apart.
        Assert.Equal(hero.level, card.level + card.overLv);
    }

    /// <summary>
    /// Where the card and the battle part on purpose: level 2 grows one step in battle and none on the card, and at
    /// the level cap the battle hero gains its cap targets while the card keeps the table's target.
    /// </summary>
    [Theory]
    [InlineData(60f, 2, 105, 108, 1, 1)]
    [InlineData(39000f, 40, 222, 222, 1, 2)]
    public void CardAndBattleDifferAtLevelTwoAndInTheTargetRule(float exp, int level, int cardAtk, int heroAtk, int cardTarget, int heroTarget)
    {
        using var f = new HeroFixture();
        var (card, hero) = Build(f, exp, 0, 0, "0", "0");
        Assert.Equal((level, level), (card.level, hero.level));
        // Attack starts at 105 and grows by 3 a step. At level 2 the battle hero has 108 and the
        // card still 105; at level 40 both have 105 + 39 * 3 = 222.
        Assert.Equal((cardAtk, heroAtk), (card.Calc_stat.atk, hero.atk));
        Assert.Equal((cardTarget, heroTarget), (card.Calc_stat.target, hero.target));
    }

    private static (StageBoxController Card, HeroControl Hero) Build(HeroFixture f, float exp, int overLv, int bonus, string weapon, string boots)
    {
        // Normal thresholds rest on a step of 50, so the table's 10 is replaced before either side
        // is built. Otherwise the same experience could give the two different levels.
        f.Write("XML/Hero", HeroTables.Hero.Replace("<levelbalance>10</levelbalance>", "<levelbalance>50</levelbalance>"));
        Prefs.SetInt("fx_knight_overLv", overLv);
        Prefs.SetFloat("summonbonus", bonus);
        StageSelectScene.Register();
        var hero = f.Hero("Normal", "fx_knight", exp, weapon: weapon, boots: boots);

        var holder = new GameObject("stage");
        // The holder is inactive before the controller is added; the level cap and the single
        // record are then filled in by hand.
        holder.SetActive(false);
        var stages = holder.AddComponent<StageController>();
        stages.maxLv = 40;
        var record = HeroGuard.Tests.Flow.StageSelect.MenuFixture.Record(1, "fx_knight", exp: (int)exp);
        record.weapon = weapon;
        record.boots = boots;
        stages.PrefHeroList.Add(record);
        var cards = new List<GameObject>();
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroesLoadForStageByXml(0, 1, "Normal", "fx_knight", cards);
        var card = cards[0].GetComponent<StageBoxController>()!;
        card.prefWeapon = weapon;
        card.prefBoots = boots;
        // The level has to be set before the stats that grow with it. Index 0 is the only record
        // in the list, and the card already carries the same weapon and boots as the battle hero.
        stages.getLevel(0, card);
        stages.setHeroLevelUpstats(card);
        return (card, hero);
    }
}
