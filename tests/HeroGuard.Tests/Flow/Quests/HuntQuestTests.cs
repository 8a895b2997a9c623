/*
 * Tests the hunt quests on the loaded map: how rows are built from the quest text, claimed and
 * counted towards an area bonus. A test writes its preferences first and loads the map afterwards,
 * because the rows read them while being built. A quest's level is stored under its area and
 * number, 1 to 3 while it runs and 4 when finished; kills are stored per monster, and huntclear
 * counts the finished quests of an area. Loading the map a second time checks that nothing is
 * counted or paid twice.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Flow.Quests;

public class HuntQuestTests
{
    /// <summary>Area 0 has two quests (slime: 10 kills for 5 crystals; bat: 3 for 20), areas 1 to 3 one each.</summary>
    private const string Quests = """
        <hunt>
          <game0>1/slime/10/5/1-1/2/bat/3/20/1-4</game0>
          <game1>1/skull/10/5/2-1</game1>
          <game2>1/orc/10/5/3-1</game2>
          <game3>1/yeti/10/5/4-1</game3>
        </hunt>
        """;

    /// <summary>
    /// The default maxGameLv of 4 opens all four area tabs, so the rows of every area get built.
    /// </summary>
    private static FlowFixture QuestFixture(int maxGameLv = 4)
    {
        var fx = new FlowFixture();
        fx.Write("XML/Quest", Quests);
        // {0} is the monster and {1} the kill target. The two languages put them in opposite
        // order, so a row must fill them by index.
        fx.Write("XML/QuestText", "<languages><English><text name=\"monsterKill\">Defeat {1} {0}</text></English>"
            + "<Korean><text name=\"monsterKill\">{0} {1}마리 처치</text></Korean></languages>");
        fx.Write("XML/MonsterNameText", "<languages><English><text name=\"slime\">Slimes</text><text name=\"bat\">Bats</text></English>"
            + "<Korean><text name=\"slime\">슬라임</text></Korean></languages>");
        fx.PastMapTutorials();
        Prefs.SetInt("maxGameLv", maxGameLv);
        Prefs.SetBool("dungeon_open", true);
        return fx;
    }

    /// <summary>
    /// Areas count from 0 and quest numbers from 1, as in the quest text. Single fails on a missing
    /// row, so the area's tab must be open; after another load the row has to be looked up again.
    /// </summary>
    private static QuestItemController Row(int area, int number) =>
        QuestController.instance!.quests.Single(q => q.gameIdx == area && q.siblingIdx == number);

    [Fact]
    public void SeventyKillsClaimTheThreeLevelsOneAfterAnother()
    {
        using var fx = QuestFixture();
        // Kills are not used up by a claim: 70 is enough for the last target of 60, though 10, 20
        // and 60 together would need 90.
        Prefs.SetInt("slime_kill", 70);
        fx.Load(SceneNames.GameMap);
        var row = Row(0, 1);
        var steps = new List<(int Target, int Reward, bool Claimable)>();
        for (int claim = 0; claim < 3; claim++)
        {
            steps.Add((row.killCnt, row.cri, row.CanClaim));
            row.ClearQuest();
        }
        Assert.Equal(new[] { (10, 5, true), (20, 10, true), (60, 15, true) }, steps);
        Assert.Equal(4, Prefs.GetInt("game0_1"));
        Assert.Equal(30L, Prefs.GetLong("lcristal"));
        Assert.False(row.CanClaim);
        Assert.True(row.ClearTxt!.ActiveSelf);
        Assert.Equal("60/60", row.questPurpose!.Value);
        Assert.Equal("Defeat 60 Slimes", row.questDescribe!.Value);
        Assert.True(Prefs.GetBool("game0_1_clear"));
        Assert.Equal(1, Prefs.GetInt("huntclear_0"));

        // A claim on a finished quest must change neither the level nor the crystals, which stay
        // at 5 + 10 + 15 = 30.
        row.ClearQuest();
        Assert.Equal(4, Prefs.GetInt("game0_1"));
        Assert.Equal(30L, Prefs.GetLong("lcristal"));
    }

    /// <summary>Stored level, kills: target, reward, claimable, the progress text.</summary>
    public static TheoryData<int, int, int, int, bool, string> Levels => new()
    {
        { 0, 9, 10, 5, false, "9/10" },
        { 1, 10, 10, 5, true, "10/10" },
        { 2, 19, 20, 10, false, "19/20" },
        { 3, 500, 60, 15, true, "60/60" },
        { 4, 500, 60, 15, false, "60/60" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ARowShowsTheTargetAndRewardOfItsLevel(int stored, int kills, int target, int reward, bool claimable, string progress)
    {
        using var fx = QuestFixture();
        // Level 0 stands for a key that was never written; building the row then stores 1.
        if (stored > 0) Prefs.SetInt("game0_1", stored);
        Prefs.SetInt("slime_kill", kills);
        fx.Load(SceneNames.GameMap);
        var row = Row(0, 1);
        Assert.Equal((target, reward, claimable, progress), (row.killCnt, row.cri, row.CanClaim, row.questPurpose!.Value));
        Assert.Equal(stored == 0 ? 1 : stored, Prefs.GetInt("game0_1"));
        // The map's sign depends on this row alone, since no other monster has any kills here.
        Assert.Equal(claimable, QuestController.instance!.QuestComplete!.ActiveSelf);
    }

    [Fact]
    public void TheAreasLastQuestPaysTheAreaBonusOnce()
    {
        using var fx = QuestFixture();
        // The count is preset because the quest text gives this area just two quests. This claim
        // finishes one more and sets off the bonus, and the count ends at 15.
        Prefs.SetInt("huntclear_0", 13);
        Prefs.SetInt("game0_2", 3);
        // At level 3 the target is six times the base and the reward three times: 3 bats become
        // 18, and 20 crystals become 60. The bonus adds 100.
        Prefs.SetInt("bat_kill", 18);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        map.QuestPanel!.SetActive(true);
        Row(0, 2).ClearQuest();
        Assert.Equal(15, Prefs.GetInt("huntclear_0"));
        Assert.Equal(60L + 100L, Prefs.GetLong("lcristal"));
        Assert.True(map.huntClearMsg!.ActiveSelf);
        Assert.Equal("All hunt quests of Meadow done! Bonus: 100 crystals", map.huntclear!.Value);
        Assert.False(map.QuestPanel.ActiveSelf);
        fx.Host.RunSeconds(5.2f);
        Assert.False(map.message!.ActiveSelf);

        // Built again, the finished quest is not counted a second time.
        fx.Load(SceneNames.GameMap);
        Assert.True(Row(0, 2).IsFinished);
        Assert.Equal(15, Prefs.GetInt("huntclear_0"));
        Assert.Equal(160L, Prefs.GetLong("lcristal"));
    }

    [Fact]
    public void AFinishedQuestWithoutItsClearFlagCountsOnceWhenBuilt()
    {
        using var fx = QuestFixture();
        // Level 4 without the clear flag is a finished quest not yet counted. The first build
        // counts it, and the second must find it already counted.
        Prefs.SetInt("game0_1", 4);
        fx.Load(SceneNames.GameMap);
        Assert.Equal(1, Prefs.GetInt("huntclear_0"));
        fx.Load(SceneNames.GameMap);
        Assert.Equal(1, Prefs.GetInt("huntclear_0"));
    }

    /// <summary>
    /// One tab more than maxGameLv is open, up to four: 1 opens two, 4 opens four. The area shown
    /// is nowGameLv, held to the last index 3, so 4 and 5 both show area 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { true, true, false, false }, 0)]
    [InlineData(4, 5, new[] { true, true, true, true }, 3)]
    [InlineData(4, 4, new[] { true, true, true, true }, 3)]
    [InlineData(2, 1, new[] { true, true, true, false }, 1)]
    public void TabsOpenForTheAreasReachedAndTheCurrentAreaShowsFirst(int maxGameLv, int nowGameLv, bool[] usable, int shown)
    {
        using var fx = QuestFixture(maxGameLv);
        Prefs.SetInt("nowGameLv", nowGameLv);
        fx.Load(SceneNames.GameMap);
        var panel = QuestController.instance!;
        Assert.Equal(usable, panel.gameBtns.Select(b => b.Interactable).ToArray());
        Assert.All(panel.quests, q => Assert.Equal(q.gameIdx == shown, q.GameObject.ActiveSelf));
        // Rows exist for open areas alone, one each and a second for area 0: two open tabs give
        // three rows.
        Assert.Equal(usable.Count(u => u) + (usable[0] ? 1 : 0), panel.quests.Count);
    }

    [Fact]
    public void TheFirstClaimEndsTheQuestTutorial()
    {
        using var fx = QuestFixture();
        // Undoes part of the fixture's setup so that the quest tutorial runs; the 10 kills make
        // the first slime level claimable.
        Prefs.SetBool("tuto_gamemap", false);
        Prefs.SetInt("slime_kill", 10);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        var tutorial = TutorialController.instance!;
        Assert.Equal("gamemap1", tutorial.tutoName);
        tutorial.nextStep();
        Assert.False(tutorial.tutoPanel!.ActiveSelf);
        FlowFixture.Find<QuestController>().GetComponent<Button>()!.Click();
        Assert.True(map.QuestPanel!.ActiveSelf);

        Row(0, 1).ClearQuest();
        Assert.True(Prefs.GetBool("tuto_gamemap"));
        Assert.False(map.QuestPanel.ActiveSelf);
        Assert.True(tutorial.tutoPanel.ActiveSelf);
        // After the claim the tutorial leads on: of the first four controls, the one at index 1 is
        // the only one that can be pressed.
        Assert.Equal(new[] { false, true, false, false }, tutorial.interactibles.Take(4).Select(b => b.Interactable).ToArray());
    }

    [Fact]
    public void ANewLanguageRewritesTheRowsAtOnce()
    {
        using var fx = QuestFixture();
        fx.Load(SceneNames.GameMap);
        var row = Row(0, 1);
        Assert.Equal("Defeat 10 Slimes", row.questDescribe!.Value);
        // No frame is run before the text is read, so the rows must be rewritten inside this call.
        GameMapController.instance!.setLanguage("Korean");
        Assert.Equal("슬라임 10마리 처치", row.questDescribe.Value);
    }
}
