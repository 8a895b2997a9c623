/*
 * Checks the passive skills in three places: PassiveControl on a hero unit, AttackControl for the
 * shots a passive rides on, and HeroPassiveSkill on a hero card. The table-driven tests write
 * starting values as "field=value" text, run the passive by its name and compare the fields named
 * in the expectations. Assign, Expectations, Parse and Field do this through reflection, so the
 * field names in the rows must match public fields of the classes exactly. Results are compared
 * without a tolerance there, because the truncation in single precision is part of what is
 * checked.
 */
using System.Globalization;
using System.Reflection;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

/// <summary>The passives at start on a hero unit, the swordmaster's charge, and the same passives on a hero card.</summary>
public class PassiveTests
{
    // Each case: the passive run at start, the passive's values, the hero's values, then what must hold after.
    // Assignments and expectations are "field=value" on the passive ("p.") or the hero ("h.").
    [Theory]
    [InlineData("LionNail", "atk=20 critical=0.5", "oriAtk=150 critical=1.5", "h.oriAtk=179 h.atk=179 h.critical=2")] // 29.999998 in float
    [InlineData("LionNail", "atk=20 critical=0.5", "oriAtk=149 critical=1.5", "h.oriAtk=178 h.atk=178")]
    [InlineData("CriticalPassive", "atk=10 criticalChance=5", "oriAtk=100 criticalChance=2", "h.atk=109 h.criticalChance=7")] // 10 x 0.01 is just below 0.1
    [InlineData("UlmaPassive", "atk=10", "oriAtk=100", "h.oriAtk=109 h.atk=109")]
    [InlineData("legend_SwordMaster", "atk=20", "oriAtk=100", "h.atk=119")]
    [InlineData("Vampire", "atk=50 moveSpeed=10 atkSpeed=10", "oriAtk=100 atkSpeed=1", "h.atk=109 h.atkSpeed=0.9")] // battle reads movespeed
    [InlineData("legend_vamp", "atkSpeed=20", "oriAtk=100 atkSpeed=1", "h.atk=0 h.atkSpeed=0.8")]
    [InlineData("MultiShot", "atk=4", "target=1", "h.target=1")]
    [InlineData("MultiShot", "atk=12", "target=1", "h.target=3")]
    [InlineData("GoldMe", "atk=7", "level=19", "p.atk=1")]
    [InlineData("GoldMe", "atk=7", "level=20", "p.atk=2")]
    [InlineData("GoldMe", "atk=7", "level=40", "p.atk=3")]
    [InlineData("ArmorAttack", "armor=10 moveSpeed=1", "", "p.moveSpeed=1")]
    [InlineData("ArmorAttack", "armor=12 moveSpeed=1", "", "p.moveSpeed=2")]
    [InlineData("legend_goliath", "armor=3", "oriArmor=5", "h.armor=8 h.oriArmor=8")] // outside a battle: the own hero
    [InlineData("FireAttack", "atk=8", "oriAtk=100 atk=100", "h.atk=100 p.atk=8")]   // acts only on hit
    [InlineData("NoSuchPassive", "atk=8", "oriAtk=100 atk=100", "h.atk=100")]
    public void PassivesChangeTheHeroOnceAtStart(string passive, string values, string hero, string expected)
    {
        new HeadlessHost();
        var obj = new GameObject("hero");
        // Inactive before the components are added, so no start step runs on its own and the
        // passive acts once, through the message below.
        obj.SetActive(false);
        var unit = obj.AddComponent<HeroControl>();
        var control = obj.AddComponent<PassiveControl>();
        control.heroInfo = unit;
        control.skillName = passive;
        Assign(control, values);
        Assign(unit, hero);
        // The passive's name is also the name of the method to run. NoSuchPassive has none, and
        // the hero must then stay unchanged.
        obj.SendMessage(passive);
        // A field the row never set keeps its default: legend_vamp expects h.atk=0 because atk was
        // not given and the passive leaves it alone. GoldMe overwrites its own atk of 7 with 1 +
        // level / 20, so level 19 gives 1 and level 40 gives 3.
        foreach (var (target, field, value) in Expectations(expected))
            Assert.True(Equals(Field(target == "p" ? control : unit, field), value), $"{target}.{field} is {Field(target == "p" ? control : unit, field)}, not {value}");
    }

    [Theory]
    [InlineData("UlmaPassive", 109)] // a start step
    [InlineData("FireAttack", 100)]  // acts only on hit: nothing to run at start, and nothing said about it
    public void APassiveStartingWithItsHeroRunsItsStartStepFromTheTable(string passive, int atk)
    {
        var host = new HeadlessHost();
        var obj = new GameObject("hero");
        // Kept inactive until the hero, the name and the value are set, since the start step reads
        // them when the object wakes.
        obj.SetActive(false);
        var control = obj.AddComponent<PassiveControl>();
        control.heroInfo = new GameObject("card").AddComponent<HeroControl>();
        control.heroInfo.oriAtk = control.heroInfo.atk = 100;
        control.skillName = passive;
        // Raises the passive's attack from 0 to 10, which on a base of 100 adds 9 after
        // truncation.
        control.plusAtk(10);
        obj.SetActive(true);
        host.Step();
        Assert.Equal(atk, control.heroInfo.atk);
        // A passive without a start step is a normal case and must not be reported in the log as
        // unknown.
        Assert.DoesNotContain(Log.RecentLines, line => line.Contains("Unknown", StringComparison.Ordinal));
    }

    [Fact]
    public void LevelStepsGrowEveryValueByTheLevelTimesItsStep()
    {
        new HeadlessHost();
        var control = new GameObject("p").AddComponent<PassiveControl>();
        control.setInfo("GoldMe", "attack", "gold", 1, 2f, 3, 0.5f, 0f, 1f, 0.1f, 5f, 2f, 1f, 10f);
        control.setLvUpInfo(1, 2, 0.5f, 0.01f, 0f, 0.01f, 0.25f, 0f, 0.1f, 0.2f, 0.5f);
        // Adds 25 times the step to the starting value: attack 1 + 25 x 1 = 26, hp 3 + 25 x 2 =
        // 53, armour 2 + 25 x 0.5 = 14.5, critical chance 5 + 25 x 0.25 = 11.25.
        control.skillLevelUp(25); // a level-30 hero with 5 over levels
        Assert.Equal(26, control.getAtk());
        Assert.Equal(53, control.getHp());
        Assert.Equal(14.5f, control.getArmor());
        Assert.Equal(11.25f, control.criticalChance);
        Assert.Equal(4.5f, control.getDuration(), 4);
        Assert.Equal(22.5f, control.geteffectRate());
    }

    [Fact]
    public void TheSwordmasterRidesOnEveryThirdShot()
    {
        new HeadlessHost();
        var obj = new GameObject("hero");
        obj.SetActive(false);
        var unit = obj.AddComponent<HeroControl>();
        var control = obj.AddComponent<PassiveControl>();
        unit.mPassive = control;
        // The last argument is the effect rate, here the number of shots from one charged shot to
        // the next.
        control.setInfo("legend_SwordMaster", "attack", "swordmaster", 20, 5f, 0, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 3f);
        var rode = new List<bool>();
        // Seven shots cover two full rounds and the start of a third, so a counter that did not
        // begin again would show.
        for (int shot = 0; shot < 7; shot++)
        {
            var attack = new GameObject("shot").AddComponent<AttackControl>();
            unit.setPassvieAttack(attack.GameObject);
            rode.Add(attack.passive == control);
        }
        Assert.Equal(new[] { false, false, true, false, false, true, false }, rode);
    }

    // The card's passive: the card attack step matches the battle's (LionNail 150 gives 179 on both sides).
    [Theory]
    [InlineData("LionNail", "atk=20 critical=0.5", "atk=150 critical=1.5", "c.atk=179 c.critical=2")]
    [InlineData("CriticalPassive", "atk=10 cri_chance=5", "atk=100 cri_chance=2", "c.atk=109 c.cri_chance=7")]
    [InlineData("UlmaPassive", "atk=10", "atk=149", "c.atk=163")]
    [InlineData("legend_SwordMaster", "atk=20", "atk=100", "c.atk=119")]
    [InlineData("Vampire", "atk=50 atkspeed=10", "atk=100 atkspeed=1", "c.atk=150 c.atkspeed=0.9")] // the card reads atk
    [InlineData("legend_vamp", "atkspeed=20", "atk=100 atkspeed=1", "c.atk=100 c.atkspeed=0.8")]
    [InlineData("MultiShot", "atk=4", "target=1", "c.target=1")]
    [InlineData("MultiShot", "atk=12", "target=1", "c.target=3")]
    [InlineData("legend_goliath", "armor=3", "armor=5", "c.armor=8")]
    [InlineData("GoldMe", "atk=7", "atk=100", "s.atk=2 c.atk=100")]
    [InlineData("ArmorAttack", "armor=12", "armor=5", "s.movespeed=1 c.armor=5")]
    [InlineData("FireAttack", "atk=8", "atk=100", "c.atk=100")]
    public void ACardShowsThePassiveOnItsStats(string passive, string values, string card, string expected)
    {
        // Level 25 matters for GoldMe, which gives 1 + 25 / 20 = 2 in whole numbers. No growth
        // steps are set, so the other passives work with the values from the row.
        var skill = new HeroPassiveSkill { name = passive, herlv = 25 };
        Assign(skill.stat, values);
        var stats = new HeroStat();
        // The card keeps no separate base attack, so a passive works on atk itself: UlmaPassive
        // adds 10 % of 149, 14.9, cut to 163.
        Assign(stats, card);
        skill.setPassiveSkill(stats);
        foreach (var (target, field, value) in Expectations(expected))
        {
            object owner = target == "s" ? skill.stat : stats;
            Assert.True(Equals(Field(owner, field), value), $"{target}.{field} is {Field(owner, field)}, not {value}");
        }
    }

    [Fact]
    public void ACardGrowsThePassiveByTheHeroLevel()
    {
        var skill = new HeroPassiveSkill { name = "LionNail", herlv = 10 };
        skill.stat.atk = 20;
        skill.up_stat.atk = 1;
        skill.up_stat.critical = 0.01f;
        skill.up_sStat.duration = 0.5f;
        // Grows by level times step from the starting value: attack 20 + 10 x 1 = 30, while
        // critical and duration start at 0 and reach 0.1 and 5.
        skill.skillLevelUp();
        Assert.Equal(30, skill.stat.atk);
        Assert.Equal(0.1f, skill.stat.critical, 5);
        Assert.Equal(5f, skill.sStat.duration);
    }

    private static void Assign(object target, string assignments)
    {
        // Reflection widens an int into a float field by itself but refuses a float for an int
        // field, hence the cast, which cuts off the fraction.
        foreach (var (_, field, value) in Parse(assignments, prefixed: false))
            FieldInfo(target, field).SetValue(target, value is float f && FieldInfo(target, field).FieldType == typeof(int) ? (int)f : value);
    }

    private static IEnumerable<(string Target, string Field, object Value)> Expectations(string text) => Parse(text, prefixed: true);

    /// <summary>
    /// Splits "h.atk=109" into h, atk and 109. Empty text yields nothing, which the ArmorAttack
    /// rows use for a hero without set values. The work is done while the caller enumerates, so a
    /// malformed part throws there.
    /// </summary>
    private static IEnumerable<(string, string, object)> Parse(string text, bool prefixed)
    {
        foreach (var part in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, raw) = (part[..part.IndexOf('=')], part[(part.IndexOf('=') + 1)..]);
            // The name is already cut off at the equals sign, so the dot found here is the
            // prefix's and never a decimal point.
            string target = prefixed ? name[..name.IndexOf('.')] : "";
            string field = prefixed ? name[(name.IndexOf('.') + 1)..] : name;
            // A dot in the number makes it a float, otherwise it is an int. Expect whole floats as
            // "2", not "2.0", because Field returns them as int.
            object value = raw.Contains('.') ? (object)float.Parse(raw, CultureInfo.InvariantCulture) : int.Parse(raw, CultureInfo.InvariantCulture);
            yield return (target, field, value);
        }
    }

    /// <summary>
    /// Throws on an unknown name, so a misspelt field in a row fails the test instead of being
    /// passed over.
    /// </summary>
    private static FieldInfo FieldInfo(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public) ?? throw new ArgumentException(name);

    // Expectations are compared in the field's own type, so "2" matches a float 2 and an int 2.
    private static object Field(object owner, string name)
    {
        var value = FieldInfo(owner, name).GetValue(owner)!;
        // A float 179 becomes the int 179 and equals the parsed value; 0.9 stays a float and must
        // match exactly.
        return value is float f && MathF.Round(f) == f ? (int)f : value;
    }
}
