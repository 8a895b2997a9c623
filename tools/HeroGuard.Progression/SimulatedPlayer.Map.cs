using HeroGuard.Flow;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Quests;

namespace HeroGuard.Progression;

public sealed partial class SimulatedPlayer
{
    /// <summary>The world map: every hunt quest that can be claimed is claimed, and its crystals counted in.</summary>
    private void VisitMap()
    {
        Open(SceneNames.GameMap);
        var map = GameMapController.instance;
        var quests = QuestController.instance;
        if (map == null || quests == null) return;
        for (int round = 0; round < 8; round++)
        {
            var claimable = quests.quests.Where(q => q.CanClaim).ToList();
            if (claimable.Count == 0) break;
            foreach (var quest in claimable)
            {
                quest.ClearQuest();
                // The map counts the reward up into the balance before the next claim starts its own count.
                RunUntil(() => !map.IsRoutineRunning("addCristal"), 30f);
            }
        }
        // The first visit after the dungeon opens plays its door opening.
        RunUntil(() => !map.IsRoutineRunning("firstDungeonOpen"), 30f);
    }
}
