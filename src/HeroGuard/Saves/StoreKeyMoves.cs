using HeroGuard.Engine.Store;

namespace HeroGuard.Saves;

/// <summary>The fix-ups of stored keys that run at start-up and when the world map opens.</summary>
public static class StoreKeyMoves
{
    public static IReadOnlyList<string> DungeonTutorialFlags { get; } = new[]
    {
        StoreKeys.TutoPlay2, StoreKeys.TutoSkill, StoreKeys.TutoStage2, StoreKeys.TutoGamemap2, StoreKeys.First40,
        StoreKeys.TutoDungeon, StoreKeys.TutoPlayDungeon1, StoreKeys.TutoPlayDungeon2, StoreKeys.TutoHeroesDungeon,
        StoreKeys.TutoShopDungeon,
    };

    /// <summary>
    /// World map: an older 32-bit balance above 0 ("gold", "cristal") replaces the 64-bit balance ("lgold",
    /// "lcristal") and is set to 0.
    /// </summary>
    public static void MoveOlderBalances()
    {
        MoveOlderBalance(StoreKeys.Gold, StoreKeys.LGold);
        MoveOlderBalance(StoreKeys.Cristal, StoreKeys.LCristal);
    }

    private static void MoveOlderBalance(string olderKey, string balanceKey)
    {
        int older = Prefs.GetInt(olderKey);
        if (older <= 0) return;
        Prefs.SetLong(balanceKey, older);
        Prefs.SetInt(olderKey, 0);
    }

    /// <summary>World map: the lucky goblin's spawn rate becomes 0.2 once the first area's stage 10 is cleared, while it is still exactly 0.</summary>
    public static void OpenLuckyGoblin()
    {
        if (Prefs.GetFloat(StoreKeys.GoblinluckySpawn) == 0f && Prefs.GetBool(StoreKeys.StageCleared(0, 10)))
            Prefs.SetFloat(StoreKeys.GoblinluckySpawn, 0.2f);
    }

    /// <summary>Start scene, every start: from a best dungeon floor of 25 on, the ten tutorials of the early game count as done.</summary>
    public static void ForceDungeonTutorials()
    {
        if (Prefs.GetInt(StoreKeys.GameLvStage(5)) <= 24) return;
        foreach (var flag in DungeonTutorialFlags) Prefs.SetBool(flag, true);
    }
}
