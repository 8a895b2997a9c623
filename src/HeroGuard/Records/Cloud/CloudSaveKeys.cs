using HeroGuard.Saves;
using static HeroGuard.Saves.StoreKeys;

namespace HeroGuard.Records.Cloud;

/// <summary>The fixed key lists of the cloud-save text, section by section, in the order they are written.</summary>
public static class CloudSaveKeys
{
    public const string BoolSection = "booldata";
    public const string LongSection = "longdata";
    public const string IntSection = "intdata";
    public const string FloatSection = "floatdata";
    public const string StringSection = "stringdata";

    public static readonly string[] SectionNames = { BoolSection, LongSection, IntSection, FloatSection, StringSection };

    /// <summary>Stages per world area (areas 0 to 4).</summary>
    public static readonly int[] StagesPerArea = { 10, 20, 20, 20, 16 };

    /// <summary>Hunt quests per area (areas 0 to 3).</summary>
    public static readonly int[] QuestsPerArea = { 14, 20, 20, 19 };

    /// <summary>The dungeon bosses whose drop tiers are remembered.</summary>
    public static readonly string[] DropBosses = { "boss_druid", "boss_realskeletonking", "boss_babydevil", "boss_dark_blacklion" };

    public const int DropTiers = 3;

    private static readonly string[] LeadingBools =
    {
        FinalClear, IsVip, TutoStage, TutoPlay, TutoGamemap, TutoHeroes, TutoShop0, TutoShop1, TutoShop0Given, TutoPlay2,
        TutoSkill, TutoStage2, TutoGamemap2, First40, TutoDungeon, TutoPlayDungeon1, TutoPlayDungeon2, TutoHeroesDungeon,
        TutoShopDungeon, IsReview, Service1, Service2,
    };

    private static readonly string[] LeadingInts =
    {
        IsFirstGame, MonsterCount, ReivewStage, HeroMaxLevel, OverLvMax, GameLvStage(0), GameLvStage(1), GameLvStage(2),
        GameLvStage(3), GameLvStage(4), GameLvStage(5), BoommanGold, IcemanGold, GoblinGold, HealmanGold, BoommanCri,
        IcemanCri, GoblinCri, HealmanCri, AdCount, MaxGameLv, NowGameLv, Stage, KilledNormal, KilledMid, KilledBoss,
        HeroScroll, GameSpeed,
    };

    public static readonly string[] Floats =
    {
        BoommanAvility, IcemanAvility, GoblinAvility, HealmanAvility, BoommanSpawn, IcemanSpawn, GoblinSpawn,
        GoblinluckySpawn, HealmanSpawn, SummonBonus, LegendRate,
    };

    /// <summary>The string keys written after the hero records.</summary>
    public static readonly string[] TrailingStrings = { StoreKeys.Items, Language, SortHeroBy };

    /// <summary>The bool section's keys: flags, stage clears, boss drop tiers, hunt-quest claims.</summary>
    public static IEnumerable<string> Bools()
    {
        foreach (var key in LeadingBools) yield return key;
        for (int area = 0; area < StagesPerArea.Length; area++)
            for (int stage = 1; stage <= StagesPerArea[area]; stage++)
                yield return StageCleared(area, stage);
        foreach (var boss in DropBosses)
            for (int tier = 1; tier <= DropTiers; tier++)
                yield return BossDropClear(boss, tier);
        foreach (var quest in Quests()) yield return quest + "_clear";
    }

    /// <summary>The int section's keys after its "gold" and "cristal" pairs, over levels of the given heroes included.</summary>
    public static IEnumerable<string> Ints(IReadOnlyList<string> heroIds)
    {
        foreach (var key in LeadingInts) yield return key;
        foreach (var quest in Quests()) yield return quest;
        for (int area = 0; area < QuestsPerArea.Length; area++) yield return HuntClear(area);
        yield return HeroCount;
        foreach (var id in heroIds) yield return OverLv(id);
        foreach (var id in heroIds) yield return OverOverLv(id);
    }

    /// <summary>"game{area}_{n}" for every hunt quest.</summary>
    public static IEnumerable<string> Quests()
    {
        for (int area = 0; area < QuestsPerArea.Length; area++)
            for (int quest = 1; quest <= QuestsPerArea[area]; quest++)
                yield return HuntQuest(area, quest);
    }
}
