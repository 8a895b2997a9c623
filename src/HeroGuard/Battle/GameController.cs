using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>
/// The round driver of the battle scene: stage and round state, the live hero and monster lists, the balances,
/// the kill counters and the references to the battle interface. Set-up, rounds, the end of the stage and the
/// interface controls are in the other parts of the class.
/// </summary>
public partial class GameController : Component, IRoundTableTarget
{
    /// <summary>The running battle's controller; set while a battle scene runs, null otherwise.</summary>
    public static GameController? instance;

    /// <summary>The balance cap of gold and crystals.</summary>
    public const long MAXGOLDCRY = HeroGuard.Saves.StoreKeys.MaxBalance;

    // ----- scene references -----
    public Camera? mainCamera;
    public AudioSource? playBgm;
    public GameObject? inintObjects;
    public GameObject? inintMobsObj;
    public GameObject? selectAllbtn;
    public CanvasControl? myCanvs;
    public GameObject? otherCanvas;
    public PlayDialogController? stageClearDialog;
    public GameObject? repeatStage;
    public GameObject? exitDialog;
    public GameObject? gameOverDialog;
    public GameObject? gameOverStageTxt;
    public GameObject? bossApeaer;
    public GameObject? bossSpawnEff;
    public GameObject? selectMobArrow;
    public MonsterInfoController? monsterInfo;
    public BossInfoController? bossInfo;
    public GameObject?[] heroPoint = new GameObject?[4];
    public GameObject? spawnPoint;
    public GameObject?[] gameMaps = new GameObject?[6];
    public GameObject? heroDeadSound;
    public GameObject? DungeonPanel;
    public GameObject? itemPanel;
    public Items? item;
    public ItemSetController? itemSetController;
    public MyHeroes? myHeroes;

    // ----- stage and round state -----
    public int nowGameLv;
    public int stage_index;
    public int stageCount;
    public int maxStage;
    public int maxGameLevel;
    public int rounds;
    public int start_round = 1;
    public float spawn_time { get; set; }
    public int round_time;
    public float gameover_time;
    public int repeatTime;
    public bool bossExist;
    public Dictionary<string, MonsterStatus> mMonsterStatus { get; set; } = new();
    public Dictionary<string, int> monsters_dic = new();
    public int spawnNumber;
    public int index;

    // ----- live lists and counters -----
    public List<HeroControl> heroList = new();
    public List<MonsterControl> monsterList = new();
    public int heroCount;
    public int heroExpCount;
    public int allMonsterCnt;
    public int killedNormal, killedMid, killedBoss;
    public long gold, cristal;
    public long earnedGold, eanredCri;
    public int earnedExp;

    // ----- special monsters -----
    public string[] specialMonster = { "boomman", "iceman", "goblin", "healman", "goblinlucky" };
    public MonsterStatus[] specialStatus = new MonsterStatus[5];
    public float[] specialRate = new float[5];
    public MonsterStatus darkEnergy = new();
    public int dark_sRate;
    public int dark_spawn = 3;

    // ----- flags, texts and the rest -----
    public bool isPaused;
    public bool countOver;
    public bool selectAll;
    public bool allHeroesDead;
    public bool isStageClear;
    public bool atkDisplay;
    public bool islow;
    public string curruntLang = "";
    public LocalizationTable? lang;
    public string repeatTxt = "";
    public int clearTimes, failedTiems;
    public List<GameObject> itemLists = new();
}
