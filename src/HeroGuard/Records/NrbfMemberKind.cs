namespace HeroGuard.Records;

/// <summary>The member types a stored record may hold.</summary>
internal enum NrbfMemberKind
{
    Int32,
    Boolean,
    String,
}
