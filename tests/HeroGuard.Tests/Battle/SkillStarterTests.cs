/*
 * Checks how MonsterDamaged starts and stops a skill's routine when a monster touches the skill
 * and leaves it again. SkillEntered takes the routine's name and the skill and returns whether it
 * started; SkillLeft takes the name only. Each monster comes from a SkillBench, and
 * HeroFixture.Running counts the live instances of a routine by name.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Heroes;
using HeroGuard.Tests.Heroes;
using HeroGuard.Tests.Heroes.Skills;

namespace HeroGuard.Tests.Battle;

public class SkillStarterTests
{
    /// <summary>
    /// The rows fall into groups. AcidRain, IceBall and MeteorStorm refuse a second touch and run
    /// on after the monster leaves, flag still up. SwordForce and LightningAreaDmg also run once
    /// but stop on leaving. The last three start anew at each touch; of these, BlackHole alone
    /// keeps both instances running after the monster has left.
    /// </summary>
    public static TheoryData<string, int, bool, int> Rules => new()
    {
        // routine, instances after two touches, flag after the monster leaves, instances after it leaves
        { "AcidRain", 1, true, 1 },
        { "IceBall", 1, true, 1 },
        { "SwordForce", 1, false, 0 },
        { "LightningAreaDmg", 1, false, 0 },
        { "MeteorStorm", 1, true, 1 },
        { "TotemHeal", 2, false, 0 },
        { "FireCatSpray", 2, false, 0 },
        { "BlackHole", 2, false, 2 },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void EachSkillRoutineStartsAndStopsByItsStartersRule(string routine, int touched, bool flagAfter, int left)
    {
        using var b = new SkillBench();
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        var skill = SkillBench.Make<ShootSkill>("x", new Vector3(3f, 3f, 0f), s => { s.minatk = s.maxatk = 1; s.slow = 1f; });
        Assert.True(status.SkillEntered(routine, skill));
        // The result is not checked here because it differs by row; the count on the next line
        // tells whether the second touch started anything.
        status.SkillEntered(routine, skill);
        Assert.Equal(touched, HeroFixture.Running(status, routine));
        status.SkillLeft(routine);
        Assert.Equal(flagAfter, status.GetFlag(routine));
        Assert.Equal(left, HeroFixture.Running(status, routine));
    }

    [Fact]
    public void APullStartsOnlyOnWalkingMonstersThatAreNoBoss()
    {
        using var b = new SkillBench();
        var skill = SkillBench.Make<ShootSkill>("x", new Vector3(3f, 3f, 0f), _ => { });
        // Each call uses a fresh monster, so no earlier pull can influence the answer.
        Assert.False(b.Monster(type: "boss").GetComponent<MonsterDamaged>()!.SkillEntered("BlackHole", skill));
        Assert.True(b.Monster().GetComponent<MonsterDamaged>()!.SkillEntered("BlackHole", skill));
        Assert.False(b.Monster().GetComponent<MonsterDamaged>()!.SkillEntered("NoSuchRoutine", skill));
    }

    [Fact]
    public void ToxicGasWritesItsTagAndSlowOverAnEarthquakesChance()
    {
        using var b = new SkillBench();
        var status = b.Monster().GetComponent<MonsterDamaged>()!;
        var quake = SkillBench.Make<FieldSkill>("EarthQuake", new Vector3(3f, 3f, 0f), f => { f.slow = 25f; f.duration = 30f; });
        var gas = SkillBench.Make<ShootSkill>("ToxicGass", new Vector3(3f, 3f, 0f), s => { s.slow = 2f; s.mTag = "Shoot_Splash"; });
        status.SkillEntered("EarthQuake", quake);
        Assert.Equal(25f, status.slow);
        status.SkillEntered("ToxicGass", gas);
        // A monster has one slow and one Tag for its skills, so the last one entered wins: the
        // quake's 25 becomes 2.
        Assert.Equal((2f, "Shoot_Splash"), (status.slow, status.Tag));
    }
}
