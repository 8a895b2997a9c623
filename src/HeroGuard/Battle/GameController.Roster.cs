using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>The store keys of the records in <see cref="PrefHeroList"/>, same order.</summary>
    public List<string> heroKeys = new();

    /// <summary>Every owned hero record, decoded at set-up (the dungeon's legend roll consults them).</summary>
    public List<MyHeroes.HeroInfo> PrefHeroList = new();

    /// <summary>Decodes the record under the key and appends it with its key; an empty or unreadable text is skipped.</summary>
    public void Load(string key)
    {
        var text = Prefs.GetString(key);
        if (string.IsNullOrEmpty(text)) return;
        if (!RecordCodec.Shared.TryDecodeHero(text, out var record, out var error))
        {
            Log.Warn($"Hero record {key} skipped: {error}");
            return;
        }
        PrefHeroList.Add(record);
        heroKeys.Add(key);
    }

    public bool existHero(string id)
    {
        foreach (var record in PrefHeroList)
            if (record.id == id) return true;
        return false;
    }

    /// <summary>Writes every record back under its own key, then the record count.</summary>
    public void savePrefHeroes()
    {
        for (int i = 0; i < PrefHeroList.Count; i++)
            Prefs.SetString(heroKeys[i], RecordCodec.Shared.EncodeHero(PrefHeroList[i]));
        Prefs.SetInt(StoreKeys.HeroCount, heroCount);
    }

    /// <summary>Replaces the roster entry of that key (the party's saved experience reaches later full writes).</summary>
    public void ReplaceRosterRecord(string key, MyHeroes.HeroInfo record)
    {
        int i = heroKeys.IndexOf(key);
        if (i >= 0) PrefHeroList[i] = record;
    }
}
