/*
 * Runs the bosses' skill scripts in a simulated battle and checks what they do to health, stats,
 * summons and skill objects. Most tests start a BossBattle, add one boss, then force a branch by
 * writing its skill slots, health or hit counter, or by starting a routine by name. They then
 * advance game time and compare the state with the expected numbers. Time moves only through Run,
 * RunUntil or Host.Step, so the waits are tuned to the scripts' own delays and must change with
 * them.
 */
using System.Numerics;
using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle.Bosses;

public class BossScriptTests
{
    [Theory]
    [InlineData(50_000, true)]
    [InlineData(50_001, false)]
    public void GrimacRagesAtHalfHealthWithTripledAttackAndGetsItsValuesBack(long hp, bool rages)
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_grimac", hp: 100_000, minAtk: 30, maxAtk: 50, range: 3f, atkSpeed: 2.5f);
        // The test lasts about 32 seconds, so a slot of 100 does not come due and cannot disturb
        // the stats being compared.
        skills.skillTime[0] = 100;
        var unit = skills.mMonster!;
        b.F.Host.Step();
        unit.setHp(hp);
        b.Run(1.5f);
        var during = (unit.getMinAtk(), unit.getMaxAtk(), unit.getAtkSpeed(), unit.getAtkRange(), skills.mBoss!.attackAnim);
        // Half of 100,000 is included in the threshold: 50,000 triples attack from 30-50 to
        // 90-150, cuts attack speed from 2.5 to 1.0 and range from 3 to 1.5, while 50,001 leaves
        // the values alone.
        Assert.Equal(rages ? (90, 150, 1.0f, 1.5f, "skill1_attack") : (30, 50, 2.5f, 3f, "attack"), during);
        Assert.Equal(rages, skills.Effect(0)!.ActiveSelf);
        // In the raging case this outlasts the rage; in the other case it shows that nothing
        // starts late.
        b.Run(30.5f);
        Assert.Equal((30, 50, 2.5f, 3f, "attack"), (unit.getMinAtk(), unit.getMaxAtk(), unit.getAtkSpeed(), unit.getAtkRange(), skills.mBoss.attackAnim));
        Assert.False(skills.Effect(0)!.ActiveSelf);
    }

    [Fact]
    public void GrimacsPunchGrowsItsRangeAndLandsWithThatScale()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_grimac");
        skills.skillTime[0] = 1;
        BossSkills? punch = null;
        // The assignment inside the condition keeps the punch from the very frame it appears, so
        // its scale is read before anything else can happen to it.
        b.F.RunUntil(() => (punch = SceneManager.FindObjectsOfType<BossSkills>().FirstOrDefault(s => s.skillName == "grimacPunch")) != null, 30f);
        Assert.InRange(punch!.Transform.LocalScale.X, 2.2f, 2.3f);
        Assert.True(skills.IsRoutineRunning(nameof(BossSkillControl.boss_grimac)));
    }

    /// <summary>
    /// 99 hits stay short of a summon however many passes go by. 250 hits give one summon over
    /// three passes, not two, so hits beyond the first hundred are not saved for the next pass.
    /// </summary>
    public static TheoryData<int, int, int> EggHits => new()
    {
        // hits landed, passes (seconds), summons made
        { 99, 3, 0 },
        { 100, 1, 1 },
        { 250, 3, 1 },
    };

    [Theory]
    [MemberData(nameof(EggHits))]
    public void TheEggHatchesOneSummonPerHundredHits(int hits, int seconds, int summons)
    {
        using var b = new BossBattle();
        b.Start();
        var egg = b.Boss("boss_satanegg");
        b.F.Host.Step();
        // Armour is read after the first step, so the loss of 2,000 per summon is measured from
        // the value the egg really fights with.
        float armor = egg.mMonster!.getArmor();
        egg.bossHitCount = hits;
        b.Run(seconds);
        Assert.Equal(summons, b.MonstersNamed("hellhound"));
        Assert.Equal(armor - 2_000f * summons, egg.mMonster.getArmor());
    }

    [Fact]
    public void TheEggBreaksItselfOnlyOnceItsTwelveSummonsAreGone()
    {
        using var b = new BossBattle();
        var gc = b.Start();
        var egg = b.Boss("boss_satanegg");
        b.F.Host.Step();
        // The other monsters leave the list so that only the egg's own summons can keep it alive.
        // ToArray takes a copy first, because removing from a list while enumerating it throws.
        foreach (var m in gc.monsterList.Where(m => m != egg.mMonster).ToArray()) gc.monsterList.Remove(m);
        for (int i = 0; i < 12; i++)
        {
            // A full hundred for each pass of about a second gives one summon per turn, twelve in
            // all.
            egg.bossHitCount = 100;
            b.Run(1.1f);
        }
        Assert.Equal(12, b.MonstersNamed("hellhound"));
        // The egg must outlive these extra seconds, since its twelve summons still stand.
        b.Run(3f);
        Assert.False(egg.mMonster!.isDead);
        foreach (var m in gc.monsterList.Where(m => m != egg.mMonster).ToArray()) m.killSelf();
        b.Run(1.1f);
        Assert.True(egg.mMonster.isDead);
    }

    [Fact]
    public void BasicAndSplashHitsCountTowardTheHitCounterOthersDoNot()
    {
        using var b = new BossBattle();
        b.Start();
        var egg = b.Boss("boss_satanegg");
        b.F.Host.Step();
        foreach (var tag in new[] { "Attack_Basic", "Attack_Splash", "Hero", "Skill" })
        {
            // The handler is called directly with a collider whose tag is the only difference, so
            // two of the four tags must count.
            var shot = new GameObject(tag) { Tag = tag };
            egg.OnTriggerEnter2D(shot.AddComponent<CircleCollider2D>());
        }
        Assert.Equal(2, egg.bossHitCount);
    }

    /// <summary>
    /// With no gold wolf alive the cast makes 11 summons, one of them gold; with one alive it makes
    /// 22, two of them gold and 20 plain.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 1)]
    [InlineData(1, 22, 2)]
    public void TheDruidsWolfCastGrowsWithTheGoldWolvesAlive(int goldWolvesAlive, int summons, int goldWolvesMade)
    {
        using var b = new BossBattle();
        b.Start(stage: 100);
        var druid = b.Boss("boss_druid");
        // Slot 0 is due at once, and slot 1 lies far beyond the run, so only the wolf cast takes
        // place.
        druid.skillTime[0] = 0;
        druid.skillTime[1] = 500;
        b.F.Host.Step();
        for (int i = 0; i < goldWolvesAlive; i++)
            druid.druidGoldWolves.Add(b.F.AddMonster("hellhound", "normal", Vector3.Zero).GetComponent<Animator>());
        // Counted after the test's own gold wolves are added, so the differences below hold only
        // what the cast makes.
        int wolvesBefore = b.MonstersNamed("wolf"), goldBefore = b.MonstersNamed("hellhound");
        // The run grows by a second per summon: 14.7 seconds for 11 and 25.7 for 22.
        b.Run(3.2f + summons + 0.5f);
        Assert.Equal(summons, druid.druidSummonCount);
        Assert.Equal(goldWolvesMade, b.MonstersNamed("hellhound") - goldBefore);
        Assert.Equal(summons - goldWolvesMade, b.MonstersNamed("wolf") - wolvesBefore);
    }

    [Fact]
    public void TheFinalSatansSpikeFieldDivisorRunsTwoFourEightOne()
    {
        var divisors = new List<int> { 2 };
        // Each result is fed back in as the next divisor, which shows the wrap from 8 to 1 and the
        // restart at 2.
        for (int i = 0; i < 5; i++) divisors.Add(BossSkillControl.NextDivisor(divisors[^1]));
        Assert.Equal([2, 4, 8, 1, 2, 4], divisors);
    }

    [Fact]
    public void TheFinalSatanCastsItsSpikeFieldAtHalfAQuarterAndAnEighthThenEveryPass()
    {
        using var b = new BossBattle();
        b.Start();
        var satan = b.Boss("boss_satanfinal", hp: 8_000);
        var unit = satan.mMonster!;
        b.Run(10.5f);
        // A set, because a spike field stays in the scene for many frames and must count once.
        var seen = new HashSet<BossSkills>();
        var counts = new List<int>();
        // 8,000 divided by 2, 4 and 8 gives 4,000, 2,000 and 1,000. Each threshold is tried one
        // point above and then exactly on it, with a minute of play at each value.
        foreach (long hp in new long[] { 4_001, 4_000, 2_001, 2_000, 1_001, 1_000 })
        {
            unit.setHp(hp);
            int before = seen.Count;
            for (int frame = 0; frame < 60 * Time.TargetFrameRate; frame++)
            {
                b.F.Host.Step();
                foreach (var s in SceneManager.FindObjectsOfType<BossSkills>()) if (s.Name == "satanSpikeField") seen.Add(s);
            }
            counts.Add(seen.Count - before);
        }
        Assert.Equal([0, 1, 0, 1, 0], counts.Take(5));
        // From an eighth on, the divisor wraps to 1 and every pass casts again.
        Assert.True(counts[5] >= 2, "spike fields in the last minute: " + counts[5]);
        Assert.True(satan.Effect(0)!.ActiveSelf);
    }

    [Fact]
    public void TheKingsHealDrawsHalfAPercentFromEachOtherLivingMonster()
    {
        using var b = new BossBattle();
        var gc = b.Start();
        var king = b.Boss("boss_realskeletonking", hp: 100_000);
        b.F.Host.Step();
        foreach (var m in gc.monsterList.Where(m => m != king.mMonster).ToArray()) gc.monsterList.Remove(m);
        for (int i = 0; i < 3; i++) b.F.AddMonster("skeleton", "normal", new Vector3(i, 0f, 0f)).setHp(10);
        b.F.AddMonster("skeleton", "normal", Vector3.Zero).setHp(0);
        king.mMonster!.setHp(50_000);
        king.StartRoutine(nameof(BossSkillControl.kingsHealing));
        // Half a percent of the king's 100,000 is 500, and three living skeletons give 1,500 on
        // top of 50,000. The one at 0 hp adds nothing. No step runs in between, so the heal must
        // happen as the routine starts.
        Assert.Equal(51_500, king.mMonster.getHp());
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 0)]
    public void TheSatanChildsOrbScalesWithItsLevelAndIsDroppedOnADeadDraw(int level, bool heroDead, int factor)
    {
        using var b = new BossBattle();
        b.Start();
        var child = b.Boss("boss_satanchild");
        var hero = b.Hero("h", new Vector3(0f, 1f, 0f));
        hero.isDead = heroDead;
        b.F.Host.Step();
        var look = BossSkillLooks.Of("satanObe")!;
        child.StartRoutine(nameof(BossSkillControl.satanObe), level);
        b.F.Host.Step();
        var orb = SceneManager.FindObjectsOfType<BossSkills>().FirstOrDefault(s => s.Name == "satanObe");
        // Factor 0 stands for no orb at all: the hero drawn as target is dead, so nothing tagged
        // BossSkill may be left behind either.
        if (factor == 0)
        {
            Assert.Null(orb);
            Assert.Empty(SceneManager.FindObjectsWithTag("BossSkill"));
            return;
        }
        Assert.Equal((look.MinDmg * factor, look.MaxDmg * factor), (orb!.MinDmg, orb.MaxDmg));
    }

    [Fact]
    public void AStunDuringThePunchsGrowthStopsItAndNoPunchLandsButTheFightGoesOn()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_grimac");
        skills.skillTime[0] = 1;
        var range = skills.Effect(1)!;
        b.F.RunUntil(() => range.ActiveSelf, 20f);
        b.Run(1f);
        skills.mMobDamaged!.isStun = true;
        // Read before time moves on, so it holds the size reached when the stun struck.
        float grown = range.Transform.LocalScale.X;
        b.Run(0.5f);
        Assert.False(range.ActiveSelf);
        // One second of growth is a hundred steps of 0.005, however many frames the second took.
        Assert.InRange(grown, 1.45f, 1.56f);
        Assert.Empty(SceneManager.FindObjectsWithTag("BossSkill"));
        // The stun ends only the punch; the attack loop and the skill loop must both survive it.
        Assert.True(skills.mBoss!.IsRoutineRunning(nameof(BossControl.FindTargetHeroAttack)));
        Assert.True(skills.IsRoutineRunning(nameof(BossSkillControl.boss_grimac)));
    }
}
