using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>
    /// The stage is cleared: rewards, the store writes of a clear, and the clear dialog or floor panel. The game
    /// services hear of it only once everything is saved, so nothing they do can cost the player the clear.
    /// </summary>
    public void StageCleared()
    {
        isStageClear = true;
        BattleView.Show(otherCanvas, true);
        Time.Scale = 1f;
        _newBestFloor = false;
        _clearedKey = null;
        if (IsDungeon) DungeonCleared();
        else WorldStageCleared();
        BattleHooks.ReportScore(killedNormal, true);
        if (_newBestFloor) BattleHooks.ReportScore(maxStage, false);
        if (_clearedKey != null) BattleHooks.UnlockAchievement(_clearedKey);
        if (AutoSkillController.instance is { isAuto: true } caster) caster.StopCasting();
        if (!Prefs.GetBool(StoreKeys.IsVip)) Prefs.SetInt(StoreKeys.InterstitalCount, HeroGuard.Saves.Saturating.Count(Prefs.GetInt(StoreKeys.InterstitalCount), 1));
        else if (Prefs.GetBool(StoreKeys.IsRepeat) && !IsDungeon) StartRoutine(startRepeat(), "startRepeat");
    }

    private void DungeonCleared()
    {
        string bestKey = StoreKeys.GameLvStage(nowGameLv);
        int best = Prefs.HasKey(bestKey) ? Prefs.GetInt(bestKey) : maxStage;
        if (best < maxStage)
        {
            Prefs.SetFloat(StoreKeys.LegendRate, Prefs.GetFloat(StoreKeys.LegendRate) + 0.005f);
            _newBestFloor = true;
        }
        saveProgress();
        BattleView.Show(DungeonPanel, true);
        DungeonPanel?.GetComponent<DungeonClearController>()?.resetDungeonClearInfo();
        if (!Prefs.GetBool(StoreKeys.TutoPlayDungeon2))
        {
            BattleHooks.ShowTutorial("play_dungeon2", new System.Numerics.Vector3(0f, -1.5f, 0f));
            Prefs.SetBool(StoreKeys.IsRepeat, false);
            setRepeat();
            Prefs.SetBool(StoreKeys.TutoPlayDungeon2, true);
        }
        if (Prefs.GetBool(StoreKeys.IsRepeat)) StartRoutine(startRepeat);
        else BattleView.Show(repeatStage, false);
    }

    private void WorldStageCleared()
    {
        var dialog = stageClearDialog;
        dialog?.setEarnInfo(earnedGold, eanredCri, earnedExp);
        dialog?.setKilledInfo(killedNormal, killedMid, killedBoss);
        BattleView.Show(dialog?.GameObject, true);
        string clearKey = string.Format(Inv, "GameLv{0}_stage{1}", nowGameLv, stage_index);
        bool lastStage = stageCount == stage_index;
        if (!Prefs.GetBool(clearKey))
        {
            string path = string.Format(Inv, "rewards/game{0}/stage[@id = 'GameLv{1}_stage{2}']", nowGameLv, nowGameLv, stage_index);
            string goldText = StageTables.ClearReward(path, "gold");
            string criText = StageTables.ClearReward(path, "cri");
            dialog?.setfirstInfo(goldText, criText);
            dialog?.StartRoutine(dialog.firstClearSetBtns);
            gold = HeroGuard.Saves.Saturating.Balance(gold, RewardAmount(goldText));
            cristal = HeroGuard.Saves.Saturating.Balance(cristal, RewardAmount(criText));
            BattleView.SetText(myCanvs?.goldMount, gold.ToString("N0", Inv));
            BattleView.SetText(myCanvs?.cristalMount, cristal.ToString("N0", Inv));
            if (lastStage)
            {
                BattleView.Show(dialog?.nextStageBtn, false);
                if (!Prefs.GetBool(StoreKeys.FinalClear) && nowGameLv == 4)
                {
                    Prefs.SetBool(StoreKeys.FinalClear, true);
                    completedGame = true;
                }
                if (nowGameLv == maxGameLevel) maxGameLevel++;
            }
            Prefs.SetBool(clearKey, true);
            if (!Prefs.GetBool(StoreKeys.TutoPlay)) Prefs.SetBool(StoreKeys.TutoPlay, true);
        }
        else if (lastStage)
        {
            BattleView.Show(dialog?.nextStageBtn, false);
            if (nowGameLv == maxGameLevel) maxGameLevel++;
        }
        _clearedKey = clearKey;
        stage_index++;
        saveProgress();
    }

    // What the game services are told after the clear has been saved.
    private bool _newBestFloor;
    private string? _clearedKey;

    /// <summary>
    /// Set when this clear completed the game (the first clear of area 4's last stage), so that leaving goes to
    /// the ending.
    /// </summary>
    public bool completedGame;

    /// <summary>A first-clear reward text as an amount; a missing or unreadable text counts as 0.</summary>
    public static long RewardAmount(string? text) =>
        long.TryParse(text?.Trim(), System.Globalization.NumberStyles.Integer, Inv, out var v) ? v : 0;

    /// <summary>Saves balances, counters and progress, then the party's experience.</summary>
    public void saveProgress()
    {
        Prefs.SetLong(StoreKeys.LGold, gold);
        Prefs.SetLong(StoreKeys.LCristal, cristal);
        Prefs.SetInt(StoreKeys.MonsterCount, allMonsterCnt);
        Prefs.SetInt(StoreKeys.MaxGameLv, maxGameLevel);
        Prefs.SetInt(StoreKeys.KilledNormal, killedNormal);
        Prefs.SetInt(StoreKeys.KilledMid, killedMid);
        Prefs.SetInt(StoreKeys.KilledBoss, killedBoss);
        Prefs.SetInt(StoreKeys.GameLvStage(nowGameLv), maxStage);
        saveHeroes();
    }

    /// <summary>Writes each party hero's total experience into the record it was created from, by record key.</summary>
    public void saveHeroes() => Party.SaveExperience(this);
}
