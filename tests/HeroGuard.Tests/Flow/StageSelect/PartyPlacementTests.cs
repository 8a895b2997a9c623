using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>
/// Party slots through the stage screen: place, move, swap, replace and remove, each saved at once with every record
/// rewritten in the shown order. Two records of one hero (ids "chemist") show that records, not ids, are moved.
/// </summary>
public sealed class PartyPlacementTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Records: 0 knight (slot 0), 1 chemist A (slot 1), 2 chemist B, 3 archer, 4 healer (slot 2).
    private static MyHeroes.HeroInfo[] Start() => new[]
    {
        MenuFixture.Record(1, "noob_knight", ongame: true, slot: 0),
        MenuFixture.Record(2, "chemist", exp: 100, ongame: true, slot: 1),
        MenuFixture.Record(3, "chemist", exp: 7000),
        MenuFixture.Record(4, "noob_archer"),
        MenuFixture.Record(5, "noob_healer", ongame: true, slot: 2),
    };

    /// <summary>Steps: "c:s" = select card c, press slot s; "-:s" = press slot s with nothing selected.</summary>
    public static TheoryData<string, string, string, int> Cases => new()
    {
        // steps, expected slot owners (record per slot, "." empty), expected party flags per record, party count
        { "3:3", "0 1 4 3", "11011", 4 },      // into an empty slot
        { "1:3", "0 . 4 1", "11001", 3 },      // move into an empty slot: the old slot empties, count kept
        { "1:0", "1 0 4 .", "11001", 3 },      // swap two party heroes
        { "2:1", "0 2 4 .", "10101", 3 },      // the second chemist replaces the first one
        { "-:1", "0 . 4 .", "10001", 2 },      // remove
        { "-:3", "0 1 4 .", "11001", 3 },      // empty slot, nothing selected: nothing happens
        { "4:2", "0 1 4 .", "11001", 3 },      // a hero pressed onto its own slot stays
        { "3:3|2:1|-:0", ". 2 4 3", "00111", 3 }, // full party, then a replacement and a removal
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SlotPressesRewriteEveryRecordInTheShownOrder(string steps, string slots, string flags, int count)
    {
        var start = Start();
        MenuFixture.WriteRecords(start);
        var stages = _f.OpenStages();
        foreach (var step in steps.Split('|'))
        {
            var parts = step.Split(':');
            if (parts[0] != "-") stages.heroBoxList[int.Parse(parts[0], CultureInfo.InvariantCulture)].clickHeroToParty();
            stages.setHeroToParty(int.Parse(parts[1], CultureInfo.InvariantCulture));
        }

        var owners = string.Join(" ", Enumerable.Range(0, 4).Select(s => stages.party.RecordInSlot(s) is int r and >= 0 ? r.ToString(CultureInfo.InvariantCulture) : "."));
        Assert.Equal(slots, owners);
        Assert.Equal(count, stages.onGameHeroes);
        Assert.Equal(-1, StageBoxController.selectIdx);

        var stored = MenuFixture.StoredRecords();
        Assert.Equal(start.Length, Prefs.GetInt(StoreKeys.HeroCount));
        Assert.Equal(flags, string.Concat(stored.Select(r => r.ongame ? '1' : '0')));
        // Every record is still there once, with its own experience, in the order shown.
        Assert.Equal(start.Select(r => (r.takeIdx, r.id, r.exp)), stored.Select(r => (r.takeIdx, r.id, r.exp)));
        for (int k = 0; k < stored.Count; k++)
            Assert.Equal(stages.party.SlotOf(k), stored[k].ongame ? stored[k].onGameidx : -1);
        for (int k = 0; k < stages.heroBoxList.Count; k++)
            Assert.Equal(stored[k].ongame, stages.heroBoxList[k].onGamePanel!.ActiveSelf);
        MenuFixture.AssertNoErrors();
    }

    [Fact]
    public void SortingMovesEachRecordWithItsOwnCardAndAReloadFindsEveryRecordOnce()
    {
        MenuFixture.WriteRecords(Start());
        var stages = _f.OpenStages();
        stages.heroBoxList[1].clickHeroToParty(); // the low-level chemist
        stages.sortBysortBtns("level");

        var selected = stages.heroBoxList[StageBoxController.selectIdx];
        Assert.Equal(("chemist", 2), (selected.id, selected.takeIdx));
        stages.setHeroToParty(3);
        Assert.Equal("level", Prefs.GetString(StoreKeys.SortHeroBy));

        var stored = MenuFixture.StoredRecords();
        Assert.Equal(stages.heroBoxList.Select(c => c.takeIdx), stored.Select(r => r.takeIdx));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, stored.Select(r => r.takeIdx).OrderBy(t => t));
        var chemists = stored.Where(r => r.id == "chemist").OrderBy(r => r.takeIdx).ToList();
        Assert.Equal(new[] { (2, 100, true, 3), (3, 7000, false, 0) }, chemists.Select(r => (r.takeIdx, r.exp, r.ongame, r.onGameidx)));

        // A second visit shows the same records, sorted the stored way, with the party where it was.
        var again = _f.OpenStages();
        Assert.Equal(stored.Select(r => r.takeIdx), again.PrefHeroList.Select(r => r.takeIdx));
        Assert.Equal(3, again.onGameHeroes);
        Assert.Equal(3, again.party.SlotOf(again.PrefHeroList.FindIndex(r => r.takeIdx == 2)));
    }

    [Fact]
    public void RemovingTheLastPartyHeroHidesTheStartButtonAndAsksForAParty()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", ongame: true, slot: 2), MenuFixture.Record(2, "noob_archer"));
        var stages = _f.OpenStages();
        stages.ChooseStage(FirstStage());
        Assert.True(stages.startStageBtn!.ActiveSelf);
        Assert.Equal("STAGE1 GO ~ !!", stages.playBtnText!.Value);

        stages.setHeroToParty(2);
        Assert.False(stages.startStageBtn.ActiveSelf);
        Assert.Equal("Add a hero to your party", stages.playBtnText.Value);

        stages.ChooseStage(FirstStage());
        Assert.False(stages.startStageBtn.ActiveSelf);
    }

    [Fact]
    public void ARecordWhoseTextIsMissingIsSkippedAndTheRestCloseUpUnderTheFirstKeys()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"), MenuFixture.Record(2, "theif"), MenuFixture.Record(3, "chemist"));
        Prefs.SetString(StoreKeys.HeroRecord(2), "");
        var stages = _f.OpenStages();
        stages.heroBoxList[1].clickHeroToParty();
        stages.setHeroToParty(0);

        Assert.Equal(2, Prefs.GetInt(StoreKeys.HeroCount));
        Assert.Equal(new[] { "noob_knight", "chemist" }, MenuFixture.StoredRecords().Select(r => r.id));
    }

    [Fact]
    public void TwoRecordsClaimingOneSlotShowTheFirstAndTheOtherLeavesTheParty()
    {
        var table = new PartyTable();
        table.Add(MenuFixture.Record(1, "noob_knight", ongame: true, slot: 1));
        table.Add(MenuFixture.Record(2, "theif", ongame: true, slot: 1));
        table.Add(MenuFixture.Record(3, "chemist", ongame: true, slot: 7));
        table.DropDoubleClaims();

        Assert.Equal(0, table.RecordInSlot(1));
        Assert.False(table.Records[1].ongame);
        Assert.Equal(-1, table.SlotOf(2));
        Assert.Equal(1, table.PartyCount);
    }

    private static StageInfo FirstStage() =>
        SceneManager.FindObjectsOfType<StageInfo>().First(s => s.Number == 1);
}
