using System.Globalization;

namespace HeroGuard.Roster.Items;

/// <summary>The value texts of the item detail panel's bonus rows and set rows.</summary>
public static class ItemDetailTexts
{
    /// <summary>Bonus rows, in panel order.</summary>
    public enum Bonus { Damage, AtkSpeed, AtkRange, CritRate, CritChance, Armor, Hp, MoveSpeed, Cooltime, MagicDmg, Stun }

    /// <summary>Set rows after the header, in panel order (row 1 is damage).</summary>
    public enum SetBonus { Header, Damage, MagicDmg, Armor, Hp, AtkSpeed, AtkRange, CritRate, CritChance, MoveSpeed, Cooltime }

    /// <summary>A value in its shortest form: 10, 0.5, 0.05. Critical damage (a multiplier) is written as a percent like damage: 0.15 is 15%.</summary>
    public static string Value(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text of a bonus row, or null when the value is 0 (the row stays hidden).</summary>
    public static string? BonusText(Bonus row, float value)
    {
        string v = Value(value);
        if (v == "0") return null;
        return row switch
        {
            Bonus.Cooltime => string.Format(CultureInfo.InvariantCulture, "-{0}%", Percent(value)),
            Bonus.Damage or Bonus.Hp or Bonus.Stun or Bonus.CritChance => string.Format(CultureInfo.InvariantCulture, "{0}%", v),
            Bonus.CritRate => string.Format(CultureInfo.InvariantCulture, "{0}%", Value(MathF.Round(value * 100f, 1))),
            Bonus.MagicDmg => string.Format(CultureInfo.InvariantCulture, "{0}%", (int)value * 100),
            _ => v,
        };
    }

    /// <summary>The text of a set row for n pieces, or null when the value is 0.</summary>
    public static string? SetText(SetBonus row, float value, int n)
    {
        string v = Value(value);
        if (v == "0") return null;
        return row switch
        {
            SetBonus.Cooltime => string.Format(CultureInfo.InvariantCulture, "[{0} SET] -{1}%", n, Percent(value)),
            SetBonus.Damage or SetBonus.Hp or SetBonus.CritChance => string.Format(CultureInfo.InvariantCulture, "[{0} SET] {1}%", n, v),
            SetBonus.CritRate => string.Format(CultureInfo.InvariantCulture, "[{0} SET] {1}%", n, Value(MathF.Round(value * 100f, 1))),
            SetBonus.MagicDmg => string.Format(CultureInfo.InvariantCulture, "[{0} SET] {1}%", n, (int)value * 100),
            _ => string.Format(CultureInfo.InvariantCulture, "[{0} SET] {1}", n, v),
        };
    }

    /// <summary>A fraction as a whole percent, truncated in single precision: 0.1 is 10.</summary>
    private static int Percent(float value) => (int)(float)(value * 100f);

    /// <summary>The localised captions of the bonus rows and of the set rows (the header first).</summary>
    public static readonly string[] BonusCaptions =
    {
        "item_dmg", "item_atkspeed", "item_atkrange", "item_critrate", "item_critchance", "item_armor", "item_hp",
        "item_movespeed", "item_cooltime", "item_magic", "item_stun",
    };

    public static readonly string[] SetCaptions =
    {
        "item_setbonus", "item_dmg", "item_magic", "item_armor", "item_hp", "item_atkspeed", "item_atkrange",
        "item_critrate", "item_critchance", "item_movespeed", "item_cooltime",
    };
}
