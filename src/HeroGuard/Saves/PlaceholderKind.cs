namespace HeroGuard.Saves;

/// <summary>What fills a placeholder of a pattern key.</summary>
public enum PlaceholderKind
{
    /// <summary>A number in plain decimal digits.</summary>
    Number,

    /// <summary>A hero, boss or monster id as the data tables write it.</summary>
    Id,

    /// <summary>A hunt-quest key "game{0}_{1}".</summary>
    QuestKey,
}
