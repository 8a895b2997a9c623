namespace HeroGuard.Records;

/// <summary>The record types of the binary record format that the hero and item records use.</summary>
internal static class NrbfRecordType
{
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte MemberReference = 9;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    public const byte ObjectNull = 10;
    public const byte ObjectNullMultiple256 = 13;
    public const byte ObjectNullMultiple = 14;

    // Binary types of class members and the primitive types the records use.
    public const byte BinaryTypePrimitive = 0;
    public const byte BinaryTypeString = 1;
    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
}
