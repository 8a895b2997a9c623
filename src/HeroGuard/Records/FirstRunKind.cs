namespace HeroGuard.Records;

/// <summary>What a store key holds right after the first start.</summary>
public enum FirstRunKind
{
    /// <summary>Nothing writes it at the first start: it reads as the store's default.</summary>
    Absent,

    /// <summary>The fixed value of the key table.</summary>
    Value,

    /// <summary>"language": chosen from the system language.</summary>
    SystemLanguage,

    /// <summary>"hero_{0}": the seven starter hero records.</summary>
    StarterRecords,
}
