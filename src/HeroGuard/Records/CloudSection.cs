namespace HeroGuard.Records;

/// <summary>The section of the cloud-save text that carries a store key, or None when the cloud copy leaves it out.</summary>
public enum CloudSection
{
    None,
    Bool,
    Long,
    Int,
    Float,
    String,
}
