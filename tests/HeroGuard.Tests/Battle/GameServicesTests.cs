/*
 * Clears a battle with a recording game-services object installed and compares the ordered list of
 * reports it received. The stored kill count, the level tables and the leaderboard ids are set
 * before the battle starts; killing the monsters then triggers the reports. The recorder's call
 * list is the only output examined.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Platform;
using HeroGuard.Records.Cloud;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

public class GameServicesTests
{
    /// <summary>
    /// Keeps achievement and score reports as text in arrival order, so one list comparison checks
    /// content, order and the absence of extras. Authenticate answers true at once; the saved-game
    /// methods never invoke their callbacks.
    /// </summary>
    private sealed class Recording : IGameServices
    {
        public readonly List<string> Calls = new();
        public bool IsAuthenticated => true;
        public void Configure(GameServicesConfig config) { }
        public void Authenticate(bool interactive, Action<bool> done) => done(true);
        public void SignOut() { }
        public void ReportProgress(string achievementId, double progress) => Calls.Add($"achievement {achievementId}");
        public void ReportScore(long score, string leaderboardId, Action<bool> done) => Calls.Add($"score {leaderboardId} {score}");
        public void ShowAchievementsUI() { }
        public void ShowLeaderboardUI() { }
        public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGameMetadata?> done) { }
        public void CommitUpdate(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done) { }
        public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameStatus, byte[]> done) { }
    }

    /// <summary>
    /// Stage 10 is the last of the ten built, so only it adds the achievement in area 0. In area 5,
    /// clearing stage 2 over a best of 1 reports floor 2, while stage 1 reports kills alone.
    /// </summary>
    [Theory]
    [InlineData(0, 9, new[] { "score kills 7" })]
    [InlineData(0, 10, new[] { "score kills 7", "achievement last0" })]
    [InlineData(5, 1, new[] { "score kills 7" })]
    [InlineData(5, 2, new[] { "score kills 7", "score floors 2" })]
    public void AClearReportsTheKillsTheBestFloorAndTheLastStagesAchievement(int area, int stage, string[] calls)
    {
        using var f = new BattleFixture();
        var services = new Recording();
        PlatformServices.GameServices = services;
        ServiceSettings.Current = new ServiceSettings
        {
            KillsLeaderboardId = "kills",
            DungeonFloorLeaderboardId = "floors",
            AchievementClearForest = "last0",
        };
        var stages = Enumerable.Range(0, 10).Select(_ => new[] { new Round("slime", 1, 0.2f) }).ToArray();
        f.Write("XML/GameLevels", GameLevels((0, stages), (5, stages)));
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("tuto_playdungeon2", true);
        // The single slime raises the stored 6 to the 7 that the expected score lines carry.
        Prefs.SetInt("killednormal", 6);
        Prefs.SetInt("GameLv5_stage", 1);
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
        var gc = f.Start(area, stage, area == 5);
        // Puts the best floor one below the floor being played, so this clear is a new best.
        if (area == 5) gc.maxStage = stage - 1;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        Assert.Equal(calls, services.Calls);
    }
}
