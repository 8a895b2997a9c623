using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Progression;

public sealed partial class SimulatedPlayer
{
    public readonly record struct Outcome(bool Cleared, double GameSeconds, int HealPeak);

    private int _bestFloor;
    private double _floor100Seconds = -1, _lastFloorGainSeconds, _longestStallSeconds;

    private int BestFloor => _bestFloor;

    /// <summary>A world stage from the stage screen already set up: AUTO on, stepped to its clear or loss.</summary>
    private Outcome PlayWorldStage(int area, int stage)
    {
        if (StageController.instance == null || Prefs.GetInt(StoreKeys.NowGameLv) != area) VisitStages(area);
        ChooseStage(area, stage);
        double start = Time.ScaledTime;
        var gc = HeadlessBattleRunner.StartBattle(_host, auto: true);
        var heal = SceneManager.FindObjectsOfType<MonsterShareSkillController>().FirstOrDefault();
        int peak = 0;
        bool cleared = false;
        while (Time.ScaledTime - start < HeadlessBattleRunner.MaxGameSeconds)
        {
            _host.Step();
            if (heal != null && heal.HealMob > peak) peak = heal.HealMob;
            if (gc.isStageClear) { cleared = true; break; }
            if (BattleView.IsShown(gc.gameOverDialog)) break;
        }
        double played = Time.ScaledTime - start;
        _gameSeconds += played;
        if (!cleared) _emit(LossLine(gc, area, stage, played));
        Time.Scale = 1f;
        return new Outcome(cleared, played, peak);
    }

    /// <summary>How a battle was lost: game seconds, round reached, monsters alive (and the lone mid or boss's hp left), heroes alive.</summary>
    private string LossLine(GameController gc, int area, int stage, double played)
    {
        var alive = gc.monsterList.Where(m => m != null && !m.isDead).ToList();
        var big = alive.Where(m => m.type is "mid" or "boss").Select(m => m.getHp()).DefaultIfEmpty(0).Max();
        return Lines.Write("loss", new (string, object)[]
        {
            ("seed", _seed), ("stage", $"{area}:{stage}"), ("game_s", played), ("round", gc.start_round), ("alive", alive.Count),
            ("big_hp", big), ("heroes", gc.heroList.Count(h => h != null && !h.isDead)), ("party_dps", LastParty.Dps),
            ("levels", $"{LastParty.LevelMin}-{LastParty.LevelMax}"),
        });
    }

    /// <summary>Dungeon floors from the highest one open, one after another until a loss or the count is played.</summary>
    private void PlayDungeonFloors(int count)
    {
        int floor = Math.Max(1, Prefs.GetInt(StoreKeys.GameLvStage(DungeonArea)));
        ChooseStage(DungeonArea, floor);
        FloorRun.Play(_host, floor, count, done =>
        {
            double played = done.Result.GameSeconds;
            _gameSeconds += played;
            _dungeonSeconds += played;
            if (!done.Result.Cleared || done.Number <= _bestFloor) return;
            _longestStallSeconds = Math.Max(_longestStallSeconds, _dungeonSeconds - _lastFloorGainSeconds);
            _lastFloorGainSeconds = _dungeonSeconds;
            int before = _bestFloor;
            _bestFloor = done.Number;
            if (_bestFloor >= _limits.FloorGoal && _floor100Seconds < 0) _floor100Seconds = _dungeonSeconds;
            if (_bestFloor / 10 > before / 10)
                _emit(Lines.Write("floor", new (string, object)[]
                {
                    ("seed", _seed), ("floor", _bestFloor), ("dungeon_min", _dungeonSeconds / 60), ("min", _gameSeconds / 60),
                    ("heroes", MyHeroes.StoredHeroCount()), ("gold", Prefs.GetLong(StoreKeys.LGold)),
                    ("cri", Prefs.GetLong(StoreKeys.LCristal)),
                }));
        }, auto: true);
        Time.Scale = 1f;
    }

    /// <summary>After the world: dungeon floors until the floor goal or the dungeon hours are used up.</summary>
    private void PlayDungeonToGoal()
    {
        if (!Prefs.GetBool(StoreKeys.DungeonOpen)) VisitMap();
        while (_bestFloor < _limits.FloorGoal && _dungeonSeconds < _limits.DungeonHours * 3600)
        {
            Prepare(DungeonArea);
            PlayDungeonFloors(_limits.FloorsPerVisit * 2);
        }
    }

    /// <summary>The longest dungeon stretch without a new best floor, the one still open included.</summary>
    private double LongestStallHours() =>
        Math.Max(_longestStallSeconds, _bestFloor >= _limits.FloorGoal ? 0 : _dungeonSeconds - _lastFloorGainSeconds) / 3600;
}
