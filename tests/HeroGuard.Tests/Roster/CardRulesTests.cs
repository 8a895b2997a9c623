using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>
/// Where the roster card, the stage card and the battle hero differ on purpose, pinned for one hero: each row
/// changes one thing and gives how much each of the three moves.
/// </summary>
public sealed class CardRulesTests : IDisposable
{
    private readonly RosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    private const string Hero = "noob_knight";

    /// <summary>(attack, targets) of the roster card, the stage card and the battle hero for one record.</summary>
    private ((int, int) Roster, (int, int) Stage, (int, int) Battle) Measure(int exp, int overLv)
    {
        Prefs.SetInt(Hero + "_overLv", overLv);
        MenuFixture.WriteRecords(MenuFixture.Record(1, Hero, exp: exp));
        var card = RosterFixture.Card(_f.OpenRoster(), Hero);
        var stage = _f.Menu.OpenStages().heroBoxList[0];
        var battle = Resources.LoadTemplate("Hero/Normal/" + Hero)!.Instantiate().GetComponent<HeroGuard.Heroes.HeroControl>()!;
        battle.exp = exp;
        battle.SetUpHero();
        return ((card.stat.atk, card.stat.target), (stage.stat.atk, stage.stat.target), (battle.atk, battle.target));
    }

    public static TheoryData<string, int, int, int, int, (int, int), (int, int), (int, int)> Rows => new()
    {
        // what changes: (exp, over level) before and after; the change of (attack, targets) on roster, stage, battle
        { "level 2 grows the battle hero only", 0, 0, 50, 0, (0, 0), (0, 0), (1, 0) },
        // One over step is 5 attack steps of 1 for a Normal hero; the cards lay their passive (+10 % attack) over it,
        // the battle hero leaves its passive to the battle.
        { "over level 45 doubles the roster card's targets only", 0, 44, 0, 45, (6, 1), (6, 0), (5, 0) },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void TheThreeDifferWhereMeant(string what, int exp0, int over0, int exp1, int over1,
        (int, int) roster, (int, int) stage, (int, int) battle)
    {
        _ = what;
        var before = Measure(exp0, over0);
        var after = Measure(exp1, over1);
        (int, int) Delta((int, int) a, (int, int) b) => (b.Item1 - a.Item1, b.Item2 - a.Item2);
        Assert.Equal((roster, stage, battle), (Delta(before.Roster, after.Roster), Delta(before.Stage, after.Stage), Delta(before.Battle, after.Battle)));
    }
}
