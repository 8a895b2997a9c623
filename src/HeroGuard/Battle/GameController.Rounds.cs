using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The stage progress is counted once per stage, even when a clear has to wait for a late summon.</summary>
    private bool _progressCounted;

    private bool IsDungeon => Prefs.GetBool(StoreKeys.IsDungeon);

    /// <summary>"{0}:{1}": whole minutes and two-digit seconds of a countdown value.</summary>
    public static string Clock(float limit)
    {
        int whole = (int)limit;
        return string.Format(Inv, "{0}:{1}", whole / 60, (whole % 60).ToString("00", Inv));
    }

    private void OpenSystemText() => lang = BattleTexts.Open(LocalizationTable.SystemText, curruntLang);

    private string SysText(string id) => lang?.getText(id) ?? "";

    /// <summary>The start countdown, then the first round.</summary>
    public IEnumerator StartGameRounds(float limit)
    {
        OpenSystemText();
        if (bossExist) BattleView.Show(bossSpawnEff, true);
        else
        {
            BattleView.Show(myCanvs?.timePanel, true);
            BattleView.SetText(myCanvs?.timeMsg, IsDungeon
                ? string.Format(Inv, SysText("dungeon_start"), Prefs.GetInt(StoreKeys.Stage))
                : SysText("play_time_start"));
        }
        repeatTxt = SysText("play_time_repeat");
        while (limit >= 0)
        {
            BattleView.SetText(myCanvs?.time, Clock(limit));
            limit -= 1f;
            yield return Wait.Seconds(1f);
        }
        BattleView.Show(myCanvs?.timePanel, false);
        if (myCanvs != null)
        {
            if (myCanvs.timeMobImgs.Count > 0) BattleView.Show(myCanvs.timeMobImgs[0], true);
            if (myCanvs.timeMobImgs.Count > 2) BattleView.Show(myCanvs.timeMobImgs[2], true);
        }
        if (bossExist) BattleView.Show(bossSpawnEff, false);
        startGamePlay();
        GameSpeedControl.instance?.InintSpeed();
    }

    public void startGamePlay()
    {
        BattleView.SetText(myCanvs?.round, Captions.Format("battle_round", start_round, rounds));
        StartRoutine(startRound);
        StartRoutine(CheckHeroAlive);
    }

    /// <summary>Loads the current round's units and spawn interval.</summary>
    public void setRouonds()
    {
        monsters_dic.Clear();
        monsters_dic = StageTables.RoundUnits(this, nowGameLv, stage_index, start_round);
        if (start_round == 2 && !Prefs.GetBool(StoreKeys.TutoPlay2))
        {
            BattleView.SetInteractable(myCanvs?.fucntionBtn, true);
            GameSpeedControl.instance?.SlowForTutorial();
            BattleHooks.ShowTutorial("play2");
        }
    }

    /// <summary>One round: every unit's count spawned at the round's interval, then the round timer.</summary>
    public IEnumerator startRound()
    {
        setRouonds();
        foreach (var entry in monsters_dic.ToList())
        {
            for (int j = spawnNumber; j < entry.Value; j++)
            {
                spawnMonster(j);
                if (entry.Key.Contains("boss")) BattleView.Show(bossApeaer, true);
                index++;
                setMonstersCount();
                if (!countOver && monsterList.Count > allMonsterCnt)
                {
                    countOver = true;
                    OpenSystemText();
                    BattleView.SetText(myCanvs?.timeMsg, SysText("play_time_mobcountover"));
                    StartRoutine(GameOverCount, 60.0f);
                }
                yield return Wait.Seconds(spawn_time);
                // A roll that brings nobody ends at once and must not hold the next spawn for a frame.
                var specials = StartRoutine(sapwnSpecialMonster);
                if (specials is { IsDone: false }) yield return specials;
                if (dark_sRate > 0 && dark_sRate < dark_spawn)
                {
                    var dark = StartRoutine(spawnDarkEnergy);
                    if (dark is { IsDone: false }) yield return dark;
                    dark_sRate = 0;
                }
            }
        }
        StartRoutine(checkMonsterCnt);
    }

    /// <summary>Up to five rolls, one per special monster, after every round spawn.</summary>
    public IEnumerator sapwnSpecialMonster()
    {
        for (int i = 0; i < 5; i++)
        {
            float roll = GameRandom.Range(0f, 100f);
            if (specialRate[i] < roll) continue;
            var row = specialStatus[i];
            if (row == null) continue;
            var unit = CreateMonster(specialMonster[i], specialMonster[i], null);
            if (unit == null) continue;
            FillBase(unit, row, row.hp);
            monsterList.Add(unit);
            TakeSpawnIndex(unit);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The dark energy, at most once a battle, right after the first spawn's special rolls.</summary>
    public IEnumerator spawnDarkEnergy()
    {
        var unit = CreateMonster("mid_darkenergy", "mid_darkenergy", null);
        if (unit == null) yield break;
        long m = stage_index / 4;
        if (m == 0) m = 1;
        long hp = nowGameLv == 2 ? darkEnergy.hp * m : darkEnergy.hp * 20 * m;
        FillBase(unit, darkEnergy, hp);
        monsterList.Add(unit);
        TakeSpawnIndex(unit);
        yield return Wait.Seconds(1f);
    }

    /// <summary>The round timer, in half-second ticks.</summary>
    public IEnumerator checkMonsterCnt()
    {
        int ticks = 0;
        while (true)
        {
            if (monsterList.Count == 0)
            {
                BattleView.Show(myCanvs?.next, false);
                start_round++;
                if (start_round <= rounds) { startGamePlay(); yield break; }
                CountStageProgress();
                yield return Wait.Seconds(3f);
                if (TryGrantClear()) yield break;
                var last = StartFinalCountdown();
                if (last != null) yield return last;
                yield break;
            }
            ticks++;
            BattleView.Show(myCanvs?.next, true);
            BattleView.SetText(myCanvs?.next, Captions.Format("battle_next_round", round_time - ticks));
            if (ticks >= round_time)
            {
                BattleView.Show(myCanvs?.next, false);
                start_round++;
                if (start_round <= rounds) { startGamePlay(); yield break; }
                var last = StartFinalCountdown();
                if (last != null) yield return last;
                yield break;
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    private Routine? StartFinalCountdown()
    {
        if (countOver)
        {
            StopRoutine(GameOverCount);
            countOver = false;
        }
        return StartRoutine(GameOverCount, gameover_time);
    }

    /// <summary>The over-limit countdown and the final countdown.</summary>
    public IEnumerator GameOverCount(float limit)
    {
        OpenSystemText();
        if (start_round > rounds) BattleView.SetText(myCanvs?.timeMsg, SysText("play_time_last"));
        BattleView.Show(myCanvs?.timePanel, true);
        while (limit >= 0)
        {
            BattleView.SetText(myCanvs?.time, Clock(limit));
            limit -= 1f;
            if (countOver && monsterList.Count <= allMonsterCnt)
            {
                countOver = false;
                BattleView.Show(myCanvs?.timePanel, false);
                yield break;
            }
            if (monsterList.Count == 0)
            {
                CountStageProgress();
                yield return Wait.Seconds(3f);
                if (TryGrantClear()) yield break;
                continue;
            }
            yield return Wait.Seconds(1f);
        }
        CountdownLoss();
    }

    /// <summary>Raises the best stage when the cleared stage was the highest reached and not the level's last.</summary>
    private void CountStageProgress()
    {
        if (_progressCounted) return;
        _progressCounted = true;
        if (stage_index != stageCount && stage_index >= maxStage) maxStage++;
    }

    /// <summary>
    /// After the 3 s wait: the clear is granted only when the field is still empty and the stage has not been
    /// lost meanwhile; the hero-alive checks stop first so a saved clear cannot turn into a loss.
    /// </summary>
    private bool TryGrantClear()
    {
        if (monsterList.Count > 0) return false;
        if (allHeroesDead || BattleView.IsShown(gameOverDialog)) return true;
        StopRoutine(CheckHeroAlive);
        StageCleared();
        UnselectAllHeroes();
        return true;
    }

    /// <summary>Every 0.5 s: the stage is lost when every hero is dead.</summary>
    public IEnumerator CheckHeroAlive()
    {
        while (true)
        {
            int dead = 0;
            foreach (var h in heroList) if (h.isDead) dead++;
            if (dead == heroList.Count && AllDeadLoss()) yield break;
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>The live counter "{0}/{1}".</summary>
    public void setMonstersCount() =>
        BattleView.SetText(myCanvs?.mobCount, string.Format(Inv, "{0}/{1}", monsterList.Count, allMonsterCnt));
}
