/*
 * Turns level, stage and round numbers into table keys and passes the reads on to XmlLoader. The
 * loader keeps a current table between calls, so a method that selects one with setLoadFrom does
 * so right before its read and leaves it selected afterwards.
 */
using System.Globalization;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>The battle's reads of the stage, round, monster and reward tables, each with its table made current.</summary>
public static class StageTables
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Keys are the plain number after a prefix, formatted independently of the player's culture:
    /// level 2 gives "game_2".
    /// </summary>
    private static string Game(int gameLv) => string.Format(Inv, "game_{0}", gameLv);
    private static string Stage(int stage) => string.Format(Inv, "stage_{0}", stage);

    public static int StageCount(int gameLv)
    {
        XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
        return XmlLoader.getStageCount(Game(gameLv));
    }

    public static void LoadStageRows(GameController gc, int gameLv, int stage)
    {
        XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
        XmlLoader.InintMonsters(Game(gameLv), Stage(stage), gc);
    }

    public static GameController.MonsterStatus MonsterRow(string id)
    {
        // Leaves the monster table current, so a level read after this has to select its own table
        // again.
        XmlLoader.setLoadFrom(XmlLoader.MonsterTable);
        return XmlLoader._MonsterLoadByXml(id);
    }

    public static int RoundCount(int gameLv, int stage) => XmlLoader.getRoundCount(Game(gameLv), Stage(stage));

    public static Dictionary<string, int> RoundUnits(GameController gc, int gameLv, int stage, int round)
    {
        XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
        return XmlLoader._RoundLoadByXml(Game(gameLv), Stage(stage), string.Format(Inv, "round_{0}", round), gc);
    }

    /// <summary>A first-clear reward text; a missing row or value gives the empty text (a reward of 0).</summary>
    public static string ClearReward(string xPath, string item)
    {
        try
        {
            return XmlLoader.getDataByElementName("XML/GameLevelClearRewards", xPath, item);
        }
        catch (TableDataException)
        {
            // Only TableDataException becomes the empty text; other exceptions still reach the
            // caller.
            return "";
        }
    }

    public static void DropCurrentDocument() => XmlLoader.forGC();
}
