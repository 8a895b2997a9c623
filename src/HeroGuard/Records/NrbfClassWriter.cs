/*
 * Encodes a member list into a new buffer in the layout NrbfClassReader reads back. The names, the
 * types and the values are written by separate loops over the same list, and a value is matched to
 * its name by position alone, so the loops must keep one order. String ids and pending nulls live
 * only for one call of Write. For the reader to accept the result, member names must be distinct
 * and number at most 64, which is left to the caller.
 */
using System.Buffers.Binary;
using System.Text;
using HeroGuard.Saves;
using static HeroGuard.Records.NrbfRecordType;

namespace HeroGuard.Records;

/// <summary>
/// Writes one object of one class as a binary record stream: header, library, class with members and types, the
/// member values (strings as string records, a repeated string as a reference to the first, runs of null strings
/// as null records) and the message end. Every element is one write to the growing buffer.
/// </summary>
internal static class NrbfClassWriter
{
    /// <summary>
    /// Written in the header and again in the class record; the reader refuses a stream where the
    /// two differ.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    /// <summary>
    /// String ids count up from here, clear of the root and library ids.
    /// </summary>
    private const int FirstStringId = 3;

    public static GrowingBuffer Write(string libraryName, string className, IReadOnlyList<NrbfMember> members)
    {
        var buffer = new GrowingBuffer();

        buffer.WriteByte(SerializedStreamHeader);
        WriteInt32(buffer, RootId);
        WriteInt32(buffer, -1);
        WriteInt32(buffer, 1);
        WriteInt32(buffer, 0);

        buffer.WriteByte(BinaryLibrary);
        WriteInt32(buffer, LibraryId);
        WriteString(buffer, libraryName);

        buffer.WriteByte(ClassWithMembersAndTypes);
        WriteInt32(buffer, RootId);
        WriteString(buffer, className);
        WriteInt32(buffer, members.Count);
        foreach (var m in members) WriteString(buffer, m.Name);
        foreach (var m in members) buffer.WriteByte(m.Kind == NrbfMemberKind.String ? BinaryTypeString : BinaryTypePrimitive);
        // Strings get no extra byte here; one written for them would be read as the next
        // primitive's type.
        foreach (var m in members)
            if (m.Kind != NrbfMemberKind.String)
                buffer.WriteByte(m.Kind == NrbfMemberKind.Int32 ? PrimitiveInt32 : PrimitiveBoolean);
        WriteInt32(buffer, LibraryId);

        // Maps each text already written to its id. The texts "Normal", "0", "0" become string 3,
        // string 4 and a reference to 4.
        var written = new Dictionary<string, int>(StringComparer.Ordinal);
        int nextId = FirstStringId;
        int nulls = 0;
        foreach (var m in members)
        {
            if (m.Kind == NrbfMemberKind.String && m.Text == null)
            {
                // Nulls are only counted here, because the record that stands for them depends on
                // the length of the whole run.
                nulls++;
                continue;
            }
            // Flushed before any other value, ints and bools included, since the reader refuses a
            // run that reaches into a non-string member.
            WriteNulls(buffer, nulls);
            nulls = 0;
            switch (m.Kind)
            {
                case NrbfMemberKind.Int32:
                    WriteInt32(buffer, m.Int);
                    break;
                case NrbfMemberKind.Boolean:
                    buffer.WriteByte(m.Bool ? (byte)1 : (byte)0);
                    break;
                default:
                    if (written.TryGetValue(m.Text!, out int id))
                    {
                        buffer.WriteByte(MemberReference);
                        WriteInt32(buffer, id);
                    }
                    else
                    {
                        written[m.Text!] = nextId;
                        buffer.WriteByte(BinaryObjectString);
                        WriteInt32(buffer, nextId++);
                        WriteString(buffer, m.Text!);
                    }
                    break;
            }
        }
        // Nulls at the end of the list have no later value to flush them; without this the reader
        // would meet the message end where a value belongs.
        WriteNulls(buffer, nulls);
        buffer.WriteByte(MessageEnd);
        return buffer;
    }

    private static void WriteNulls(GrowingBuffer buffer, int count)
    {
        if (count == 0) return;
        if (count == 1)
        {
            buffer.WriteByte(ObjectNull);
        }
        else if (count < 256)
        {
            buffer.WriteByte(ObjectNullMultiple256);
            buffer.WriteByte((byte)count);
        }
        else
        {
            buffer.WriteByte(ObjectNullMultiple);
            WriteInt32(buffer, count);
        }
    }

    private static void WriteInt32(GrowingBuffer buffer, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        buffer.Write(bytes);
    }

    /// <summary>A 7-bit-encoded byte count, then the UTF-8 bytes.</summary>
    private static void WriteString(GrowingBuffer buffer, string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        // Five groups of seven bits cover 35 bits, enough for any 32-bit length.
        Span<byte> prefix = stackalloc byte[5];
        int n = 0;
        uint length = (uint)utf8.Length;
        while (length >= 0x80)
        {
            // The cast keeps the low eight bits, with the top one set to say more follow. Length
            // 300 gives 0xAC, then 300 >> 7 = 2 ends the prefix as 0x02; an empty text writes a
            // single 0.
            prefix[n++] = (byte)(length | 0x80);
            length >>= 7;
        }
        prefix[n++] = (byte)length;
        buffer.Write(prefix[..n]);
        buffer.Write(utf8);
    }
}
