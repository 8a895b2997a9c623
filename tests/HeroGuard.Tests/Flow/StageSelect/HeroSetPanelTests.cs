using HeroGuard.Engine.Input;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>
/// The stage screen's hero-set counts follow the party slots through every change, and the panel shows the
/// complete sets. Shipped sets used: set_1 needs 2 of the four noob heroes, set_2 all four; set_4 needs 2 of
/// ddongcat, pandaman and lionheart (hp 4, armour 2).
/// </summary>
public sealed class HeroSetPanelTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Party: records "id@slot" (no slot: not in the party). Steps: "place R S" puts record R in slot S, "remove S".
    [Theory]
    [InlineData("noob_knight@0 noob_magition@1", "", true, 2, 2)]
    [InlineData("noob_knight@0 noob_magition@1 noob_archer@2", "remove 0", true, 2, 2)]     // over-full set: still complete
    [InlineData("noob_knight@0 noob_magition@1", "place 0 3", true, 2, 2)]                   // move to an empty slot
    [InlineData("noob_knight@0 noob_magition@1", "place 0 1", true, 2, 2)]                   // swap
    [InlineData("noob_knight@0 noob_knight@1 noob_magition@2", "remove 0", true, 2, 2)]      // the other knight still stands
    [InlineData("noob_knight@0 noob_knight@1 noob_magition@2", "remove 0;remove 1;remove 2", false, 0, 0)] // never below 0
    [InlineData("noob_knight@0 noob_magition@1 chemist", "place 2 1", false, 1, 1)]          // replaced by a hero of no set
    [InlineData("noob_knight@0 noob_magition@1 noob_archer noob_healer", "place 2 2;place 3 3", true, 2, 4)]
    public void CountsComeFromTheSlotsAfterEveryChange(string party, string steps, bool lit, int set1, int set2)
    {
        var stages = Open(party);
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = step.Split(' ');
            if (words[0] == "place")
            {
                stages.heroBoxList[int.Parse(words[1], CultureInfo.InvariantCulture)].clickHeroToParty();
                stages.setHeroToParty(int.Parse(words[2], CultureInfo.InvariantCulture));
            }
            else stages.setHeroToParty(int.Parse(words[1], CultureInfo.InvariantCulture));
        }
        var moa = MoaBonusController.insatance!;
        Assert.Equal(lit, moa.IsLit);
        Assert.Equal(lit, moa.BonusOn!.ActiveSelf);
        Assert.Equal(lit, moa.BonusBtn!.Interactable);
        Assert.Equal(set1, moa.moaSet[0].currentNumber);
        Assert.Equal(set2, moa.moaSet[1].currentNumber);
        Assert.All(moa.moaSet, s => Assert.InRange(s.currentNumber, 0, s.setNumber));
        Assert.InRange(moa.currentMoaIndex, 0, Math.Max(0, moa.currentMoaList.Count - 1));
        Assert.Equal(moa.currentMoaList.Count, moa.currentMoaList.Select(s => s.setName).Distinct().Count());
    }

    [Fact]
    public void ThePanelShowsTheLastCompletedSetFirstAndStepsBetweenThem()
    {
        Open("noob_knight@0 noob_magition@1 ddongcat@2 pandaman@3");
        var moa = MoaBonusController.insatance!;
        moa.BonusBtn!.Click();
        Assert.True(moa.panel!.ActiveSelf);
        Assert.Equal("Animal Friends", moa.setName!.Value);
        Assert.True(moa.hp!.ActiveSelf);
        Assert.Equal("4%", moa.hp_txt!.Value);
        Assert.Equal("2%", moa.armor_txt!.Value);
        Assert.False(moa.atk!.ActiveSelf);
        Assert.False(moa.nextInfo!.Interactable);
        moa.Next(); // at the last set it stays
        Assert.Equal("Animal Friends", moa.setName.Value);
        moa.Before();
        Assert.Equal(moa.moaSet[0].setName, moa.setName.Value);
        Assert.True(moa.atk.ActiveSelf);
        Assert.False(moa.armor!.ActiveSelf);
        moa.Before();
        Assert.Equal(0, moa.currentMoaIndex);

        moa.Next();
        StageController.instance!.setHeroToParty(3); // pandaman leaves: the shown set goes, the other is shown
        Assert.Equal(0, moa.currentMoaIndex);
        Assert.Equal(moa.moaSet[0].setName, moa.setName.Value);
        Assert.True(moa.ClosePanel());
        Assert.False(moa.panel.ActiveSelf);
        Assert.False(moa.ClosePanel());
    }

    [Theory]
    [InlineData(0, "4%", "2%")]
    [InlineData(2, "12%", "6%")] // every bonus of the table times ("maxGameLv" + 1)
    public void TheRowsShowTheBonusesOfTheStoredGameLevel(int maxGameLv, string hp, string armor)
    {
        Prefs.SetInt("maxGameLv", maxGameLv);
        Open("ddongcat@0 pandaman@1");
        var moa = MoaBonusController.insatance!;
        moa.showMoaBonus();
        Assert.Equal(hp, moa.hp_txt!.Value);
        Assert.Equal(armor, moa.armor_txt!.Value);
    }

    [Fact]
    public void EscapeClosesAnOpenPanelBeforeItLeavesTheScreen()
    {
        var stages = Open("noob_knight@0 noob_magition@1");
        var moa = MoaBonusController.insatance!;
        moa.showMoaBonus();
        // The back key is polled every 0.1 s: press it frame by frame until the panel has seen it.
        for (int frame = 0; frame < 10 && moa.panel!.ActiveSelf; frame++)
        {
            Input.Feed(new InputFrame(System.Numerics.Vector2.Zero, false, new HashSet<KeyCode> { KeyCode.Escape }));
            _f.Host.Step(1);
        }
        Assert.False(moa.panel!.ActiveSelf);
        _f.Host.RunSeconds(0.3f);
        Assert.Empty(_f.Services.Loaded);
    }

    private StageController Open(string party)
    {
        var records = party.Split(' ').Select((r, i) =>
        {
            var parts = r.Split('@');
            return MenuFixture.Record(i + 1, parts[0], ongame: parts.Length > 1, slot: parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
        }).ToArray();
        MenuFixture.WriteRecords(records);
        var stages = _f.OpenStages();
        _f.Host.RunSeconds(0.3f);
        return stages;
    }
}
