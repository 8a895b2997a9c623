/*
 * Plays seeded battles into a memory store until an item is saved, then opens the roster scene on
 * that same store and equips the item by the calls a player's presses make. The battles and the
 * roster share only the static Prefs.Backend, so it has to be carried over when the second host is
 * created. Dispose puts back the static services, resources, logging and time scale.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Records;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>The whole road of an item: dropped in a headless battle, listed on the roster, worn by a hero.</summary>
public sealed class DropsToRosterTests : IDisposable
{
    /// <summary>
    /// Read at construction, before the test points the static root at its own output folder.
    /// </summary>
    private readonly string _root = Resources.Root;

    public void Dispose()
    {
        MenuServices.Current = new FlowMenuServices();
        Resources.Templates.Clear();
        Resources.Root = _root;
        Log.Quiet = false;
        Time.Scale = 1f;
    }

    [Fact]
    public void ADroppedItemIsListedOnTheRosterAndWorn()
    {
        Log.Quiet = true;
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        long drops = 0;
        // Drops are rare: a few seeded first stages give at least one item.
        for (int seed = 1; seed <= 6 && Prefs.GetString(StoreKeys.Items).Length == 0; seed++)
        {
            HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, null, 5, seed));
            drops += BattleStats.Get("drops");
        }
        Assert.True(drops > 0);
        MenuServices.Current = new RecordingMenuServices();
        Prefs.SetBool("tuto_heroes", true);
        var store = Prefs.Backend;
        var host = new HeadlessHost(1); // a new host starts with an empty store: the battles' store goes on
        Prefs.Backend = store;
        GameSetup.Register();
        SceneManager.LoadSceneNow(MyHeroesController.SceneName);
        host.Step(2);
        var roster = MyHeroesController.instance!;

        // Takes whatever item dropped and a hero with a level, so the test does not depend on
        // which item the seeds yield.
        var cell = roster.itemBoxList.First(c => c.cnt > 0);
        var card = roster.heroBoxList.First(c => c.level > 0);
        card.showHeroDetail();
        // The slot is chosen first, then the tab of the same part, which makes the item's cell
        // active before it is pressed.
        roster.heroDetail!.clickItem(cell.itemInfo!.parts);
        roster.selectItemTab(cell.itemInfo.parts);
        Assert.True(cell.GameObject.ActiveSelf);
        cell.Press();
        roster.itemDetail!.equipItemFunction();

        Assert.Equal(cell.id, card.SlotId(cell.itemInfo.parts));
        // The card counts records from 0 and the store keys count from 1, so index 0 is read from
        // HeroRecord(1).
        Assert.True(MyHeroes.TryReadRecord(StoreKeys.HeroRecord(card.recordIdx + 1), out var record));
        Assert.Contains(cell.id, new[] { record.weapon, record.shield, record.boots, record.ring });
    }
}
