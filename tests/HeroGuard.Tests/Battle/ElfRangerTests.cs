using HeroGuard.Battle;

namespace HeroGuard.Tests.Battle;

public class ElfRangerTests
{
    /// <summary>A dead hero counts as 10 away: the ranger aims at it only with a longer range, and drops the aim at once.</summary>
    [Theory]
    [InlineData(false, 9f, true, true)]
    [InlineData(true, 9f, false, false)]
    [InlineData(true, 11f, true, false)]
    public void TheRangerAimsAtTheNearestHeroInRangeAndShootsIfItStillCan(bool heroDead, float range, bool aims, bool shoots)
    {
        using var s = new ScriptedMonsters();
        s.Hero.isDead = heroDead;
        var ranger = s.Spawn("elfranger", 1000);
        ranger.setAtkRange(range);
        ranger.level = 1;
        ranger.setMinAtk(30);
        s.Host.Step();
        var script = ScriptedMonsters.Script(ranger);
        bool aimed = false;
        s.Watch(66f, () => script.SkillEffect[0]!.ActiveSelf, _ => aimed |= s.Hero.GameObject.Transform.Find("rangerEff") != null);
        Assert.Equal(aims, aimed);
        Assert.Equal(shoots ? 1 : 0, BattleStats.Get("monster_casts"));
    }
}
