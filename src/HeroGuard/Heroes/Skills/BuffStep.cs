using System.Runtime.CompilerServices;

namespace HeroGuard.Heroes.Skills;

/// <summary>One change a caster buff makes on its caster at the start, and how its end takes it back.</summary>
public sealed record BuffStep(Action<BuffSkill, HeroControl> Start, Action<BuffSkill, HeroControl> End)
{
    /// <summary>A change made with sign +1 at the start and −1 at the end.</summary>
    public static BuffStep Signed(Action<BuffSkill, HeroControl, float> change) =>
        new((b, h) => change(b, h, 1f), (b, h) => change(b, h, -1f));

    public static readonly BuffStep AtkPercent = Signed((b, h, s) => h.atkPercent += s * b.atk);
    public static readonly BuffStep AtkSpeedPercentDown = Signed((b, h, s) => h.atkSpeedPercent -= s * b.atkSpeed);
    public static readonly BuffStep AdditionAtkSpeedDown = Signed((b, h, s) => h.additionAtkSpeed -= s * b.atkSpeed);
    public static readonly BuffStep AdditionMoveSpeed = Signed((b, h, s) => h.additionMoveSpeed += s * b.moveSpeed);
    public static readonly BuffStep AdditionAtk = Signed((b, h, s) => h.additionAtk += (int)s * b.atk);
    public static readonly BuffStep AdditionAtkRange = Signed((b, h, s) => h.ChangeAtkRange(s * b.atkRange, 0f));
    public static readonly BuffStep AtkRangePercent = Signed((b, h, s) => h.ChangeAtkRange(0f, s * b.atkRange));
    public static readonly BuffStep Critical = Signed((b, h, s) => h.addCritical(s * b.critical));
    public static readonly BuffStep CriticalChance = Signed((b, h, s) => h.addCriticalChance(s * b.criticalChance));
    public static readonly BuffStep CriticalChanceByCritical = Signed((b, h, s) => h.addCriticalChance(s * b.critical));
    public static readonly BuffStep Armor = Signed((b, h, s) => h.addArmor(s * b.armor));
    public static readonly BuffStep Target = Signed((b, h, s) => h.addTarget((int)s * b.hp));
    public static readonly BuffStep HpPercent = Signed((b, h, s) => h.ChangeHpPercent(s * b.hp));
    public static readonly BuffStep FixedFasterShot = Signed((_, h, s) => h.additionAtkSpeed -= s * 3.0f);
    public static readonly BuffStep PassiveEffectRate = Signed((b, h, s) => { if (h.mPassive != null) h.mPassive.effectRate += s * b.atkSpeed; });
    public static readonly BuffStep PassiveSwordSpeed = Signed((_, h, s) => { if (h.mPassive != null) h.mPassive.atkSpeed += s * 80f; });

    /// <summary>
    /// The start's heal: the buff's hp in percent of the base hp (a percent share, worked out in double precision
    /// so that round percentages come out whole).
    /// </summary>
    public static readonly BuffStep HealPercentOfBase = new(
        (b, h) => h.healToHero((int)(b.hp * 0.01 * h.oriHp), true), (_, _) => { });

    /// <summary>The greedy stance's animation layers; the end sets the usual ones whatever they were.</summary>
    public static readonly BuffStep GreedyLayers = new(
        (_, h) => SetLayers(h, (1, 0f), (3, 0f), (4, 1f)),
        (_, h) => SetLayers(h, (1, 1f), (3, 1f), (4, 0f)));

    public static void SetLayers(HeroControl h, params (int Layer, float Weight)[] weights)
    {
        foreach (var (layer, weight) in weights) h.mAnimator?.SetLayerWeight(layer, weight);
    }

    private static readonly ConditionalWeakTable<PassiveControl, VampireHold> VampireHolds = new();

    /// <summary>
    /// Every hit of the caster heals the whole party while any blood gift runs; the passive's own kind comes back
    /// when the last one ends.
    /// </summary>
    public static readonly BuffStep PartyVampire = new(
        (_, h) => { if (h.mPassive is { } p) VampireHolds.GetOrCreateValue(p).Take(p); },
        (_, h) => { if (h.mPassive is { } p && VampireHolds.TryGetValue(p, out var hold)) hold.Give(p); });

    private sealed class VampireHold
    {
        private int _count;
        private string _found = "";

        public void Take(PassiveControl p)
        {
            if (_count++ == 0) _found = p.type;
            p.type = "vampireall";
        }

        public void Give(PassiveControl p)
        {
            if (_count == 0) return;
            if (--_count == 0) p.type = _found;
        }
    }
}
