using HeroGuard.Battle;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Validation;

/// <summary>
/// The shipped stage tables as the battle reads them: within an area no stage is lighter than the one before it,
/// neither in the total hp of its monsters nor in the damage a second they deal together.
/// </summary>
public class StageWeightTests : IDisposable
{
    private readonly string _previousRoot = Resources.Root;

    public StageWeightTests()
    {
        new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        XmlLoader.forGC();
    }

    public void Dispose()
    {
        XmlLoader.forGC();
        Resources.Root = _previousRoot;
    }

    /// <summary>What the stage loader fills: the rows of the stage's rounds.</summary>
    private sealed class Rows : IRoundTableTarget
    {
        public float spawn_time { get; set; }
        public Dictionary<string, GameController.MonsterStatus> mMonsterStatus { get; set; } = new();
    }

    /// <summary>
    /// A monster's damage a second: an archer shoots its attack times its level every two attack intervals, a boss
    /// strikes between its bounds every interval; the others deal none of their own.
    /// </summary>
    public static double DamagePerSecond(GameController.MonsterStatus m)
    {
        if (m.atkSpeed <= 0f) return 0;
        if (m.type.Contains("archer")) return (double)m.minAtk * m.level / (2 * m.atkSpeed);
        if (m.type == "boss") return (m.minAtk + m.maxAtk) / 2.0 / m.atkSpeed;
        return 0;
    }

    private static (double Hp, double Dps) Weight(int area, int stage)
    {
        var rows = new Rows();
        XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
        XmlLoader.InintMonsters("game_" + area, "stage_" + stage, rows);
        double hp = 0, dps = 0;
        int rounds = StageTables.RoundCount(area, stage);
        for (int r = 1; r <= rounds; r++)
        {
            var row = rows.mMonsterStatus["round_" + r];
            XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
            int count = XmlLoader._RoundLoadByXml("game_" + area, "stage_" + stage, "round_" + r, rows)[row.mName];
            hp += count * (double)row.hp;
            dps += count * DamagePerSecond(row);
        }
        return (hp, dps);
    }

    [Fact]
    public void NoStageIsLighterThanTheOneBeforeItInItsArea()
    {
        var lighter = new List<string>();
        for (int area = 0; area <= 4; area++)
        {
            int stages = StageTables.StageCount(area);
            Assert.True(stages > 1, $"area {area} has {stages} stages");
            var before = Weight(area, 1);
            for (int stage = 2; stage <= stages; stage++)
            {
                var now = Weight(area, stage);
                if (now.Hp < before.Hp) lighter.Add($"{area}:{stage} monster hp {now.Hp:F0} after {before.Hp:F0}");
                if (now.Dps < before.Dps) lighter.Add($"{area}:{stage} monster damage a second {now.Dps:F1} after {before.Dps:F1}");
                before = now;
            }
        }
        Assert.True(lighter.Count == 0, string.Join("\n", lighter));
    }
}
