using System.Buffers.Binary;
using System.Numerics;

namespace HeroGuard.Saves;

/// <summary>
/// How a stored value sits in the store file: a type name and one column value. Floats are kept as their 32-bit
/// pattern and vectors as 12 bytes of patterns, because SQLite reals lose NaN and the sign of zero.
/// </summary>
internal static class StoreValueColumns
{
    public static string TypeName(StoreValueType type) => type switch
    {
        StoreValueType.Bool => "bool",
        StoreValueType.Int => "int",
        StoreValueType.Long => "long",
        StoreValueType.Float => "float",
        StoreValueType.String => "string",
        StoreValueType.Vector3 => "vector3",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static object ToColumn(StoredValue value) => value.Type switch
    {
        StoreValueType.String => value.AsString,
        StoreValueType.Vector3 => VectorBytes(value.AsVector3),
        _ => value.Integer,
    };

    /// <summary>
    /// The value of a row of the store file, brought into its key's range by the key table (the one place values
    /// from the file are made safe to use), or null when the row's type name or column does not fit.
    /// </summary>
    public static StoredValue? FromRow(string key, string typeName, object? column) =>
        FromColumn(typeName, column) is { } value ? StoreKeyTable.InRange(key, value) : null;

    /// <summary>The value of a row, or null when the row's type name or column does not fit.</summary>
    public static StoredValue? FromColumn(string typeName, object? column)
    {
        switch (typeName)
        {
            case "bool" when column is long b && (b == 0 || b == 1): return StoredValue.Of(b == 1);
            case "int" when column is long i && i >= int.MinValue && i <= int.MaxValue: return StoredValue.Of((int)i);
            case "long" when column is long l: return StoredValue.Of(l);
            case "float" when column is long f && f >= int.MinValue && f <= int.MaxValue:
                return StoredValue.Of(BitConverter.Int32BitsToSingle((int)f));
            case "string" when column is string s: return StoredValue.Of(s);
            case "vector3" when column is byte[] { Length: 12 } v: return StoredValue.Of(VectorFrom(v));
            default: return null;
        }
    }

    private static byte[] VectorBytes(Vector3 v)
    {
        var bytes = new byte[12];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(0), BitConverter.SingleToInt32Bits(v.X));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), BitConverter.SingleToInt32Bits(v.Y));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), BitConverter.SingleToInt32Bits(v.Z));
        return bytes;
    }

    private static Vector3 VectorFrom(byte[] b) => new(
        BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(0))),
        BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4))),
        BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(8))));
}
