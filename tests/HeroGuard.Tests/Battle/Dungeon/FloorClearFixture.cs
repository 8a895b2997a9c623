using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Store;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>
/// A dungeon battle of three one-round floors with a stand-in party hero, cleared once so that the floor panel is
/// up; <see cref="Panel"/> is its controller, with the candidates and random choices the test gives.
/// </summary>
public sealed class FloorClearFixture : IDisposable
{
    public const string Texts =
        "<Texts><English>"
        + "<t name=\"play_time_start\">Get ready</t><t name=\"dungeon_start\">Floor {0}</t><t name=\"play_time_repeat\">Again in {0}</t>"
        + "<t name=\"stage_dungeon_max\">Floor {0}</t><t name=\"dungeon_summon_fail\">No answer</t><t name=\"shop_allhero\">All heroes</t>"
        + "</English></Texts>";

    public BattleFixture F { get; } = new();

    public FloorClearFixture()
    {
        F.Write("XML/GameLevels", GameLevels((5, new[]
        {
            new[] { new Round("slime", 1) }, new[] { new Round("slime", 1) }, new[] { new Round("slime", 1) },
        })));
        F.Write("XML/SystemText", Texts);
        F.Write("XML/HeroNameText", "<Texts><English><t name=\"legend_a\">Alpha</t><t name=\"legend_b\">Beta</t></English></Texts>");
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("tuto_playdungeon2", true);
        Prefs.SetInt("overlvmax", 60);
    }

    public GameController Gc => F.Gc;

    public DungeonClearController Panel => Gc.DungeonPanel!.GetComponent<DungeonClearController>()!;

    /// <summary>Starts floor <paramref name="floor"/> with the stored records, clears it and stops before the free roll.</summary>
    public DungeonClearController ClearFloor(int floor, ILegendRandom random, params string[] candidates)
    {
        var gc = F.Start(5, floor, dungeon: true);
        F.PartyHeroes();
        if (gc.heroList.Count == 0) F.AddHero("noob_knight", new System.Numerics.Vector3(0f, 1f, 0f));
        var panel = Panel;
        panel.random = random;
        panel.LegnedHeroes = candidates.ToList();
        F.KillUntilCleared();
        return panel;
    }

    /// <summary>Past the 1 s wait of the free roll.</summary>
    public void FreeRoll() => F.RunGameSeconds(1.1f);

    public void Dispose() => F.Dispose();
}
