using HeroGuard.Engine;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>
/// The round driver of the battle scene: stage and round state, the live hero and monster lists, the balances,
/// the kill counters and the references to the battle interface.
/// </summary>
public partial class GameController : Component
{
    /// <summary>The running battle's controller; set while a battle scene runs, null otherwise.</summary>
    public static GameController? instance;

    /// <summary>The balance cap of gold and crystals.</summary>
    public const long MAXGOLDCRY = 9_000_000_000_000_000_000L;

    // ----- scene references -----
    public GameObject? inintObjects;
    public GameObject? inintMobsObj;
    public GameObject? selectAllbtn;
    public CanvasControl? myCanvs;
    public GameObject? otherCanvas;
    public GameObject? exitDialog;
    public GameObject? gameOverDialog;
    public GameObject? bossApeaer;
    public GameObject? bossSpawnEff;
    public GameObject? selectMobArrow;
    public MonsterInfoController? monsterInfo;
    public BossInfoController? bossInfo;
    public GameObject?[] heroPoint = new GameObject?[4];
    public GameObject? spawnPoint;
    public GameObject? heroDeadSound;

    // ----- live lists and counters -----
    public List<HeroControl> heroList = new();
    public List<MonsterControl> monsterList = new();
    public int heroExpCount;
    public int index;
    public int allMonsterCnt;
    public int killedNormal, killedMid, killedBoss;
    public long gold, cristal;
    public long earnedGold, eanredCri;
    public int earnedExp;

    // ----- flags -----
    public bool isPaused;
    public bool countOver;
    public bool selectAll;
    public bool allHeroesDead;
    public bool isStageClear;
    public bool atkDisplay;
    public bool islow;
}
