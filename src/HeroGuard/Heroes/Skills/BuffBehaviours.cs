using System.Collections;
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using static HeroGuard.Heroes.Skills.BuffStep;

namespace HeroGuard.Heroes.Skills;

/// <summary>The effect of every buff skill, by skill name, started when the buff object starts.</summary>
public static class BuffBehaviours
{
    private static readonly Dictionary<string, Action<BuffSkill>> ByName = new(StringComparer.Ordinal)
    {
        ["PowerOfArcher"] = Caster(AdditionAtkSpeedDown, AdditionAtkRange, AdditionMoveSpeed, AdditionAtk),
        ["LionRage"] = Caster(AtkPercent, AtkSpeedPercentDown, AdditionAtkRange, Critical),
        ["UlmasPower"] = Caster(AtkPercent, PassiveEffectRate, HpPercent, HealPercentOfBase, Armor),
        ["GarimacRage"] = Caster(AtkPercent, HpPercent, HealPercentOfBase),
        ["GarimacFury"] = Caster(AtkPercent, AtkSpeedPercentDown, AtkRangePercent, Target),
        ["StarBless"] = Caster(AtkPercent, AtkSpeedPercentDown, AtkRangePercent),
        ["HunterMaster"] = Caster(Critical, CriticalChance),
        ["TessWants"] = Caster(AtkPercent, AtkSpeedPercentDown, AdditionAtkRange, CriticalChance),
        ["BloodGive"] = Caster(AtkPercent, CriticalChanceByCritical, PartyVampire),
        ["BloodFury"] = Caster(AtkSpeedPercentDown, Target),
        ["JhawkMultiShot"] = Caster(AtkPercent, Target),
        ["FasterShoot"] = Caster(AtkPercent, FixedFasterShot),
        ["Greedy"] = Caster(AtkSpeedPercentDown, AdditionMoveSpeed, Target, GreedyLayers),
        ["SwordGod"] = Caster(AtkSpeedPercentDown, PassiveSwordSpeed),
        ["BloodOfFirst"] = Caster(AtkPercent, AtkSpeedPercentDown, AdditionAtkRange),
        ["GambleJoker"] = b => b.StartRoutine(GambleJoker(b), "GambleJoker"),
        ["SiegeMode"] = b => b.Invoke(b.SiegeMode, 0.5f),
        ["WaterSheild"] = Party(PartyBuffs.WaterSheild),
        ["FlowerBuff"] = Party(PartyBuffs.FlowerBuff),
        ["GoliathBless"] = Party(PartyBuffs.GoliathBless),
        ["FireCatSpray"] = b => Spray(b, new Vector3(0.13f, -0.16f, 0f)),
        ["RainbowBeam"] = b => Spray(b, new Vector3(0.05f, -0.1f, 0f)),
        ["KnifeBarrier"] = Field,
        ["LifeDrain"] = Field,
        ["ThunderGod"] = b =>
        {
            Field(b);
            b.StartRoutine(ThunderGod(b), "ThunderGod");
        },
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool Has(string skillName) => ByName.ContainsKey(skillName);

    /// <summary>The effect of a buff name; none for a name without one.</summary>
    public static Action<BuffSkill>? For(string skillName) => ByName.TryGetValue(skillName, out var b) ? b : null;

    /// <summary>A timed caster buff: its changes in order, the 1 s duration timer, then each change taken back.</summary>
    private static Action<BuffSkill> Caster(params BuffStep[] steps) => b => b.StartRoutine(TimedCaster(b, steps), b.skillName);

    private static IEnumerator TimedCaster(BuffSkill b, BuffStep[] steps)
    {
        var hero = b.mHero;
        if (hero == null) yield break;
        b.Give(hero, () => { foreach (var s in steps) s.Start(b, hero); }, () => { foreach (var s in steps) s.End(b, hero); });
        yield return b.StartDuration(1f);
        b.TakeBackFromLiving();
    }

    private static Action<BuffSkill> Party(PartyBuff kind) => b => b.StartRoutine(PartyBuffs.Run(b, kind), b.skillName);

    /// <summary>A spray in front of the caster, who stops its attacks and swings throughout.</summary>
    private static void Spray(BuffSkill b, Vector3 at)
    {
        b.Transform.LocalPosition = at;
        b.Transform.LocalScale = Vector3.One;
        b.mHero?.findEnemy?.StopRoutine("FindTargetMonsterAttack");
        b.StartVibe(true);
        b.StartDuration(0.1f);
    }

    /// <summary>A field around the caster.</summary>
    private static void Field(BuffSkill b)
    {
        b.Transform.LocalScale = Vector3.One;
        b.StartVibe(false);
        b.StartDuration(0.1f);
    }

    /// <summary>Every 0.1 s a fresh flat attack bonus of 2 to atk − 1 times the base attack, held for that step.</summary>
    private static IEnumerator GambleJoker(BuffSkill b)
    {
        var hero = b.mHero;
        b.OverCaster();
        float count = 0.1f;
        while (hero != null && count < b.duration)
        {
            int k = GameRandom.Range(2, Math.Max(b.atk, 2));
            int bonus = k * hero.oriAtk;
            b.Give(hero, () => hero.additionAtk += bonus, () => hero.additionAtk -= bonus);
            yield return Wait.Seconds(0.1f);
            b.TakeBackFromLiving();
            count += 0.1f;
        }
        Component.Destroy(b.GameObject, 0.1f);
    }

    /// <summary>The thunder god's stance: attack percent and its layers for the buff's time.</summary>
    private static IEnumerator ThunderGod(BuffSkill b)
    {
        var hero = b.mHero;
        if (hero == null) yield break;
        hero.mAnimator?.SetTrigger("begin");
        b.Give(hero, () => hero.atkPercent += b.hp, () =>
        {
            hero.atkPercent -= b.hp;
            SetLayers(hero, (1, 1f), (3, 1f), (4, 0f));
        });
        yield return Wait.Seconds(0.8f);
        SetLayers(hero, (1, 0f), (2, 0f), (4, 1f));
        yield return b.StartDuration(1f);
        b.TakeBackFromLiving();
    }

    /// <summary>A number as a label shows it: its shortest general form.</summary>
    public static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
