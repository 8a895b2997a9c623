using System.Globalization;
using System.Text.RegularExpressions;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>
/// The long text of an active skill at a level: the skill's template from the localisation table, filled with
/// the skill's values in the order its name asks for.
/// </summary>
public partial class SkillDescribtion : Component
{
    public Text? skillDescribe;
    public string curruntLang = "";
    public int skillLv;
    public string q = "";
    public SkillDescribInfo stat = new();
    public SkillDescribInfo up_stat = new();

    private enum V { MinAtk, MaxAtk, Range, Slow, Slow100, Hp, Armor, AtkSpeed, MoveSpeed, Critical, CriticalChance, Duration }

    private static readonly V[] DefaultOrder = { V.MinAtk, V.MaxAtk, V.Range, V.Duration };

    private static readonly Dictionary<string, V[]> Orders = Build(new (string[] Names, V[] Order)[]
    {
        (new[] { "GoliathSmash", "BloodHole", "FireBurst" }, new[] { V.MinAtk, V.MaxAtk, V.Slow, V.Range }),
        (new[] { "JhawkShot", "SwordForce", "AllHeal", "FireBall" }, new[] { V.MinAtk, V.MaxAtk, V.Range }),
        (new[] { "StarStorm" }, new[] { V.MinAtk, V.MaxAtk, V.Duration }),
        (new[] { "NuclearBomb" }, new[] { V.MinAtk, V.MaxAtk, V.Slow100, V.Range }),
        (new[] { "AcidRain", "FireCanon", "TriggerBoomb", "BambooRain", "TotemHeal", "ToxicGass" }, new[] { V.MinAtk, V.MaxAtk, V.Slow, V.Range, V.Duration }),
        (new[] { "IceBall", "BlackBall", "LightFireWall" }, new[] { V.MinAtk, V.MaxAtk, V.Range, V.Slow, V.Duration }),
        (new[] { "SkeletonShoot", "PushiRo", "RockStun", "WildCrush", "MegaCrush" }, new[] { V.MinAtk, V.Slow, V.Range }),
        (new[] { "MeteorStorm", "GambleJoker", "FireCatSpray", "FasterShoot", "KnifeBarrier" }, new[] { V.MinAtk, V.Duration }),
        (new[] { "FireWall", "BloodMagic" }, new[] { V.MinAtk, V.Range, V.Duration }),
        (new[] { "WaterSheild", "FlowerBuff", "LifeDrain" }, new[] { V.MinAtk, V.Armor, V.Duration }),
        (new[] { "JhawkMultiShot", "ThunderGod", "GarimacRage" }, new[] { V.MinAtk, V.Hp, V.Duration }),
        (new[] { "SiegeMode" }, new[] { V.MinAtk, V.Range, V.AtkSpeed }),
        (new[] { "GoliathBless" }, new[] { V.MinAtk, V.Armor, V.AtkSpeed, V.Duration }),
        (new[] { "BloodGive" }, new[] { V.MinAtk, V.Critical, V.CriticalChance, V.Duration }),
        (new[] { "BloodOfFirst", "StarBless" }, new[] { V.MinAtk, V.AtkSpeed, V.Range, V.Duration }),
        (new[] { "EarthQuake" }, new[] { V.MinAtk, V.Slow, V.Range, V.Duration }),
        (new[] { "LionRage" }, new[] { V.MinAtk, V.AtkSpeed, V.Range, V.Critical, V.Duration }),
        (new[] { "TessWants" }, new[] { V.MinAtk, V.AtkSpeed, V.Range, V.CriticalChance, V.Duration }),
        (new[] { "PowerOfArcher" }, new[] { V.MinAtk, V.AtkSpeed, V.Range, V.MoveSpeed, V.Duration }),
        (new[] { "UlmasPower" }, new[] { V.MinAtk, V.AtkSpeed, V.Hp, V.Armor, V.Duration }),
        (new[] { "GarimacFury" }, new[] { V.Hp, V.MinAtk, V.AtkSpeed, V.Range, V.Duration }),
        (new[] { "RainbowBeam" }, new[] { V.Hp, V.MinAtk, V.Duration }),
        (new[] { "Greedy" }, new[] { V.AtkSpeed, V.MoveSpeed, V.Hp, V.Duration }),
        (new[] { "BloodFury" }, new[] { V.AtkSpeed, V.Hp, V.Duration }),
        (new[] { "HawkEye" }, new[] { V.Range, V.Slow, V.Duration }),
        (new[] { "StarGravity" }, new[] { V.Range, V.Slow }),
        (new[] { "GoldSteal" }, new[] { V.Slow, V.Range }),
        (new[] { "TotemArmor" }, new[] { V.Slow, V.Range, V.Duration }),
        (new[] { "NaturalHeal" }, new[] { V.Slow, V.Duration }),
        (new[] { "BlackHole" }, new[] { V.Range, V.Duration }),
        (new[] { "SwordGod" }, new[] { V.AtkSpeed, V.Duration }),
        (new[] { "HunterMaster" }, new[] { V.Critical, V.CriticalChance, V.Duration }),
        (new[] { "GoldMultiple", "GambleTime" }, new[] { V.Slow }),
    });

    private static Dictionary<string, V[]> Build((string[] Names, V[] Order)[] rows)
    {
        var map = new Dictionary<string, V[]>(StringComparer.Ordinal);
        foreach (var (names, order) in rows)
            foreach (var n in names) map[n] = order;
        return map;
    }

    /// <summary>Fills the template for the skill with its values, in the order the skill's name asks for.</summary>
    public string getSkillInfo(string skillName, string _q, int _minAtk, int _maxAtk, float _range, float _slow, int _hp,
        float _armor, float _atkspeed, float _movespeed, float _critical, float _criticalChance, float _duration)
    {
        var order = Orders.TryGetValue(skillName, out var o) ? o : DefaultOrder;
        var args = new object[order.Length];
        for (int i = 0; i < order.Length; i++)
            args[i] = order[i] switch
            {
                V.MinAtk => _minAtk,
                V.MaxAtk => _maxAtk,
                V.Range => _range,
                V.Slow => _slow,
                V.Slow100 => (float)(_slow * 100f),
                V.Hp => _hp,
                V.Armor => _armor,
                V.AtkSpeed => _atkspeed,
                V.MoveSpeed => _movespeed,
                V.Critical => _critical,
                V.CriticalChance => _criticalChance,
                _ => _duration,
            };
        return FillTemplate(_q, args);
    }

    private const int MaxPlaceholder = 100;

    private static readonly Regex Placeholder = new(@"(?<!\{)\{(\d+)(?:,[^{}:]*)?(?::[^{}]*)?\}", RegexOptions.CultureInvariant);

    /// <summary>
    /// The template filled with the values. A placeholder past the values shows nothing, and a template the formatter
    /// cannot read is shown as written, so a description text never fails the skill panel.
    /// </summary>
    public static string FillTemplate(string template, object[] values)
    {
        if (string.IsNullOrEmpty(template)) return "";
        int needed = values.Length;
        foreach (Match m in Placeholder.Matches(template))
            if (int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int i) && i < MaxPlaceholder && i + 1 > needed)
                needed = i + 1;
        var args = new object[needed];
        for (int i = 0; i < needed; i++) args[i] = i < values.Length ? values[i] : "";
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, args);
        }
        catch (FormatException)
        {
            return template;
        }
    }
}
