using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>The battle's use of the party records: loading them, creating the party heroes and saving their experience.</summary>
public static class Party
{
    /// <summary>Keeps the party's records, with their keys, in key order.</summary>
    public static void LoadPartyRecords(GameController gc)
    {
        var records = gc.myHeroes;
        if (records == null) return;
        for (int n = 1; n <= gc.heroCount; n++) records.Load("hero_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>One hero per party record, at the marker of its slot.</summary>
    public static List<HeroControl> CreateHeroes(GameController gc) => gc.myHeroes?.LoadMyHero(gc.heroPoint) ?? new();

    /// <summary>The party slots that hold a hero of the battle.</summary>
    public static HashSet<int> TakenSlots(GameController gc)
    {
        var taken = new HashSet<int>();
        var records = gc.myHeroes?.PrefHeroList;
        if (records == null) return taken;
        foreach (var hero in gc.heroList)
            if (hero.listIdx >= 0 && hero.listIdx < records.Count) taken.Add(records[hero.listIdx].onGameidx);
        return taken;
    }

    /// <summary>
    /// Writes each party hero's total experience (truncated) into the record it was created from, found by the
    /// hero's place in the party records and saved under that record's own key; the roster copy of the same key
    /// gets the same record.
    /// </summary>
    public static void SaveExperience(GameController gc)
    {
        var records = gc.myHeroes;
        if (records == null) return;
        foreach (var hero in gc.heroList)
        {
            int i = hero.listIdx;
            if (i < 0 || i >= records.PrefHeroList.Count || i >= records.heroKeys.Count) continue;
            string key = records.heroKeys[i];
            var record = records.PrefHeroList[i];
            if (record.id != hero.id) continue;
            record.exp = (int)hero.getSumExp();
            records.PrefHeroList[i] = record;
            records.Save(key, i);
            gc.ReplaceRosterRecord(key, record);
        }
    }
}
