/*
 * Builds the text of a skill description and puts it into a UI text. setSkillDescribe reads the
 * skill's base values into stat and its per-level steps into up_stat, grows stat in place to
 * skillLv through addStat or LevelBuff, and hands the results to getSkillInfo. getSkillInfo looks
 * up the skill's value order in a static table and fills the template; it takes its numbers as
 * arguments, so SkillInfo also calls it directly with values of its own. skillLv must be set
 * before setSkillDescribe, because the growth reads it from the field.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The long text of an active skill at a level: the skill's template from the localisation table, filled with
/// the skill's values in the order its name asks for.
/// </summary>
public partial class SkillDescribtion : Component
{
    public Text? skillDescribe;
    /// <summary>
    /// While this is empty, getSkillInfo asks SkillTexts for the language at each call; SkillInfo
    /// sets it before calling.
    /// </summary>
    public string curruntLang = "";
    /// <summary>
    /// Level 1 shows the base values: the linear steps are multiplied by skillLv - 1, and
    /// LevelSum(1) is 0.
    /// </summary>
    public int skillLv;
    public LocalizationTable? lang;
    public string q = "";
    /// <summary>
    /// Holds base values only right after the table read; the growth then overwrites them. Growing
    /// the same object twice would add the steps twice, so setSkillDescribe reads a new one each
    /// time.
    /// </summary>
    public SkillDescribInfo stat = new();
    public SkillDescribInfo up_stat = new();

    /// <summary>
    /// Slow100 is the slow value times 100, for a template that shows it as a whole number: 0.25
    /// becomes 25.
    /// </summary>
    private enum V { MinAtk, MaxAtk, Range, Slow, Slow100, Hp, Armor, AtkSpeed, MoveSpeed, Critical, CriticalChance, Duration }

    private static readonly V[] DefaultOrder = { V.MinAtk, V.MaxAtk, V.Range, V.Duration };

    /// <summary>
    /// The position in an order is the argument's position for the template, so reordering a row
    /// moves numbers to other places in the sentence. A row must change together with the templates
    /// of all the names it lists.
    /// </summary>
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
        // Names match by exact case. A name listed in two rows would silently keep the later row's
        // order.
        var map = new Dictionary<string, V[]>(StringComparer.Ordinal);
        foreach (var (names, order) in rows)
            foreach (var n in names) map[n] = order;
        return map;
    }

    /// <summary>
    /// Describes the active skill at level skillLv with the hero's magic attack and shows the text. Values the
    /// skill tables cannot give show the whole "cannot be shown" text instead of a half-filled one.
    /// </summary>
    public void setSkillDescribe(string skillName, string type, int magicAtk)
    {
        curruntLang = SkillTexts.Language();
        q = SkillTexts.Template(skillName, curruntLang);
        string text;
        try
        {
            bool attack = type is "Shoot" or "Field";
            // The loader reads from the table chosen last, so each setLoadFrom must stay directly
            // ahead of the read that depends on it. Swapping them would take steps for base
            // values.
            XmlLoader.setLoadFrom(XmlLoader.HeroSkillTable);
            stat = attack ? XmlLoader.desShootSkill(skillName) : XmlLoader.desBuffSkill(skillName);
            XmlLoader.setLoadFrom(XmlLoader.HeroSkillLevelUpTable);
            up_stat = attack ? XmlLoader.desUpShootSkill(skillName) : XmlLoader.desUpBuffSkill(skillName);
            if (attack) addStat(magicAtk);
            else LevelBuff(magicAtk);
            // Duration grows here for both kinds of skill, as neither addStat nor LevelBuff
            // touches it. It must come before getSkillInfo, which receives the value as it stands.
            stat.duration += (float)(up_stat.duration * (skillLv - 1));
            text = getSkillInfo(skillName, q, stat.minAtk, stat.maxAtk, stat.range, stat.slow, stat.hp, stat.armor,
                stat.atkspeed, stat.movespeed, stat.critical, stat.criticalChance, stat.duration);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Description values of {skillName} not read: {e.Message}");
            // A skill without a template stays blank; the "missing" message is kept for one that
            // has a text but unreadable values.
            text = q.Length == 0 ? "" : SkillTexts.System("skill_info_missing", curruntLang);
        }
        if (skillDescribe != null) skillDescribe.Value = text;
    }

    /// <summary>Attack bounds of a projectile or area skill grown to level skillLv, then times the magic attack; slow per level.</summary>
    public void addStat(int magic)
    {
        int l = skillLv;
        // Attack grows faster than the linear values. With base 10, step 2 and level 3 the sum is
        // 2 + 3 = 5, giving 10 + 5 * 2 = 20; a magic of 3 then makes it 60.
        int sum = LevelSum(l);
        stat.minAtk += sum * up_stat.minAtk;
        stat.maxAtk += sum * up_stat.maxAtk;
        // A multiplier below 1 is skipped, so a hero with magic 0 still shows the grown attack
        // instead of 0.
        if (magic >= 1)
        {
            stat.minAtk *= magic;
            stat.maxAtk *= magic;
        }
        stat.slow += (float)(up_stat.slow * (l - 1));
    }

    /// <summary>2 + 3 + … + level: how many attack steps a skill level holds (none up to level 1).</summary>
    public static int LevelSum(int level)
    {
        // Level 4 gives 2 + 3 + 4 = 9. For level 1 or lower the loop does not run and the sum
        // stays 0.
        int sum = 0;
        for (int i = 2; i <= level; i++) sum += i;
        return sum;
    }

    private void LevelBuff(int magic)
    {
        int l = skillLv;
        stat.minAtk += LevelSum(l) * up_stat.minAtk;
        // This tests the tag read with the values, not the type passed to setSkillDescribe; a type
        // of "Field" goes to addStat instead.
        if (magic >= 1 && stat.tag == "Field") stat.minAtk *= magic;
        stat.hp += up_stat.hp * (l - 1);
        stat.armor += (float)(up_stat.armor * (l - 1));
        stat.range += (float)(up_stat.range * (l - 1));
        stat.atkspeed += (float)(up_stat.atkspeed * (l - 1));
        stat.movespeed += (float)(up_stat.movespeed * (l - 1));
        stat.critical += (float)(up_stat.critical * (l - 1));
        stat.criticalChance += (float)(up_stat.criticalChance * (l - 1));
    }

    /// <summary>
    /// Fills the template for the skill with its values, in the order the skill's name asks for; a template that
    /// does not fit gives the whole fallback text.
    /// </summary>
    public string getSkillInfo(string skillName, string _q, int _minAtk, int _maxAtk, float _range, float _slow, int _hp,
        float _armor, float _atkspeed, float _movespeed, float _critical, float _criticalChance, float _duration)
    {
        // A name without a row falls back to the default order, so a new skill needs a row only if
        // its template asks for something else.
        var order = Orders.TryGetValue(skillName, out var o) ? o : DefaultOrder;
        var args = new object[order.Length];
        // Duration is the switch's catch-all: a new V member without its own arm would show the
        // duration.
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
        string language = curruntLang.Length > 0 ? curruntLang : SkillTexts.Language();
        return SkillTexts.Fill(skillName, _q, args, language);
    }

    /// <summary>Drops the references the component holds.</summary>
    public void forGC()
    {
        // With the text reference gone, a later setSkillDescribe still computes but displays
        // nothing.
        skillDescribe = null;
        lang = null;
        q = "";
        stat = new SkillDescribInfo();
        up_stat = new SkillDescribInfo();
    }
}
