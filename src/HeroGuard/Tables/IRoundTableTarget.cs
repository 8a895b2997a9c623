using HeroGuard.Battle;

namespace HeroGuard.Tables;

/// <summary>What the stage readers write into: the round driver's spawn interval and its monster rows.</summary>
public interface IRoundTableTarget
{
    /// <summary>Seconds between two spawns of the current round.</summary>
    float spawn_time { get; set; }

    /// <summary>The stage's monster rows under the round keys "round_{0}".</summary>
    Dictionary<string, GameController.MonsterStatus> mMonsterStatus { get; set; }
}
