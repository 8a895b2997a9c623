namespace HeroGuard.Saves;

/// <summary>
/// The byte buffer a record is written through: 256 bytes of capacity at the first write, and whenever a write
/// needs more room, the larger of twice the old capacity and the length needed. The whole buffer, zero bytes after
/// the record included, is what gets stored.
/// </summary>
internal sealed class GrowingBuffer
{
    public const int FirstCapacity = 256;

    private byte[] _data = Array.Empty<byte>();

    public int Length { get; private set; }
    public int Capacity => _data.Length;

    public void Write(ReadOnlySpan<byte> bytes)
    {
        int needed = Length + bytes.Length;
        if (needed > _data.Length)
        {
            int grown = Math.Max(needed, _data.Length == 0 ? FirstCapacity : _data.Length * 2);
            Array.Resize(ref _data, grown);
        }
        bytes.CopyTo(_data.AsSpan(Length));
        Length = needed;
    }

    public void WriteByte(byte value) => Write(new ReadOnlySpan<byte>(in value));

    /// <summary>The whole buffer: the bytes written followed by zero bytes up to the capacity.</summary>
    public byte[] WholeBuffer() => _data;
}
