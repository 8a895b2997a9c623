using System.Xml;
using HeroGuard.Battle;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string GameLevelsTable = "XML/GameLevels";
    public const string MonsterTable = "XML/Monster";

    /// <summary>In the current document, the number of stage children of the element whose id is gameName.</summary>
    public static int getStageCount(string gameName)
    {
        return SelectCurrent(ById(gameName), gameName).CountChildren("stage");
    }

    /// <summary>Loads "XML/GameLevels" and returns the number of rounds of the stage.</summary>
    public static int getRoundCount(string gameLevel, string stageName)
    {
        setLoadFrom(GameLevelsTable);
        return SelectCurrent(StagePath(gameLevel, stageName), stageName).CountChildren("round");
    }

    /// <summary>
    /// One round's units (monster id to count) from the current document ("XML/GameLevels"); writes the
    /// round's spawn interval into the target once per unit, so a round without units leaves it as it was.
    /// </summary>
    public static Dictionary<string, int> _RoundLoadByXml(string game, string stage, string round, IRoundTableTarget target)
    {
        var units = new Dictionary<string, int>();
        var roundRow = SelectCurrent(StagePath(game, stage) + "/round[@id = " + XPathLiteral.Quote(round) + "]", round);
        foreach (var unit in roundRow.Children("unit"))
        {
            target.spawn_time = roundRow.Float("spawn");
            var name = unit.Text("name");
            var count = unit.Int("count");
            if (!units.TryAdd(name, count))
                throw unit.Error($"monster '{name}' is listed twice in one round");
        }
        return units;
    }

    /// <summary>
    /// Replaces the target's monster rows with the rows of every round of the stage in the current document
    /// ("XML/GameLevels"), each unit over its kind from a private copy of "XML/Monster". One unit per round:
    /// a second one is a duplicate key.
    /// </summary>
    public static void InintMonsters(string gameLv, string stageIdx, IRoundTableTarget target)
    {
        var rows = new Dictionary<string, GameController.MonsterStatus>();
        target.mMonsterStatus = rows;
        var stage = SelectCurrent(StagePath(gameLv, stageIdx), stageIdx);
        int roundCount = stage.CountChildren("round");
        XmlDocument? monsters = null; // parsed at the first unit, then kept for this stage
        for (int r = 1; r <= roundCount; r++)
        {
            var roundKey = "round_" + r;
            var round = TableRow.Select(stage.Element, stage.Table, $"round[@id='{roundKey}']", roundKey)
                .WithPath($"{stage.XPath}/round[@id='{roundKey}']");
            foreach (var unit in round.Children("unit"))
            {
                var row = new GameController.MonsterStatus
                {
                    mName = unit.Text("name"),
                    level = unit.Int("lv"),
                    hp = unit.Long("hp"),
                    gold = unit.Int("gold"),
                    exp = unit.Int("exp"),
                };
                monsters ??= TableDocument.Load(MonsterTable);
                if (row.mName.Length > 0) AddKind(row, monsters);
                if (!rows.TryAdd(roundKey, row))
                    throw unit.Error($"a second unit in {roundKey}: the battle spawns one monster kind per round");
            }
        }
    }

    /// <summary>The base row of one monster kind from the current document ("XML/Monster").</summary>
    public static GameController.MonsterStatus _MonsterLoadByXml(string monsterName)
    {
        var row = new GameController.MonsterStatus();
        if (monsterName.Length == 0) return row;
        var kind = SelectCurrent(ById(monsterName), monsterName);
        row.mName = monsterName;
        row.type = kind.Text("type");
        row.hp = kind.Long("hp");
        row.gold = kind.Int("gold");
        row.exp = kind.Int("exp");
        row.armor = kind.Float("armor");
        row.moveSpeed = kind.Float("movespeed");
        return row;
    }

    /// <summary>Loads "XML/Hero" and returns the hero's levelbalance as a real.</summary>
    public static float getHeroLevelBalance(string id)
    {
        return LoadAndSelect(HeroTable, ById(id), id).Float("levelbalance");
    }

    internal static string StagePath(string game, string stage) =>
        "/GameList/Game[@id =" + XPathLiteral.Quote(game) + "]/stage[@id = " + XPathLiteral.Quote(stage) + "]";

    private static void AddKind(GameController.MonsterStatus row, XmlDocument monsters)
    {
        var kind = TableRow.Select(monsters, MonsterTable, ById(row.mName), row.mName);
        row.type = kind.Text("type");
        row.hp += kind.Long("hp");
        row.gold += kind.Int("gold");
        row.exp += kind.Int("exp");
        row.armor = kind.Float("armor");
        row.moveSpeed = kind.Float("movespeed");
        if (row.type.Contains("archer"))
        {
            row.minAtk = kind.Int("atk");
            row.atkRange = kind.Float("atkrange");
            row.atkSpeed = kind.Float("atkspeed");
        }
        if (row.type == "boss")
        {
            row.minAtk = kind.Int("minatk");
            row.maxAtk = kind.Int("maxatk");
            row.atkRange = kind.Float("atkrange");
            row.atkSpeed = kind.Float("atkspeed");
        }
    }
}
