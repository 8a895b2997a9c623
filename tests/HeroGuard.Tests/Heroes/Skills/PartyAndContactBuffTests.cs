/*
 * Covers buffs that reach beyond the caster's own stats: those shared with the whole party and
 * those that act on monsters they touch. CastParty and Party set up the shared kind, and State
 * takes the snapshot that is compared before, during and after a buff. The contact tests call
 * OnTriggerEnter2D by hand after the buff has started, then read the monster's lost hp, its flags
 * or the heroes' hp. Several tests hinge on the gap between a buff's end and the later removal of
 * its object.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Heroes.Skills.SkillBench;

namespace HeroGuard.Tests.Heroes.Skills;

public class PartyAndContactBuffTests
{
    private static (float Armor, float AtkPercent, float AtkSpeedPercent, int TotalHp) State(HeroControl h) =>
        (h.armor, h.atkPercent, h.atkSpeedPercent, h.totalHp);

    /// <summary>
    /// The 1200 is the 1,000 base plus 20 percent, taken from the buff's attack value of 20.
    /// </summary>
    public static TheoryData<string, float, float, float, int> PartyBuffs => new()
    {
        // name, armor, atk %, atk speed % and maximum hp a living hero carries while the buff runs
        { "WaterSheild", 10f + 5f, 20f, 0f, 1000 },
        { "FlowerBuff", 10f + 5f, 0f, 0f, 1200 },
        { "GoliathBless", 10f + 5f, 20f, -8f, 1000 }, // armor 50 % of the base armor 10
    };

    private static BuffSkill CastParty(SkillBench b, string name, HeroControl caster, float duration) => b.Buff(name, caster, x =>
    {
        x.duration = duration;
        x.atk = 20;
        // GoliathBless reads armor as a percentage, the others as a flat amount. 50 % of 10 and a
        // flat 5 both give 15.
        x.armor = name == "GoliathBless" ? 50f : 5f;
        x.atkSpeed = 8f;
    });

    private static HeroControl[] Party(SkillBench b)
    {
        var party = Enumerable.Range(0, 4).Select(i => b.Hero(at: new Vector3(-1.5f + i, -1f, 0f))).ToArray();
        // The base armor is set along with the current one, because a percentage buff works from
        // the base.
        foreach (var h in party) h.oriArmor = h.armor = 10f;
        return party;
    }

    [Theory]
    [MemberData(nameof(PartyBuffs))]
    public void APartyBuffSkipsTheDeadAndGivesEveryHeroItsShareBackAlsoOneThatDiesMeanwhile(string name, float armor,
        float atkPercent, float atkSpeedPercent, int totalHp)
    {
        using var b = new SkillBench();
        var party = Party(b);
        party[3].isDead = true;
        party[3].hp = 0;
        var before = party.Select(State).ToArray();
        CastParty(b, name, party[0], 4f);
        b.F.RunGameSeconds(0.5f);
        foreach (var h in party.Take(3)) Assert.Equal((armor, atkPercent, atkSpeedPercent, totalHp), State(h));
        Assert.Equal(before[3], State(party[3]));
        party[2].isDead = true; // dies during the buff; the end skips it, its share comes back when the object goes
        // Duration 4 gives three waits of 1 s, so at 3.5 s the buff has ended for the living. Its
        // object is still there and goes within the next 0.6 s.
        b.F.RunGameSeconds(3f);
        Assert.Equal(before[0].Armor, party[0].armor);
        Assert.Equal(armor, party[2].armor);
        b.F.RunGameSeconds(0.6f);
        Assert.Equal(before.Select(s => (s.Armor, s.AtkPercent, s.AtkSpeedPercent)),
            party.Select(State).Select(s => (s.Armor, s.AtkPercent, s.AtkSpeedPercent)));
    }

    [Fact]
    public void TwoOverlappingPartyBuffsOfOneNameEachGiveBackTheirOwnShare()
    {
        using var b = new SkillBench();
        var party = Party(b);
        CastParty(b, "WaterSheild", party[0], 3f); // ends 2 s after its start (two 1 s waits)
        b.F.RunGameSeconds(1f);
        CastParty(b, "WaterSheild", party[1], 3f);
        // Now at 2.5 s: the first cast ended at about 2 s and the second lasts until about 3 s. An
        // end that removed more than its own share would leave 10 instead of 15.
        b.F.RunGameSeconds(1.5f);
        Assert.All(party, h => Assert.Equal(15f, h.armor)); // the first ended; the second holds its share on all
        party[3].isDead = true; // dead when the second ends: its share comes back when the object goes
        b.F.RunGameSeconds(0.7f);
        Assert.Equal(new[] { 10f, 10f, 10f, 15f }, party.Select(h => h.armor));
        b.F.RunGameSeconds(0.6f);
        Assert.All(party, h => Assert.Equal((10f, 0f), (h.armor, h.atkPercent)));
    }

    [Fact]
    public void AFireSprayHitsAboutElevenTimesASecondAndStopsTheCastersAttacksForItsTime()
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        var clock = hero.GameObject.AddComponent<FindEnemy>();
        hero.findEnemy = clock;
        // Hero and attack clock refer to each other before the spray is cast, so the spray can
        // reach the hero's attack routine through them.
        clock.heroInfo = hero;
        hero.atkSpeed = 1f;
        var m = b.Monster(at: new Vector3(3f, 3f, 0f));
        var spray = b.Buff("FireCatSpray", hero, x => { x.atk = 50; x.duration = 2f; });
        b.F.Host.Step();
        Assert.False(clock.IsRoutineRunning("FindTargetMonsterAttack"));
        spray.OnTriggerEnter2D(Body(m));
        b.F.RunGameSeconds(1f);
        // About eleven hits of 50 in a second; the range leaves room for hits that fall on frame
        // boundaries.
        Assert.InRange(Lost(m), 50 * 10, 50 * 12);
        Assert.True(m.GetComponent<MonsterDamaged>()!.isFireSpray);
        // At 2.2 s the two-second spray is over and the attacks run again, while the object may
        // need the extra half second below to go.
        b.F.RunGameSeconds(1.2f);
        Assert.True(clock.IsRoutineRunning("FindTargetMonsterAttack"));
        b.F.RunGameSeconds(0.5f);
        Assert.False(spray.Exists());
    }

    [Fact]
    public void ASprayDealsNoDamageOnceItsCasterHasDied()
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        var m = b.Monster(at: new Vector3(3f, 3f, 0f));
        // The long duration leaves the caster's death as what ends the buff here.
        var spray = b.Buff("KnifeBarrier", hero, x => { x.atk = 50; x.duration = 30f; });
        b.F.Host.Step();
        spray.OnTriggerEnter2D(Body(m));
        b.F.RunGameSeconds(1.5f);
        hero.Damaged(1_000_000);
        b.F.Host.Step();
        // Read after the step that handles the death, so later damage would show as a difference.
        long lost = Lost(m);
        b.F.RunGameSeconds(3f);
        Assert.Equal(lost, Lost(m));
        Assert.False(spray.Exists());
        Assert.False(m.GetComponent<MonsterDamaged>()!.isKnifeBarrier);
    }

    [Fact]
    public void LifeDrainHealsEveryLivingHeroByItsShareOfTheDrainEachTickOfEachMonster()
    {
        using var b = new SkillBench();
        var caster = b.Hero();
        var other = b.Hero();
        var dead = b.Hero();
        foreach (var h in new[] { caster, other }) h.hp = 500;
        dead.isDead = true;
        dead.hp = 0;
        var drain = b.Buff("LifeDrain", caster, x => { x.atk = 200; x.armor = 10f; x.duration = 30f; });
        b.F.Host.Step();
        foreach (var m in new[] { b.Monster(at: new Vector3(3f, 3f, 0f)), b.Monster(at: new Vector3(3f, 3f, 0f)) })
            drain.OnTriggerEnter2D(Body(m));
        // 10 % of the 200 drained is 20 for each living hero, caster included, and two monsters
        // make it 40. No time runs after the contacts, so only the first tick counts.
        Assert.Equal((540, 540, 0), (caster.hp, other.hp, dead.hp));
    }

    [Fact]
    public void ThunderGodGivesBackItsAttackBonusEvenWhenItsObjectGoesFirst()
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        // The attack percentage comes from the hp value, so 30 is expected and not the 10 given as
        // attack.
        b.Buff("ThunderGod", hero, x => { x.atk = 10; x.hp = 30; x.duration = 2.2f; });
        b.F.RunGameSeconds(0.5f);
        Assert.Equal(30f, hero.atkPercent);
        b.F.RunGameSeconds(3f);
        Assert.Equal(0f, hero.atkPercent);
    }
}
