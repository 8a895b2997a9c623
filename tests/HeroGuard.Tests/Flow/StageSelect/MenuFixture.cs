/*
 * Sets up everything a menu test needs and undoes the shared parts afterwards. The constructor
 * points the engine at the shipped tables, installs an empty memory store and recording services,
 * and registers the stage and shop scenes. A test then writes hero records and calls OpenStages or
 * OpenShop, in that order, so the scene starts from those records. Resources, preferences,
 * services and time are static, so one fixture should be in use at a time.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Records;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>
/// A fresh engine over the shipped tables, an in-memory store with the tutorials done, the menu scenes registered
/// and recording menu services.
/// </summary>
public sealed class MenuFixture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the root from before the
    /// change.
    /// </summary>
    private readonly string _previousRoot = Resources.Root;

    public MenuFixture(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        AttackTypes.Forget();
        Services = new RecordingMenuServices();
        MenuServices.Current = Services;
        StageSelectScene.Register();
        HeroShopScene.Register();
        // The preferences are written only after the memory store is installed, so they land
        // there.
        Prefs.SetString(StoreKeys.Language, "English");
        Prefs.SetInt(StoreKeys.HeroMaxLevel, 40);
        Prefs.SetInt(StoreKeys.OverLvMax, 60);
        foreach (var key in new[] { "tuto_stage", "tuto_stage2", "tuto_shop0", "tuto_shop0_given", "tuto_shop1" }) Prefs.SetBool(key, true);
    }

    public HeadlessHost Host { get; }
    public RecordingMenuServices Services { get; }

    /// <summary>
    /// All four item fields start as "0"; a caller that wants equipment changes them on the
    /// returned record. The slot is kept even when the hero is not in the party.
    /// </summary>
    public static MyHeroes.HeroInfo Record(int takeIdx, string id, string type = "Normal", int exp = 0, bool ongame = false, int slot = 0) => new()
    {
        takeIdx = takeIdx,
        ongame = ongame,
        onGameidx = slot,
        id = id,
        type = type,
        exp = exp,
        weapon = "0",
        shield = "0",
        boots = "0",
        ring = "0",
    };

    /// <summary>Writes the records under "hero_1" … with "heroCount".</summary>
    public static void WriteRecords(params MyHeroes.HeroInfo[] records)
    {
        Prefs.SetInt(StoreKeys.HeroCount, records.Length);
        // Keys count from 1, so records[0] goes under "hero_1".
        for (int i = 0; i < records.Length; i++) MyHeroes.WriteRecord(StoreKeys.HeroRecord(i + 1), records[i]);
    }

    /// <summary>The records as stored now, in key order.</summary>
    public static List<MyHeroes.HeroInfo> StoredRecords()
    {
        var list = new List<MyHeroes.HeroInfo>();
        int n = Prefs.GetInt(StoreKeys.HeroCount);
        for (int i = 1; i <= n; i++)
            if (MyHeroes.TryReadRecord(StoreKeys.HeroRecord(i), out var r)) list.Add(r);
        return list;
    }

    public StageController OpenStages()
    {
        SceneManager.LoadSceneNow(StageSelectScene.Name);
        // Two frames let the scene start before its controller is handed out.
        Host.Step(2);
        return StageController.instance ?? throw new InvalidOperationException("the stage scene did not start");
    }

    public HeroShopController OpenShop()
    {
        SceneManager.LoadSceneNow(HeroShopScene.Name);
        Host.Step(2);
        return HeroShopController.instance ?? throw new InvalidOperationException("the shop did not start");
    }

    public static void AssertNoErrors()
    {
        var errors = Log.RecentLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    public void Dispose()
    {
        // Puts back the normal menu services, so later code does not reach this fixture's
        // recorder.
        MenuServices.Current = new FlowMenuServices();
        Resources.Root = _previousRoot;
        Time.Scale = 1f;
    }
}
