using HeroGuard.Battle;
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Tests.Battle;
using HeroGuard.Tests.Roster;
using HeroGuard.Tests.StageSelect;

namespace HeroGuard.Tests.Data;

/// <summary>
/// Faults that lost progress or hung the game, one row each: the case sets up the save as the fault found it, plays
/// the moment that went wrong, and checks what the store holds afterwards and what the player is told.
/// </summary>
public class ProgressFaultTests
{
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["a hero count at the int maximum lists the records that exist on the roster"] = HeroCountAtMaximumOnTheRoster,
        ["a hero count at the int maximum builds a cloud text of the records that exist"] = HeroCountAtMaximumInTheCloudText,
        ["a first-clear reward stops at the balance cap"] = FirstClearRewardAtTheCap,
        ["kills at the int maximum stay there after a kill"] = KillsAtTheMaximum,
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Fault(string name) => Cases[name]();

    private static void HeroCountAtMaximumOnTheRoster()
    {
        using var f = new RosterFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        var roster = f.OpenRoster();
        Assert.Equal(new[] { "noob_knight", "noob_archer" }, roster.PrefHeroList.Select(r => r.id));
    }

    private static void HeroCountAtMaximumInTheCloudText()
    {
        using var f = new MenuFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        string text = CloudSaveText.Build(new[] { "noob_knight" });
        Assert.Contains("|heroCount:2|", text);
        Assert.Equal(2, text.Split('|').Count(p => p.StartsWith("hero_", StringComparison.Ordinal)));
        Assert.True(new CloudSaveReader(new[] { "noob_knight", "noob_archer" }, HeroGuard.Flow.StageSelectScene.SortNames).Read(text).Ok);
    }

    private static void FirstClearRewardAtTheCap()
    {
        using var f = new BattleFixture();
        Prefs.SetLong(StoreKeys.LGold, StoreKeys.MaxBalance - 10);
        Prefs.SetLong(StoreKeys.LCristal, StoreKeys.MaxBalance);
        f.StoreParty("noob_knight");
        var gc = f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LGold));
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LCristal));
        Assert.True(Prefs.GetBool("GameLv0_stage1"));
        Assert.Equal(StoreKeys.MaxBalance, gc.gold);
    }

    private static void KillsAtTheMaximum()
    {
        using var f = new BattleFixture();
        Prefs.SetInt(StoreKeys.KilledNormal, int.MaxValue);
        f.StoreParty("noob_knight");
        f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        Assert.Equal(int.MaxValue, Prefs.GetInt(StoreKeys.KilledNormal));
    }
}
