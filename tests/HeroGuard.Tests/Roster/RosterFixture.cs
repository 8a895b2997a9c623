/*
 * Prepares a headless game for the roster tests and gives them helpers to seed and read the
 * inventory. The static helpers go through a temporary Items component, so they use the game's own
 * storage format, and they act on the current static preferences, so a fixture must exist first.
 * Seed before calling OpenRoster, then pick cards from the controller it returns.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>The menu fixture with every scene and template of the game registered and the roster's tutorials done.</summary>
public sealed class RosterFixture : IDisposable
{
    public RosterFixture(int seed = 1)
    {
        Menu = new MenuFixture(seed);
        // Follows the menu fixture because a new host resets the statics, which would drop the
        // registrations.
        GameSetup.Register();
        foreach (var key in new[] { "tuto_heroes", "tuto_heroesdungeon" }) Prefs.SetBool(key, true);
    }

    public MenuFixture Menu { get; }
    public HeadlessHost Host => Menu.Host;

    /// <summary>Stores an inventory of (id, count) entries under "Items".</summary>
    public static void WriteItems(params (string Id, int Count)[] entries)
    {
        var holder = new GameObject("inventory");
        var items = holder.AddComponent<Items>();
        foreach (var (id, count) in entries) items.ItemsList.Add(new Items.ItemInfo(id, count));
        items.saveItems();
        GameObject.Destroy(holder);
    }

    /// <summary>The stored inventory as a map from id to count.</summary>
    public static Dictionary<string, int> StoredItems()
    {
        var holder = new GameObject("inventory");
        var items = holder.AddComponent<Items>();
        items.LoadItems();
        // Entries with the same id are summed, as stacks of 2 and 3 give 5; entries with a count
        // of 0 stay in the map.
        var map = items.ItemsList.GroupBy(i => i.id).ToDictionary(g => g.Key, g => g.Sum(i => i.count));
        GameObject.Destroy(holder);
        return map;
    }

    public MyHeroesController OpenRoster()
    {
        SceneManager.LoadSceneNow(MyHeroesController.SceneName);
        // The frames let the scene's controller start before its static instance is read.
        Host.Step(2);
        return MyHeroesController.instance ?? throw new InvalidOperationException("the roster did not start");
    }

    public static HeroBoxController Card(MyHeroesController roster, string heroId) => roster.heroBoxList.First(c => c.id == heroId);

    public void Dispose() => Menu.Dispose();
}
