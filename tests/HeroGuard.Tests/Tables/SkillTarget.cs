/*
 * Records what the table readers pass to a passive or to a shoot, field or buff skill. The setInfo
 * and setLvUpInfo overloads differ in their parameter lists, and all of them end in one of two
 * texts, Info or LvUp, built by Join. A later call overwrites the earlier text, so a test sees
 * only the last one.
 */
using System.Globalization;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

/// <summary>Stands in for a passive or a skill object: keeps the arguments of each call as one text.</summary>
public sealed class SkillTarget : IPassiveTableTarget, IShootSkillTarget, IFieldSkillTarget, IBuffSkillTarget
{
    public string? Info { get; private set; }
    public string? LvUp { get; private set; }

    /// <summary>
    /// Invariant culture keeps 1.5 from becoming "1,5" on some machines. A null value becomes an
    /// empty text, which leaves two spaces in a row.
    /// </summary>
    private static string Join(params object[] values) =>
        string.Join(" ", values.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture)));

    public void setInfo(string skillName, string pType, string type, int atk, float armor, int hp, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range, float effect_rate) =>
        Info = Join(skillName, pType, type, atk, armor, hp, atkSpeed, atkRange, moveSpeed, cri, criticalChance, dur, range, effect_rate);

    /// <summary>
    /// Here hp comes before armor, the reverse of setInfo, so expected texts for the two calls need
    /// different orders.
    /// </summary>
    public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur, float moveSpeed, float effectRate) =>
        LvUp = Join(atk, hp, armor, atkSpeed, atkRange, cri, criChance, range, dur, moveSpeed, effectRate);

    /// <summary>
    /// The text "Slash 11 20 1.5 30 3 6" therefore means min 11, max 20, dur 1.5, slow 30, range 3
    /// and shootSpeed 6.
    /// </summary>
    public void setInfo(string tag, int min, int max, float dur, float slow, float range, float shootSpeed) =>
        Info = Join(tag, min, max, dur, slow, range, shootSpeed);

    public void setLvUpInfo(int min, int max, float dur, float slow, float range, float shootSpeed) =>
        LvUp = Join(min, max, dur, slow, range, shootSpeed);

    public void setInfo(string name, string tag, int min, int max, float dur, float slow, float range) =>
        Info = Join(name, tag, min, max, dur, slow, range);

    public void setLvUpInfo(int min, int max, float dur, float slow, float range) =>
        LvUp = Join(min, max, dur, slow, range);

    public void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range) =>
        Info = Join(skillName, tag, atk, armor, hp, hpRegen, atkSpeed, atkRange, moveSpeed, cri, criticalChance, dur, range);

    public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur) =>
        LvUp = Join(atk, hp, armor, atkSpeed, atkRange, cri, criChance, range, dur);
}
