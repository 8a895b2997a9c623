/*
 * Tags one value with its type and packs it into a slot: bool, int, long and float share the
 * 64-bit integer, while strings and vectors have their own. Each Of overload sets tag and slot
 * together; the As properties unpack without checking the tag, so a reader must branch on Type
 * first.
 */
using System.Numerics;

namespace HeroGuard.Saves;

/// <summary>One typed value of the store. Floats and vectors keep their exact bits.</summary>
internal readonly struct StoredValue
{
    private StoredValue(StoreValueType type, long integer, string? text, Vector3 vector)
    {
        Type = type;
        Integer = integer;
        Text = text;
        Vector = vector;
    }

    public StoreValueType Type { get; }

    /// <summary>Bools (0/1), ints, longs, and floats as their 32-bit pattern.</summary>
    public long Integer { get; }

    public string? Text { get; }
    public Vector3 Vector { get; }

    public static StoredValue Of(bool v) => new(StoreValueType.Bool, v ? 1 : 0, null, default);
    public static StoredValue Of(int v) => new(StoreValueType.Int, v, null, default);
    public static StoredValue Of(long v) => new(StoreValueType.Long, v, null, default);
    /// <summary>
    /// Keeps the bit pattern, not a rounded number: 1.0f is stored as 1065353216, which AsFloat
    /// turns back into 1.0f.
    /// </summary>
    public static StoredValue Of(float v) => new(StoreValueType.Float, BitConverter.SingleToInt32Bits(v), null, default);
    public static StoredValue Of(string v) => new(StoreValueType.String, 0, v, default);
    public static StoredValue Of(Vector3 v) => new(StoreValueType.Vector3, 0, null, v);

    public bool AsBool => Integer != 0;
    /// <summary>
    /// Keeps the low 32 bits, so a value made from the long 4294967297 reads as 1.
    /// </summary>
    public int AsInt => (int)Integer;
    public long AsLong => Integer;
    public float AsFloat => BitConverter.Int32BitsToSingle((int)Integer);
    public string AsString => Text ?? "";
    public Vector3 AsVector3 => Vector;
}
