/*
 * Decodes a byte array in a single forward pass into an NrbfClassRecord, the class name plus its
 * member values by name. Read makes a fresh reader for each call, and ReadRecord walks the
 * sections in stream order: header, libraries, member names, member types, values. The small Read
 * methods share the cursor _at, so the order of the calls is the format itself, and a call added,
 * dropped or moved shifts everything after it. Whatever departs from the expected layout ends in a
 * RecordFormatException built by Fault.
 */
using System.Buffers.Binary;
using System.Text;
using static HeroGuard.Records.NrbfRecordType;

namespace HeroGuard.Records;

/// <summary>
/// A strict reader of the one-object record streams the game writes: header, libraries, one class with members and
/// types whose members are Int32, Boolean or string, and the message end; bytes after the message end are ignored.
/// Every length is checked against the bytes left; nothing names or loads a type.
/// </summary>
internal sealed class NrbfClassReader
{
    /// <summary>
    /// The name, kind and type arrays are sized from the count before one name is read, so this cap
    /// keeps a damaged count from causing a huge allocation.
    /// </summary>
    private const int MaxMembers = 64;
    /// <summary>
    /// With throwOnInvalidBytes, malformed bytes raise DecoderFallbackException, which ReadString
    /// turns into a Fault; the plain Encoding.UTF8 would put replacement characters into the text
    /// instead.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] _data;
    /// <summary>
    /// Offset of the next unread byte. It only moves forward, and only after Need has confirmed the
    /// bytes are there.
    /// </summary>
    private int _at;

    private NrbfClassReader(byte[] data) => _data = data;

    /// <summary>Reads the record; throws <see cref="RecordFormatException"/> for anything else.</summary>
    public static NrbfClassRecord Read(byte[] data) => new NrbfClassReader(data).ReadRecord();

    private NrbfClassRecord ReadRecord()
    {
        Expect(SerializedStreamHeader, "a stream header");
        int rootId = ReadInt32();
        ReadInt32(); // header id
        int major = ReadInt32(), minor = ReadInt32();
        if (major != 1 || minor != 0) throw Fault($"format version {major}.{minor}");

        var libraries = new HashSet<int>();
        byte type;
        // The byte that ends this loop has already been consumed and stays in type, which is why
        // the class record is checked through type below and not through Expect.
        while ((type = ReadByte()) == BinaryLibrary)
        {
            int libraryId = ReadInt32();
            ReadString(); // the library name is not checked
            if (!libraries.Add(libraryId)) throw Fault($"library id {libraryId} twice");
        }
        if (type != ClassWithMembersAndTypes) throw Fault($"record type {type} where a class record belongs");

        int objectId = ReadInt32();
        if (objectId != rootId) throw Fault($"class object id {objectId} is not the root id {rootId}");
        string className = ReadString();
        int count = ReadInt32();
        if (count < 0 || count > MaxMembers) throw Fault($"member count {count}");
        var names = new string[count];
        for (int i = 0; i < count; i++) names[i] = ReadString();
        // Values are stored by name under the same ordinal comparison, so a second equal name
        // would overwrite the first value.
        if (names.Distinct(StringComparer.Ordinal).Count() != count) throw Fault("a member name twice");
        var kinds = new NrbfMemberKind[count];
        var binaryTypes = new byte[count];
        // The type bytes of all members come first, then one extra byte for each primitive member,
        // hence two loops. A string, an int and a bool take three type bytes followed by two
        // primitive bytes.
        for (int i = 0; i < count; i++) binaryTypes[i] = ReadByte();
        for (int i = 0; i < count; i++)
        {
            kinds[i] = binaryTypes[i] switch
            {
                BinaryTypeString => NrbfMemberKind.String,
                BinaryTypePrimitive => ReadByte() switch
                {
                    PrimitiveInt32 => NrbfMemberKind.Int32,
                    PrimitiveBoolean => NrbfMemberKind.Boolean,
                    var p => throw Fault($"primitive type {p} of member \"{names[i]}\""),
                },
                var b => throw Fault($"binary type {b} of member \"{names[i]}\""),
            };
        }
        int classLibrary = ReadInt32();
        if (!libraries.Contains(classLibrary)) throw Fault($"library id {classLibrary} was never declared");

        var members = new Dictionary<string, object?>(StringComparer.Ordinal);
        var strings = new Dictionary<int, string>();
        // Number of following members that a null run already read still covers. Only string
        // members use it up; an int or bool met while it is above 0 is refused.
        int nullsLeft = 0;
        for (int i = 0; i < count; i++)
        {
            // Int and bool values stand bare in the stream with no record type byte before them,
            // since their kind is already known.
            if (kinds[i] == NrbfMemberKind.Int32) { Check(nullsLeft == 0, names[i]); members[names[i]] = ReadInt32(); continue; }
            if (kinds[i] == NrbfMemberKind.Boolean) { Check(nullsLeft == 0, names[i]); members[names[i]] = ReadBoolean(); continue; }
            if (nullsLeft > 0)
            {
                nullsLeft--;
                members[names[i]] = null;
                continue;
            }
            byte valueType = ReadByte();
            switch (valueType)
            {
                case BinaryObjectString:
                    int id = ReadInt32();
                    if (id == objectId || strings.ContainsKey(id)) throw Fault($"object id {id} twice");
                    string text = ReadString();
                    strings[id] = text;
                    members[names[i]] = text;
                    break;
                case MemberReference:
                    int reference = ReadInt32();
                    // Strings are registered as they are read, so a reference can only point back
                    // to an earlier member's text.
                    if (!strings.TryGetValue(reference, out var earlier)) throw Fault($"reference to unknown string {reference}");
                    members[names[i]] = earlier;
                    break;
                case ObjectNull:
                    members[names[i]] = null;
                    break;
                case ObjectNullMultiple256:
                case ObjectNullMultiple:
                    int run = valueType == ObjectNullMultiple256 ? ReadByte() : ReadInt32();
                    // The run includes the current member, so count - i is the most it can cover.
                    // With 10 members, a run of 3 at i = 6 sets member 6 to null here and leaves 2
                    // for members 7 and 8.
                    if (run < 1 || run > count - i) throw Fault($"a run of {run} nulls at member \"{names[i]}\"");
                    members[names[i]] = null;
                    nullsLeft = run - 1;
                    break;
                default:
                    throw Fault($"record type {valueType} as the value of \"{names[i]}\"");
            }
        }
        Check(nullsLeft == 0, "the message end");
        Expect(MessageEnd, "the message end");
        return new NrbfClassRecord(className, members);
    }

    private static void Check(bool noNullsLeft, string where)
    {
        if (!noNullsLeft) throw Fault($"a run of nulls reaches past the strings into {where}");
    }

    private void Expect(byte type, string what)
    {
        byte got = ReadByte();
        if (got != type) throw Fault($"record type {got} where {what} belongs");
    }

    private void Need(int bytes)
    {
        // Compares with the bytes left instead of adding to _at, because _at plus a length near
        // int.MaxValue would overflow and pass. Zero bytes pass even at the end of the data.
        if (bytes < 0 || bytes > _data.Length - _at) throw Fault($"needs {bytes} bytes at offset {_at}, {_data.Length - _at} left");
    }

    private byte ReadByte()
    {
        Need(1);
        return _data[_at++];
    }

    private bool ReadBoolean() => ReadByte() switch
    {
        0 => false,
        1 => true,
        var b => throw Fault($"bool byte {b}"),
    };

    private int ReadInt32()
    {
        Need(4);
        int v = BinaryPrimitives.ReadInt32LittleEndian(_data.AsSpan(_at, 4));
        _at += 4;
        return v;
    }

    /// <summary>
    /// The length prefix holds seven bits per byte, lowest first, with the top bit set while more
    /// follow. Bytes 0x96 0x01 give 22 + (1 &lt;&lt; 7) = 150.
    /// </summary>
    private string ReadString()
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift > 28) throw Fault("string length prefix longer than five bytes");
            byte b = ReadByte();
            // The fifth byte starts at bit 28, so only three bits fit below the sign bit. Up to
            // 0x07 the length tops out at 2147483647 and cannot turn negative.
            if (shift == 28 && b > 0x07) throw Fault("string length beyond 2^31");
            length |= (b & 0x7F) << shift;
            if ((b & 0x80) == 0) break;
        }
        Need(length);
        string text;
        try
        {
            text = StrictUtf8.GetString(_data, _at, length);
        }
        catch (DecoderFallbackException)
        {
            throw Fault($"string at offset {_at} is not UTF-8");
        }
        // Advanced only after decoding, so the offset in the UTF-8 fault is where the text starts.
        _at += length;
        return text;
    }

    private static RecordFormatException Fault(string what) => new(what);
}
