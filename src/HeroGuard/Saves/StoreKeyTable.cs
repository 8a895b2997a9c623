/*
 * Declares each key of the saved-settings store once, with its type, first-run value, cloud
 * section and allowed range, and answers lookups against that list. The list is built a single
 * time, when the class is first used, and is then shared by all callers. A row read from the store
 * file passes from StoreValueColumns.FromRow to InRange, which has Find pick the entry, and the
 * entry then brings the value into range. A key without an entry passes through unchanged, so a
 * new key gets no range until it has a line here.
 */
using System.Numerics;
using HeroGuard.Records;
using static HeroGuard.Saves.StoreKeys;

namespace HeroGuard.Saves;

/// <summary>
/// The full key table of the saved-settings store: every key the game uses, its type, its value after the first
/// start and the cloud section that carries it.
/// </summary>
public static class StoreKeyTable
{
    /// <summary>
    /// These short names keep a table line to one row. Being constants, they are ready before the
    /// static initializer of Entries runs.
    /// </summary>
    private const StoreValueType B = StoreValueType.Bool;
    private const StoreValueType I = StoreValueType.Int;
    private const StoreValueType L = StoreValueType.Long;
    private const StoreValueType F = StoreValueType.Float;
    private const StoreValueType S = StoreValueType.String;
    private const StoreValueType V = StoreValueType.Vector3;

    /// <summary>
    /// Static initializers run in textual order, so a static field that Build reads must be
    /// declared above this one, unless it is a constant. An exception inside Build surfaces as a
    /// TypeInitializationException at the first use of the class and at later uses too.
    /// </summary>
    public static IReadOnlyList<StoreKeyEntry> Entries { get; } = Build();

    /// <summary>
    /// A value read from the store brought into its key's range by the table's rules; keys the game does not use
    /// are left as they are.
    /// </summary>
    internal static StoredValue InRange(string key, StoredValue value) => Find(key)?.InRange(value) ?? value;

    /// <summary>The entry of a concrete key (a fixed key or an instance of a pattern), or null for a key the game does not use.</summary>
    public static StoreKeyEntry? Find(string key)
    {
        // Fixed keys are compared first, by exact text, so a fixed key wins over a pattern that
        // would also match it, wherever the two stand in the table.
        foreach (var e in Entries) if (!e.IsPattern && e.Key == key) return e;
        // Among patterns the first match in table order wins, and patterns can overlap:
        // "game0_1_clear" fits the boss drop pattern (id "game0", number 1) as well as the hunt
        // quest one further down. The boss drop entry is returned; both are bools in the same
        // cloud section, so the answer is equal. Keep this in mind when moving a pattern or giving
        // one of them another type.
        foreach (var e in Entries) if (e.IsPattern && e.Matches(key)) return e;
        // A number outside the declared ones ends here too: "heropos4" has no entry, as only 0 to
        // 3 are listed. InRange relies on the null to leave such a value alone.
        return null;
    }

    /// <summary>
    /// Without a call to Within, the entry keeps the range from 0 to its type's maximum, so a
    /// stored "adcount" of -5 is read as 0. Absent says nothing about range, only that the first
    /// start writes no value.
    /// </summary>
    private static StoreKeyEntry Absent(string key, StoreValueType type, CloudSection cloud) =>
        new(key, type, FirstRunKind.Absent, null, cloud);

    /// <summary>
    /// The value is boxed and the compiler does not check it against the type, so the literal must
    /// fit: 1 for an int, 3f for a float. For a vector it is also the fallback when a coordinate is
    /// not finite: a damaged "heropos0" becomes (-1, 0, 1).
    /// </summary>
    private static StoreKeyEntry Value(string key, StoreValueType type, object value, CloudSection cloud) =>
        new(key, type, FirstRunKind.Value, value, cloud);

    /// <summary>
    /// The fills go by placeholder index: the first describes {0}, the second {1}. At least one is
    /// needed, since an entry without fills counts as a fixed key, and too few for the key's
    /// placeholders makes the entry's constructor throw.
    /// </summary>
    private static StoreKeyEntry Pattern(string key, StoreValueType type, CloudSection cloud, params PlaceholderKind[] fills) =>
        new(key, type, FirstRunKind.Absent, null, cloud, fills);

    /// <summary>
    /// Within and Reading change the entry and return it, which lets them be chained inside the
    /// list. Within bounds are inclusive: a stored "gamespeed" of 9 is read as 5, and 0 as 1. The
    /// language and hero record lines call the constructor directly because their first-run kinds
    /// are neither Absent nor Value.
    /// </summary>
    private static List<StoreKeyEntry> Build()
    {
        const CloudSection none = CloudSection.None;
        const PlaceholderKind number = PlaceholderKind.Number;
        // An id matches any text of one character or more, digits and underscores included, while
        // a number matches digits only. This breadth is what lets id patterns overlap with others.
        const PlaceholderKind id = PlaceholderKind.Id;
        var t = new List<StoreKeyEntry>
        {
            // Start-up, options and language
            Absent(IsFirstGame, I, CloudSection.Int),
            new(Language, S, FirstRunKind.SystemLanguage, null, CloudSection.String),
            Value(IsSound, B, true, none),
            Value(IsMusic, B, true, none),
            Value(AttackHudOn, B, true, none),
            Absent(IsLow, B, none),
            Value(GameSpeed, I, 1, CloudSection.Int).Within(MinGameSpeed, MaxGameSpeed),
            Value(SortHeroBy, S, "newest", CloudSection.String),
            Value(ReivewStage, I, 0, CloudSection.Int),
            Absent(IsReview, B, CloudSection.Bool),
            Absent(Service1, B, CloudSection.Bool),
            Absent(Service2, B, CloudSection.Bool),

            // Balances and scrolls ("lgold" and "lcristal" also travel in the int section as "gold" and "cristal")
            Absent(LGold, L, CloudSection.Long).Within(0, MaxBalance),
            Absent(LCristal, L, CloudSection.Long).Within(0, MaxBalance),
            Absent(Gold, I, CloudSection.Int),
            Absent(Cristal, I, CloudSection.Int),
            Absent(HeroScroll, I, CloudSection.Int),

            // Heroes
            Value(HeroCount, I, 7, CloudSection.Int).Within(0, MaxHeroRecords),
            new StoreKeyEntry(HeroRecordPattern, S, FirstRunKind.StarterRecords, null, CloudSection.String, number).Reading(RecordsInRange.Hero),
            Value(HeroPos(0), V, new Vector3(-1f, 0f, 1f), none),
            Value(HeroPos(1), V, new Vector3(-0.3f, 0f, 1f), none),
            Value(HeroPos(2), V, new Vector3(0.3f, 0f, 1f), none),
            Value(HeroPos(3), V, new Vector3(1f, 0f, 1f), none),
            Value(HeroMaxLevel, I, 40, CloudSection.Int).Within(1, int.MaxValue),
            Value(OverLvMax, I, 60, CloudSection.Int),
            Pattern(OverLvPattern, I, CloudSection.Int, id),
            Pattern(OverOverLvPattern, I, CloudSection.Int, id),
            Absent(SummonBonus, F, CloudSection.Float),
            Absent(First40, B, CloudSection.Bool),
            Absent(StoreKeys.Items, S, CloudSection.String).Reading(RecordsInRange.Inventory),

            // Progress, kills and boss drops
            Value(GameLvStage(0), I, 1, CloudSection.Int),
            Value(GameLvStage(1), I, 1, CloudSection.Int),
            Value(GameLvStage(2), I, 1, CloudSection.Int),
            Value(GameLvStage(3), I, 1, CloudSection.Int),
            Value(GameLvStage(4), I, 1, CloudSection.Int),
            Absent(GameLvStage(5), I, CloudSection.Int),
            Pattern(StageClearedPattern, B, CloudSection.Bool, number, number),
            Absent(MaxGameLv, I, CloudSection.Int).Within(0, DungeonArea),
            Absent(NowGameLv, I, CloudSection.Int).Within(0, DungeonArea),
            Absent(Stage, I, CloudSection.Int),
            Absent(IsDungeon, B, none),
            Absent(DungeonOpen, B, none),
            Absent(FinalClear, B, CloudSection.Bool),
            Absent(LegendRate, F, CloudSection.Float).Within(0, 100),
            Value(MonsterCount, I, 40, CloudSection.Int),
            Absent(KilledNormal, I, CloudSection.Int),
            Absent(KilledMid, I, CloudSection.Int),
            Absent(KilledBoss, I, CloudSection.Int),
            Pattern(MonsterKillsPattern, I, none, id).Within(0, MaxMonsterKills),
            Pattern(BossDropClearPattern, B, CloudSection.Bool, id, number),

            // Hunt quests
            Pattern(HuntQuestPattern, I, CloudSection.Int, number, number).Within(0, MaxHuntQuestLevel),
            Pattern(HuntQuestClearPattern, B, CloudSection.Bool, PlaceholderKind.QuestKey),
            Pattern(HuntClearPattern, I, CloudSection.Int, number).Within(0, MaxHuntClear),

            // Special monsters
            Value(BoommanGold, I, 2000, CloudSection.Int),
            Value(IcemanGold, I, 2000, CloudSection.Int),
            Value(GoblinGold, I, 10000, CloudSection.Int),
            Value(HealmanGold, I, 7500, CloudSection.Int),
            Absent(BoommanCri, I, CloudSection.Int),
            Absent(IcemanCri, I, CloudSection.Int),
            Absent(GoblinCri, I, CloudSection.Int),
            Absent(HealmanCri, I, CloudSection.Int),
            Value(BoommanAvility, F, 0.01f, CloudSection.Float),
            Value(IcemanAvility, F, 3f, CloudSection.Float),
            Value(GoblinAvility, F, 0f, CloudSection.Float),
            Value(HealmanAvility, F, 100f, CloudSection.Float),
            Value(BoommanSpawn, F, 0.5f, CloudSection.Float),
            Value(IcemanSpawn, F, 0.5f, CloudSection.Float),
            Value(GoblinSpawn, F, 0f, CloudSection.Float),
            Value(HealmanSpawn, F, 0f, CloudSection.Float),
            Value(GoblinluckySpawn, F, 0f, CloudSection.Float),
            Absent(IcemanOn, B, none),

            // Battle switches and advertising
            Absent(IsRepeat, B, none),
            Absent(AutoSkill, B, none),
            Absent(IsSleepMode, B, none),
            Absent(IsVip, B, CloudSection.Bool),
            Absent(AdCount, I, CloudSection.Int),
            Absent(InterstitalCount, I, none),
            Absent(AdSpeed4, B, none),
            Absent(AdSpeed5, B, none),

            // Game services: accumulated play time in milliseconds, the played time of cloud saves
            Absent(StoreKeys.PlayTime, L, none).Within(0, MaxPlayTime),
        };

        // Tutorials: bool, absent until shown; all but the item shop's gift flag travel in the cloud copy.
        foreach (var key in new[]
                 {
                     TutoStage, TutoStage2, TutoPlay, TutoPlay2, TutoSkill, TutoGamemap, TutoGamemap2, TutoHeroes,
                     TutoShop0, TutoShop0Given, TutoShop1, TutoShop1Given, TutoDungeon, TutoPlayDungeon1,
                     TutoPlayDungeon2, TutoHeroesDungeon, TutoShopDungeon,
                 })
            t.Add(Absent(key, B, key == TutoShop1Given ? none : CloudSection.Bool));
        // The tutorial flags come after the patterns, which does not affect lookups because Find
        // goes through the fixed keys first.
        return t;
    }
}
