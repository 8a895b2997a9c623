/*
 * Checks that one bad value in a table gives an error precise enough to find it. Each row of test
 * data takes the text of a fixture table, changes one place, writes the result into the test's own
 * resource folder and runs the reader that meets the value. The exception must then carry the
 * table, the row's id and the XPath. A second test covers tables that already fail while loading.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

/// <summary>One broken value in an otherwise sound fixture table: the error names the table, the row and the value.</summary>
public class MalformedRowTests : IDisposable
{
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// The first row turns a count into "ten", runs the "round" reader and expects id round_1 with
    /// a path ending in /unit[1]/count. The other rows cover missing and empty elements, a decimal
    /// comma, fractions and exponents in whole numbers, and NaN and Infinity in floats. The slime
    /// hp of 9223372036854775808 is one above the largest long, so overflow must be reported too.
    /// The id is empty for tips, where the path alone locates the value.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Rows => new()
    {
        // table, text to replace, replacement, reader, id named, end of the path named
        { "XML/GameLevels", "<count>10</count>", "<count>ten</count>", "round", "round_1", "/unit[1]/count" },
        { "XML/GameLevels", "<hp>500</hp>", "<hp>5OO</hp>", "stage", "round_1", "/unit[1]/hp" },
        { "XML/GameLevels", "<gold>3</gold>", "<gold>+-3</gold>", "stage", "round_1", "/unit[1]/gold" },
        { "XML/GameLevels", "<spawn>1.5</spawn>", "<spawn>1,5</spawn>", "round", "round_1", "/spawn" },
        { "XML/GameLevels", "<lv>2</lv>", "", "stage", "round_1", "/unit[1]/lv" },
        { "XML/Monster", "<armor>1.5</armor>", "<armor>1,5</armor>", "stage", "slime", "/armor" },
        { "XML/Monster", "<hp>100</hp>", "<hp>9223372036854775808</hp>", "stage", "slime", "/hp" },
        { "XML/Monster", "<atk>12</atk>", "", "stage", "archer_goblin", "/atk" },
        { "XML/Hero", "<levelbalance>12</levelbalance>", "<levelbalance>12.5</levelbalance>", "hero", "noob_knight", "/levelbalance" },
        { "XML/Hero", "<armor_rate>0.25</armor_rate>", "<armor_rate>a quarter</armor_rate>", "hero", "noob_knight", "/lvup/armor_rate" },
        { "XML/HeroSkill", "<cooltime>8.5</cooltime>", "<cooltime>NaN</cooltime>", "hero", "skill_slash", "/cooltime" },
        { "XML/HeroSkill", "<critical>0.4</critical>", "<critical>Infinity</critical>", "hero", "passive_armor", "/critical" },
        { "XML/HeroSkillLevelUp", "<cooltime>0.5</cooltime>", "", "hero", "skill_slash", "/cooltime" },
        { "XML/Item", "<gold>100</gold>", "<gold>1e3</gold>", "item", "sword_1", "/gold" },
        { "XML/ItemSet", "<atk>5</atk>", "<atk>5.0</atk>", "itemsets", "Royal set", "/group[1]/atk" },
        { "XML/HeroSet", "<cnt>2</cnt>", "<cnt></cnt>", "herosets", "set_1", "/cnt" },
        { "XML/Tips", "<img>loading_tap</img>", "", "tips", "", "tip[2]/img" },
        { "XML/TutorialText", "<rotate>45</rotate><img>0</img>", "<rotate>45</rotate><img>one</img>", "tuto", "play", "/*[2]/img" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ErrorNamesTheRow(string table, string find, string replace, string reader, string id, string pathEnd)
    {
        // The text comes from the build output, not from the test's own folder, so the edit starts
        // from the untouched fixture.
        var file = Path.Combine(AppContext.BaseDirectory, "Tables", "Fixtures", table + ".xml");
        var text = File.ReadAllText(file);
        // Guards the replacement: if the fixture no longer held this text, IndexOf would give -1
        // and the slicing would fail with an unrelated error.
        Assert.Contains(find, text);
        _tables.Write(table, ReplaceFirst(text, find, replace));
        // Hero set names are looked up by language, so one is set to leave the broken value as the
        // only cause of an error.
        Prefs.SetString("language", "English");

        var e = Assert.Throws<TableDataException>(() => Read(reader));

        Assert.Equal(table, e.Table);
        Assert.Equal(id, e.Id);
        Assert.EndsWith(pathEnd, e.XPath);
        Assert.Contains(e.XPath, e.Message);
    }

    /// <summary>
    /// The cases are an element left open, an empty text, and a text with a document type
    /// declaration. The last is refused although its markup is balanced.
    /// </summary>
    [Theory]
    [InlineData("<GameList><Game id=\"game_0\"></GameList>")]
    [InlineData("")]
    [InlineData("<!DOCTYPE GameList SYSTEM \"http://example.invalid/x.dtd\"><GameList/>")]
    public void TableThatIsNotWellFormedIsAnError(string xml)
    {
        _tables.Write("XML/GameLevels", xml);
        var e = Assert.Throws<TableDataException>(() => XmlLoader.setLoadFrom("XML/GameLevels"));
        Assert.Equal("XML/GameLevels", e.Table);
    }

    /// <summary>
    /// Maps the short reader names of the test data to calls. The round, stage, hero and item
    /// readers need their table made current first; the other four are called without a load. An
    /// unknown name throws ArgumentException, which Assert.Throws does not accept as
    /// TableDataException, so a mistyped row fails.
    /// </summary>
    private static void Read(string reader)
    {
        var driver = new RoundTarget();
        switch (reader)
        {
            case "round":
                XmlLoader.setLoadFrom("XML/GameLevels");
                XmlLoader._RoundLoadByXml("game_0", "stage_1", "round_1", driver);
                break;
            case "stage":
                XmlLoader.setLoadFrom("XML/GameLevels");
                // Also reaches the kinds in XML/Monster, which is why rows breaking that table use
                // this reader.
                XmlLoader.InintMonsters("game_0", "stage_1", driver);
                break;
            case "hero":
                XmlLoader.setLoadFrom("XML/Hero");
                // This read continues into the skill and level-up tables, so their broken rows
                // surface here as well.
                XmlLoader._HeroInfoLoadByXml(new HeroTarget("noob_knight", withPassive: true));
                break;
            case "item":
                XmlLoader.setLoadFrom("XML/Item");
                XmlLoader.setItemInfoByXml("sword_1");
                break;
            case "itemsets":
                XmlLoader._loadItemSets();
                break;
            case "herosets":
                XmlLoader._HeroSetLoadByXml();
                break;
            case "tips":
                XmlLoader.getTipList();
                break;
            case "tuto":
                XmlLoader.getTuto("play");
                break;
            default:
                throw new ArgumentException(reader);
        }
    }

    /// <summary>
    /// Changes only the first match, so a value repeated elsewhere in the table stays sound. The
    /// caller must make sure the text occurs.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replace)
    {
        int at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}
