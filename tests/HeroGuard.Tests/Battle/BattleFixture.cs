using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.Loading;
using HeroGuard.Heroes;
using HeroGuard.Tests.Flow.StageSelect;
using HeroGuard.Tests.Tables;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

/// <summary>
/// A battle under test: a fresh engine and store, small data tables in a temporary resource folder, the battle
/// scene registered. <see cref="Start"/> loads the scene for an area and stage and runs its first frame.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    private readonly TempResources _resources;

    public BattleFixture(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Store = new MemoryStore();
        Prefs.Backend = Store;
        _resources = new TempResources();
        Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 2) }, new[] { new Round("slime", 1) } })));
        Write("XML/Monster", Monster);
        Write("XML/GameLevelClearRewards", Rewards);
        Write("XML/SystemText", SystemText);
        Write("XML/MonsterSkillInfo", MonsterSkillInfo);
        Write("XML/MonsterNameText", MonsterNameText);
        BattleScene.Register();
        // The loading hand-over goes straight on to its target here.
        SceneManager.Register("loading", _ =>
        {
            if (LoadingController.sceneName is { } next) SceneManager.LoadScene(next);
        });
        // Party heroes here are plain stand-ins made by AddHero; no hero is built from the hero templates.
        Resources.Templates.RegisterPrefix("Hero/", _ => null);
        Log.Quiet = true;
        Prefs.SetString("language", "English");
        Prefs.SetInt("monstercount", 40);
        Prefs.SetInt("gamespeed", 1);
        Prefs.SetBool("attack_hud_on", true);
        Prefs.SetBool("tuto_play", true);
        Prefs.SetBool("tuto_play2", true);
        Prefs.SetBool("tuto_heroes", true);
        Prefs.SetInt("heromaxlevel", 40);
        Prefs.SetInt("maxGameLv", 0);
        Prefs.SetInt("GameLv0_stage", 1);
    }

    public HeadlessHost Host { get; }
    public MemoryStore Store { get; }

    public GameController Gc => GameController.instance ?? throw new InvalidOperationException("No battle is running.");

    public void Write(string path, string xml) => _resources.Write(path, xml);

    /// <summary>Loads the battle of an area and stage and runs its set-up frame.</summary>
    public GameController Start(int area, int stage, bool dungeon = false)
    {
        Prefs.SetInt("nowGameLv", area);
        Prefs.SetInt("stage", stage);
        Prefs.SetBool("isdungeon", dungeon);
        SceneManager.LoadSceneNow(BattleScene.Name);
        Host.Step();
        return Gc;
    }

    /// <summary>Runs frames for that many seconds of game time at the current time scale.</summary>
    public void RunGameSeconds(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds * Time.TargetFrameRate / Math.Max(Time.Scale, 1e-3f) - 1e-4);
        Host.Step(frames);
    }

    /// <summary>Steps until the condition holds; fails the test after maxSeconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 600f)
    {
        int frames = (int)(maxSeconds * Time.TargetFrameRate);
        Assert.True(Host.RunUntil(condition, frames), "condition not reached in time");
    }

    /// <summary>
    /// A party hero standing at a point (the hero table is not in these fixtures, so it keeps the values given
    /// here): alive, below the cap, with a long way to its next level.
    /// </summary>
    public HeroControl AddHero(string id, Vector3 at, int level = 1, float needExp = 1_000_000f)
    {
        var obj = new GameObject(id);
        obj.Transform.Position = at;
        var hero = obj.AddComponent<HeroControl>();
        Host.Step();
        hero.id = id;
        hero.index = Gc.heroList.Count;
        hero.listIdx = Gc.heroList.Count;
        hero.level = level;
        hero.needExp = needExp;
        hero.totalHp = hero.hp = 100;
        Gc.heroList.Add(hero);
        Gc.heroExpCount = Gc.heroList.Count;
        return hero;
    }

    /// <summary>
    /// A monster of that kind made from its template at a point, with that id and type, in the battle's monster list;
    /// its other values are the caller's to set.
    /// </summary>
    public MonsterControl AddMonster(string id, string type, Vector3 at)
    {
        var unit = ObjectFactory.Create("Monster/" + id, id, null, at)!.GetComponent<MonsterControl>()!;
        unit.id = id;
        unit.type = type;
        Gc.monsterList.Add(unit);
        return unit;
    }

    /// <summary>Stores party records "hero_1".. for these ids in slots 0.. (plus heroCount), with no experience.</summary>
    public void StoreParty(params string[] ids)
    {
        MenuFixture.WriteRecords(ids.Select((id, i) => MenuFixture.Record(i, id, ongame: true, slot: i)).ToArray());
    }

    /// <summary>The party heroes for the stored records (made here when the battle has not created them).</summary>
    public List<HeroControl> PartyHeroes()
    {
        if (Gc.heroList.Count == 0 && Gc.myHeroes != null)
            for (int i = 0; i < Gc.myHeroes.PrefHeroList.Count; i++)
                AddHero(Gc.myHeroes.PrefHeroList[i].id, new Vector3(-1f + i, 1f, 0f));
        return Gc.heroList;
    }

    /// <summary>Plays on, killing monsters as they come, until the stage is cleared.</summary>
    public void KillUntilCleared(float maxSeconds = 300f)
    {
        RunUntil(() =>
        {
            KillAll();
            return Gc.isStageClear;
        }, maxSeconds);
    }

    /// <summary>Kills every live monster at once (as the heroes would).</summary>
    public void KillAll()
    {
        foreach (var m in Gc.monsterList.ToArray()) m.killSelf();
    }

    public void Dispose()
    {
        Log.Quiet = false;
        _resources.Dispose();
    }
}
