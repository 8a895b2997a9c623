/*
 * Tests area skills one name at a time: what they do to a unit on contact, how often they repeat
 * it and when they disappear. Area builds a skill with fixed stats, and most tests then call the
 * trigger methods by hand with a unit's body. The effect is read from the monster's lost hp, gold
 * or state, before or after the bench advances game time. Equal minimum and maximum damage is used
 * where an exact amount is expected.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Heroes.Skills.SkillBench;

namespace HeroGuard.Tests.Heroes.Skills;

public class FieldSkillTests
{
    /// <summary>
    /// The level-up steps are all zero, so the level leaves the stats as given. The base stats are
    /// set before skillLevelUp, which works from them.
    /// </summary>
    private static FieldSkill Area(string name, Vector3 at, int min, int max, float duration, float slow = 0f, float range = 1f,
        int level = 1)
    {
        var f = Make<FieldSkill>(name, at, _ => { });
        f.setInfo(name, "Field", min, max, duration, slow, range);
        f.setLvUpInfo(0, 0, 0f, 0f, 0f);
        f.skillLevelUp(level, 0);
        return f;
    }

    [Fact]
    public void MeteorStormSitsAtTheCentreAndLastsFourSecondsLonger()
    {
        using var b = new SkillBench();
        // The requested position is ignored in favour of the centre, and 10 s become 14 s; the
        // checks at 13.8 and 14.2 s bracket that end.
        var storm = Area("MeteorStorm", new Vector3(1.5f, -2f, 0f), 10, 20, 10f);
        Assert.Equal(Vector3.Zero, storm.Position);
        Assert.Equal(14f, storm.duration);
        b.F.RunGameSeconds(13.8f);
        Assert.True(storm.Exists());
        b.F.RunGameSeconds(0.4f);
        Assert.False(storm.Exists());
    }

    /// <summary>
    /// One monster takes 30, 60, 90 and 120, then 100 a second: the growth may pass the maximum of
    /// 100 once before it settles there. Three monsters share one growing value, so the first
    /// second deals 30 + 60 + 90 and the next 120 + 100 + 100.
    /// </summary>
    [Theory]
    [InlineData(1, new long[] { 30, 60, 90, 120, 100, 100 })]
    [InlineData(3, new long[] { 90, 180, 270, 360 })] // the shared damage grows three steps a second
    public void CycloneDamageGrowsByItsMinimumSharedByEveryMonsterInside(int monsters, long[] totals)
    {
        using var b = new SkillBench();
        var cyclone = Area("Cyclone", new Vector3(2f, 3f, 0f), 30, 100, 30f);
        // Placed well outside the area's range of 1, so the contact comes from the call below and
        // not from the physics.
        var units = Enumerable.Range(0, monsters).Select(_ => b.Monster(at: new Vector3(-2f, -3f, 0f))).ToArray();
        foreach (var m in units) cyclone.OnTriggerEnter2D(Body(m));
        var seen = new List<long>();
        for (int i = 0; i < totals.Length; i++)
        {
            // Sampled before the time runs, so the first entry holds the damage dealt on contact.
            seen.Add(units.Sum(Lost));
            b.F.RunGameSeconds(1f);
        }
        // Turns running totals into amounts per second; the prepended zero makes the first total
        // count in full.
        var perSecond = seen.Zip(seen.Prepend(0L), (now, before) => now - before).ToArray();
        if (monsters == 1) Assert.Equal(totals, perSecond);
        else Assert.Equal(new long[] { 30 + 60 + 90, 120 + 100 + 100, 300, 300 }, perSecond);
    }

    [Theory]
    [InlineData("normal", true)]
    [InlineData("epic", true)]
    [InlineData("boss", false)]
    [InlineData("mid", false)]
    public void GambleTimeKillsTwoSecondsLaterUnlessBossOrMid(string type, bool killed)
    {
        using var b = new SkillBench();
        var area = Area("GambleTime", new Vector3(2f, 3f, 0f), 0, 0, 10f, slow: 100f);
        var m = b.Monster(type: type, at: new Vector3(-2f, -3f, 0f));
        area.OnTriggerEnter2D(Body(m));
        // 1.9 s and then 2.1 s bracket the two-second delay.
        b.F.RunGameSeconds(1.9f);
        Assert.False(m.isDead);
        b.F.RunGameSeconds(0.2f);
        Assert.Equal(killed, m.isDead);
    }

    /// <summary>
    /// The multiple is passed in the slow parameter. 5 × 1e9 exceeds the int range and stays at
    /// int.MaxValue, and 3 × 1.5 = 4.5 comes out as 4.
    /// </summary>
    [Theory]
    [InlineData("normal", 2f, 10, 20)]
    [InlineData("boss", 2f, 10, 10)]
    [InlineData("mid", 2f, 10, 10)]
    [InlineData("normal", 1e9f, 5, int.MaxValue)] // a huge multiple holds at the int range instead of wrapping
    [InlineData("normal", 1.5f, 3, 4)]
    public void GoldMultipleMultipliesTheGoldOfOrdinaryMonsters(string type, float multiple, int gold, int after)
    {
        using var b = new SkillBench();
        var area = Area("GoldMultiple", new Vector3(2f, 3f, 0f), 0, 0, 10f, slow: multiple);
        var m = b.Monster(type: type, gold: gold, at: new Vector3(-2f, -3f, 0f));
        area.OnTriggerEnter2D(Body(m));
        Assert.Equal(after, m.getGold());
    }

    [Fact]
    public void AllHealHealsLivingHeroesOnly()
    {
        using var b = new SkillBench();
        var alive = b.Hero();
        var dead = b.Hero();
        alive.hp = 500;
        dead.hp = 0;
        // Hp and flag are set by hand, so the hero counts as dead without going through a real
        // death.
        dead.isDead = true;
        var heal = Area("AllHeal", new Vector3(2f, 3f, 0f), 40, 40, 1f);
        heal.OnTriggerEnter2D(Body(alive));
        heal.OnTriggerEnter2D(Body(dead));
        Assert.Equal(540, alive.hp);
        Assert.Equal(0, dead.hp);
    }

    [Fact]
    public void LightningAreaPicksUpAReturningMonsterButMeteorStormDoesNot()
    {
        using var b = new SkillBench();
        var lightning = Area("LightningArea", new Vector3(2f, 3f, 0f), 5, 5, 30f);
        var meteor = Area("MeteorStorm", new Vector3(2f, 3f, 0f), 7, 7, 30f);
        var m = b.Monster(at: new Vector3(-2f, -3f, 0f));
        foreach (var a in new[] { lightning, meteor }) a.OnTriggerEnter2D(Body(m));
        // 5 from the lightning and 7 from the meteor. No time runs in this test, so only damage
        // dealt on contact counts.
        Assert.Equal(12, Lost(m));
        foreach (var a in new[] { lightning, meteor }) a.OnTriggerExit2D(Body(m));
        foreach (var a in new[] { lightning, meteor }) a.OnTriggerEnter2D(Body(m));
        Assert.Equal(12 + 5, Lost(m));
    }

    [Fact]
    public void LionShoutGoesTwoSecondsAfterItsFirstTouchAndUlmasRageStopsTouchingAfterOne()
    {
        using var b = new SkillBench();
        var shout = Area("LionShout", new Vector3(2f, 3f, 0f), 10, 10, 30f);
        var rage = Area("UlmasRage", new Vector3(2f, 3f, 0f), 10, 10, 30f);
        var m = b.Monster(at: new Vector3(-2f, -3f, 0f));
        foreach (var a in new[] { shout, rage }) a.OnTriggerEnter2D(Body(m));
        Assert.Equal(20, Lost(m));
        Assert.True(m.GetComponent<MonsterDamaged>()!.isStun);
        b.F.RunGameSeconds(1.1f);
        // Without its collider the rage can touch nothing more, though the object itself stays for
        // its 30 s.
        Assert.Null(rage.GetComponent<CircleCollider2D>());
        Assert.True(shout.Exists());
        b.F.RunGameSeconds(1.1f);
        Assert.False(shout.Exists());
        Assert.True(rage.Exists());
    }

    [Fact]
    public void FireBurstAddsItsShareOfTheMonstersHpAndFlameCountsOncePerSecond()
    {
        using var b = new SkillBench();
        var burst = Area("FireBurst", new Vector3(2f, 3f, 0f), 100, 100, 1f, slow: 5f);
        var m = b.Monster(hp: 10_000, at: new Vector3(-2f, -3f, 0f));
        burst.OnTriggerEnter2D(Body(m));
        // The slow value of 5 serves as a percentage here: 5 % of 10,000 hp is 500, on top of the
        // 100 damage.
        Assert.Equal(100 + 500, Lost(m));
        var flame = Area("Flame", new Vector3(2f, 3f, 0f), 7, 7, 3.5f);
        var other = b.Monster(at: new Vector3(-2f, -3f, 0f));
        flame.OnTriggerEnter2D(Body(other));
        // Runs past the 3.5 s duration, so the total can no longer grow.
        b.F.RunGameSeconds(4f);
        Assert.Equal(3 * 7, Lost(other)); // at once, then while the count stays below 3.5
    }
}
