/*
 * Checks what the battle controller clears or keeps when startNextFloor reuses the scene. Each
 * test clears floor 1 through FloorClearFixture, puts the state it cares about in place, starts
 * the next floor and compares. The draw order counters are static and so outlive a battle, which
 * is why Dispose resets the draw order too.
 */
using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>What a new floor in the same scene leaves behind: nothing that grows with the floors played.</summary>
public sealed class NextFloorTests : IDisposable
{
    private readonly FloorClearFixture _d = new();

    public void Dispose()
    {
        MonsterDrawOrder.ResetLegs();
        _d.Dispose();
    }

    private DungeonClearController ClearFirst()
    {
        // One party hero is enough, and the draw of 100 makes the free roll miss, so no legend
        // hero joins the roster.
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", ongame: true));
        return _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 100f }), "legend_a");
    }

    [Fact]
    public void ANextFloorMakesNoSecondCopyOfACachedTemplate()
    {
        ClearFirst();
        var holder = _d.Gc.inintObjects!;
        // Counted after floor 1, when its templates are already cached; floors 2 and 3 use the
        // same monster kind and must add none.
        int copies = holder.Transform.ChildCount;
        Assert.True(copies > 0);
        for (int floor = 0; floor < 2; floor++)
        {
            _d.Gc.startNextFloor(floor == 0);
            _d.F.Host.Step();
            _d.F.KillUntilCleared();
        }
        Assert.Equal(copies, holder.Transform.ChildCount);
    }

    [Fact]
    public void DrawOrdersStartAgainOnANewFloorAndSpawnsStayInTheRenderersRange()
    {
        ClearFirst();
        // Both counters are put three steps from the ends of their range, so a floor that failed
        // to restart them would show.
        MonsterMove.orderDec = MonsterDrawOrder.Min + 3;
        MonsterMove.orderAsc = MonsterDrawOrder.Max - 3;
        _d.Gc.index = 3 * MonsterDrawOrder.SpawnSpan + 7;
        _d.Gc.startNextFloor(true);
        Assert.Equal((MonsterDrawOrder.FirstFalling, 0), (MonsterMove.orderDec, MonsterMove.orderAsc));
        _d.F.RunUntil(() => _d.Gc.monsterList.Count > 0, 20f);
        int order = _d.Gc.monsterList[0].GetComponent<SpriteRenderer>()!.SortingOrder;
        Assert.InRange(order, 0, MonsterDrawOrder.SpawnSpan - 1);
        // The order is the spawn index modulo SpawnSpan: 3 spans + 7 gives 7.
        Assert.Equal(7, order);
    }

    [Fact]
    public void TheDropsOfAFloorAndItsFoundItemRowsGoWhenTheNextFloorStarts()
    {
        ClearFirst();
        var drops = Enumerable.Range(0, 3).Select(i => new GameObject("drop" + i)).ToList();
        _d.Gc.itemLists.AddRange(drops);
        var rows = new[] { "leafBlade_1", "leafRing_2" }.Select(id => new GameObject(id, _d.Gc.itemPanel)).ToList();
        _d.Gc.startNextFloor(true);
        // The rows must have left the panel as soon as the call returns; the drops and the objects
        // themselves are checked one frame later.
        Assert.Equal(0, _d.Gc.itemPanel!.Transform.ChildCount);
        _d.F.Host.Step();
        Assert.Empty(_d.Gc.itemLists);
        Assert.All(drops.Concat(rows), d => Assert.False(d.Exists()));
    }
}
