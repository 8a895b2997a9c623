using System.Text.Json;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Platform;

/// <summary>
/// Identifiers and addresses of the outside services. They come from the settings text "Settings/services"
/// (JSON, property names as below) when the game ships one; every value is empty otherwise.
/// </summary>
public sealed class ServiceSettings
{
    public const string ResourcePath = "Settings/services";

    public static ServiceSettings Current { get; set; } = new();

    public string AdApplicationId { get; init; } = "";
    public string AndroidBannerId { get; init; } = "";
    public string IosBannerId { get; init; } = "";
    public string AndroidInterstitialId { get; init; } = "";
    public string IosInterstitialId { get; init; } = "";
    public string RewardedGameIdAndroid { get; init; } = "";
    public string RewardedGameIdIos { get; init; } = "";
    public string KillsLeaderboardId { get; init; } = "";
    public string DungeonFloorLeaderboardId { get; init; } = "";

    public string AchievementClearForest { get; init; } = "";
    public string AchievementClearOrcDesert { get; init; } = "";
    public string AchievementClearSkeletonKing { get; init; } = "";
    public string AchievementClearDarkElvesForest { get; init; } = "";
    public string AchievementClearFinal { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";
    public string SocialAppLink { get; init; } = "";
    public string SocialPackageId { get; init; } = "";
    public string CommunityBoardUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
    public string StoreLink { get; init; } = "";

    /// <summary>The two leaderboards: the name of each setting (also its text id) and its id.</summary>
    public IEnumerable<(string Setting, string Id)> Leaderboards()
    {
        yield return ("leaderboard_monster_kill", KillsLeaderboardId);
        yield return ("leaderboard_dungeon_floor", DungeonFloorLeaderboardId);
    }

    /// <summary>The five achievements: the name of each setting (also its text id) and its id.</summary>
    public IEnumerable<(string Setting, string Id)> Achievements()
    {
        yield return ("achievement_clear_forest", AchievementClearForest);
        yield return ("achievement_clear_orc_desert", AchievementClearOrcDesert);
        yield return ("achievement_clear_skeleton_king", AchievementClearSkeletonKing);
        yield return ("achievement_clear_dark_elves_forest", AchievementClearDarkElvesForest);
        yield return ("achievement_clear_final", AchievementClearFinal);
    }

    /// <summary>Every address of the settings: the only ones the game may open.</summary>
    public IEnumerable<string> Addresses()
    {
        foreach (var a in new[] { SocialPageUrl, SocialAppLink, CommunityBoardUrl, StorePageUrl, StoreLink })
            if (a.Length > 0) yield return a;
    }

    public static ServiceSettings FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(json) ?? new ServiceSettings();
        }
        catch (JsonException e)
        {
            Log.Warn("Service settings not read: " + e.Message);
            return new ServiceSettings();
        }
    }

    /// <summary>Reads the shipped settings text; empty settings when there is none.</summary>
    public static ServiceSettings LoadShipped()
    {
        var text = Resources.LoadText(ResourcePath);
        return text == null ? new ServiceSettings() : FromJson(text);
    }
}
