/*
 * Reads a skill's base numbers and per-level steps from two XML tables and works them up to the
 * level in skillLv. setSkillStatus does the full load: it picks the text template, parses both
 * tables and lets LevelValues add the growth. setSkillStatusByLevel then moves the loaded numbers
 * on by one step without reading the tables, so it needs a successful load before it. Shoot and
 * Field skills share one set of columns, and other types use another. The name, type, level and
 * multiplier must be in place before the load.
 */
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The skill values a HUD skill button carries: which skill, its level, cooldown and damage multiplier, and the
/// description values at the current level.
/// </summary>
public partial class SkillInfo : Component
{
    public int index;
    public int heroIndex;
    public GameObject? FieldSkillRange;
    public SkillDescribtion? mSkilldes;
    public Button? mBtn;
    public GameObject? desCribe;
    public Text? infoName, infoCool, skillLevel;
    public int time;
    public UIEvent? skill;
    public int skillLv;
    public int magicAtk;
    public float skillCool;
    public string skillName = "";
    public string skillType = "";
    public LocalizationTable? lang;
    public string curruntLang = "";

    public int minAtk, maxAtk, hp;
    public float range, duration, slow, movespeed, atkspeed, critical, criticalChance, armor;
    /// <summary>
    /// Per-level steps from the level-up table, kept after the load because setSkillStatusByLevel
    /// adds them again.
    /// </summary>
    public int addMinAtk, addMaxAtk, addHp;
    public float addRange, addDur, addSlow, addMovespeed, addAtkspeed, addCritical, addCriticalChance, addArmor;
    public string q = "";
    public string describeTxt = "";

    /// <summary>False when the skill tables could not give every description value (the panel then says so).</summary>
    private bool _valuesRead;

    /// <summary>Loads the description values of the skill at level skillLv from the skill tables.</summary>
    public void setSkillStatus()
    {
        curruntLang = SkillTexts.Language();
        // skillName serves both as the text id here and as the row key for the tables below. The
        // template is empty when neither the language nor English has one.
        q = SkillTexts.Template(skillName, curruntLang);
        // Cleared first and set again only after the last step, so a failure anywhere in between
        // leaves it false.
        _valuesRead = false;
        string xPath = XmlLoader.ByName(skillName);
        try
        {
            // The invariant culture keeps a decimal point readable on machines whose locale writes
            // a comma.
            int Int(string table, string element) =>
                int.Parse(XmlLoader.getDataByElementName(table, xPath, element), NumberStyles.Integer, CultureInfo.InvariantCulture);
            float Real(string table, string element) =>
                float.Parse(XmlLoader.getDataByElementName(table, xPath, element), NumberStyles.Float, CultureInfo.InvariantCulture);
            const string Base = "XML/HeroSkill", Step = "XML/HeroSkillLevelUp";
            if (skillType is "Shoot" or "Field")
            {
                minAtk = Int(Base, "minatk");
                maxAtk = Int(Base, "maxatk");
                range = Real(Base, "range");
                slow = Real(Base, "slow");
                addMinAtk = Int(Step, "minatk");
                addMaxAtk = Int(Step, "maxatk");
                addRange = Real(Step, "range");
                addSlow = Real(Step, "slow");
            }
            else
            {
                // One "atk" column feeds minAtk here; maxAtk is not written in this branch and
                // keeps its earlier value.
                minAtk = Int(Base, "atk");
                hp = Int(Base, "hp");
                armor = Real(Base, "armor");
                range = Real(Base, "atkrange");
                atkspeed = Real(Base, "atkspeed");
                movespeed = Real(Base, "movespeed");
                // The table holds a fraction and the field a percentage: 0.25 becomes 25.
                // addCritical is scaled the same way so that the two can be added.
                critical = (float)(Real(Base, "critical") * 100f);
                criticalChance = Real(Base, "critical_chance");
                addMinAtk = Int(Step, "atk");
                addHp = Int(Step, "hp");
                addArmor = Real(Step, "armor");
                addRange = Real(Step, "atkrange");
                addAtkspeed = Real(Step, "atkspeed");
                addMovespeed = Real(Step, "movespeed");
                addCritical = (float)(Real(Step, "critical") * 100f);
                addCriticalChance = Real(Step, "critical_chance");
            }
            duration = Real(Base, "duration");
            addDur = Real(Step, "duration");
            // Adds onto the fields just read, so it must run once per load; a second run would
            // count the growth twice. It stays inside the try because it can read the table too.
            LevelValues(Base, xPath);
            _valuesRead = true;
        }
        catch (Exception e) when (e is TableDataException or FormatException or OverflowException)
        {
            // Numbers parsed before the failure stay in their fields, so a mix of new and old
            // values is possible and only _valuesRead tells them apart.
            Log.Warn($"Description values of {skillName} not loaded: {e.Message}");
        }
    }

    private void LevelValues(string baseTable, string xPath)
    {
        int l = skillLv;
        int sum = SkillDescribtion.LevelSum(l);
        if (skillType is "Shoot" or "Field")
        {
            minAtk += sum * addMinAtk;
            maxAtk += sum * addMaxAtk;
            if (magicAtk >= 1)
            {
                // The multiplier comes after the growth and so scales both: base 10, step 2, sum 3
                // and magicAtk 2 give (10 + 6) * 2 = 32. A magicAtk below 1 leaves the attack
                // unscaled.
                minAtk *= magicAtk;
                maxAtk *= magicAtk;
            }
            // Linear growth counts the levels above the first, so level 1 shows the base value.
            slow += (float)(addSlow * (l - 1));
        }
        else
        {
            minAtk += sum * addMinAtk;
            // In this branch only a row tagged "Field" has its attack multiplied. The tag is read
            // only when magicAtk is at least 1.
            if (magicAtk >= 1 && XmlLoader.getDataByElementName(baseTable, xPath, "tag") == "Field") minAtk *= magicAtk;
            armor += (float)(addArmor * (l - 1));
            range += (float)(addRange * (l - 1));
            hp += addHp * (l - 1);
            movespeed += (float)(addMovespeed * (l - 1));
            atkspeed += (float)(addAtkspeed * (l - 1));
            critical += (float)(addCritical * (l - 1));
            criticalChance += (float)(addCriticalChance * (l - 1));
        }
        duration += (float)(addDur * (l - 1));
    }

    /// <summary>Advances the description values by one level (the damage multiplier is not applied to the step).</summary>
    public void setSkillStatusByLevel()
    {
        // Attack rises by skillLv times its step, the other values by one plain step: with skillLv
        // 4 and an attack step of 3, minAtk gains 12. The value of skillLv at the time of the call
        // therefore matters.
        int l = skillLv;
        if (skillType is "Shoot" or "Field")
        {
            maxAtk += l * addMaxAtk;
            minAtk += l * addMinAtk;
            slow += addSlow;
        }
        else
        {
            minAtk += l * addMinAtk;
            armor += addArmor;
            range += addRange;
            movespeed += addMovespeed;
            atkspeed += addAtkspeed;
            critical += addCritical;
            hp += addHp;
            criticalChance += addCriticalChance;
        }
        duration += addDur;
    }
}
