/*
 * Holds the spawn interval and the monster map that the stage and round readers write.
 */
using HeroGuard.Battle;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

/// <summary>Stands in for the round driver.</summary>
public sealed class RoundTarget : IRoundTableTarget
{
    public float spawn_time { get; set; } = -1;
    public Dictionary<string, GameController.MonsterStatus> mMonsterStatus { get; set; } = new();
}
