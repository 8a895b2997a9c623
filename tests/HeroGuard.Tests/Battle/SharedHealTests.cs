/*
 * Checks the healing and armour that monsters give each other: the heal aura shared by the whole
 * field, the gifts of a dying monster, and a monster that heals itself. The aura amounts are
 * summed in MonsterShareSkillController.instance, whose healStarted tells whether the heal loop
 * runs. Amounts come from the epic rows of the test monster table in ScriptedMonsters, so a change
 * there changes the numbers expected here. After a spawn the tests step the host one frame before
 * they read the shared state or kill the monster.
 */
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;

namespace HeroGuard.Tests.Battle;

public class SharedHealTests
{
    /// <summary>How a heal aura's monster leaves the field: killed, or its object removed (a lost floor's clean-up, a repeat).</summary>
    public enum Leaving { Killed, Removed }

    /// <summary>
    /// Destroy takes the object away without calling killSelf, so the aura must also be withdrawn
    /// on plain removal.
    /// </summary>
    private static void Leave(MonsterControl unit, Leaving how)
    {
        if (how == Leaving.Killed) unit.killSelf();
        else GameObject.Destroy(unit.GameObject);
    }

    /// <summary>The hp a wounded monster gains at each heal tick over that many seconds.</summary>
    private static List<long> Gains(ScriptedMonsters s, MonsterControl wounded, float seconds)
    {
        var seen = s.Watch(seconds, wounded.getHp);
        var gains = new List<long>();
        // Minus one means no reading yet. The first change only sets the base: hp seen as 510,
        // 1010, 1510 gives two gains of 500.
        long last = -1;
        foreach (var (_, hp) in seen)
        {
            if (last >= 0) gains.Add(hp - last);
            last = hp;
        }
        return gains;
    }

    [Theory]
    [InlineData(Leaving.Killed)]
    [InlineData(Leaving.Removed)]
    public void TheSharedHealIsTheSumOfTheAurasOnTheField(Leaving how)
    {
        using var s = new ScriptedMonsters();
        var wounded = s.Spawn("slime", 1_000_000);
        // Starting at 10 of a million leaves room for every heal, so the cap cannot shorten a
        // gain.
        wounded.setHp(10);
        var first = s.Spawn("deathskeleton");
        var second = s.Spawn("priest_skeleton");
        s.Host.Step();
        var shared = MonsterShareSkillController.instance!;
        // The rows give 300 for deathskeleton and 200 for priest_skeleton.
        Assert.Equal(500, shared.HealMob);
        Assert.All(Gains(s, wounded, 3.5f), g => Assert.Equal(500, g));

        Leave(first, how);
        s.Seconds(0.5f);
        Assert.Equal(200, shared.HealMob);
        Assert.All(Gains(s, wounded, 3f), g => Assert.Equal(200, g));

        Leave(second, how);
        s.Seconds(1.5f);
        Assert.Equal(0, shared.HealMob);
        Assert.False(shared.healStarted);
        long still = wounded.getHp();
        s.Seconds(2f);
        Assert.Equal(still, wounded.getHp());

        // A new aura must start the loop again after it has stopped, with its own 300 and nothing
        // left from the earlier ones.
        s.Spawn("deathskeleton");
        s.Host.Step();
        Assert.True(shared.healStarted);
        Assert.Equal(300, shared.HealMob);
    }

    [Fact]
    public void AnAuraWhoseEpicValueDoesNotReadAddsNothing()
    {
        using var s = new ScriptedMonsters();
        s.Spawn("regen_devil");
        s.Host.Step();
        // The row's addhp is the text "oops", which counts as 0 and does not start the loop.
        Assert.Equal(0, MonsterShareSkillController.instance!.HealMob);
        Assert.False(MonsterShareSkillController.instance.healStarted);
    }

    /// <summary>The death heal and death armour scripts, run by their own ids or started by another's, read their own row.</summary>
    [Theory]
    [InlineData("treeman", 40L, 0f)]
    [InlineData("cursed_farmerorc_heal", 25L, 0f)]
    [InlineData("mudman", 0L, 1.5f)]
    [InlineData("armor_devil", 0L, 2f)]
    public void ADyingMonsterHealsOrArmoursTheLiving(string id, long heal, float armor)
    {
        using var s = new ScriptedMonsters();
        var wounded = s.Spawn("slime", 1000);
        wounded.setHp(980);
        var whole = s.Spawn("slime", 1000);
        var dead = s.Spawn("slime", 1000);
        // Hp is set to zero without a kill, so this monster is still on the field and must be
        // passed over by both heal and armour.
        dead.setHp(0);
        var unit = s.Spawn(id);
        s.Host.Step();
        unit.killSelf();
        s.Seconds(1.1f);
        // Heals stop at the initial hp: 980 + 40 and 980 + 25 both end at 1000, while the armour
        // rows leave 980.
        Assert.Equal(System.Math.Min(1000, 980 + heal), wounded.getHp());
        Assert.Equal(1000, whole.getHp());
        Assert.Equal(0, dead.getHp());
        Assert.Equal(armor, wounded.getArmor());
        Assert.Equal(0f, dead.getArmor());
    }

    [Fact]
    public void TheVampireSkeletonHealsItselfFourTimesAfterItsBite()
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("vampskeleton", 1000);
        unit.setHp(100);
        var seen = s.Watch(95f, unit.getHp);
        // The row's addhp of 0.05 is a share of the initial hp: 0.05 x 1000 = 50 for each heal,
        // from 100 up to 300.
        Assert.Equal(new long[] { 150, 200, 250, 300 }, seen.Select(x => x.Value).ToArray());
        // Four heals have three gaps of about one second.
        Assert.InRange(seen[3].At - seen[0].At, 2.9, 3.2);
        Assert.Equal(1, BattleStats.Get("monster_casts"));
    }
}
