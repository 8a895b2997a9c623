/*
 * Checks how XmlLoader turns quest, tip and tutorial tables into objects and how it fails on bad
 * rows. The tables come from TableFixture, a new one for each test because xUnit builds the class
 * anew every time, and Dispose ends it. The constructor saves English as the language, and tests
 * that need another language overwrite that preference before they call the loader.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Quests;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class TextTableTests : IDisposable
{
    private readonly TableFixture _tables = new();

    public TextTableTests() => Prefs.SetString("language", "English");

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void QuestsComeInGroupsOfFiveAppendedToTheList()
    {
        // getQuestList adds to the caller's list and must leave what is there alone: 1 old entry
        // plus 2 parsed quests give the count of 3.
        var earlier = new MonsterKill(9, 9, "old", 0, 0, "");
        var quests = new List<MonsterKill> { earlier };
        XmlLoader.getQuestList(0, quests);

        Assert.Equal(3, quests.Count);
        Assert.Same(earlier, quests[0]);
        var q = quests.Skip(1).Select(k => (k.gameIdx, k.siblingIdx, k.monsterName, k.killCount, k.cristal, k.location));
        Assert.Equal(new[] { (0, 1, "goblin", 100, 50, "forest"), (0, 2, "orc", 200, 80, "desert") }, q);
        Assert.Equal("XML/Quest", XmlLoader.currentTable);
    }

    [Fact]
    public void TwoSpacesMakeAnEmptyTokenThatShiftsTheNextGroup()
    {
        var quests = new List<MonsterKill>();
        var e = Assert.Throws<TableDataException>(() => XmlLoader.getQuestList(1, quests));
        // The quest parsed before the failure stays in the list, so a caller that catches the
        // exception holds a partial result.
        Assert.Equal("cave", Assert.Single(quests).location);
        Assert.Equal("game1 quest 2", e.Id); // "2", "", "orc", "1", "1": "orc" is no kill count
    }

    [Fact]
    public void IncompleteLastQuestFailsAfterTheFullOnes()
    {
        var quests = new List<MonsterKill>();
        var e = Assert.Throws<TableDataException>(() => XmlLoader.getQuestList(2, quests));
        Assert.Single(quests);
        Assert.Equal("game2 quest 2", e.Id);
        Assert.Throws<TableDataException>(() => XmlLoader.getQuestList(7, quests));
    }

    [Fact]
    public void TipsOfTheSavedLanguage()
    {
        var tips = XmlLoader.getTipList();
        Assert.Equal(new[] { ("Heroes attack on their own.", "none"), ("Tap a monster to focus it.", "loading_tap") },
            tips.Select(t => (t.txt, t.img)));
        Assert.Equal("XML/Tips", XmlLoader.currentTable);

        Prefs.SetString("language", "Chinese");
        // A language without tips gives an empty list here, while getTipsCount throws for the same
        // language.
        Assert.Empty(XmlLoader.getTipList());

        Assert.Equal(1, XmlLoader.getTipsCount("Korean"));
        Assert.Throws<TableDataException>(() => XmlLoader.getTipsCount("Chinese"));
    }

    [Fact]
    public void TutorialPagesInOrder()
    {
        var pages = XmlLoader.getTuto("play");
        Assert.Equal(new[] { ("Welcome!", "OK", "none", "0", 1), ("Tap here.", "OK!", "1.5,-2,0", "45", 0) },
            pages.Select(p => (p.txt, p.btnTxt, p.point, p.rotate, p.img)));
        Assert.Equal("XML/TutorialText", XmlLoader.currentTable);

        Prefs.SetString("language", "Korean");
        Assert.Equal("환영합니다!", Assert.Single(XmlLoader.getTuto("play")).txt);
    }

    [Theory]
    [InlineData("English", "stage")]         // missing list
    [InlineData("Chinese", "play")]          // missing language
    [InlineData("English", "broken")]        // a comment inside the list
    [InlineData("English", "play' or 'x")]
    public void TutorialErrors(string language, string id)
    {
        Prefs.SetString("language", language);
        var e = Assert.Throws<TableDataException>(() => XmlLoader.getTuto(id));
        // The id with quotes must also come back unchanged; pasted raw into a quoted XPath literal
        // it would end the string early.
        Assert.Equal(("XML/TutorialText", id), (e.Table, e.Id));
    }
}
