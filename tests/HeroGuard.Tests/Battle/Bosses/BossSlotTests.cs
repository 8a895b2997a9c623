using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle.Bosses;

public class BossSlotTests
{
    /// <summary>The slot values each time they change, as "a,b,c" (999 is a parked slot).</summary>
    private static List<string> SlotTrace(BossBattle b, BossSkillControl skills, float seconds, Action<float>? at = null)
    {
        var trace = new List<string>();
        double start = Time.ScaledTime;
        string Now() => string.Join(",", skills.skillTime);
        trace.Add(Now());
        int frames = (int)(seconds * Time.TargetFrameRate);
        for (int i = 0; i < frames; i++)
        {
            b.F.Host.Step();
            at?.Invoke((float)(Time.ScaledTime - start));
            if (Now() != trace[^1]) trace.Add(Now());
        }
        return trace;
    }

    [Fact]
    public void TheSkeletonsSummonAndHealTakeTurnsThroughTheirParkedSlots()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_skeleton", hp: 10_000_000);
        skills.skillTime[0] = 5;
        skills.skillTime[1] = 8;
        var trace = SlotTrace(b, skills, 90f);
        // summon (slot 1 parked), heal (slot 0 parked) straight after, summon, heal ...
        Assert.Equal(["5,8", "5,999", "999,8", "5,8", "5,999", "5,8", "999,8"], trace.Take(7));
        Assert.Equal(30, b.MonstersNamed("skeleton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlappingParkingsGiveTheTemplateSecondsBackInEitherOrder(bool healEndsFirst)
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_skeleton");
        skills.skillTime[0] = 5;
        skills.skillTime[1] = 8;
        b.F.Host.Step();
        var start = skills.skillTime.ToArray();
        // The heal parks the summon's slot, then the half-health summon parks both while the heal still casts.
        skills.Park(0);
        skills.Park(0, 1);
        if (healEndsFirst) { skills.GiveBack(0); skills.GiveBack(0, 1); }
        else { skills.GiveBack(0, 1); skills.GiveBack(0); }
        Assert.Equal(start, skills.skillTime);
    }

    [Fact]
    public void TheHalfHealthSummonComesEvenWhenHalfHealthIsReachedDuringASummonCast()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_skeleton", hp: 10_000_000);
        skills.skillTime[0] = 3;
        skills.skillTime[1] = 60;
        var unit = skills.mMonster!;
        bool lowered = false;
        SlotTrace(b, skills, 20f, _ =>
        {
            if (!lowered && skills.skillTime[1] == BossSkillControl.Parked)
            {
                lowered = true;
                unit.setHp(4_000_000);
            }
        });
        Assert.True(lowered);
        Assert.Equal(5, b.MonstersNamed("ghoul"));
    }

    [Fact]
    public void BalensasThreeSkillsTakeTurnsThroughTheirParkedSlots()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_balensa");
        skills.skillTime[0] = 12;
        skills.skillTime[1] = 5;
        skills.skillTime[2] = 3;
        var hero = b.Hero("h", new System.Numerics.Vector3(0f, 1f, 0f));
        hero.totalHp = hero.hp = 10_000_000;
        var trace = SlotTrace(b, skills, 80f);
        // huge attack (slots 0 and 1 parked), fire arrow (0 and 2), huge attack, then the rain (1 and 2) straight
        // into the fire arrow: no two casts overlap and every skill comes round.
        Assert.Equal(["12,5,3", "999,999,3", "12,5,3", "999,5,999", "12,5,3", "999,999,3", "12,5,3", "12,999,999", "999,5,999"], trace.Take(9));
    }
}
