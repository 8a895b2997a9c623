namespace HeroGuard.Flow;

/// <summary>The mark of a stage entry.</summary>
public enum StageKind
{
    Normal,
    Chief,
    Boss,
}
