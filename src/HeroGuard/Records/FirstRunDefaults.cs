using System.Numerics;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Records;

/// <summary>
/// The values the start scene writes while "isFirstGame" reads 0, in their order: options and caps, the seven
/// starter hero records, the caps, progress, special-monster values and party positions, then the language.
/// The values themselves come from <see cref="StoreKeyTable"/>.
/// </summary>
public static class FirstRunDefaults
{
    /// <summary>Written first, before the starter records.</summary>
    public static IReadOnlyList<string> KeysBeforeRoster { get; } = new[]
    {
        StoreKeys.MonsterCount, StoreKeys.HeroCount, StoreKeys.GameSpeed, StoreKeys.AttackHudOn, StoreKeys.IsSound,
        StoreKeys.IsMusic, StoreKeys.SortHeroBy, StoreKeys.ReivewStage,
    };

    /// <summary>Written after the starter records.</summary>
    public static IReadOnlyList<string> KeysAfterRoster { get; } = new[]
    {
        StoreKeys.HeroMaxLevel, StoreKeys.OverLvMax,
        StoreKeys.GameLvStage(0), StoreKeys.GameLvStage(1), StoreKeys.GameLvStage(2), StoreKeys.GameLvStage(3),
        StoreKeys.GameLvStage(4),
        StoreKeys.BoommanGold, StoreKeys.IcemanGold, StoreKeys.GoblinGold, StoreKeys.HealmanGold,
        StoreKeys.BoommanAvility, StoreKeys.IcemanAvility, StoreKeys.GoblinAvility, StoreKeys.HealmanAvility,
        StoreKeys.BoommanSpawn, StoreKeys.IcemanSpawn, StoreKeys.GoblinSpawn, StoreKeys.GoblinluckySpawn,
        StoreKeys.HealmanSpawn,
        StoreKeys.HeroPos(0), StoreKeys.HeroPos(1), StoreKeys.HeroPos(2), StoreKeys.HeroPos(3),
    };

    /// <summary>The starter heroes' ids; their takeIdx is their position, 0 to 6.</summary>
    public static IReadOnlyList<string> StarterHeroIds { get; } = new[]
    {
        "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist",
    };

    /// <summary>The seven starter records: grade "Normal", no experience, not in the party, empty item slots.</summary>
    public static IReadOnlyList<MyHeroes.HeroInfo> StarterHeroes()
    {
        var template = StarterTemplate();
        var list = new List<MyHeroes.HeroInfo>();
        for (int i = 0; i < StarterHeroIds.Count; i++)
        {
            template.id = StarterHeroIds[i];
            template.takeIdx = i;
            list.Add(template);
        }
        return list;
    }

    /// <summary>"Korean" for a Korean system, "Japanese" for a Japanese one, "English" for any other.</summary>
    public static string LanguageFor(string systemLanguage) => systemLanguage switch
    {
        "Korean" => "Korean",
        "Japanese" => "Japanese",
        _ => "English",
    };

    /// <summary>Writes every first-run value in order, the starter records through the writer's list and Save.</summary>
    public static void Write(MyHeroes writer, string systemLanguage)
    {
        foreach (var key in KeysBeforeRoster) WriteTableValue(key);

        writer.hero = StarterTemplate();
        int first = writer.PrefHeroList.Count;
        for (int i = 0; i < StarterHeroIds.Count; i++)
        {
            writer.hero.id = StarterHeroIds[i];
            writer.hero.takeIdx = i;
            writer.PrefHeroList.Add(writer.hero);
        }
        for (int i = 0; i < StarterHeroIds.Count; i++) writer.Save(StoreKeys.HeroRecord(i + 1), first + i);

        foreach (var key in KeysAfterRoster) WriteTableValue(key);
        Prefs.SetString(StoreKeys.Language, LanguageFor(systemLanguage));
    }

    private static MyHeroes.HeroInfo StarterTemplate() => new()
    {
        ongame = false,
        onGameidx = 0,
        type = "Normal",
        exp = 0,
        weapon = "0",
        shield = "0",
        boots = "0",
        ring = "0",
    };

    private static void WriteTableValue(string key)
    {
        var entry = StoreKeyTable.Find(key) ?? throw new InvalidOperationException($"\"{key}\" is not in the key table");
        switch (entry.FirstRunValue)
        {
            case bool b: Prefs.SetBool(key, b); break;
            case int i: Prefs.SetInt(key, i); break;
            case long l: Prefs.SetLong(key, l); break;
            case float f: Prefs.SetFloat(key, f); break;
            case string s: Prefs.SetString(key, s); break;
            case Vector3 v: Prefs.SetVector3(key, v); break;
            default: throw new InvalidOperationException($"\"{key}\" has no first-run value");
        }
    }
}
