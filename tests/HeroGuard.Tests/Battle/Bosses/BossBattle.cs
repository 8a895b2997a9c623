using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Bosses;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle.Bosses;

/// <summary>
/// A battle with the twelve bosses and their summons in the monster table: bosses are made from their templates
/// beside a running stage, with the values a test gives them.
/// </summary>
public sealed class BossBattle : IDisposable
{
    public static readonly string[] BossIds =
    [
        "boss_grimac", "boss_skeleton", "boss_balensa", "boss_druid", "boss_realskeletonking", "boss_babydevil",
        "boss_satanegg", "boss_satanchild", "boss_satan", "boss_satanfinal", "boss_masterdevil", "boss_dark_blacklion",
    ];

    private static readonly string[] Summons = ["skeleton", "ghoul", "wolf", "hellhound", "treeman", "darkknight"];

    public BossBattle(int seed = 1)
    {
        F = new BattleFixture(seed);
        var extra = string.Concat(BossIds.Select(id => $"<Unit id=\"{id}\"><type>boss</type><hp>1000</hp><gold>1</gold><exp>1</exp><armor>0</armor><movespeed>0.4</movespeed></Unit>"))
            + string.Concat(Summons.Select(id => $"<Unit id=\"{id}\"><type>normal</type><hp>10</hp><gold>1</gold><exp>1</exp><armor>0</armor><movespeed>0.4</movespeed></Unit>"));
        F.Write("XML/Monster", BattleTables.Monster.Replace("</Normal>", extra + "</Normal>"));
    }

    public BattleFixture F { get; }

    public GameController Gc => F.Gc;

    /// <summary>Starts the stage with the battle's counters at zero.</summary>
    public GameController Start(int stage = 1)
    {
        BattleStats.Reset();
        return F.Start(0, stage);
    }

    /// <summary>A boss from its template (at the origin unless told), in the monster list; its script and entrance start on the next frame.</summary>
    public BossSkillControl Boss(string id, long hp = 100_000, int minAtk = 10, int maxAtk = 20, float range = 9f, float atkSpeed = 1f, Vector3? at = null)
    {
        var unit = F.AddMonster(id, "boss", at ?? Vector3.Zero);
        unit.setHp(hp);
        unit.setInitHp(hp);
        unit.setMinAtk(minAtk);
        unit.setMaxAtk(maxAtk);
        unit.setAtkRange(range);
        unit.setAtkSpeed(atkSpeed);
        return unit.GetComponent<BossSkillControl>()!;
    }

    public HeroControl Hero(string id, Vector3 at) => F.AddHero(id, at);

    /// <summary>Runs that much game time.</summary>
    public void Run(float seconds) => F.RunGameSeconds(seconds);

    public int MonstersNamed(string id) => Gc.monsterList.Count(m => m.id == id);

    public void Dispose() => F.Dispose();
}
