/*
 * Kills monsters in a started battle and checks the consequences: experience shares, gold or
 * crystals, kill counters, and the removal of shadow and body. Most tests call killSelf directly,
 * while the last one reaches death through skill hits. Counters and rewards are checked straight
 * after the kill, but fading and removal need game time to pass first. Rewards are set by hand on
 * the monster, which keeps the expected numbers independent of the unit tables.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle;

public class MonsterDeathTests
{
    /// <summary>
    /// Current and initial hit points are set together so that the monster starts at full health;
    /// rewards default to zero, so a test sees only the one it asks for.
    /// </summary>
    private static MonsterControl Monster(BattleFixture f, string type, int exp = 0, int gold = 0, long hp = 10)
    {
        var unit = f.AddMonster("slime", type, new Vector3(1f, 1f, 0f));
        unit.setHp(hp);
        unit.setInitHp(hp);
        unit.setExp(exp);
        unit.setGold(gold);
        return unit;
    }

    /// <summary>Heroes (level, cap, dead) → experience each gains from a kill of 100 shared by heroExpCount.</summary>
    [Theory]
    [InlineData(3, new[] { 33, 33, 33 }, new[] { false, false, false }, new[] { 1, 1, 1 })]
    [InlineData(3, new[] { 33, 0, 33 }, new[] { false, true, false }, new[] { 1, 1, 1 })]
    [InlineData(2, new[] { 50, 0, 50 }, new[] { false, false, false }, new[] { 1, 40, 1 })]
    [InlineData(0, new[] { 0, 0, 0 }, new[] { false, false, false }, new[] { 1, 1, 1 })]
    [InlineData(4, new[] { 25, 25, 25 }, new[] { false, false, false }, new[] { 39, 39, 39 })]
    public void KillExperienceIsSharedAmongLivingHeroesBelowTheCap(int sharers, int[] gained, bool[] dead, int[] levels)
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var heroes = new List<HeroControl>();
        for (int i = 0; i < 3; i++)
        {
            var h = f.AddHero("hero" + i, new Vector3(-1f + i, 1f, 0f), levels[i]);
            h.isDead = dead[i];
            h.maxLv = 40;
            heroes.Add(h);
        }
        // The share is 100 divided by this number with the fraction dropped, so 3 gives 33 and 4
        // gives 25. A dead hero's share is not passed on: the other two still get 33. With 0
        // sharers nobody gains anything, and the kill must still go through.
        f.Gc.heroExpCount = sharers;
        // Gains are measured as differences, since heroes added at a higher level may already hold
        // experience.
        var before = heroes.Select(h => h.getSumExp()).ToArray();
        Monster(f, "normal", exp: 100).killSelf();
        for (int i = 0; i < 3; i++) Assert.Equal(gained[i], heroes[i].getSumExp() - before[i]);
        // The battle total takes the full 100, whatever was lost to rounding, death or the level
        // cap.
        Assert.Equal(100, f.Gc.earnedExp);
    }

    [Fact]
    public void TheShareShowsOverTheHeroAndFillsItsBar()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        // A lone hero receives all 100, and against a need of 200 the bar fills to 0.5.
        var hero = f.AddHero("hero0", new Vector3(-1f, 1f, 0f), needExp: 200f);
        hero.maxLv = 40;
        Monster(f, "normal", exp: 100).killSelf();
        // Single also fails if the kill shows more than one label. The expected position is the
        // hero's own, shifted by −0.2 and +0.3.
        var label = SceneManager.FindObjectsOfType<HudTextUI>().Single();
        Assert.Equal("100Exp", label.text);
        Assert.Equal(new Vector3(-1.2f, 1.3f, 0f), label.Position);
        Assert.Equal(0.5f, f.Gc.myCanvs!.heroExp[0].Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// Archer and epic monsters count as normal kills and mid_rock as a mid one. The body stays for
    /// 5 game seconds after a normal kill, 10 after a mid one and 15 after a boss.
    /// </summary>
    [Theory]
    [InlineData("normal", 5f, 1, 0, 0)]
    [InlineData("archer", 5f, 1, 0, 0)]
    [InlineData("epic", 5f, 1, 0, 0)]
    [InlineData("mid_rock", 10f, 0, 1, 0)]
    [InlineData("boss", 15f, 0, 0, 1)]
    public void DeathCountsTheKindAndRemovesTheBodyLater(string type, float removedAfter, int normal, int mid, int boss)
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        f.AddHero("hero0", new Vector3(-1f, 1f, 0f));
        var unit = Monster(f, type, gold: 4);
        unit.killSelf();
        // The second call must change nothing: the counters stay at one kill and the gold at 4.
        unit.killSelf();
        Assert.Equal((normal, mid, boss), (gc.killedNormal, gc.killedMid, gc.killedBoss));
        Assert.DoesNotContain(unit, gc.monsterList);
        Assert.Equal(4, gc.earnedGold);
        Assert.Equal("0/40", BattleView.GetText(gc.myCanvs!.mobCount));
        Assert.Equal(0, unit.GetComponent<SpriteRenderer>()!.SortingOrder);
        // Brackets the removal: the body still exists 0.2 s before the expected moment and is gone
        // 0.2 s after it.
        f.RunGameSeconds(removedAfter - 0.2f);
        Assert.True(unit.GameObject.Exists());
        f.RunGameSeconds(0.4f);
        Assert.False(unit.GameObject.Exists());
    }

    /// <summary>The ground shadow fades out over 0.6 s after the death, whether the unit died in its first frame or later.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void TheShadowFadesOutAfterTheDeath(float livesFor)
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Monster(f, "normal");
        var shadow = unit.Transform.Find("shadow")!.GameObject.GetComponent<SpriteRenderer>()!;
        // Zero seconds lets the unit die before it has lived through a frame; the shadow must be
        // fully opaque in both cases.
        f.RunGameSeconds(livesFor);
        Assert.Equal(1f, shadow.Alpha);
        unit.killSelf();
        f.RunGameSeconds(0.3f);
        // Halfway through the fade the alpha should be near 0.5; the wide range leaves room for
        // frame steps. By 0.8 s the fade is over and the renderer is switched off.
        Assert.InRange(shadow.Alpha, 0.2f, 0.8f);
        Assert.True(shadow.Enabled);
        f.RunGameSeconds(0.5f);
        Assert.Equal(0f, shadow.Alpha);
        Assert.False(shadow.Enabled);
    }

    [Fact]
    public void ADungeonBossPaysCrystals()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_playdungeon1", true);
        f.Write("XML/GameLevels", BattleTables.GameLevels((5, new[] { new[] { new BattleTables.Round("slime", 1) } })));
        var gc = f.Start(5, 1, dungeon: true);
        Monster(f, "boss", gold: 3000).killSelf();
        // In a dungeon the boss's gold value is paid as crystals instead, so the gold counter
        // stays at 0.
        Assert.Equal(3000, gc.eanredCri);
        Assert.Equal(0, gc.earnedGold);
    }

    /// <summary>
    /// The count stops at 999,999,999: one below still rises to it, and a kill at the limit leaves
    /// it unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999_999_997, 999_999_998)]
    [InlineData(999_999_998, 999_999_999)]
    [InlineData(999_999_999, 999_999_999)]
    public void TheLifetimeKillCountIsWrittenAtOnceAndHeld(int before, int after)
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        Prefs.SetInt("slime_kill", before);
        Monster(f, "normal").killSelf();
        // Read with no frame in between, so the count has to be stored during the kill itself.
        Assert.Equal(after, Prefs.GetInt("slime_kill"));
    }

    [Fact]
    public void AHitOnADeadMonsterPaysNothing()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var unit = Monster(f, "normal", gold: 10, hp: 5);
        // The first hit of 9 exceeds the 5 hit points and kills; hp is held at 0 instead of −4.
        // The second hit finds a dead monster and must not pay or count again.
        unit.hitBySkill(9, "Normal");
        unit.hitBySkill(9, "Normal");
        Assert.Equal(10, gc.earnedGold);
        Assert.Equal(1, gc.killedNormal);
        Assert.Equal(0, unit.getHp());
    }
}
