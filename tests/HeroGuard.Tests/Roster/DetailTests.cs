/*
 * Checks what the item and hero detail panels show, at two levels. The theories call the static
 * formatting and rating functions directly with small figures. The other tests write hero records
 * and preferences first, open the roster through RosterFixture, and read the texts and active
 * states of the panels the roster owns. That order matters, because the roster shows what the
 * store held when it was opened. Item figures are looked up through XmlLoader, which is pointed at
 * the item table before each group of lookups.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;
using HeroGuard.Roster;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.Items;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;
using HeroGuard.Tables;
using HeroGuard.Tests.Flow.StageSelect;
using static HeroGuard.Roster.Items.ItemDetailTexts;

namespace HeroGuard.Tests.Roster;

/// <summary>The detail panels: item texts and set rows, rating bands, skill numbers and the over-level upgrade.</summary>
public sealed class DetailTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own fixture, disposed
    /// after it.
    /// </summary>
    private readonly RosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Bonuses come in different units. Cooltime, MagicDmg and CritRate are fractions and are
    /// multiplied by 100 (0.112 gives "11.2%"), with a minus sign for Cooltime; Damage, Hp, Stun
    /// and CritChance are percentages already; Armor and AtkSpeed are plain numbers. A zero gives
    /// null rather than "0%".
    /// </summary>
    [Theory]
    [InlineData(Bonus.Cooltime, 0.05f, "-5%")]
    [InlineData(Bonus.Cooltime, 0.1f, "-10%")]
    [InlineData(Bonus.MagicDmg, 1f, "100%")]
    [InlineData(Bonus.Damage, 10f, "10%")]
    [InlineData(Bonus.Hp, 2.5f, "2.5%")]
    [InlineData(Bonus.Stun, 3f, "3%")]
    [InlineData(Bonus.Armor, 0.5f, "0.5")]
    [InlineData(Bonus.AtkSpeed, 0.05f, "0.05")]
    [InlineData(Bonus.CritRate, 0.15f, "15%")]
    [InlineData(Bonus.CritRate, 0.112f, "11.2%")]
    [InlineData(Bonus.CritChance, 3f, "3%")]
    [InlineData(Bonus.Damage, 0f, null)]
    public void BonusRows(Bonus row, float value, string? text) => Assert.Equal(text, BonusText(row, value));

    /// <summary>
    /// Set rows use the same units as the item rows, with the piece count in front: a MagicDmg of 2
    /// is a fraction and reads "200%", a Damage of 15 reads "15%". Zero gives null here too.
    /// </summary>
    [Theory]
    [InlineData(SetBonus.Cooltime, 0.1f, 4, "[4 SET] -10%")]
    [InlineData(SetBonus.Damage, 15f, 2, "[2 SET] 15%")]
    [InlineData(SetBonus.MagicDmg, 2f, 2, "[2 SET] 200%")]
    [InlineData(SetBonus.Armor, 1.5f, 4, "[4 SET] 1.5")]
    [InlineData(SetBonus.CritRate, 0.05f, 2, "[2 SET] 5%")]
    [InlineData(SetBonus.CritChance, 2f, 4, "[4 SET] 2%")]
    [InlineData(SetBonus.AtkRange, 0f, 2, null)]
    public void SetRows(SetBonus row, float value, int pieces, string? text) => Assert.Equal(text, SetText(row, value, pieces));

    [Theory]
    [InlineData("leafBlade_1", true)]
    [InlineData("grimacAxe_1", true)]
    [InlineData("woodSword", false)]
    public void SetRowsShowForEpicAndUniqueItemsOnly(string id, bool sets)
    {
        var roster = _f.OpenRoster();
        XmlLoader.setLoadFrom(XmlLoader.ItemTable);
        var detail = roster.itemDetail!;
        detail.setItemDetail(XmlLoader.setItemInfoByXml(id), 0);
        Assert.Equal(sets, detail.setinfoList[0].ActiveSelf);
        // The attack range row stays hidden in all three cases, so an item with set rows still
        // hides some of them.
        Assert.False(detail.setinfoList[(int)SetBonus.AtkRange].ActiveSelf);
        Assert.NotEqual("", detail.itemName!.Value);
        if (!sets) return;
        var set = ItemSetController.instance!.mItemSets.First(s => s.sets.Contains(id));
        // Repeats the choice the panel has to make: the second tier, labelled with 4 pieces, if it
        // exists and gives attack, otherwise the first tier with 2. A second tier whose attack is
        // 0 therefore still expects "[2 SET]".
        var last = set.status.Count > 1 && set.status[1].atk != 0 ? set.status[1] : set.status[0];
        int pieces = set.status.Count > 1 && set.status[1].atk != 0 ? 4 : 2;
        Assert.Equal(SetText(SetBonus.Damage, last.atk, pieces), ItemDetailController.RowText(detail.setinfoList[(int)SetBonus.Damage]));
    }

    /// <summary>
    /// Figures are rounded to two decimals, so 32.375 becomes "32.38" and 0.001 becomes nothing at
    /// all. The given sign goes before positive values only: -2 with "+" stays "-2".
    /// </summary>
    [Theory]
    [InlineData(32.5f, "+", "%", "+32.5%")]
    [InlineData(32.375f, "+", "%", "+32.38%")]
    [InlineData(0.1f, "-", "", "-0.1")]
    [InlineData(-2f, "+", "", "-2")]
    [InlineData(0.001f, "+", "", "")]
    [InlineData(0f, "+", "%", "")]
    public void BonusColumnFigures(float value, string sign, string unit, string text) =>
        Assert.Equal(text, HeroDetailController.BonusFigure(value, sign, unit));

    /// <summary>The stat panel's bonus column carries the worn items' criticals beside the critical rows.</summary>
    [Fact]
    public void WornCriticalItemsShowBesideTheCriticalRows()
    {
        // The items are set on the record before it is written, so the knight already wears them
        // when the roster opens.
        var knight = MenuFixture.Record(1, "noob_knight", exp: 200);
        (knight.weapon, knight.ring) = ("grimacAxe_1", "leafRing_1");
        MenuFixture.WriteRecords(knight);
        var roster = _f.OpenRoster();
        RosterFixture.Card(roster, "noob_knight").showHeroDetail();
        XmlLoader.setLoadFrom(XmlLoader.ItemTable);
        var (axe, ring) = (XmlLoader.setItemInfoByXml("grimacAxe_1"), XmlLoader.setItemInfoByXml("leafRing_1"));
        var d = roster.heroDetail!;
        // Critical rate is a fraction and needs the factor 100; critical chance is a percentage
        // already and is only summed.
        Assert.Equal(HeroDetailController.BonusFigure((axe.itemCritRate + ring.itemCritRate) * 100f, "+", "%"), d.addCriDamage!.Value);
        Assert.Equal(HeroDetailController.BonusFigure(axe.itemCritChance + ring.itemCritChance, "+", "%"), d.addCriChance!.Value);
        // BonusFigure returns an empty text for zero, so the two comparisons above would also hold
        // if no item gave criticals. These checks rule that out.
        Assert.NotEqual("", d.addCriDamage.Value);
        Assert.NotEqual("", d.addCriChance.Value);
    }

    /// <summary>
    /// Attack speed is rated from the interval between attacks, so the smaller number earns the
    /// higher band: 3.5 gives 0 and 0.5 gives 4. Range and movement speed rise with their values.
    /// The last row mixes the bands so that swapped results would show.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0, 1f, 0, 0.5f, 0)]
    [InlineData(2f, 2, 1.3f, 1, 1.5f, 2)]
    [InlineData(0.5f, 4, 1.8f, 2, 3f, 4)]
    [InlineData(2.1f, 1, 3f, 4, 2.9f, 3)]
    public void RatingBands(float interval, int speedBand, float range, int rangeBand, float move, int moveBand) =>
        Assert.Equal((speedBand, rangeBand, moveBand), (DetailRatings.AtkSpeed(interval), DetailRatings.AtkRange(range), DetailRatings.MoveSpeed(move)));

    /// <summary>
    /// A skill gains a level for every full step of hero levels: 35 with a step of 10 gives 3. The
    /// result does not fall below 1 (5 with a step of 10), and a step of 0 gives 1 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(35, 10, 3)]
    [InlineData(5, 10, 1)]
    [InlineData(20, 0, 1)]
    public void SkillLevelFromTheHeroLevel(int heroLevel, int levelup, int lv) =>
        Assert.Equal(lv, RosterSkillText.SkillLevel(heroLevel, 0, levelup));

    /// <summary>
    /// Level 1 has the full cooldown, so level 3 takes off two steps: 10 - 2 × 0.5 = 9, and the 10
    /// % reduction leaves 8.1, shown as "8.10s".
    /// </summary>
    [Fact]
    public void CooldownAfterLevelsAndReductionInTwoDecimals() =>
        Assert.Equal("8.10s", RosterSkillText.Cooldown(new SkillShortInfo { cooltime = 10f, addCooltime = 0.5f }, 3, 0.1f));

    [Fact]
    public void TheDetailShowsSkillsAndStatsOfAnOwnedHero()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", exp: 200));
        var roster = _f.OpenRoster();
        var card = RosterFixture.Card(roster, "noob_knight");
        card.showHeroDetail();
        var d = roster.heroDetail!;
        Assert.False(d.blockClick!.ActiveSelf);
        Assert.Equal($"Lv.{card.level} {card.heroName!.Value}", d.heroName!.Value);
        Assert.True(d.NormalName!.ActiveSelf);
        Assert.False(d.EpicName!.ActiveSelf);
        Assert.Equal(card.Calc_stat.atk.ToString(CultureInfo.InvariantCulture), d.attackDmg!.Value);
        Assert.EndsWith("s", d.skillCool!.Value);
        Assert.StartsWith("Lv.", d.skillName!.Value);
        Assert.NotEqual("", d.skillDescribe!.skillDescribe!.Value);
        d.PassiveClick();
        Assert.NotEqual("", d.skillDescribe.skillDescribe.Value);
        Assert.Equal("", d.addAtk!.Value);
        MenuFixture.AssertNoErrors();
    }

    /// <summary>
    /// The price grows with the number of levels already bought: (n + 1) × 1,000,000 gold and (n +
    /// 1) × 100 crystals, so n = 4 costs 5,000,000 and 500. The scroll count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000_000, 100, 1)]
    [InlineData(1, 2_000_000, 200, 1)]
    [InlineData(4, 5_000_000, 500, 1)]
    public void OverLevelCosts(int n, int gold, int cry, int scroll) => Assert.Equal((gold, cry, scroll), OverlvUpController.Costs(n));

    [Fact]
    public void ALegendFirstBuysOverLevelsTo100ThenSecondTierLevels()
    {
        Prefs.SetBool(StoreKeys.DungeonOpen, true);
        Prefs.SetLong(StoreKeys.LGold, 10_000_000);
        Prefs.SetLong(StoreKeys.LCristal, 1000);
        Prefs.SetInt(StoreKeys.HeroScroll, 5);
        // One short of 60, so the first purchase fills the over levels and the second has to go to
        // the next tier.
        Prefs.SetInt("legend_swordmaster_overLv", 59);
        // The experience is the sum of 2000 × k for k from 1 to 39, which is 1,560,000 and puts
        // the hero at level 40.
        MenuFixture.WriteRecords(MenuFixture.Record(1, "legend_swordmaster", "Legend", exp: 2000 * 40 * 39 / 2));
        var roster = _f.OpenRoster();
        var card = RosterFixture.Card(roster, "legend_swordmaster");
        Assert.Equal(40, card.level);
        Assert.NotNull(card.heroLevel!.GameObject.GetComponent<SpawnedHeroInfo>());
        card.showHeroDetail();
        Assert.True(roster.heroDetail!.overoverBtn!.ActiveSelf);
        var up = roster.heroDetail.overLvPanel!;
        up.Show(card);
        int atk = card.stat.atk;

        up.addOverOverMaxLv();
        Assert.Equal(60, Prefs.GetInt("legend_swordmaster_overLv"));
        Assert.Equal(0, Prefs.GetInt("legend_swordmaster_overoverLv"));
        Assert.Equal(atk + card.upStat.atk, card.stat.atk);
        up.addOverOverMaxLv();
        Assert.Equal(1, Prefs.GetInt("legend_swordmaster_overoverLv"));
        // Two purchases cost 1,000,000 gold, 100 crystals and one scroll each, the price for n =
        // 0. The 59 over levels do not raise it; the first second-tier level does, so the next
        // price shown below is 2,000,000.
        Assert.Equal((10_000_000L - 2_000_000, 1000L - 200, 3), (Prefs.GetLong(StoreKeys.LGold), Prefs.GetLong(StoreKeys.LCristal), Prefs.GetInt(StoreKeys.HeroScroll)));
        // The shown level adds up all three counters: 40 + 60 + 1.
        Assert.Equal("Lv.101", card.heroLevel!.Value);
        Assert.Equal("2,000,000", up.needGold!.Value);

        // Lowering the limit to the level already reached brings up the maximum state without
        // buying further levels; setNeeds then redraws the panel.
        roster.overoverMaxLv = 1;
        up.setNeeds();
        Assert.Equal("MAX", up.upText!.Value);
        Assert.False(up.upBtn!.Interactable);
    }
}
