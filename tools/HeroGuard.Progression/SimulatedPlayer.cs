using System.Diagnostics;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Progression;

/// <summary>
/// A player from an empty save, in this process (the engine is static: one player a process). Before every try it
/// claims its quests, shops, upgrades, equips and sets its party and markers through the scenes' own controllers
/// (docs/progression.md has the policy), then plays the next stage not yet cleared on AUTO at speed 3. After a
/// loss it farms its best cleared stage and, once the dungeon is open, plays dungeon floors. Each first clear is
/// written as a <see cref="StageRow"/>; the run ends with a <see cref="SeedSummary"/>.
/// </summary>
public sealed partial class SimulatedPlayer
{
    public const int Speed = 3;
    public const int WorldAreas = 5;
    public const int DungeonArea = FloorRun.DungeonArea;

    private readonly int _seed;
    private readonly PlayLimits _limits;
    private readonly Action<string> _emit;
    private HeadlessHost _host = null!;

    private double _gameSeconds, _dungeonSeconds;
    private long _goldSpent, _crystalsSpent;
    private readonly Dictionary<(int Area, int Stage), int> _tries = new();
    private readonly Dictionary<(int Area, int Stage), int> _healPeaks = new();
    private int[] _stageCounts = new int[WorldAreas];

    public SimulatedPlayer(int seed, PlayLimits limits, Action<string> emit)
    {
        _seed = seed;
        _limits = limits;
        _emit = emit;
    }

    public SeedSummary Play()
    {
        var wall = Stopwatch.StartNew();
        Boot();
        int cleared = 0;
        double worldHours = -1;
        string stopped = "-";
        int stopHeal = 0;
        long stopDps = 0;
        while (NextStage() is { } next)
        {
            if (_gameSeconds > _limits.MaxGameHours * 3600) { stopped = $"time@{next.Area}:{next.Stage}"; break; }
            int tries = _tries.GetValueOrDefault(next) + 1;
            if (tries > _limits.MaxTries)
            {
                stopped = $"tries@{next.Area}:{next.Stage}";
                (stopHeal, stopDps) = (_healPeaks.GetValueOrDefault(next), LastParty.Dps);
                break;
            }
            _tries[next] = tries;
            // From the third try on, every other try fields the heroes that reach the most road instead.
            Prepare(next.Area, partyByReach: tries >= 3 && tries % 2 == 1);
            var party = LastParty;
            var outcome = PlayWorldStage(next.Area, next.Stage);
            _healPeaks[next] = Math.Max(_healPeaks.GetValueOrDefault(next), outcome.HealPeak);
            if (outcome.Cleared)
            {
                cleared++;
                _farmsLost = 0;
                _emit(Row(next, tries, party).ToLine());
                if (_limits.Until is { } until && next == until) { stopped = $"until@{next.Area}:{next.Stage}"; break; }
                continue;
            }
            Recover(next);
        }
        if (NextStage() == null) worldHours = _gameSeconds / 3600;
        if (worldHours >= 0 && _limits.Until == null) PlayDungeonToGoal();
        return new SeedSummary(_seed, cleared, worldHours, BestFloor, _dungeonSeconds / 3600,
            _floor100Seconds >= 0 ? _floor100Seconds / 3600 : -1, LongestStallHours(), wall.Elapsed.TotalSeconds, stopped, stopHeal, stopDps);
    }

    /// <summary>A fresh engine and an empty save in memory, the first-run records, English, every tutorial seen.</summary>
    private void Boot()
    {
        _host = new HeadlessHost(_seed);
        Log.Quiet = true;
        Prefs.Backend = new MemoryStore();
        PlatformServices.UseDesktop();
        Application.SystemLanguage = "English";
        GameSetup.Register();
        var holder = new GameObject("FirstRun");
        FirstRunDefaults.Write(holder.AddComponent<MyHeroes>(), Application.SystemLanguage);
        GameObject.Destroy(holder);
        Prefs.SetInt(StoreKeys.IsFirstGame, 1);
        // The tutorials walk a new player through the screens this player drives directly; their gifts are paid
        // at the first shop visit.
        foreach (var key in TutorialKeys) Prefs.SetBool(key, true);
        Prefs.SetInt(StoreKeys.GameSpeed, Speed);
        _host.Step();
        for (int a = 0; a < WorldAreas; a++)
        {
            XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
            _stageCounts[a] = XmlLoader.getStageCount($"game_{a}");
        }
        _tutorialGiftsDue = true;
    }

    private static readonly string[] TutorialKeys =
    {
        StoreKeys.TutoStage, StoreKeys.TutoStage2, StoreKeys.TutoPlay, StoreKeys.TutoPlay2, StoreKeys.TutoSkill,
        StoreKeys.TutoGamemap, StoreKeys.TutoGamemap2, StoreKeys.TutoHeroes, StoreKeys.TutoShop0, StoreKeys.TutoShop1,
        StoreKeys.TutoDungeon, StoreKeys.TutoPlayDungeon1, StoreKeys.TutoPlayDungeon2, StoreKeys.TutoHeroesDungeon,
        StoreKeys.TutoShopDungeon,
    };

    /// <summary>The first world stage not yet cleared, in area order, or null when the world is done.</summary>
    private (int Area, int Stage)? NextStage()
    {
        for (int a = 0; a < WorldAreas; a++)
            for (int s = 1; s <= _stageCounts[a]; s++)
                if (!Prefs.GetBool(StoreKeys.StageCleared(a, s))) return (a, s);
        return null;
    }

    /// <summary>
    /// The stage farmed after a loss: the highest stage cleared so far, or as many cleared stages below it as farm
    /// runs were lost since the last first clear (a stage won by a hair is no farm); null before the first clear.
    /// </summary>
    private (int Area, int Stage)? FarmStage()
    {
        int skip = _farmsLost;
        for (int a = WorldAreas - 1; a >= 0; a--)
            for (int s = _stageCounts[a]; s >= 1; s--)
                if (Prefs.GetBool(StoreKeys.StageCleared(a, s)) && skip-- <= 0) return (a, s);
        return null;
    }

    /// <summary>Farm runs lost since the last first clear: each moves the farm one cleared stage down.</summary>
    private int _farmsLost;

    /// <summary>Between tries: every screen a player visits before a battle.</summary>
    private void Prepare(int area, bool partyByReach = false)
    {
        VisitMap();
        VisitShop();
        VisitUpgrades();
        VisitRoster();
        VisitStages(area, partyByReach);
    }

    /// <summary>
    /// After a loss: the best cleared stage once for every loss in a row at this stage (a player who keeps losing
    /// grinds longer before the next try), and dungeon floors once they are open.
    /// </summary>
    private void Recover((int Area, int Stage) lost)
    {
        int farms = Math.Min(_tries.GetValueOrDefault(lost), _limits.MaxFarmsPerLoss);
        for (int run = 0; run < farms && FarmStage() is { } farm; run++)
        {
            Prepare(farm.Area);
            if (!PlayWorldStage(farm.Area, farm.Stage).Cleared) _farmsLost++;
        }
        if (Prefs.GetBool(StoreKeys.DungeonOpen) && _dungeonSeconds < _limits.DungeonHours * 3600)
        {
            Prepare(DungeonArea);
            PlayDungeonFloors(_limits.FloorsPerVisit);
        }
    }

    private StageRow Row((int Area, int Stage) stage, int tries, PartyFigures party) =>
        new(_seed, stage.Area, stage.Stage, stage.Stage == _stageCounts[stage.Area], tries, _gameSeconds / 60,
            party.Dps, party.Hp, party.LevelMin, party.LevelMax, Prefs.GetLong(StoreKeys.LGold), _goldSpent,
            Prefs.GetLong(StoreKeys.LCristal), _crystalsSpent, MyHeroes.StoredHeroCount(), _healPeaks.GetValueOrDefault(stage));

    /// <summary>Runs an action and books what it cost in gold and crystals as spent (gains are not spending).</summary>
    private void Spend(Action action)
    {
        long gold = Prefs.GetLong(StoreKeys.LGold), crystals = Prefs.GetLong(StoreKeys.LCristal);
        action();
        _goldSpent += Math.Max(0, gold - Prefs.GetLong(StoreKeys.LGold));
        _crystalsSpent += Math.Max(0, crystals - Prefs.GetLong(StoreKeys.LCristal));
    }

    /// <summary>Opens a scene directly (as the headless runner opens the battle) and lets it start.</summary>
    private void Open(string scene)
    {
        Time.Scale = 1f;
        SceneManager.LoadSceneNow(scene);
        _host.Step(3);
    }

    /// <summary>Steps until the condition holds, at most the given game seconds at the current scale.</summary>
    private bool RunUntil(Func<bool> done, float seconds)
    {
        int frames = (int)(seconds * Time.TargetFrameRate) + 1;
        return _host.RunUntil(done, frames);
    }
}
