/*
 * Checks how LocalizationTable.Open reads one language of an XML text table and how lookups answer
 * for ids it lacks. The tables come from a TableFixture, and a test that needs other content
 * writes it there before opening the table.
 */
using HeroGuard.Localization;
using HeroGuard.Tables;
using HeroGuard.Tests.Tables;

namespace HeroGuard.Tests.Localization;

public class LocalizationTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each one gets, and disposes, its own fixture.
    /// </summary>
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void TextsOfOneLanguageByExactId()
    {
        var names = LocalizationTable.Open("MonsterNameText", "English");
        Assert.Equal("Slime", names.getText("slime"));
        // Ids are case-sensitive: slime and Slime are two entries.
        Assert.Equal("Big slime", names["Slime"]);
        Assert.Equal("  two  spaces  ", names["spaced"]);
        Assert.Equal("", names["empty"]);
        // An unknown id reads the same as an entry with empty text; a lookup doesn't throw.
        Assert.Equal("", names["nobody"]);
        Assert.Equal("슬라임", LocalizationTable.Open("MonsterNameText", "Korean")["slime"]);
    }

    [Fact]
    public void LanguageWithoutAnElementHasNoTexts()
    {
        var names = LocalizationTable.Open("MonsterNameText", "Chinese");
        // A missing language gives an empty table, whereas a missing table is an error.
        Assert.Equal(0, names.Count);
        Assert.Equal("", names["slime"]);
    }

    [Fact]
    public void NestedTextIsIncluded()
    {
        Assert.Equal("Armor up ", LocalizationTable.Open("MonsterSkillInfo", "English")["Armor"]);
    }

    [Fact]
    public void MisspeltSkillNameTableOpensTheSkillNameTable()
    {
        var table = LocalizationTable.Open("HeroSKillNameText", "English");
        Assert.Equal("HeroSkillNameText", table.Table);
        Assert.Equal("Slash", table["Slash"]);
    }

    [Fact]
    public void EveryOpeningReadsTheFileAnew()
    {
        var before = LocalizationTable.Open("HeroSkillNameText", "English");
        _tables.Write("XML/HeroSkillNameText", "<t><English><x name=\"Slash\">Cut</x></English></t>");
        // A table keeps the texts it had when opened, so a caller must open it again to see a
        // change.
        Assert.Equal("Slash", before["Slash"]);
        Assert.Equal("Cut", LocalizationTable.Open("HeroSkillNameText", "English")["Slash"]);
    }

    /// <summary>
    /// Only the duplicate row can name the id at fault; the others fail on structure, or on a DTD,
    /// and report an empty id.
    /// </summary>
    [Theory]
    [InlineData("<t><English><x name=\"a\">1</x><x name=\"a\">2</x></English></t>", "a")]
    [InlineData("<t><English><x>1</x><y>2</y></English></t>", "")]
    [InlineData("<t><English><x name=\"a\">1</x><!-- note --></English></t>", "")]
    [InlineData("<t><English><x name=\"a\">1</x>loose text</English></t>", "")]
    [InlineData("<t><English><x name=\"a\">1</English></t>", "")]
    [InlineData("<!DOCTYPE t [<!ENTITY e \"boom\">]><t><English><x name=\"a\">&e;</x></English></t>", "")]
    public void MalformedTablesAreErrors(string xml, string id)
    {
        _tables.Write("XML/QuestText", xml);
        var e = Assert.Throws<TableDataException>(() => LocalizationTable.Open("QuestText", "English"));
        Assert.Equal(("XML/QuestText", id), (e.Table, e.Id));
    }

    [Fact]
    public void MissingTableIsAnError()
    {
        var e = Assert.Throws<TableDataException>(() => LocalizationTable.Open("ItemNameText", "English"));
        Assert.Equal("XML/ItemNameText", e.Table);
    }
}
