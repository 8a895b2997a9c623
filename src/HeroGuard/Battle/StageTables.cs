namespace HeroGuard.Battle;

/// <summary>The battle's reads of the stage, round, monster and reward tables.</summary>
public static class StageTables
{
    public static int StageCount(int gameLv) => 0;

    public static void LoadStageRows(GameController gc, int gameLv, int stage) => gc.mMonsterStatus = new();

    public static GameController.MonsterStatus MonsterRow(string id) => new() { mName = id };

    public static int RoundCount(int gameLv, int stage) => 0;

    public static Dictionary<string, int> RoundUnits(GameController gc, int gameLv, int stage, int round) => new();

    public static string ClearReward(string xPath, string item) => "";

    public static void DropCurrentDocument() { }
}
