/*
 * Checks how stages, rounds and monsters are read, and how XmlLoader keeps its current document.
 * The stage, round and count readers work on the document loaded last, so nearly every test calls
 * setLoadFrom before reading, and results go to a RoundTarget or come back as return values.
 * Several tests pin down what remains after a failure, because the readers write to the driver as
 * they go. Others check that ids are matched as plain text and that unknown ones raise an error
 * instead of giving an empty result.
 */
using HeroGuard.Battle;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class StageTableTests : IDisposable
{
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void MonsterRowsAddTheUnitToItsKind()
    {
        var driver = new RoundTarget();
        XmlLoader.setLoadFrom("XML/GameLevels");
        // Fills the map with one entry per round, keyed by round id. Each entry combines the unit
        // in XML/GameLevels with its kind in XML/Monster.
        XmlLoader.InintMonsters("game_0", "stage_1", driver);

        Assert.Equal(new[] { "round_1", "round_2", "round_3" }, driver.mMonsterStatus.Keys);
        var slime = driver.mMonsterStatus["round_1"];
        Assert.Equal("slime", slime.mName);
        Assert.Equal("normal", slime.type);
        Assert.Equal(2, slime.level);
        Assert.Equal(600L, slime.hp);      // 500 on the unit over a kind of 100, the first of two "slime" kinds
        // Summed like hp: the unit's own 3 plus 5 from the kind.
        Assert.Equal(8, slime.gold);
        Assert.Equal(14, slime.exp);
        // Armor is taken from the kind's row, where slime has 1.5.
        Assert.Equal(1.5f, slime.armor);
        Assert.Equal(0.8f, slime.moveSpeed);
        // No attack value is set for the slime, so the field keeps its default.
        Assert.Equal(0, slime.minAtk);

        var archer = driver.mMonsterStatus["round_2"];
        // The single atk of 12 in the archer's row lands in minAtk and maxAtk stays 0, whereas the
        // boss below has both ends of a range.
        Assert.Equal((12, 0, 3.5f, 1.25f), (archer.minAtk, archer.maxAtk, archer.atkRange, archer.atkSpeed));
        var boss = driver.mMonsterStatus["round_3"];
        Assert.Equal((20, 40, 1f, 2f), (boss.minAtk, boss.maxAtk, boss.atkRange, boss.atkSpeed));

        // the monster table was read privately
        Assert.Equal("XML/GameLevels", XmlLoader.currentTable);
    }

    [Fact]
    public void MonsterRowsReplaceThePreviousMap()
    {
        var driver = new RoundTarget();
        // Kept so the test can tell a new map from the old one emptied in place; code holding the
        // old reference will not see the new rows.
        var old = driver.mMonsterStatus;
        old["round_9"] = new GameController.MonsterStatus();
        XmlLoader.setLoadFrom("XML/GameLevels");
        XmlLoader.InintMonsters("game_0", "stage_2", driver);

        Assert.NotSame(old, driver.mMonsterStatus);
        Assert.Empty(driver.mMonsterStatus);
        // A stage that exists but has no rounds counts as zero, unlike an unknown game, which is
        // an error.
        Assert.Equal(0, XmlLoader.getRoundCount("game_0", "stage_2"));
    }

    [Fact]
    public void SecondUnitInARoundFailsAfterTheEarlierRowsWereWritten()
    {
        var driver = new RoundTarget();
        XmlLoader.setLoadFrom("XML/GameLevels");
        var e = Assert.Throws<TableDataException>(() => XmlLoader.InintMonsters("game_0", "stage_3", driver));

        Assert.Equal("XML/GameLevels", e.Table);
        Assert.Equal("round_2", e.Id);
        // Nothing is rolled back: round_2 is already in the map from its first unit when the
        // second one fails.
        Assert.Equal(new[] { "round_1", "round_2" }, driver.mMonsterStatus.Keys);
        Assert.Equal("slime", driver.mMonsterStatus["round_2"].mName); // the first unit of the failing round stays
    }

    [Fact]
    public void RoundUnitsAndSpawnInterval()
    {
        var driver = new RoundTarget();
        XmlLoader.setLoadFrom("XML/GameLevels");

        var two = XmlLoader._RoundLoadByXml("game_0", "stage_3", "round_2", driver);
        // The result maps each unit's name to its count, and the interval goes to the driver as a
        // side effect.
        Assert.Equal(new Dictionary<string, int> { ["slime"] = 2, ["archer_goblin"] = 4 }, two);
        Assert.Equal(3.25f, driver.spawn_time);

        // The same driver is reused on purpose, so the 3.25 of the earlier call is there to be
        // overwritten if the reader touched it.
        var none = XmlLoader._RoundLoadByXml("game_0", "stage_4", "round_1", driver);
        Assert.Empty(none);
        Assert.Equal(3.25f, driver.spawn_time); // a round without units leaves the interval alone
    }

    [Fact]
    public void RoundWithoutUnitsAddsNoRowAndAnEmptyNameGivesOnlyTheUnitsValues()
    {
        var driver = new RoundTarget();
        XmlLoader.setLoadFrom("XML/GameLevels");
        XmlLoader.InintMonsters("game_0", "stage_4", driver);

        var row = Assert.Single(driver.mMonsterStatus);
        Assert.Equal("round_2", row.Key);
        // With an empty name no kind is added, so 30 hp, 2 gold and 3 exp are the unit's own
        // numbers and the type stays empty.
        Assert.Equal(("", "", 7, 30L, 2, 3), (row.Value.mName, row.Value.type, row.Value.level, row.Value.hp, row.Value.gold, row.Value.exp));
    }

    [Fact]
    public void StageAndRoundCounts()
    {
        XmlLoader.setLoadFrom("XML/GameLevels");
        Assert.Equal(4, XmlLoader.getStageCount("game_0"));
        Assert.Equal(2, XmlLoader.getStageCount("game_5"));

        Assert.Equal(3, XmlLoader.getRoundCount("game_0", "stage_1"));
        Assert.Equal("XML/GameLevels", XmlLoader.currentTable);
    }

    /// <summary>
    /// If the id were pasted between single or double quotes in a query, the later cases could
    /// match game_0 after all. They must fail just as the plain unknown id does.
    /// </summary>
    [Theory]
    [InlineData("game_9")]
    [InlineData("game_0' or '1'='1")]
    [InlineData("game_0\" or \"1\"=\"1")]
    [InlineData("x' or @id=\"game_0")]
    public void UnknownGameLevelIsAnErrorNotZero(string gameName)
    {
        XmlLoader.setLoadFrom("XML/GameLevels");
        var e = Assert.Throws<TableDataException>(() => XmlLoader.getStageCount(gameName));
        Assert.Equal(gameName, e.Id);
    }

    [Fact]
    public void MonsterBaseRowFromTheCurrentDocument()
    {
        XmlLoader.setLoadFrom("XML/Monster");
        var boss = XmlLoader._MonsterLoadByXml("boss_grimac");
        Assert.Equal(("boss_grimac", "boss", 0, 10000L, 500, 300), (boss.mName, boss.type, boss.level, boss.hp, boss.gold, boss.exp));
        Assert.Equal((5f, 0.5f), (boss.armor, boss.moveSpeed));
        Assert.Equal((0, 0, 0f, 0f), (boss.minAtk, boss.maxAtk, boss.atkRange, boss.atkSpeed)); // attack values are not read

        Assert.Equal(100L, XmlLoader._MonsterLoadByXml("slime").hp); // first of two elements with one id
        // This unit sits under Monsters/Epic, so the lookup has to reach that group too.
        Assert.Equal("epic", XmlLoader._MonsterLoadByXml("epic_golem").type);
    }

    [Fact]
    public void MonsterWithEmptyNameNeedsNoDocument()
    {
        // Drops the document, so a lookup for the empty name would throw; the null check at the
        // end shows that none was loaded either.
        XmlLoader.forGC();
        var row = XmlLoader._MonsterLoadByXml("");
        Assert.Equal("", row.mName);
        Assert.Null(XmlLoader.xmldoc);
    }

    [Fact]
    public void MonsterReaderQueriesWhateverIsCurrent()
    {
        // The slime exists only in the monster table. The reader does not switch tables itself, so
        // calling it with the wrong one current fails.
        XmlLoader.setLoadFrom("XML/GameLevels");
        Assert.Throws<TableDataException>(() => XmlLoader._MonsterLoadByXml("slime"));
    }

    [Fact]
    public void EpicExtrasThroughTheElementReader()
    {
        // The path is handed over as XPath text, so the id has to be turned into a literal before
        // it is joined in.
        var path = "Monsters/Epic/Unit[@id=" + XPathLiteral.Quote("epic_golem") + "]";
        Assert.Equal("2.5", XmlLoader.getDataByElementName("XML/Monster", path, "addarmor"));
        // Unlike the set readers, this one leaves the table it was given as the current one.
        Assert.Equal("XML/Monster", XmlLoader.currentTable);
        Assert.Throws<TableDataException>(() => XmlLoader.getDataByElementName("XML/Monster", path, "nothing"));
    }

    [Fact]
    public void ClearRewardReadThroughTheElementReader()
    {
        // Values come back as text, here "100" and "5", and converting them is left to the caller.
        var gold = XmlLoader.getDataByElementName("XML/GameLevelClearRewards", "rewards/game0/stage[@id = 'GameLv0_stage1']", "gold");
        var cri = XmlLoader.getDataByElementName("XML/GameLevelClearRewards", "rewards/game0/stage[@id = 'GameLv0_stage1']", "cri");
        Assert.Equal(("100", "5"), (gold, cri));
    }

    [Fact]
    public void LoadReplacesTheDocumentAndForGCDropsIt()
    {
        XmlLoader.setLoadFrom("XML/Monster");
        var monsters = XmlLoader.xmldoc;
        XmlLoader.setLoadFrom("XML/Monster");
        Assert.Same(monsters, XmlLoader.xmldoc); // parsed once while the table is unchanged
        Assert.Contains("<Monsters>", XmlLoader.textAsset);

        XmlLoader.forGC();
        Assert.Null(XmlLoader.xmldoc);
        Assert.Null(XmlLoader.textAsset);
        // After forGC a reader does not load a table again by itself; it throws until setLoadFrom
        // is called.
        Assert.Throws<TableDataException>(() => XmlLoader.getStageCount("game_0"));
    }

    [Fact]
    public void MissingTableKeepsTheCurrentDocument()
    {
        XmlLoader.setLoadFrom("XML/Monster");
        var e = Assert.Throws<TableDataException>(() => XmlLoader.setLoadFrom("XML/Nothing"));
        Assert.Equal("XML/Nothing", e.Table);
        // The failed load must not have touched the current document, so callers can go on reading
        // the earlier table.
        Assert.Equal("XML/Monster", XmlLoader.currentTable);
    }

    [Theory]
    [InlineData("it's")]
    [InlineData("say \"hi\"")]
    [InlineData("it's \"odd\"")]
    public void IdsWithQuotesAreMatchedExactly(string id)
    {
        // The decoy unit comes first, so a query that matched too much would return its type.
        // Escaping keeps the XML well formed, and the parser restores the quotes in the id. The id
        // with both kinds of quote is the hardest case, since no single XPath 1.0 literal can hold
        // it.
        _tables.Write("XML/Monster", "<Monsters><Unit id=\"decoy\"><type>decoy</type><hp>1</hp><gold>1</gold><exp>1</exp>"
            + "<armor>0</armor><movespeed>0</movespeed></Unit><Unit id=\"" + System.Security.SecurityElement.Escape(id)
            + "\"><type>odd</type><hp>2</hp><gold>2</gold><exp>2</exp><armor>0</armor><movespeed>0</movespeed></Unit></Monsters>");
        XmlLoader.setLoadFrom("XML/Monster");

        Assert.Equal("odd", XmlLoader._MonsterLoadByXml(id).type);
        Assert.Throws<TableDataException>(() => XmlLoader._MonsterLoadByXml(id + "' or '1'='1"));
        Assert.Throws<TableDataException>(() => XmlLoader._MonsterLoadByXml("x\" or @id=\"decoy"));
        Assert.Throws<TableDataException>(() => XmlLoader._MonsterLoadByXml("x' or @id='decoy' or 'a\"='"));
    }

    [Fact]
    public void SameMonsterTwiceInARoundIsADuplicateAfterTheIntervalWasWritten()
    {
        // Both units are named slime, and the name is the key of the result, so the second cannot
        // be added.
        _tables.Write("XML/GameLevels", "<GameList><Game id=\"game_1\"><stage id=\"stage_1\"><round id=\"round_1\"><spawn>4</spawn>"
            + "<unit><name>slime</name><count>1</count></unit><unit><name>slime</name><count>2</count></unit></round></stage></Game></GameList>");
        var driver = new RoundTarget();
        XmlLoader.setLoadFrom("XML/GameLevels");

        var e = Assert.Throws<TableDataException>(() => XmlLoader._RoundLoadByXml("game_1", "stage_1", "round_1", driver));
        Assert.EndsWith("unit[2]", e.XPath);
        // The interval is written before the units are collected, so the driver holds 4 although
        // no result came back.
        Assert.Equal(4f, driver.spawn_time);
    }
}
