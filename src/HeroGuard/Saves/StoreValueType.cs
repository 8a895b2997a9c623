namespace HeroGuard.Saves;

/// <summary>The value types of the saved-settings store. Each key always holds one of them.</summary>
public enum StoreValueType
{
    Bool,
    Int,
    Long,
    Float,
    String,
    Vector3,
}
