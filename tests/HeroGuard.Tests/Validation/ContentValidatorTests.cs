/*
 * Runs ContentValidator over a set of fixture tables and checks which problems it reports. The
 * first tests read the fixture as it stands and expect known faults, or none for sound tables. The
 * later ones overwrite tables through TableFixture before validating, to provoke faults the
 * fixture lacks. Validation reads whatever the fixture has in place, so every Write must come
 * before Validate.
 */
using HeroGuard.Localization;
using HeroGuard.Tables;
using HeroGuard.Tests.Tables;
using HeroGuard.Validation;

namespace HeroGuard.Tests.Validation;

/// <summary>The validator over the small fixture tables, whose faults are known.</summary>
public class ContentValidatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// fixture and disposes of it afterwards.
    /// </summary>
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// Each entry is the whole text of a problem, table path first, so rewording a validator
    /// message means changing it here. The space in ' epic_mage' belongs to the expected text: the
    /// unknown name is reported as it was read, untrimmed.
    /// </summary>
    [Theory]
    [InlineData("XML/SystemText: missing table")]
    [InlineData("XML/Monster: monster id 'slime' is used twice")]
    [InlineData("XML/Monster: monster 'iceman' that the battle creates is missing")]
    [InlineData("XML/GameLevels: game_0 has 4 stages, the area needs 10")]
    [InlineData("XML/GameLevels: game_0 stage_2 has no rounds")]
    [InlineData("XML/GameLevels: game_0 stage_3 round_2 has 2 units, it needs exactly one")]
    [InlineData("XML/GameLevels: game_0 stage_4 round_2 has a unit without a monster name")]
    [InlineData("XML/Hero: starter hero 'chemist' is missing")]
    [InlineData("XML/ItemSet: item 'sword_1' occurs inside the members of set 'Royal set' without being one")]
    [InlineData("XML/HeroSet: hero set 'Magic knights' lists unknown hero ' epic_mage'")]
    [InlineData("XML/Quest: game0 quest 1 hunts unknown monster 'goblin'")]
    [InlineData("XML/Tips: no tips in Chinese")]
    [InlineData("XML/TutorialText: no tutorials in Japanese")]
    [InlineData("XML/MonsterNameText: 'archer_goblin' has no text in English")]
    [InlineData("XML/MonsterNameText: 'Slime' has no text in Korean")]
    [InlineData("XML/HeroSkillNameText: 'Guard' has no text in English")]
    public void ReportsTheFault(string problem)
    {
        Assert.Contains(problem, ContentValidator.Validate().Select(p => p.ToString()));
    }

    /// <summary>
    /// Only the table and a fragment of the message are matched here, which leaves the rest of the
    /// wording free to change.
    /// </summary>
    [Theory]
    [InlineData("XML/GameLevelClearRewards", "GameLv0_stage2")]
    [InlineData("XML/HeroSetNameText", "set_2")]
    [InlineData("XML/TutorialText", "'stage'")]
    [InlineData("XML/Quest", "'game2 quest 2'")]
    [InlineData("XML/GameLevels", "a second unit in round_2")]
    public void ReportsReaderErrorsUnderTheirTable(string table, string detail)
    {
        Assert.Contains(ContentValidator.Validate(), p => p.Table == table && p.Message.Contains(detail));
    }

    /// <summary>
    /// Two tests find the behaviour problems by this fragment, one to count them and one to set
    /// them aside, so it must stay in step with the validator's message.
    /// </summary>
    private const string NoBehaviour = "has no behaviour on the field";

    [Fact]
    public void ActiveSkillNamesWithoutABehaviourAreReportedAndPassivesAreNot()
    {
        var reported = ContentValidator.Validate().Where(p => p.Message.Contains(NoBehaviour)).Select(p => p.Message).ToArray();
        // The exact count is what proves that passives are left out: a reported passive would make
        // a fourth entry.
        Assert.Equal(3, reported.Length);
        Assert.Contains(reported, m => m.Contains("(Slash)") && m.Contains("'Shoot'"));
        Assert.Contains(reported, m => m.Contains("(FireField)") && m.Contains("'Field'"));
        Assert.Contains(reported, m => m.Contains("(Guard)") && m.Contains("'Buff'"));
    }

    [Fact]
    public void SoundTablesGiveNoProblems()
    {
        var problems = ContentValidator.Validate();
        var sound = new[] { "XML/Item", "XML/HeroSkill", "XML/HeroSkillLevelUp" };
        // The fixture's skills have invented names that no skill behaviour plays; that rule has its own test.
        Assert.DoesNotContain(problems, p => sound.Contains(p.Table) && !p.Message.Contains(NoBehaviour));
        Assert.DoesNotContain(problems, p => p.Message.Contains("noob_knight") || p.Message.Contains("legend_king"));
        // The loader's document is static, so validation must leave it cleared or the next reader
        // could pick up a stale table.
        Assert.Null(XmlLoader.xmldoc);
    }

    [Fact]
    public void SkillOfTheWrongKindIsReported()
    {
        var heroes = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Tables", "Fixtures", "XML", "Hero.xml"));
        // Replace does nothing when the text is not found, so a change to this part of Hero.xml
        // makes the assertion below fail. The edit is in the hero table, yet the problem is
        // expected under XML/HeroSkill.
        _tables.Write("XML/Hero", heroes.Replace("<skill><id>skill_fire</id></skill>", "<skill><id>passive_armor</id></skill>"));
        Assert.Contains(ContentValidator.Validate(), p => p.Table == "XML/HeroSkill" && p.Message.Contains("'passive_armor' of hero 'epic_mage' has type 'stun'"));
    }

    [Theory]
    [InlineData("<root/>")]
    [InlineData("<languages><English><a id=\"set_1\" name=\"x\"/></English></languages>")]
    [InlineData("<Heroes><Normal><Unit id=\"a\"><skill/><passive/></Unit></Normal><Epic><Unit/></Epic></Heroes>")]
    [InlineData("<GameList><Game id=\"game_0\"><stage id=\"stage_1\"><round id=\"round_1\"><unit/></round></stage></Game></GameList>")]
    public void TablesOfTheWrongShapeAreReportedNotThrown(string xml)
    {
        // The same XML goes into every data and text table, so a shape that suits one table is
        // wrong for others. An exception from Validate fails the test just as an empty result
        // does.
        foreach (var table in ContentValidator.DataTables.Concat(LocalizationTable.Tables.Select(LocalizationTable.PathOf)))
            _tables.Write(table, xml);
        Assert.NotEmpty(ContentValidator.Validate());
    }

    [Fact]
    public void AnUpgradeNumberThatIsNotOneIsReportedPerLanguage()
    {
        // Builds the two entries for one language, so each language below can be given its own
        // good or bad pair.
        string Numbers(string boommanStep, string icemanRate) =>
            "<text name=\"avility_boomman_money\">" + boommanStep + "</text><text name=\"avility_iceman_rate_basic\">" + icemanRate + "</text>";
        // Korean gets a zero step, and Japanese a step with a thousands separator and a rate that
        // is a word; English and Chinese stay sound.
        _tables.Write("XML/SystemText", "<languages><English>" + Numbers("2000", "0.1") + "</English><Korean>" + Numbers("0", "0.1")
            + "</Korean><Japanese>" + Numbers("2,000", "fast") + "</Japanese><Chinese>" + Numbers("2000", "0.1") + "</Chinese></languages>");
        var problems = ContentValidator.Validate().Where(p => p.Table == "XML/SystemText").Select(p => p.Message).ToList();
        Assert.Contains("'avility_boomman_money' in Korean is '0', not a whole number above 0", problems);
        Assert.Contains("'avility_boomman_money' in Japanese is '2,000', not a whole number above 0", problems);
        Assert.Contains("'avility_iceman_rate_basic' in Japanese is 'fast', not a number", problems);
        // The sound languages must stay unreported, which shows that a fault in one language is
        // not blamed on another.
        Assert.DoesNotContain(problems, p => p.Contains("'avility_boomman_money' in English") || p.Contains("'avility_iceman_rate_basic' in Chinese"));
    }
}
