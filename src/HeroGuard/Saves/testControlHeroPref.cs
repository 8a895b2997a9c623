#if DEBUG
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Records;

namespace HeroGuard.Saves;

/// <summary>
/// Developer tool (debug builds only): copies the balances, hero records and area progress into its fields when it
/// starts; setting one of the switches saves them back, adds <see cref="hero"/> as a new record, deletes the record
/// under <see cref="hero_key"/> or wipes the whole store. No scene carries it; a developer adds it by hand.
/// </summary>
public sealed class testControlHeroPref : Component
{
    public long gold;
    public long cri;
    public bool saveData;
    public bool addnewHero;
    public bool deleteAll;
    public bool delete;
    public int herocount;
    public string hero_key = "";
    public MyHeroes.HeroInfo hero;
    public List<string> heroKeys = new();
    public List<MyHeroes.HeroInfo> PrefHeroList = new();
    public Items? mItem;
    public int gameLv0, gameLv1, gameLv2, gameLv3, gameLv4, gameLv5;
    public int maxGameLv;

    protected override void Start()
    {
        gold = Prefs.GetLong(StoreKeys.LGold);
        cri = Prefs.GetLong(StoreKeys.LCristal);
        herocount = MyHeroes.StoredHeroCount();
        hero_key = StoreKeys.HeroRecord(herocount + 1);
        for (int n = 1; n <= herocount; n++)
        {
            var key = StoreKeys.HeroRecord(n);
            if (!MyHeroes.TryReadRecord(key, out var record)) continue;
            hero = record;
            heroKeys.Add(key);
            PrefHeroList.Add(record);
        }
        gameLv0 = Prefs.GetInt(StoreKeys.GameLvStage(0));
        gameLv1 = Prefs.GetInt(StoreKeys.GameLvStage(1));
        gameLv2 = Prefs.GetInt(StoreKeys.GameLvStage(2));
        gameLv3 = Prefs.GetInt(StoreKeys.GameLvStage(3));
        gameLv4 = Prefs.GetInt(StoreKeys.GameLvStage(4));
        gameLv5 = Prefs.GetInt(StoreKeys.GameLvStage(5));
        maxGameLv = Prefs.GetInt(StoreKeys.MaxGameLv);
    }

    protected override void Update()
    {
        if (saveData)
        {
            saveData = false;
            Save();
        }
        if (addnewHero)
        {
            addnewHero = false;
            Add();
        }
        if (delete)
        {
            delete = false;
            Delete();
        }
        if (deleteAll)
        {
            deleteAll = false;
            Prefs.Backend.DeleteAll();
        }
    }

    /// <summary>Writes every loaded record under its key, then the count, balances, progress and inventory.</summary>
    private void Save()
    {
        Log.Info("saved");
        for (int i = 0; i < PrefHeroList.Count && i < heroKeys.Count; i++) MyHeroes.WriteRecord(heroKeys[i], PrefHeroList[i]);
        Prefs.SetInt(StoreKeys.HeroCount, herocount);
        Prefs.SetLong(StoreKeys.LGold, gold);
        Prefs.SetLong(StoreKeys.LCristal, cri);
        int[] levels = { gameLv0, gameLv1, gameLv2, gameLv3, gameLv4, gameLv5 };
        for (int area = 0; area < levels.Length; area++) Prefs.SetInt(StoreKeys.GameLvStage(area), levels[area]);
        Prefs.SetInt(StoreKeys.MaxGameLv, maxGameLv);
        mItem?.saveItems();
    }

    /// <summary>Appends <see cref="hero"/> under <see cref="hero_key"/>; nothing is written until the next save.</summary>
    private void Add()
    {
        Log.Info("added");
        herocount++;
        PrefHeroList.Add(hero);
        heroKeys.Add(hero_key);
        hero_key = StoreKeys.HeroRecord(herocount + 1);
    }

    /// <summary>
    /// Deletes the loaded record under <see cref="hero_key"/>: the records after it move down one key, so the keys
    /// stay "hero_1" to "hero_{heroCount}" and the lists stay in step with the store. A key that holds no loaded
    /// record deletes nothing.
    /// </summary>
    private void Delete()
    {
        int at = heroKeys.IndexOf(hero_key);
        if (at < 0)
        {
            Log.Warn($"delete {hero_key}: no loaded record has that key; nothing deleted.");
            return;
        }
        Log.Info("delete " + hero_key);
        int deleted = StoreKeys.HeroNumber(hero_key);
        PrefHeroList.RemoveAt(at);
        heroKeys.RemoveAt(at);
        for (int n = deleted; n < herocount; n++)
        {
            var next = Prefs.GetString(StoreKeys.HeroRecord(n + 1));
            Prefs.SetString(StoreKeys.HeroRecord(n), next);
        }
        Prefs.DeleteKey(StoreKeys.HeroRecord(herocount));
        herocount--;
        Prefs.SetInt(StoreKeys.HeroCount, herocount);
        for (int i = 0; i < heroKeys.Count; i++)
            if (StoreKeys.HeroNumber(heroKeys[i]) > deleted) heroKeys[i] = StoreKeys.HeroRecord(StoreKeys.HeroNumber(heroKeys[i]) - 1);
        hero_key = StoreKeys.HeroRecord(herocount + 1);
    }
}
#endif
