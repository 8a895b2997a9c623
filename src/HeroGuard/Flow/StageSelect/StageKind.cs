namespace HeroGuard.Flow.StageSelect;

/// <summary>The mark of a stage entry.</summary>
public enum StageKind
{
    Normal,
    Chief,
    Boss,
}
