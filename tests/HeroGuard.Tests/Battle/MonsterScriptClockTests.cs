using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle;

public class MonsterScriptClockTests
{
    /// <summary>
    /// Times (seconds after the monster started) at which its first skill effect entry shows and hides, and at which
    /// it releases skill objects, with an optional 2 s stun or freeze.
    /// </summary>
    public static TheoryData<string, float, bool, float, double[], double[]> Timelines => new()
    {
        // The warning 119 s after the start, the crush 5 s later, the next warning 120 s after that.
        { "mid_bigskeleton", -1f, false, 250f, new[] { 119.0, 124.0, 244.0, 249.0 }, new[] { 124.0, 249.0 } },
        // Stunned as the warning ends: nothing comes out, and the clock goes on as usual.
        { "mid_bigskeleton", 123f, false, 250f, new[] { 119.0, 124.0, 244.0, 249.0 }, new[] { 249.0 } },
        { "mid_stonegolem", 123f, true, 130f, new[] { 119.0, 124.0 }, System.Array.Empty<double>() },
        // A stun over before the end of the warning holds nothing back.
        { "mid_stonegolem", 119.5f, false, 130f, new[] { 119.0, 124.0 }, new[] { 124.0 } },
        { "mid_blackdevilskeleton", -1f, false, 250f, new[] { 119.0, 122.0, 242.0, 245.0 }, new[] { 122.0, 245.0 } },
        // The spray from 29 s; a stun seen at its check at 34 s ends it at 35 s, the next one 30 s later.
        { "mid_icegolem", 33.5f, false, 70f, new[] { 29.0, 35.0, 65.0 }, System.Array.Empty<double>() },
        { "mid_icegolem", -1f, true, 82f, new[] { 29.0, 49.0, 79.0 }, System.Array.Empty<double>() },
        // The hulorcs aim 5 s, mark the point for 2 s (purple) or 4 s (green), throw, and walk on 2 s later.
        { "mid_cursed_hulorc_purple", -1f, false, 110f, System.Array.Empty<double>(), new[] { 51.0, 105.0 } },
        { "mid_cursed_hulorc_green", -1f, false, 75f, System.Array.Empty<double>(), new[] { 68.0 } },
        // The crystal golem's burst every 60 s for 3 s.
        { "mid_crystalgolem", -1f, false, 130f, new[] { 59.0, 62.0, 122.0, 125.0 }, System.Array.Empty<double>() },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void ScriptsKeepTheirClock(string id, float stunAt, bool freeze, float runFor, double[] effectChanges, double[] casts)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn(id, 1000);
        s.Host.Step();
        double start = Time.ScaledTime - Time.DeltaTime;
        var script = ScriptedMonsters.Script(unit);
        var damaged = unit.GetComponent<MonsterDamaged>()!;
        bool stunned = stunAt < 0;
        var castTimes = new List<double>();
        long castsSeen = 0;
        var changes = s.Watch(runFor, () => script.SkillEffect.Count > 0 && script.SkillEffect[0]!.ActiveSelf, now =>
        {
            if (!stunned && now - start >= stunAt)
            {
                stunned = true;
                if (freeze) damaged.StartRoutine("IcenManSkill", 2f);
                else damaged.StartRoutine("StartStun", 2f);
            }
            if (BattleStats.Get("monster_casts") != castsSeen)
            {
                castsSeen = BattleStats.Get("monster_casts");
                castTimes.Add(now - start);
            }
        });
        Assert.Equal(effectChanges.Length, changes.Count);
        for (int i = 0; i < changes.Count; i++)
        {
            Assert.Equal(i % 2 == 0, changes[i].Value);
            Assert.InRange(changes[i].At - start, effectChanges[i] - 0.15, effectChanges[i] + 0.15);
        }
        Assert.Equal(casts.Length, castTimes.Count);
        for (int i = 0; i < casts.Length; i++) Assert.InRange(castTimes[i], casts[i] - 0.15, casts[i] + 0.15);
    }

    [Theory]
    [InlineData("mid_bigskeleton")]
    [InlineData("mid_blackdevilskeleton")]
    [InlineData("cursedSkull")]
    public void AMonsterThatDiesDuringItsWarningStillReleasesItsSkillAndItsScriptEndsAfterwards(string id)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn(id, 1000);
        s.Host.Step();
        var script = ScriptedMonsters.Script(unit);
        s.Battle.RunUntil(() => script.SkillEffect[0]!.ActiveSelf, 125f);
        s.Seconds(0.5f);
        unit.killSelf();
        s.Seconds(5f);
        Assert.Equal(1, BattleStats.Get("monster_casts"));
        s.Seconds(7f);
        Assert.False(script.IsRoutineRunning(id));
        Assert.Equal(1, BattleStats.Get("monster_casts"));
    }

    [Fact]
    public void AThrownRockStrikesOnlyWhereItLands()
    {
        using var s = new ScriptedMonsters();
        var hero = s.Hero;
        hero.armor = 0f;
        hero.hp = hero.totalHp = 1000;
        hero.GameObject.Tag = "Hero";
        hero.GameObject.AddComponent<BoxCollider2D>();
        var rock = Resources.LoadTemplate("MonsterAttack/mid_cursed_hulorc_purple")!.Instantiate();
        rock.Transform.Position = hero.Position;
        s.Seconds(0.8f);
        Assert.Equal(1000, hero.hp);
        s.Seconds(0.4f);
        Assert.InRange(hero.hp, 1000 - MonsterSkillTemplates.Rock.MaxDmg, 1000 - MonsterSkillTemplates.Rock.MinDmg);
        s.Seconds(1f);
        Assert.False(rock.Exists());
    }

    [Theory]
    [InlineData(10L, 3L)]
    [InlineData(11L, 3L)]
    public void DarkUlmaRagesOnceAtAThirdOfItsHp(long initial, long threshold)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("mid_dark_ulma", initial);
        s.Host.Step();
        var script = ScriptedMonsters.Script(unit);
        unit.setHp(threshold + 1);
        s.Seconds(1.1f);
        Assert.False(script.SkillEffect[0]!.ActiveSelf);
        unit.setHp(threshold);
        s.Seconds(1.1f);
        Assert.True(script.SkillEffect[0]!.ActiveSelf);
        Assert.Equal(150000, unit.getMinAtk());
        unit.setMinAtk(1);
        unit.setHp(initial);
        s.Seconds(1.1f);
        unit.setHp(1);
        s.Seconds(1.1f);
        Assert.Equal(1, unit.getMinAtk());
    }

    [Theory]
    [InlineData(11L, 6L, false)]
    [InlineData(11L, 5L, true)]
    public void DarkTessTurnsFierceAtHalfItsHp(long initial, long hp, bool fierce)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("mid_dark_tess", initial);
        s.Host.Step();
        unit.setHp(hp);
        s.Seconds(1.1f);
        Assert.Equal(fierce, ScriptedMonsters.Script(unit).SkillEffect[0]!.ActiveSelf);
        Assert.Equal(fierce ? 0.25f : 0f, unit.getAtkSpeed());
    }
}
