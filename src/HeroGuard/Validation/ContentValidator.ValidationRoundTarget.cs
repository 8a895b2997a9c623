using HeroGuard.Battle;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>Stands in for the round driver while the stages are read.</summary>
    private sealed class ValidationRoundTarget : IRoundTableTarget
    {
        public float spawn_time { get; set; }
        public Dictionary<string, GameController.MonsterStatus> mMonsterStatus { get; set; } = new();
    }
}
