using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Saves;

namespace HeroGuard.Progression;

/// <summary>The party as the stage screen's cards show it: summed card damage a second and hp, lowest and highest level.</summary>
public readonly record struct PartyFigures(long Dps, long Hp, int LevelMin, int LevelMax);

public sealed partial class SimulatedPlayer
{
    private PartyFigures LastParty { get; set; }

    /// <summary>
    /// The stage screen of an area (5: the dungeon): the four strongest heroes by the cards' damage a second (one
    /// card a hero; with <paramref name="byReach"/>, damage a second times attack range), each in a slot, the
    /// markers dragged to the road, and the stage chosen later by <see cref="ChooseStage"/>.
    /// </summary>
    private void VisitStages(int area, bool byReach = false)
    {
        Prefs.SetBool(StoreKeys.IsDungeon, area == DungeonArea);
        Prefs.SetInt(StoreKeys.NowGameLv, area);
        Open(SceneNames.Stages);
        var stages = StageController.instance;
        if (stages == null) return;
        var chosen = stages.heroBoxList
            .Where(c => c.level > 0)
            .OrderByDescending(c => byReach ? c.dps * (double)c.Calc_stat.atkrange : c.dps)
            .ThenByDescending(c => c.Calc_stat.hp).ThenBy(c => c.index)
            .DistinctBy(c => c.id).Take(PartyTable.Slots).ToList();
        for (int slot = 0; slot < chosen.Count; slot++)
        {
            if (stages.party.RecordInSlot(slot) == chosen[slot].index) continue;
            stages.ClickCard(chosen[slot]);
            stages.setHeroToParty(slot);
        }
        // A slot left over from a smaller roster is emptied only when its hero is not one of the chosen.
        for (int slot = chosen.Count; slot < PartyTable.Slots; slot++)
        {
            int record = stages.party.RecordInSlot(slot);
            if (record >= 0 && chosen.All(c => c.index != record)) stages.setHeroToParty(slot);
        }
        DragMarkers(stages);
        var party = Enumerable.Range(0, PartyTable.Slots).Select(stages.party.RecordInSlot).Where(r => r >= 0)
            .Select(r => stages.heroBoxList[r]).ToList();
        LastParty = party.Count == 0 ? default : new PartyFigures(party.Sum(c => c.dps), party.Sum(c => (long)c.Calc_stat.hp),
            party.Min(TotalLevel), party.Max(TotalLevel));
    }

    private static int TotalLevel(StageBoxController c) => c.level + c.overLv + c.overoverLv;

    /// <summary>Each slot's marker is dragged (pressed, moved, let go) to where its hero reaches the most road.</summary>
    private static void DragMarkers(StageController stages)
    {
        var touches = SceneManager.FindObjectsOfType<TouchController>().ToList();
        var ranges = new float[PartyTable.Slots];
        var markers = new Vector3[PartyTable.Slots];
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            int record = stages.party.RecordInSlot(slot);
            ranges[slot] = record >= 0 ? stages.heroBoxList[record].Calc_stat.atkrange : 0f;
            markers[slot] = touches.FirstOrDefault(t => t.partyIdx == slot)?.myPosition ?? Prefs.GetVector3(StoreKeys.HeroPos(slot));
        }
        var road = BattleScene.Waypoints.Select(w => new Vector2(w.X, w.Y)).ToList();
        var placed = MarkerPlacement.Place(road, ranges, markers, TouchController.Limit, GameController.BattlePosition);
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            if (placed[slot] == markers[slot]) continue;
            var touch = touches.FirstOrDefault(t => t.partyIdx == slot);
            if (touch == null) continue;
            touch.DragTo(placed[slot]);
            touch.Release();
        }
    }

    /// <summary>The stage (or floor) entry is pressed and the start button's choice is stored.</summary>
    private static void ChooseStage(int area, int stage)
    {
        var stages = StageController.instance;
        if (stages != null && area != DungeonArea)
        {
            var entry = SceneManager.FindObjectsOfType<StageInfo>().FirstOrDefault(s => s.Number == stage);
            if (entry != null) stages.ChooseStage(entry);
        }
        else stages?.selectDungeonFloor(stage);
        Prefs.SetInt(StoreKeys.Stage, stage);
    }
}
