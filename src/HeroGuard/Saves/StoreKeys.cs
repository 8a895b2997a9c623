using System.Globalization;
using HeroGuard.Records;

namespace HeroGuard.Saves;

/// <summary>
/// Every key of the saved-settings store, spelt exactly as the game has always stored it (misspellings included:
/// "reivew_stage", "interstital_count", "Avility"). Pattern keys are built by the methods at the end.
/// </summary>
public static class StoreKeys
{
    // Start-up, options and language
    public const string IsFirstGame = "isFirstGame";
    public const string Language = "language";
    public const string IsSound = "issound";
    public const string IsMusic = "ismusic";
    public const string AttackHudOn = "attack_hud_on";
    public const string IsLow = "islow";
    public const string GameSpeed = "gamespeed";
    public const string SortHeroBy = "sorthero_by";
    public const string ReivewStage = "reivew_stage";
    public const string IsReview = "isreview";
    public const string Service1 = "service1";
    public const string Service2 = "service2";

    // Balances and scrolls
    public const string LGold = "lgold";
    public const string LCristal = "lcristal";
    public const string Gold = "gold";
    public const string Cristal = "cristal";
    public const string HeroScroll = "heroscroll";

    // Heroes
    public const string HeroCount = "heroCount";
    public const string HeroMaxLevel = "heromaxlevel";
    public const string OverLvMax = "overlvmax";
    public const string SummonBonus = "summonbonus";
    public const string First40 = "first_40";
    public const string Items = "Items";

    // Progress, kills and boss drops
    public const string MaxGameLv = "maxGameLv";
    public const string NowGameLv = "nowGameLv";
    public const string Stage = "stage";
    public const string IsDungeon = "isdungeon";
    public const string DungeonOpen = "dungeon_open";
    public const string FinalClear = "finalclear";
    public const string LegendRate = "legendrate";
    public const string MonsterCount = "monstercount";
    public const string KilledNormal = "killednormal";
    public const string KilledMid = "killedmid";
    public const string KilledBoss = "killedboss";

    // Special monsters
    public const string BoommanGold = "BoommanGold";
    public const string IcemanGold = "IcemanGold";
    public const string GoblinGold = "GoblinGold";
    public const string HealmanGold = "HealmanGold";
    public const string BoommanCri = "BoommanCri";
    public const string IcemanCri = "IcemanCri";
    public const string GoblinCri = "GoblinCri";
    public const string HealmanCri = "HealmanCri";
    public const string BoommanAvility = "BoommanAvility";
    public const string IcemanAvility = "IcemanAvility";
    public const string GoblinAvility = "GoblinAvility";
    public const string HealmanAvility = "HealmanAvility";
    public const string BoommanSpawn = "BoommanSpawn";
    public const string IcemanSpawn = "IcemanSpawn";
    public const string GoblinSpawn = "GoblinSpawn";
    public const string HealmanSpawn = "HealmanSpawn";
    public const string GoblinluckySpawn = "GoblinluckySpawn";
    public const string IcemanOn = "icemanon";

    // Battle switches and advertising
    public const string IsRepeat = "isrepeat";
    public const string AutoSkill = "autoskill";
    public const string IsSleepMode = "issleepmode";
    public const string IsVip = "isvip";
    public const string AdCount = "adcount";
    public const string InterstitalCount = "interstital_count";
    public const string AdSpeed4 = "ad_speed4";
    public const string AdSpeed5 = "ad_speed5";

    // Game services
    public const string PlayTime = "playtime";

    // Tutorials
    public const string TutoStage = "tuto_stage";
    public const string TutoStage2 = "tuto_stage2";
    public const string TutoPlay = "tuto_play";
    public const string TutoPlay2 = "tuto_play2";
    public const string TutoSkill = "tuto_skill";
    public const string TutoGamemap = "tuto_gamemap";
    public const string TutoGamemap2 = "tuto_gamemap2";
    public const string TutoHeroes = "tuto_heroes";
    public const string TutoShop0 = "tuto_shop0";
    public const string TutoShop0Given = "tuto_shop0_given";
    public const string TutoShop1 = "tuto_shop1";
    public const string TutoShop1Given = "tuto_shop1_given";
    public const string TutoDungeon = "tuto_dungeon";
    public const string TutoPlayDungeon1 = "tuto_playdungeon1";
    public const string TutoPlayDungeon2 = "tuto_playdungeon2";
    public const string TutoHeroesDungeon = "tuto_heroesdungeon";
    public const string TutoShopDungeon = "tuto_shopdungeon";

    // Patterns: {0}, {1} filled in order by the methods below.
    public const string HeroRecordPattern = "hero_{0}";
    public const string HeroPosPattern = "heropos{0}";
    public const string OverLvPattern = "{0}_overLv";
    public const string OverOverLvPattern = "{0}_overoverLv";
    public const string GameLvStagePattern = "GameLv{0}_stage";
    public const string StageClearedPattern = "GameLv{0}_stage{1}";
    public const string MonsterKillsPattern = "{0}_kill";
    public const string BossDropClearPattern = "{0}_{1}_clear";
    public const string HuntQuestPattern = "game{0}_{1}";
    public const string HuntQuestClearPattern = "{0}_clear";
    public const string HuntClearPattern = "huntclear_{0}";

    /// <summary>Balances are capped here wherever the game adds to them.</summary>
    public const long MaxBalance = 9_000_000_000_000_000_000;

    /// <summary>The battle's game speeds.</summary>
    public const int MinGameSpeed = 1, MaxGameSpeed = 5;

    /// <summary>More hero records than this is not a save of this game.</summary>
    public const int MaxHeroRecords = 10_000;

    /// <summary>Area numbers run from 0 to the dungeon's.</summary>
    public const int DungeonArea = 5;

    /// <summary>A hunt quest's level runs to 4 (completed).</summary>
    public const int MaxHuntQuestLevel = 4;

    /// <summary>An area's completed-quest count ends at one more than its most quests (21).</summary>
    public const int MaxHuntClear = 21;

    /// <summary>The longest play time a time span holds, in milliseconds.</summary>
    public static readonly long MaxPlayTime = (long)TimeSpan.MaxValue.TotalMilliseconds;

    /// <summary>"{0}_kill" stops growing here.</summary>
    public const int MaxMonsterKills = 999_999_999;

    /// <summary>Hero record n, n from 1 to "heroCount".</summary>
    public static string HeroRecord(int n) => "hero_" + Number(n);

    /// <summary>The number of a hero record key ("hero_12" gives 12), or 0 for any other key.</summary>
    public static int HeroNumber(string key) =>
        key.StartsWith("hero_", StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>World position of party slot 0 to 3's marker.</summary>
    public static string HeroPos(int slot) => "heropos" + Number(slot);

    public static string OverLv(string heroId) => heroId + "_overLv";
    public static string OverOverLv(string heroId) => heroId + "_overoverLv";

    /// <summary>Highest stage reached in an area (0 to 4); area 5 is the dungeon's best floor.</summary>
    public static string GameLvStage(int area) => "GameLv" + Number(area) + "_stage";

    /// <summary>Stage m of area n has been cleared at least once.</summary>
    public static string StageCleared(int area, int stage) => "GameLv" + Number(area) + "_stage" + Number(stage);

    public static string MonsterKills(string monsterId) => monsterId + "_kill";

    /// <summary>A special monster's upgrade ("Boomman", "Iceman", "Goblin", "Healman"): gold invested, crystal cost, effect, spawn rate.</summary>
    public static string UpgradeGold(string monster) => monster + "Gold";
    public static string UpgradeCrystals(string monster) => monster + "Cri";
    public static string UpgradeEffect(string monster) => monster + "Avility";
    public static string UpgradeSpawn(string monster) => monster + "Spawn";

    public static string BossDropClear(string bossId, int tier) => bossId + "_" + Number(tier) + "_clear";

    /// <summary>Level of hunt quest i (from 1) of area g (0 to 3).</summary>
    public static string HuntQuest(int area, int quest) => "game" + Number(area) + "_" + Number(quest);

    public static string HuntQuestClear(int area, int quest) => HuntQuest(area, quest) + "_clear";

    public static string HuntClear(int area) => "huntclear_" + Number(area);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
