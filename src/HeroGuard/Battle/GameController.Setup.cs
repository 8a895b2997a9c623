/*
 * Brings a battle scene from stored values to a running stage and creates the monsters the round
 * routines ask for. Start reads the balances, stage and hero roster, prepares the stage through
 * setRoundMonsters, creates the party, then starts the countdown or leaves it to a tutorial. Stage
 * preparation loads the rows first, because the boss flag, the pre-created copies and the timers
 * derive from them. Spawned units join monsterList and take their number from the shared index,
 * which the round loop advances too.
 */
using System.Numerics;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    protected override void Start()
    {
        instance = this;
        atkDisplay = Prefs.GetBool(StoreKeys.AttackHudOn);
        islow = Prefs.GetBool(StoreKeys.IsLow);
        gold = Prefs.GetLong(StoreKeys.LGold);
        cristal = Prefs.GetLong(StoreKeys.LCristal);
        allMonsterCnt = Prefs.GetInt(StoreKeys.MonsterCount);
        killedNormal = Prefs.GetInt(StoreKeys.KilledNormal);
        killedMid = Prefs.GetInt(StoreKeys.KilledMid);
        killedBoss = Prefs.GetInt(StoreKeys.KilledBoss);
        stage_index = Prefs.GetInt(StoreKeys.Stage);
        nowGameLv = Prefs.GetInt(StoreKeys.NowGameLv);
        stageCount = StageTables.StageCount(nowGameLv);
        maxStage = Prefs.GetInt(StoreKeys.GameLvStage(nowGameLv));
        maxGameLevel = Prefs.GetInt(StoreKeys.MaxGameLv);
        BattleHooks.SetUpItemSets(this);
        heroCount = HeroGuard.Records.MyHeroes.StoredHeroCount();
        // Load only appends, and savePrefHeroes pairs the two lists by position, so both are
        // emptied together.
        PrefHeroList.Clear();
        heroKeys.Clear();
        // Keys count from 1. Load skips an unreadable record, so PrefHeroList can end up shorter
        // than heroCount.
        for (int n = 1; n <= heroCount; n++) Load("hero_" + n.ToString(Inv));
        spawnNumber = 0;
        if (nowGameLv >= 0 && nowGameLv < gameMaps.Length) BattleView.Show(gameMaps[nowGameLv], true);
        Party.LoadPartyRecords(this);
        BattleView.SetText(myCanvs?.goldMount, gold.ToString("N0", Inv));
        BattleView.SetText(myCanvs?.cristalMount, cristal.ToString("N0", Inv));
        BattleView.SetText(gameOverStageTxt, Captions.Format("battle_stage", stage_index));
        stageClearDialog?.SetTitle(Captions.Format("battle_stage_clear", stage_index));
        // Same order as specialMonster, because sapwnSpecialMonster pairs them by position. Each
        // value is compared with a roll from 0 to 100, so a value of 5 passes only rolls up to 5.
        specialRate = new[]
        {
            Prefs.GetFloat(StoreKeys.BoommanSpawn), Prefs.GetFloat(StoreKeys.IcemanSpawn), Prefs.GetFloat(StoreKeys.GoblinSpawn),
            Prefs.GetFloat(StoreKeys.HealmanSpawn), Prefs.GetFloat(StoreKeys.GoblinluckySpawn),
        };
        // Zero means no dark energy. The reset has to come before setRoundMonsters, which may roll
        // a new value; startRound then brings it for a roll above 0 and below dark_spawn, here 1
        // or 2.
        dark_sRate = 0;
        dark_spawn = 3;
        setRoundMonsters();

        heroList = new();
        for (int i = 0; i < heroPoint.Length; i++)
        {
            var marker = heroPoint[i];
            if (marker == null) continue;
            var stored = Prefs.GetVector3(StoreKeys.HeroPos(i));
            marker.Transform.Position = BattlePosition(stored);
        }
        heroList = Party.CreateHeroes(this);
        heroExpCount = heroList.Count;
        BattleHud.ShowPartySlots(myCanvs, Party.TakenSlots(this));
        BattleHooks.ApplyHeroSets();

        if (nowGameLv == 4 && stage_index == 4)
        {
            // startRound begins its count at spawnNumber, so the unit placed here stands for its
            // first one: an entry with count 1 spawns nothing more.
            spawnNumber = 1;
            spawnMonster(0);
            // spawnMonster numbers the unit but does not advance index, so the caller does.
            index++;
            setMonstersCount();
            BattleView.Show(bossApeaer, true);
        }
        StartRoutine(exit);

        // A tutorial's end starts the rounds; a scene without the tutorial overlay starts them at once.
        bool waitForTutorial = false;
        if (!Prefs.GetBool(StoreKeys.TutoPlay))
        {
            waitForTutorial = BattleHooks.ShowTutorial("play");
            // setRouonds enables the button again in round 2, under the same TutoPlay2 condition.
            if (waitForTutorial && !Prefs.GetBool(StoreKeys.TutoPlay2)) BattleView.SetInteractable(myCanvs?.fucntionBtn, false);
        }
        else if (IsDungeon && !Prefs.GetBool(StoreKeys.TutoPlayDungeon1) && stage_index == 1)
        {
            waitForTutorial = BattleHooks.ShowTutorial("play_dungeon1");
        }
        if (!waitForTutorial)
        {
            // The countdown includes zero, so 5 shows 0:05 down to 0:00, six waits of one second.
            StartRoutine(StartGameRounds, 5.0f);
            StartRoutine(clickMonster);
        }
        BattleHooks.LoadItems(this);
        setAuto();
        setRepeat();
        setIceman();
        if (Prefs.GetBool(StoreKeys.IsSleepMode)) setSleepToLowMode();
    }

    /// <summary>The battle position of a party slot from its stored marker position.</summary>
    public static Vector3 BattlePosition(Vector3 p)
    {
        float x = p.X > 0 ? p.X + 0.2f : p.X - 0.2f;
        float y = p.Y >= 0 ? p.Y + 1f : p.Y;
        // Only y values raised by the line above can pass 1.25: a stored 0.5 becomes 1.5, then 2,
        // while 0.2 stops at 1.2.
        if (y > 1.25f) y += 0.5f;
        if (y > -0.5f && y < 0f) y += 1f;
        // Runs after the -0.5 to 0 step so that no value is lifted twice: -0.8 ends at -0.1, and
        // would reach 0.9 in the other order. Exactly -0.5 and -1 match no step and stay.
        if (y > -1f && y < -0.5f) y += 0.7f;
        if (y < -1f) y = -0.5f;
        return new Vector3(x, y, p.Z);
    }

    /// <summary>Loads the stage's rows and pre-creates its templates, chooses the timers, starts new lists.</summary>
    public void setRoundMonsters()
    {
        StageTables.LoadStageRows(this, nowGameLv, stage_index);
        InintMonstersFirst();
        InintSpecialMonster();
        InintEffects();
        setGame();
        curruntLang = Prefs.GetString(StoreKeys.Language);
        monsterList = new();
        monsters_dic = new();
        _progressCounted = false;
    }

    public void InintMonstersFirst()
    {
        bossExist = false;
        var kinds = new HashSet<string>();
        foreach (var row in mMonsterStatus.Values)
        {
            if (row.type == "boss") bossExist = true;
            kinds.Add("Monster/" + row.mName);
        }
        // A later floor keeps the copies of the kinds it shares with the last one and lets the others go.
        foreach (var path in _roundCopies.Keys.Where(p => !kinds.Contains(p)).ToList())
        {
            // The path leaves _preCreated as well; otherwise PreCreate would take the kind as held
            // and make no copy when a later floor uses it again.
            Destroy(_roundCopies[path]);
            _roundCopies.Remove(path);
            _preCreated.Remove(path);
        }
        foreach (var row in mMonsterStatus.Values)
        {
            string path = "Monster/" + row.mName;
            if (PreCreate(path, row.mName) is { } copy) _roundCopies[path] = copy;
        }
    }

    /// <summary>The inactive copies of the current floor's monster kinds, by template path.</summary>
    private readonly Dictionary<string, GameObject> _roundCopies = new();

    public void InintSpecialMonster()
    {
        specialStatus = new MonsterStatus[5];
        for (int i = 0; i < 5; i++)
        {
            PreCreate("Monster/" + specialMonster[i], specialMonster[i]);
            specialStatus[i] = StageTables.MonsterRow(specialMonster[i]);
        }
        // Stage 7 of level 2 qualifies, stage 10 does not. Where the test fails, dark_sRate keeps
        // its earlier value.
        if ((nowGameLv == 2 || nowGameLv == 3) && stage_index % 5 != 0)
        {
            darkEnergy = StageTables.MonsterRow("mid_darkenergy");
            dark_sRate = GameRandom.Range(1, 10);
        }
    }

    public void InintEffects()
    {
        foreach (var name in BattleTemplates.EffectNames()) PreCreate("Effect/" + name, name);
    }

    /// <summary>The template paths whose inactive copy this scene already holds: a later floor does not make them again.</summary>
    private readonly HashSet<string> _preCreated = new();

    /// <summary>
    /// Makes one inactive copy per path. The path is recorded before the creation, so a template
    /// that gives no object is not tried again; null means either case.
    /// </summary>
    private GameObject? PreCreate(string path, string name)
    {
        if (!_preCreated.Add(path)) return null;
        var copy = ObjectFactory.Create(path, name, inintObjects, inintObjects?.Transform.Position ?? Vector3.Zero);
        copy?.SetActive(false);
        return copy;
    }

    /// <summary>The timers of the stage, then the round count and text.</summary>
    public void setGame()
    {
        start_round = 1;
        // bossExist must already be set by InintMonstersFirst. round_time counts the half-second
        // ticks of checkMonsterCnt, so 30 is about 15 seconds, while gameover_time counts down in
        // steps of one second.
        if (!IsDungeon || bossExist)
        {
            gameover_time = 90.0f;
            repeatTime = 10;
            round_time = 30;
        }
        else
        {
            gameover_time = 120.0f;
            repeatTime = 5;
            round_time = 15;
        }
        rounds = StageTables.RoundCount(nowGameLv, stage_index);
        BattleView.SetText(myCanvs?.round, Captions.Format("battle_round", start_round, rounds));
    }

    /// <summary>Creates one monster of the current round at the spawn point. The argument is not read.</summary>
    public void spawnMonster(int number)
    {
        // One row per round, keyed like round_3. Without a row nothing joins the field, though
        // startRound still advances index and waits.
        if (!mMonsterStatus.TryGetValue(string.Format(Inv, "round_{0}", start_round), out var row)) return;
        var unit = CreateMonster(row.mName, row.mName, inintMobsObj);
        if (unit == null) return;
        unit.id = row.mName;
        unit.type = row.type;
        unit.level = row.level;
        unit.setHp(row.hp);
        unit.setInitHp(row.hp);
        unit.setArmor(row.armor);
        unit.setGold(row.gold);
        unit.setExp(row.exp);
        unit.setMoveSpeed(row.moveSpeed);
        // Types matching neither test get no attack values from the row and keep what the created
        // unit carries; only a boss gets a maximum attack.
        if (row.type.Contains("archer"))
        {
            unit.setMinAtk(row.minAtk);
            unit.setAtkRange(row.atkRange);
            unit.setAtkSpeed(row.atkSpeed);
        }
        if (row.type == "boss")
        {
            unit.setMinAtk(row.minAtk);
            unit.setMaxAtk(row.maxAtk);
            unit.setAtkRange(row.atkRange);
            unit.setAtkSpeed(row.atkSpeed);
        }
        SetSpawnIndex(unit, index);
        monsterList.Add(unit);
    }

    /// <summary>
    /// Creates "Monster/{id}" at the spawn point; a template that is missing or has no monster unit gives none
    /// (and what was created is removed), so nothing half-made joins the field.
    /// </summary>
    private MonsterControl? CreateMonster(string id, string name, GameObject? parent)
    {
        var at = spawnPoint?.Transform.Position ?? Vector3.Zero;
        var obj = ObjectFactory.Create("Monster/" + id, name, parent, at);
        if (obj == null) return null;
        var unit = obj.GetComponent<MonsterControl>();
        if (unit == null)
        {
            Destroy(obj);
            return null;
        }
        return unit;
    }

    /// <summary>
    /// Level and attack values are left alone. hp is passed apart from the row because the dark
    /// energy scales it: at stage 8, level 2 gives twice the row's hp and level 3 forty times.
    /// </summary>
    private static void FillBase(MonsterControl unit, MonsterStatus row, long hp)
    {
        unit.id = row.mName;
        unit.type = row.type;
        unit.setHp(hp);
        unit.setInitHp(hp);
        unit.setArmor(row.armor);
        unit.setGold(row.gold);
        unit.setExp(row.exp);
        unit.setMoveSpeed(row.moveSpeed);
    }

    /// <summary>A monster joining between round spawns (a special, the dark energy, a summon) takes the running number.</summary>
    public void TakeSpawnIndex(MonsterControl unit)
    {
        SetSpawnIndex(unit, index);
        index++;
    }

    /// <summary>
    /// Ties the unit's number to its drawing order; a unit without a sprite gets only the number.
    /// </summary>
    private static void SetSpawnIndex(MonsterControl unit, int value)
    {
        unit.idx = value;
        var sprite = unit.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingOrder = MonsterDrawOrder.OfSpawn(value);
    }

    protected override void OnDestroy()
    {
        // The check keeps another controller registered if it has taken the slot since.
        if (instance == this) instance = null;
        StageTables.DropCurrentDocument();
        myCanvs?.Release();
        heroPoint = new GameObject?[4];
        gameMaps = new GameObject?[6];
        heroList = new();
        monsterList = new();
    }
}
