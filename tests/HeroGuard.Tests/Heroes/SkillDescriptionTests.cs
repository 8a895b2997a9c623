/*
 * Checks the text shown for active and passive skills: which values fill a skill's placeholders
 * and in what order, how those values grow with level, and which text stands in when a template is
 * missing or cannot be filled. The tests write small XML tables through HeroFixture, set the
 * stored language, then call SkillDescribtion or PassiveSkillDescribtion and compare the finished
 * string. Tables and language have to be in place before the describing call, since the texts and
 * values come from them. Localisation builds the text tables, while WriteBuffRows and
 * WritePassiveRows build the skill tables.
 */
using HeroGuard.ContentGen;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Localization;

namespace HeroGuard.Tests.Heroes;

public class SkillDescriptionTests
{
    // Probe values, one distinct number per description value.
    private static readonly Dictionary<string, string> Probe = new()
    {
        ["minAtk"] = "1", ["maxAtk"] = "2", ["range"] = "3.5", ["slow"] = "0.25", ["slow100"] = "25", ["hp"] = "5",
        ["armor"] = "6.5", ["atkspeed"] = "7.5", ["movespeed"] = "8.5", ["critical"] = "9.5", ["criticalChance"] = "10.5",
        ["duration"] = "11.5",
    };

    // The argument row of each skill name; a name not listed uses the default row.
    private static readonly (string Names, string Row)[] Rows =
    {
        ("GoliathSmash BloodHole FireBurst", "minAtk maxAtk slow range"),
        ("JhawkShot SwordForce AllHeal FireBall", "minAtk maxAtk range"),
        ("StarStorm", "minAtk maxAtk duration"),
        ("NuclearBomb", "minAtk maxAtk slow100 range"),
        ("AcidRain FireCanon TriggerBoomb BambooRain TotemHeal ToxicGass", "minAtk maxAtk slow range duration"),
        ("IceBall BlackBall LightFireWall", "minAtk maxAtk range slow duration"),
        ("SkeletonShoot PushiRo RockStun WildCrush MegaCrush", "minAtk slow range"),
        ("MeteorStorm GambleJoker FireCatSpray FasterShoot KnifeBarrier", "minAtk duration"),
        ("FireWall BloodMagic", "minAtk range duration"),
        ("WaterSheild FlowerBuff LifeDrain", "minAtk armor duration"),
        ("JhawkMultiShot ThunderGod GarimacRage", "minAtk hp duration"),
        ("SiegeMode", "minAtk range atkspeed"),
        ("GoliathBless", "minAtk armor atkspeed duration"),
        ("BloodGive", "minAtk critical criticalChance duration"),
        ("BloodOfFirst StarBless", "minAtk atkspeed range duration"),
        ("EarthQuake", "minAtk slow range duration"),
        ("LionRage", "minAtk atkspeed range critical duration"),
        ("TessWants", "minAtk atkspeed range criticalChance duration"),
        ("PowerOfArcher", "minAtk atkspeed range movespeed duration"),
        ("UlmasPower", "minAtk atkspeed hp armor duration"),
        ("GarimacFury", "hp minAtk atkspeed range duration"),
        ("RainbowBeam", "hp minAtk duration"),
        ("Greedy", "atkspeed movespeed hp duration"),
        ("BloodFury", "atkspeed hp duration"),
        ("HawkEye", "range slow duration"),
        ("StarGravity", "range slow"),
        ("GoldSteal", "slow range"),
        ("TotemArmor", "slow range duration"),
        ("NaturalHeal", "slow duration"),
        ("BlackHole", "range duration"),
        ("SwordGod", "atkspeed duration"),
        ("HunterMaster", "critical criticalChance duration"),
        ("GoldMultiple GambleTime", "slow"),
    };

    /// <summary>
    /// The row for a skill not listed above. It has four values, so a template for such a skill can
    /// use {0} to {3} and no more.
    /// </summary>
    private const string DefaultRow = "minAtk maxAtk range duration";

    /// <summary>
    /// Joins the catalogue's active skills with the names in Rows, so a skill added to the
    /// catalogue is tested at once, against the default row unless it is listed. The three extra
    /// names are in no row and pin the default. Distinct drops the names that occur in both
    /// sources, which would otherwise give the same case twice.
    /// </summary>
    public static IEnumerable<object[]> EverySkillName() =>
        SkillCatalog.Actives.Select(s => s.Name).Concat(Rows.SelectMany(r => r.Names.Split(' ')))
            .Concat(new[] { "BlackWater", "ThunderBall", "NoSuchSkill" }).Distinct().Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(EverySkillName))]
    public void EachSkillFillsItsPlaceholdersInItsOwnOrder(string skill)
    {
        using var fx = new HeroFixture();
        // Names are split and compared whole, so one skill name inside another cannot match. When
        // no row matches, FirstOrDefault yields an empty tuple whose Row is null, and that selects
        // the default row.
        var row = (Rows.FirstOrDefault(r => r.Names.Split(' ').Contains(skill)).Row ?? DefaultRow).Split(' ');
        // Builds one numbered placeholder per value, "{0}|{1}" for GoldSteal, whose row "slow
        // range" must then give "0.25|3.5". As each probe number is distinct, two swapped values
        // show up in the text.
        string probe = string.Join("|", row.Select((_, i) => "{" + i + "}"));
        var describer = new GameObject("describe").AddComponent<SkillDescribtion>();
        // The numbers follow the parameter order of getSkillInfo and must stay equal to those in
        // Probe. Only slow100 has no argument of its own: it is the slow of 0.25 shown as 25.
        string text = describer.getSkillInfo(skill, probe, 1, 2, 3.5f, 0.25f, 5, 6.5f, 7.5f, 8.5f, 9.5f, 10.5f, 11.5f);
        Assert.Equal(string.Join("|", row.Select(v => Probe[v])), text);
    }

    // The skill "FxShot" (the default row) has an English template "{0}-{1} ({2})" and, in Korean, the template of the case.
    [Theory]
    [InlineData("Korean", "{0}~{1} 범위 {2}", "10~20 범위 2")]
    [InlineData("Korean", null, "10-20 (2)")]                   // Korean lacks the entry: the English text
    [InlineData("Korean", "{0}~{1} {2} {3} {4}", "10-20 (2)")]  // more placeholders than the row: the English text, whole
    [InlineData("Korean", "{0}~{1} {", "10-20 (2)")]            // unreadable
    [InlineData("", "{0}~{1} 범위 {2}", "10-20 (2)")]           // no language stored: English
    [InlineData("Korean", "{0:N1}~{1:N1}", "10.0~20.0")]        // a placeholder's own number format
    public void TheTemplateInTheLanguageIsFilledOrTheEnglishOneStandsIn(string language, string? korean, string expected)
    {
        using var fx = new HeroFixture();
        Prefs.SetString("language", language);
        WriteTexts(fx, korean, "{0}-{1} ({2})");
        var describer = new GameObject("describe").AddComponent<SkillDescribtion>();
        // There are two separate fallbacks. Template already returns the English text when the
        // Korean entry is missing or no language is stored. A Korean template that exists but
        // cannot be filled is passed on, and getSkillInfo then goes back to the English one by the
        // skill's name.
        string template = SkillTexts.Template("FxShot", SkillTexts.Language());
        string text = describer.getSkillInfo("FxShot", template, 10, 20, 2f, 0f, 0, 0f, 0f, 0f, 0f, 0f, 3f);
        Assert.Equal(expected, text);
    }

    [Fact]
    public void WhenNoTemplateFitsTheWholeFallbackTextIsShownNeverAHalfWrittenOne()
    {
        using var fx = new HeroFixture();
        Prefs.SetString("language", "Korean");
        // Both templates fail, in different ways: {9} is beyond the four values of the default
        // row, and the lone brace is not a valid format. That leaves only the skill_info_missing
        // message, in the stored language.
        WriteTexts(fx, "{0} {9}", "{0} {", fallbackKo: "설명을 볼 수 없습니다.");
        var describer = new GameObject("describe").AddComponent<SkillDescribtion>();
        string text = describer.getSkillInfo("FxShot", SkillTexts.Template("FxShot", "Korean"), 10, 20, 2f, 0f, 0, 0f, 0f, 0f, 0f, 0f, 3f);
        Assert.Equal("설명을 볼 수 없습니다.", text);
        Assert.Equal("", describer.getSkillInfo("FxShot", "", 10, 20, 2f, 0f, 0, 0f, 0f, 0f, 0f, 0f, 3f)); // a missing entry stays empty
    }

    // FxShot (Shoot): minatk 10, maxatk 20, range 2, duration 3; steps minatk 2, maxatk 2. BloodGive (Buff, tag "Field")
    // and GoliathBless (Buff, tag "Buff"): atk 5, critical 0.5, critical_chance 4, armor 2, atkspeed 0.2, duration 6;
    // steps atk 1, critical 0.01, critical_chance 1, armor 0.5, atkspeed 0.1, duration 1.
    [Theory]
    [InlineData("FxShot", "Shoot", 1, 0, "10|20|2|3")]
    [InlineData("FxShot", "Shoot", 3, 0, "20|30|2|3")]   // + (2 + 3) steps
    [InlineData("FxShot", "Shoot", 3, 2, "40|60|2|3")]   // then times the magic attack
    [InlineData("FxShot", "Shoot", 4, 1, "28|38|2|3")]
    [InlineData("BloodGive", "Buff", 1, 0, "5|50|4|6")]  // critical shown x 100
    [InlineData("BloodGive", "Buff", 3, 2, "20|52|6|8")] // an area-tagged buff takes the magic attack
    [InlineData("GoliathBless", "Buff", 3, 2, "10|3|0.4|8")] // another buff ignores it
    public void TheHeroDetailDescriptionGrowsTheValuesToTheLevel(string skill, string type, int level, int magic, string expected)
    {
        using var fx = new HeroFixture();
        Prefs.SetString("language", "English");
        WriteBuffRows(fx);
        // The 0.## formats round to two decimals, so float noise from sums such as 0.2 + 2 * 0.1
        // does not reach the expected text.
        fx.Write("XML/HeroSkillInfo", Localisation(("English", skill, skill == "FxShot" ? "{0}|{1}|{2}|{3}" : "{0}|{1:0.##}|{2:0.##}|{3:0.##}")));
        var text = UIFactory.CreateText("describe", UIFactory.CreateCanvas().GameObject, "");
        var describer = text.GameObject.AddComponent<SkillDescribtion>();
        describer.skillDescribe = text;
        // The text target and the level are fields that setSkillDescribe reads, so both must be
        // set before the call.
        describer.skillLv = level;
        describer.setSkillDescribe(skill, type, magic);
        // Attack grows by the sum of the levels from 2 up: at level 4 FxShot gains (2 + 3 + 4) * 2
        // = 18, so 10 becomes 28. The buffs' other values gain one step per level above the first:
        // BloodGive at level 3 has a critical of 0.5 + 2 * 0.01, shown as 52, and a duration of 6
        // + 2 = 8. A magic attack of 0 leaves the attack as it is instead of multiplying it to 0.
        Assert.Equal(expected, text.Value);
    }

    private static string BuffRow(string id, string name, string tag, string values) =>
        $"<Skill id=\"{id}\" name=\"{name}\"><name>{name}</name><type>Buff</type><tag>{tag}</tag>{values}</Skill>";

    /// <summary>
    /// Adds the two buffs to the fixture's standard tables instead of replacing them, so FxShot can
    /// still be found. Base values and steps go into separate tables under the same ids and names.
    /// </summary>
    internal static void WriteBuffRows(HeroFixture fx)
    {
        const string Base = "<atk>5</atk><hp>0</hp><armor>2</armor><atkspeed>0.2</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0.5</critical><critical_chance>4</critical_chance><duration>6</duration>";
        const string Step = "<atk>1</atk><hp>0</hp><armor>0.5</armor><atkspeed>0.1</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0.01</critical><critical_chance>1</critical_chance><duration>1</duration>";
        // The rows are inserted by replacing the closing tag with the rows plus that tag. If the
        // tag does not occur in the table, Replace returns it unchanged and the buffs are silently
        // absent.
        string Rows(string table, string values, string end) => table.Replace(end,
            BuffRow("sk_give", "BloodGive", "Field", values) + BuffRow("sk_bless", "GoliathBless", "Buff", values) + end);
        fx.Write("XML/HeroSkill", Rows(HeroTables.HeroSkill, Base, "</HeroSkill>"));
        fx.Write("XML/HeroSkillLevelUp", Rows(HeroTables.HeroSkillLevelUp, Step, "</HeroSkillLevelUp>"));
    }

    [Fact]
    public void ASkillMissingFromTheTablesShowsTheFallbackText()
    {
        using var fx = new HeroFixture();
        Prefs.SetString("language", "English");
        // Ghost has a template but no row in the skill tables, so there are no values to fill in.
        // The player must get the message, not raw placeholders, and no error may be logged.
        fx.Write("XML/HeroSkillInfo", Localisation(("English", "Ghost", "{0}|{1}")));
        fx.Write("XML/SystemText", Localisation(("English", "skill_info_missing", "No description.")));
        var text = UIFactory.CreateText("describe", UIFactory.CreateCanvas().GameObject, "");
        var describer = text.GameObject.AddComponent<SkillDescribtion>();
        describer.skillDescribe = text;
        describer.setSkillDescribe("Ghost", "Shoot", 0);
        Assert.Equal("No description.", text.Value);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void BothSpellingsOfTheSkillNameTableOpenTheShippedOne()
    {
        using var fx = new HeroFixture();
        fx.Write("XML/HeroSkillNameText", Localisation(("English", "FxShot", "Fire Shot")));
        // Only one table is written, yet it must open under both names, which differ in the case
        // of one letter.
        Assert.Equal("Fire Shot", LocalizationTable.Open("HeroSKillNameText", "English").getText("FxShot"));
        Assert.Equal("Fire Shot", LocalizationTable.Open("HeroSkillNameText", "English").getText("FxShot"));
        Assert.Equal("Fire Shot", SkillTexts.Name("FxShot", "Japanese")); // no Japanese entry: the English name
    }

    /// <summary>
    /// A null korean leaves the Korean row out altogether, which differs from an empty text: a
    /// missing entry falls back to English. The message rows are written in both languages, so a
    /// test can tell which language was used for it.
    /// </summary>
    internal static void WriteTexts(HeroFixture fx, string? korean, string english, string fallbackKo = "?")
    {
        var rows = new List<(string, string, string)> { ("English", "FxShot", english) };
        if (korean != null) rows.Add(("Korean", "FxShot", korean));
        fx.Write("XML/HeroSkillInfo", Localisation(rows.ToArray()));
        fx.Write("XML/SystemText", Localisation(("Korean", "skill_info_missing", fallbackKo), ("English", "skill_info_missing", "Cannot be shown.")));
    }

    /// <summary>
    /// Rows are grouped so that each language becomes a single element holding all its texts,
    /// whatever order they are passed in. Only the text is escaped; languages and ids go into the
    /// XML as they are, so they must be valid there.
    /// </summary>
    internal static string Localisation(params (string Language, string Id, string Text)[] rows)
    {
        var body = string.Concat(rows.GroupBy(r => r.Language).Select(g =>
            $"<{g.Key}>" + string.Concat(g.Select(r => $"<text name=\"{r.Id}\">{System.Security.SecurityElement.Escape(r.Text)}</text>")) + $"</{g.Key}>"));
        return "<?xml version=\"1.0\" encoding=\"utf-8\"?><languages>" + body + "</languages>";
    }

    // Passive rows (base; step): MultiShot atk 2; 2. LionNail atk 10; 1, critical 0.25; 0. FireAttack atk 8; 2,
    // duration 3. ThunderAttack hp 5; 1, atk 15; 3, duration 3. StarAttack nothing (the default row: atk, effect_rate).
    [Theory]
    [InlineData("MultiShot", 1, 0, 0, "Lv.1 Volley", "0")]    // atk 4: 0.8 extra targets show 0
    [InlineData("MultiShot", 4, 0, 0, "Lv.4 Volley", "2")]    // atk 10
    [InlineData("MultiShot", 5, 5, 0, "Lv.1 Volley", "0")]    // all over levels: described at level 1
    [InlineData("GoldMe", 19, 0, 0, "Lv.19 Gold", "1")]
    [InlineData("GoldMe", 20, 0, 0, "Lv.20 Gold", "2")]
    [InlineData("GoldMe", 45, 5, 0, "Lv.40 Gold", "3")]       // by the hero's level with its over levels
    [InlineData("LionNail", 10, 0, 0, "Lv.10 Lion", "20|25")]
    [InlineData("FireAttack", 1, 0, 3, "Lv.1 Fire", "30|3")]  // times the magic attack
    [InlineData("ThunderAttack", 2, 0, 2, "Lv.2 Thunder", "7|42|3")]
    [InlineData("StarAttack", 3, 0, 0, "Lv.3 Star", "0|0")]
    public void APassiveIsDescribedWithItsValuesAtThePlainLevel(string passive, int heroLevel, int overLevel, int magic,
        string title, string expected)
    {
        using var fx = new HeroFixture();
        Prefs.SetString("language", "English");
        WritePassiveRows(fx);
        // The template gets as many placeholders as the expected string has parts, so the case
        // data alone decides how many values are checked.
        int args = expected.Split('|').Length;
        fx.Write("XML/HeroSkillInfo", Localisation(("English", passive, string.Join("|", Enumerable.Range(0, args).Select(i => "{" + i + "}")))));
        fx.Write("XML/HeroSkillNameText", Localisation(("English", passive, passive switch
        {
            "MultiShot" => "Volley", "GoldMe" => "Gold", "LionNail" => "Lion", "FireAttack" => "Fire", "ThunderAttack" => "Thunder", _ => "Star",
        })));
        var canvas = UIFactory.CreateCanvas().GameObject;
        var panel = new GameObject("panel", canvas).AddComponent<PassiveSkillDescribtion>();
        var text = UIFactory.CreateText("describe", canvas, "");
        panel.skillDescribe = text.GameObject.AddComponent<SkillDescribtion>();
        panel.skillName = UIFactory.CreateText("title", canvas, "");
        panel.passive = UIFactory.CreateButton("passive", canvas, "", new System.Numerics.Vector2(40, 40));
        panel.skill.Add(UIFactory.CreateButton("skill", canvas, "", new System.Numerics.Vector2(40, 40)));
        // Another button is given the mark beforehand, so the test can see that showing the
        // passive moves the mark and does not merely add a second one.
        panel.skill[0].GetComponent<Image>()!.Color = PassiveSkillDescribtion.ShownMark;
        // The plain level is heroLevel - overLevel, but at least 1: 45 with 5 over gives 40, and 5
        // with 5 over gives 1.
        panel.setHeroPassiveSkillInfo(heroLevel, overLevel, passive, magic);
        Assert.Equal(title, panel.skillName.Value);
        // A passive gains a step for every level, the first included, unlike an active skill:
        // FireAttack at level 1 is 8 + 2 = 10, times 3 = 30. ThunderAttack at level 2 has hp 5 + 2
        // = 7 and attack (15 + 2 * 3) * 2 = 42. MultiShot shows the whole part of attack / 5, so 4
        // gives 0 and 10 gives 2. GoldMe goes up by one at every 20 levels.
        Assert.Equal(expected, text.Value);
        Assert.Equal(PassiveSkillDescribtion.ShownMark, panel.passive.GetComponent<Image>()!.Color);
        Assert.Equal(Color.White, panel.skill[0].GetComponent<Image>()!.Color);
        HeroFixture.AssertNoErrors();
    }

    /// <summary>
    /// Replaces both skill tables entirely, so only these passives exist in the test that calls it.
    /// </summary>
    private static void WritePassiveRows(HeroFixture fx)
    {
        string Row(string name, string values) =>
            $"<Skill id=\"pa_{name}\" name=\"{name}\"><name>{name}</name><type>none</type>{values}</Skill>";
        // Fractions are written with the invariant culture, because a decimal comma from the
        // machine's own culture would change what the XML holds.
        string Values(int atk = 0, int hp = 0, float critical = 0f, float duration = 0f) =>
            $"<atk>{atk}</atk><hp>{hp}</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed>" +
            $"<effect_rate>0</effect_rate><critical>{critical.ToString(System.Globalization.CultureInfo.InvariantCulture)}</critical>" +
            $"<critical_chance>0</critical_chance><duration>{duration.ToString(System.Globalization.CultureInfo.InvariantCulture)}</duration>";
        // Builds the base table or, with step set, the table of gains per level. Both need the
        // same names so that each passive finds its partner row. GoldMe has a step of 0, so its
        // growth cannot come from the step table.
        string Table(string root, bool step) => $"<?xml version=\"1.0\" encoding=\"utf-8\"?><{root}>" +
            Row("MultiShot", Values(atk: 2)) + Row("GoldMe", Values(atk: step ? 0 : 1)) +
            Row("LionNail", step ? Values(atk: 1) : Values(atk: 10, critical: 0.25f)) +
            Row("FireAttack", step ? Values(atk: 2) : Values(atk: 8, duration: 3)) +
            Row("ThunderAttack", step ? Values(atk: 3, hp: 1) : Values(atk: 15, hp: 5, duration: 3)) +
            Row("StarAttack", Values()) + $"</{root}>";
        fx.Write("XML/HeroSkill", Table("HeroSkill", false));
        fx.Write("XML/HeroSkillLevelUp", Table("HeroSkillLevelUp", true));
    }
}
