/*
 * Fills the hero panel's passive page with a title, a described text and button tints.
 * setHeroPassiveSkillInfo drives it: it works out the plain level, has ReadValues load the grown
 * values into the component's fields, then has Row pick from those fields the arguments for the
 * localized template. Row depends on the fields, so ReadValues has to run first. Missing widgets
 * are skipped, and unreadable table data ends in a logged warning and a fallback text.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The passive-skill page of the hero detail panel: the passive's title at its level and its description, filled
/// with the passive's values grown to that level in the order the passive's name asks for.
/// </summary>
public partial class PassiveSkillDescribtion : Component
{
    public Button? passive;
    public List<Button> skill = new();
    public SkillDescribtion? skillDescribe;
    public Text? skillName, skillgetLevel, skillCool;
    public string curruntLang = "";
    public LocalizationTable? lang;
    /// <summary>
    /// Left from the last ReadValues call; a failed read keeps the values assigned before the
    /// failure beside older ones.
    /// </summary>
    public int atk, hp;
    public float duration, movespeed, atkspeed, atkrange, ciritical, ciriticalChance, armor, effect_rate;

    /// <summary>The tint that marks the passive button as the one described.</summary>
    public static readonly Color ShownMark = Color.FromBytes(144, 246, 255, 255);

    /// <summary>Fills the panel for the passive at the hero's plain level (1 when the level is all over levels).</summary>
    public void setHeroPassiveSkillInfo(int heroLevel, int heroOverLevel, string _name, int magicAtk)
    {
        curruntLang = SkillTexts.Language();
        foreach (var b in skill) Tint(b, Color.White);
        Tint(passive, Color.White);
        Tint(passive, ShownMark);
        // Only the title and the table growth use this level; Row still gets the full heroLevel. A
        // level 22 hero with 3 over levels reads its values at 19.
        int level = heroLevel - heroOverLevel;
        if (level == 0) level = 1;
        if (skillName != null) skillName.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Lv.{0} {1}", level, SkillTexts.Name(_name, curruntLang));
        if (skillgetLevel != null) skillgetLevel.Value = "-";
        if (skillCool != null) skillCool.Value = "-";
        string template = SkillTexts.Template(_name, curruntLang);
        string text;
        try
        {
            ReadValues(_name, level);
            text = SkillTexts.Fill(_name, template, Row(_name, heroLevel, magicAtk), curruntLang);
        }
        catch (Exception e) when (e is TableDataException or FormatException or OverflowException)
        {
            Log.Warn($"Passive values of {_name} not read: {e.Message}");
            // A passive without a template shows nothing; one with a template shows the
            // missing-info message instead of half-filled text.
            text = template.Length == 0 ? "" : SkillTexts.System("skill_info_missing", curruntLang);
        }
        var label = skillDescribe?.GetComponent<Text>() ?? skillDescribe?.skillDescribe;
        if (label != null) label.Value = text;
    }

    /// <summary>
    /// Each value is the base plus level times the step, so level 1 already includes one step: base
    /// 10 and step 2 give 12 at level 1 and 20 at level 5. Parsing is culture-invariant, so a
    /// decimal point reads the same on every device.
    /// </summary>
    private void ReadValues(string name, int level)
    {
        string path = XmlLoader.ByName(name);
        int Int(string table, string element) => int.Parse(XmlLoader.getDataByElementName(table, path, element),
            System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture);
        float Real(string table, string element) => float.Parse(XmlLoader.getDataByElementName(table, path, element),
            System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture);
        const string Base = XmlLoader.HeroSkillTable, Step = XmlLoader.HeroSkillLevelUpTable;
        float Grown(string element) => Real(Base, element) + (float)(level * Real(Step, element));
        atk = Int(Base, "atk") + level * Int(Step, "atk");
        hp = Int(Base, "hp") + level * Int(Step, "hp");
        armor = Grown("armor");
        atkspeed = Grown("atkspeed");
        atkrange = Grown("atkrange");
        movespeed = Grown("movespeed");
        effect_rate = Grown("effect_rate");
        ciritical = Grown("critical");
        ciriticalChance = Grown("critical_chance");
        duration = Grown("duration");
    }

    /// <summary>The passive's values in the order its description template asks for.</summary>
    private object[] Row(string name, int heroLevel, int magicAtk)
    {
        // A multiplier below 1 leaves the value as it is, so a hero without magic bonus shows 30
        // as 30, not 0; with 2 it shows 60.
        int Magic(int v) => magicAtk >= 1 ? v * magicAtk : v;
        switch (name)
        {
            case "MultiShot":
                // Same rule as PassiveControl.MultiShot, a fifth of atk truncated: 12 gives 2
                // extra targets, 4 gives 0.
                float extra = (float)(atk * 0.2f);
                return new object[] { extra >= 1f ? (int)extra : 0 };
            case "legend_vamp": return new object[] { hp, atkspeed };
            // The first value is movespeed because PassiveControl.Vampire uses that field as its
            // attack percent.
            case "Vampire": return new object[] { movespeed, atkspeed, hp };
            case "UlmaPassive": return new object[] { atk, effect_rate, duration };
            case "legend_goliath": return new object[] { armor, effect_rate, duration };
            case "CriticalPassive": return new object[] { atk, ciriticalChance };
            // The critical value is a fraction shown as a whole percent, 0.25 as 25.
            case "LionNail": return new object[] { atk, (int)(float)(ciritical * 100f) };
            case "legend_SwordMaster": return new object[] { atk, armor };
            case "BerserkAttack": return new object[] { atk };
            case "ArmorAttack": return new object[] { armor };
            case "SlowAttack": return new object[] { movespeed };
            case "VampireAll": return new object[] { hp };
            case "FireAttack": return new object[] { Magic(atk), duration };
            case "ThunderAttack": return new object[] { hp, Magic(atk), duration };
            case "GoldMe":
                // Replaces the table's atk with a step by full hero level, over levels included;
                // the bounds must match PassiveControl.GoldMe, where 19 gives 1, 20 gives 2 and 40
                // gives 3.
                atk = heroLevel < 20 ? 1 : heroLevel < 40 ? 2 : 3;
                return new object[] { atk };
            default: return new object[] { atk, effect_rate };
        }
    }

    private static void Tint(Button? button, Color color)
    {
        var image = button?.GetComponent<Image>();
        if (image != null) image.Color = color;
    }

    /// <summary>Drops the references the component holds.</summary>
    public void forGC()
    {
        passive = null;
        // A new list rather than null or Clear: the tint loop can still run, and a list shared
        // with another holder keeps its buttons.
        skill = new List<Button>();
        skillDescribe = null;
        skillName = skillgetLevel = skillCool = null;
        lang = null;
    }
}
