/*
 * Holds the store key table, the first-run writer and the key builders to one another, so that a
 * key's spelling, type and starting value agree wherever they are stated. FirstRunValues is the
 * shared expectation: one test compares each row with its StoreKeyTable entry and with what
 * FirstRunDefaults.Write stores, and another uses the same rows to prove that no further key is
 * written. The remaining tests look keys up by name, check the table's own consistency and pin the
 * text that StoreKeys builds. Each test starts from an empty MemoryStore behind the static Prefs,
 * which the constructor installs.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class StoreKeyTableTests
{
    public StoreKeyTableTests()
    {
        new HeadlessHost();
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
    }

    /// <summary>Every key written at the first start, with its type and value.</summary>
    public static TheoryData<string, object> FirstRunValues() => new()
    {
        { "monstercount", 40 },
        { "heroCount", 7 },
        { "gamespeed", 1 },
        { "attack_hud_on", true },
        { "issound", true },
        { "ismusic", true },
        { "sorthero_by", "newest" },
        { "reivew_stage", 0 },
        { "heromaxlevel", 40 },
        { "overlvmax", 60 },
        { "GameLv0_stage", 1 },
        { "GameLv1_stage", 1 },
        { "GameLv2_stage", 1 },
        { "GameLv3_stage", 1 },
        { "GameLv4_stage", 1 },
        { "BoommanGold", 2000 },
        { "IcemanGold", 2000 },
        { "GoblinGold", 10000 },
        { "HealmanGold", 7500 },
        { "BoommanAvility", 0.01f },
        { "IcemanAvility", 3f },
        { "GoblinAvility", 0f },
        { "HealmanAvility", 100f },
        { "BoommanSpawn", 0.5f },
        { "IcemanSpawn", 0.5f },
        { "GoblinSpawn", 0f },
        { "GoblinluckySpawn", 0f },
        { "HealmanSpawn", 0f },
        { "heropos0", new Vector3(-1f, 0f, 1f) },
        { "heropos1", new Vector3(-0.3f, 0f, 1f) },
        { "heropos2", new Vector3(0.3f, 0f, 1f) },
        { "heropos3", new Vector3(1f, 0f, 1f) },
    };

    /// <summary>
    /// Runs once for each row, so a starting value changed in only the table or only the writer
    /// fails under the name of its key. A changed default therefore has to be edited in the table,
    /// the writer and the rows above.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstRunValues))]
    public void TheTableAndTheFirstRunWriteAgreeOnEveryValue(string key, object value)
    {
        var entry = StoreKeyTable.Find(key);
        Assert.NotNull(entry);
        Assert.Equal(FirstRunKind.Value, entry!.FirstRun);
        Assert.Equal(value, entry.FirstRunValue);

        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "Korean");
        // The stored value is compared in its Bits form, and the expected value is also handed to
        // Read along with the key.
        Assert.Equal(SqliteKeyValueStoreTests.Bits(value), SqliteKeyValueStoreTests.Bits(SqliteKeyValueStoreTests.Read(Prefs.Backend, key, value)));
    }

    [Fact]
    public void TheFirstRunWritesExactlyItsKeysAndTheStarterRoster()
    {
        var writer = new GameObject("w").AddComponent<MyHeroes>();
        FirstRunDefaults.Write(writer, "Chinese");

        // The full set is 32 fixed values, the records hero_1 to hero_7 and the language, 40 keys
        // in all. Language stands apart from the rows because its value depends on the argument
        // given to Write.
        var expected = FirstRunValues().Select(row => (string)row[0])
            .Concat(Enumerable.Range(1, 7).Select(StoreKeys.HeroRecord))
            .Append("language");
        // Both sides are sorted, so the order of writing is free, but a missing, extra or repeated
        // key fails.
        Assert.Equal(expected.Order(), Prefs.Backend.Keys.Order());
        // Chinese is stored as English, whereas the Japanese passed in a later test is stored
        // unchanged.
        Assert.Equal("English", Prefs.GetString("language"));

        string[] ids = { "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist" };
        // Record keys count from 1 and takeIdx from 0: hero_1 holds takeIdx 0 and noob_knight,
        // hero_7 holds takeIdx 6 and chemist.
        for (int n = 1; n <= 7; n++)
        {
            Assert.True(MyHeroes.TryReadRecord(StoreKeys.HeroRecord(n), out var hero));
            Assert.Equal(new MyHeroes.HeroInfo
            {
                takeIdx = n - 1, ongame = false, onGameidx = 0, id = ids[n - 1], type = "Normal", exp = 0,
                weapon = "0", shield = "0", boots = "0", ring = "0",
            }, hero);
        }
        // The writer component must also hold the seven heroes in memory, not just leave them in
        // the store.
        Assert.Equal(7, writer.PrefHeroList.Count);
    }

    [Fact]
    public void TheFirstRunLeavesOtherKeysAsTheyWere()
    {
        // The gold balance is not a first-run key and must survive, while monstercount is one, so
        // its 3 is overwritten with 40.
        Prefs.SetLong("lgold", 77);
        Prefs.SetInt("monstercount", 3);
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "Japanese");
        Assert.Equal(77, Prefs.GetLong("lgold"));
        Assert.Equal(40, Prefs.GetInt("monstercount"));
        Assert.Equal("Japanese", Prefs.GetString("language"));
    }

    /// <summary>
    /// Numbered and per-hero keys are found through their pattern, so hero_12 resolves although the
    /// first run stops at hero_7. Some neighbours differ on purpose in the expectations:
    /// tuto_shop0_given has a cloud section and tuto_shop1_given has none, and GameLv5_stage has no
    /// starting value although areas 0 to 4 do. The spellings reivew_stage and interstital_count
    /// are the real keys.
    /// </summary>
    [Theory]
    [InlineData("isFirstGame", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("language", StoreValueType.String, FirstRunKind.SystemLanguage, CloudSection.String)]
    [InlineData("lgold", StoreValueType.Long, FirstRunKind.Absent, CloudSection.Long)]
    [InlineData("gold", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("hero_12", StoreValueType.String, FirstRunKind.StarterRecords, CloudSection.String)]
    [InlineData("heropos2", StoreValueType.Vector3, FirstRunKind.Value, CloudSection.None)]
    [InlineData("elf_ranger_overLv", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("elf_ranger_overoverLv", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("summonbonus", StoreValueType.Float, FirstRunKind.Absent, CloudSection.Float)]
    [InlineData("Items", StoreValueType.String, FirstRunKind.Absent, CloudSection.String)]
    [InlineData("GameLv5_stage", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("GameLv3_stage17", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.Bool)]
    [InlineData("legendrate", StoreValueType.Float, FirstRunKind.Absent, CloudSection.Float)]
    [InlineData("orc_warrior_kill", StoreValueType.Int, FirstRunKind.Absent, CloudSection.None)]
    [InlineData("boss_druid_2_clear", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.Bool)]
    [InlineData("game2_19", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("game2_19_clear", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.Bool)]
    [InlineData("huntclear_3", StoreValueType.Int, FirstRunKind.Absent, CloudSection.Int)]
    [InlineData("icemanon", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.None)]
    [InlineData("interstital_count", StoreValueType.Int, FirstRunKind.Absent, CloudSection.None)]
    [InlineData("isvip", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.Bool)]
    [InlineData("tuto_shop1_given", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.None)]
    [InlineData("tuto_shop0_given", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.Bool)]
    [InlineData("dungeon_open", StoreValueType.Bool, FirstRunKind.Absent, CloudSection.None)]
    [InlineData("reivew_stage", StoreValueType.Int, FirstRunKind.Value, CloudSection.Int)]
    public void KeysFindTheirLine(string key, StoreValueType type, FirstRunKind firstRun, CloudSection cloud)
    {
        var entry = StoreKeyTable.Find(key);
        Assert.NotNull(entry);
        Assert.Equal((type, firstRun, cloud), (entry!.Type, entry.FirstRun, entry.Cloud));
    }

    /// <summary>
    /// The correctly spelt words must fail, because the store uses the other spelling. Hero_1 shows
    /// that case counts, and hero_x and gameX_1 that a pattern's number must be a number.
    /// </summary>
    [Theory]
    [InlineData("review_stage")]
    [InlineData("interstitial_count")]
    [InlineData("Hero_1")]
    [InlineData("hero_x")]
    [InlineData("gameX_1")]
    public void MisspelledOrMalformedKeysAreNotInTheTable(string key) => Assert.Null(StoreKeyTable.Find(key));

    [Fact]
    public void NoKeyIsListedTwice()
    {
        var keys = StoreKeyTable.Entries.Select(e => e.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void EveryFirstRunValueHasTheTypeOfItsKey()
    {
        foreach (var e in StoreKeyTable.Entries.Where(e => e.FirstRun == FirstRunKind.Value))
        {
            // The value is held as an object, so its exact boxed type matters: a plain 0 given for
            // a Long key is an int and fails here. Types without an arm of their own are expected
            // to be Vector3. The key is passed as the message, since the loop would otherwise not
            // say which entry failed.
            var expected = e.Type switch
            {
                StoreValueType.Bool => typeof(bool), StoreValueType.Int => typeof(int), StoreValueType.Long => typeof(long),
                StoreValueType.Float => typeof(float), StoreValueType.String => typeof(string), _ => typeof(Vector3),
            };
            Assert.True(e.FirstRunValue!.GetType() == expected, e.Key);
        }
    }

    /// <summary>
    /// These texts are the names under which values are saved, so a builder that spelt one
    /// differently would read and write another key. With two arguments the area, boss or hunt
    /// group comes first: StageCleared(0, 10) gives GameLv0_stage10.
    /// </summary>
    [Fact]
    public void PatternKeysAreFilledWithPlainNumbersAndIds()
    {
        Assert.Equal("hero_12", StoreKeys.HeroRecord(12));
        Assert.Equal("heropos3", StoreKeys.HeroPos(3));
        Assert.Equal("GameLv4_stage", StoreKeys.GameLvStage(4));
        Assert.Equal("GameLv0_stage10", StoreKeys.StageCleared(0, 10));
        Assert.Equal("noob_knight_overLv", StoreKeys.OverLv("noob_knight"));
        Assert.Equal("noob_knight_overoverLv", StoreKeys.OverOverLv("noob_knight"));
        Assert.Equal("slime_kill", StoreKeys.MonsterKills("slime"));
        Assert.Equal("boss_babydevil_3_clear", StoreKeys.BossDropClear("boss_babydevil", 3));
        Assert.Equal("game1_20", StoreKeys.HuntQuest(1, 20));
        Assert.Equal("game1_20_clear", StoreKeys.HuntQuestClear(1, 20));
        Assert.Equal("huntclear_0", StoreKeys.HuntClear(0));
    }
}
