/*
 * Checks that certain bosses change at low health only past stage 100 or 200, by running each on
 * the last stage without the change and the first stage with it. One shared script lowers the
 * boss's health and waits, and a switch then looks for that boss's own sign of change.
 */
namespace HeroGuard.Tests.Battle.Bosses;

public class BossStageGateTests
{
    [Theory]
    [InlineData("boss_druid", 100, false)]
    [InlineData("boss_druid", 101, true)]
    [InlineData("boss_realskeletonking", 100, false)]
    [InlineData("boss_realskeletonking", 101, true)]
    [InlineData("boss_babydevil", 100, false)]
    [InlineData("boss_babydevil", 101, true)]
    [InlineData("boss_masterdevil", 200, false)]
    [InlineData("boss_masterdevil", 201, true)]
    [InlineData("boss_dark_blacklion", 200, false)]
    [InlineData("boss_dark_blacklion", 201, true)]
    public void LateStagesUnlockTheHalfHealthChange(string id, int stage, bool changes)
    {
        using var b = new BossBattle();
        b.Start(stage);
        var boss = b.Boss(id, hp: 100_000, minAtk: 100, maxAtk: 200, atkSpeed: 2.5f);
        var unit = boss.mMonster!;
        boss.skillTime.Clear();
        // Slots of 500 seconds keep the ordinary skills out of the run.
        boss.skillTime.AddRange([500, 500]);
        b.Run(1f);
        // Below a third of the hp within the first pass's 10 s wait.
        unit.setHp(20_000);
        // The baby devil's change comes with its death, when a boss_masterdevil takes its place.
        if (id == "boss_babydevil") unit.killSelf();
        b.Run(45f);
        bool changed = id switch
        {
            "boss_druid" => unit.getAtkSpeed() == 0.1f || unit.physic_immune,
            "boss_realskeletonking" => b.MonstersNamed("darkknight") == 5,
            "boss_babydevil" => b.MonstersNamed("boss_masterdevil") == 1,
            "boss_masterdevil" => unit.getAtkSpeed() == 0.1f,
            _ => unit.getAtkSpeed() == 0.1f && unit.getMinAtk() == 200 && unit.getMaxAtk() == 400 && boss.Effect(0)!.ActiveSelf,
        };
        Assert.Equal(changes, changed);
    }
}
