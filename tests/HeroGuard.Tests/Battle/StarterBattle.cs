using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Battle;

/// <summary>
/// A battle on the shipped tables and art: a fresh engine and in-memory store, the battle scene registered, and
/// (after <see cref="PlaceStarters"/>) the first-run records with the first starters placed in the party.
/// <see cref="Start"/> loads the scene for an area and stage and runs its first frame. The recent log lines start
/// empty.
/// </summary>
public sealed class StarterBattle : IDisposable
{
    private readonly string _previousRoot = Resources.Root;

    public StarterBattle(int seed)
    {
        Host = new HeadlessHost(seed);
        Log.Quiet = true;
        Log.ClearRecent();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        XmlLoader.forGC();
        TemplateCache.ClearCache();
        Resources.Templates.Clear();
        GameArt.Register();
        BattleScene.Register();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Writes the first-run records and places the first <paramref name="count"/> starters in party slots 0 on,
    /// each record passed through <paramref name="adjust"/> before it is stored again.
    /// </summary>
    public void PlaceStarters(int count, Func<MyHeroes.HeroInfo, MyHeroes.HeroInfo>? adjust = null)
    {
        var writer = new GameObject("writer").AddComponent<MyHeroes>();
        FirstRunDefaults.Write(writer, "English");
        for (int slot = 0; slot < count; slot++)
        {
            string key = StoreKeys.HeroRecord(slot + 1);
            Assert.True(MyHeroes.TryReadRecord(key, out var record));
            record.ongame = true;
            record.onGameidx = slot;
            MyHeroes.WriteRecord(key, adjust?.Invoke(record) ?? record);
        }
    }

    /// <summary>Loads the battle of an area and stage (not the dungeon) at game speed 1 and runs its set-up frame.</summary>
    public GameController Start(int area, int stage)
    {
        Prefs.SetInt("gamespeed", 1);
        Prefs.SetInt("nowGameLv", area);
        Prefs.SetInt("stage", stage);
        Prefs.SetBool("isdungeon", false);
        SceneManager.LoadSceneNow(BattleScene.Name);
        Host.Step();
        return GameController.instance ?? throw new InvalidOperationException("no battle");
    }

    public void Dispose()
    {
        GameController.instance = null;
        XmlLoader.forGC();
        Resources.Templates.Clear();
        Resources.Root = _previousRoot;
        Log.Quiet = false;
    }
}
