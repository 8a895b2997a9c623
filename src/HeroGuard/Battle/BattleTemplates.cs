namespace HeroGuard.Battle;

/// <summary>The battle's templates: monsters by id, their projectiles, effects and floating texts.</summary>
public static class BattleTemplates
{
    /// <summary>The names of the templates of the resource folder "Effect".</summary>
    public static IEnumerable<string> EffectNames() => Array.Empty<string>();
}
