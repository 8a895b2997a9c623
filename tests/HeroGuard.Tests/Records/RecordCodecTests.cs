using System.Text;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Records;

public class RecordCodecTests
{
    // A code library name of 15 characters makes a library name of 70.
    private static readonly RecordCodec FifteenCharacterLibrary = new("HeroGuardClient");

    private static MyHeroes.HeroInfo Starter(string id, int takeIdx = 0) => new()
    {
        takeIdx = takeIdx, ongame = false, onGameidx = 0, id = id, type = "Normal", exp = 0,
        weapon = "0", shield = "0", boots = "0", ring = "0",
    };

    [Fact]
    public void TheStarterKnightHasTheKnownSizes()
    {
        Assert.Equal(70, FifteenCharacterLibrary.LibraryName.Length);
        var (length, buffer) = FifteenCharacterLibrary.EncodeHeroBytes(Starter("noob_knight"));

        Assert.Equal(265, length);
        Assert.Equal(512, buffer.Length);
        Assert.Equal(11, buffer[length - 1]); // message end
        Assert.All(buffer[length..], b => Assert.Equal(0, b));
        Assert.Equal(684, FifteenCharacterLibrary.EncodeHero(Starter("noob_knight")).Length);
    }

    [Fact]
    public void TheStarterKnightsEmptySlotsAreOneStringAndThreeReferences()
    {
        var (length, buffer) = FifteenCharacterLibrary.EncodeHeroBytes(Starter("noob_knight"));
        // The four item slots are the last 22 bytes before the message end.
        byte[] slots = buffer[(length - 1 - 22)..(length - 1)];
        byte[] expected = new Bytes()
            .Byte(6).Int(5).Str("0")
            .Byte(9).Int(5)
            .Byte(9).Int(5)
            .Byte(9).Int(5)
            .ToArray();
        Assert.Equal(expected, slots);
        // The id and the grade come first as string records 3 and 4.
        int idAt = IndexOf(buffer, new Bytes().Byte(6).Int(3).Str("noob_knight").ToArray());
        int gradeAt = IndexOf(buffer, new Bytes().Byte(6).Int(4).Str("Normal").ToArray());
        Assert.True(idAt > 0 && gradeAt > idAt);
    }

    [Fact]
    public void AnItemRecordIsWrittenByteForByte()
    {
        var codec = new RecordCodec("Lib");
        var (length, buffer) = codec.EncodeItemBytes(new Items.ItemInfo("sword", 3));
        byte[] expected = new Bytes()
            .Byte(0).Int(1).Int(-1).Int(1).Int(0)
            .Byte(12).Int(2).Str("Lib, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")
            .Byte(5).Int(1).Str("Items+ItemInfo").Int(2).Str("id").Str("count").Byte(1).Byte(0).Byte(8).Int(2)
            .Byte(6).Int(3).Str("sword").Int(3)
            .Byte(11)
            .ToArray();
        Assert.Equal(expected.Length, length);
        Assert.Equal(expected, buffer[..length]);
        Assert.Equal(256, buffer.Length);
    }

    [Theory]
    [InlineData(112, 256, 344)]
    [InlineData(113, 512, 684)]
    public void AnItemIdOf112BytesIsTheLastToFitTheFirstBuffer(int idBytes, int capacity, int textLength)
    {
        var item = new Items.ItemInfo(new string('x', idBytes), 1);
        var (_, buffer) = FifteenCharacterLibrary.EncodeItemBytes(item);
        Assert.Equal(capacity, buffer.Length);
        Assert.Equal(textLength, FifteenCharacterLibrary.EncodeItem(item).Length);
    }

    [Fact]
    public void ABufferGrowsToTheLengthNeededWhenDoublingIsNotEnough()
    {
        var buffer = new GrowingBuffer();
        buffer.Write(new byte[10]);
        Assert.Equal(256, buffer.Capacity);
        buffer.Write(new byte[300]);
        Assert.Equal(512, buffer.Capacity);
        buffer.Write(new byte[1000]);
        Assert.Equal(1310, buffer.Capacity);
        buffer.Write(new byte[1]);
        Assert.Equal(2620, buffer.Capacity);
    }

    public static TheoryData<string, MyHeroes.HeroInfo> Heroes() => new()
    {
        { "starter with empty slots", Starter("noob_knight") },
        { "party hero with items", new MyHeroes.HeroInfo
            { takeIdx = 41, ongame = true, onGameidx = 3, id = "elf_ranger", type = "Epic", exp = 123456,
              weapon = "sword_3", shield = "0", boots = "boots_1", ring = "0" } },
        { "strings shared across members", new MyHeroes.HeroInfo
            { takeIdx = 1, ongame = true, id = "Legend", type = "Legend", weapon = "Legend", shield = "ring_2", boots = "ring_2", ring = "Legend" } },
        { "non-ASCII ids", new MyHeroes.HeroInfo
            { takeIdx = 2, id = "기사_ナイト_骑士", type = "Unique", weapon = "검", shield = "방패", boots = "0", ring = "🛡" } },
        { "id pushing past 256 bytes", Starter(new string('k', 200)) },
        { "id needing a two-byte length", Starter(new string('가', 700)) },
        { "extreme numbers", new MyHeroes.HeroInfo
            { takeIdx = int.MinValue, onGameidx = -1, exp = int.MaxValue, id = "a", type = "b", weapon = "c", shield = "d", boots = "e", ring = "f" } },
        { "missing slots", new MyHeroes.HeroInfo { takeIdx = 3, id = "lonely", type = "Epic", weapon = "0", shield = "0", boots = "0", ring = "0" } },
        { "empty strings", new MyHeroes.HeroInfo { id = "", type = "", weapon = "", shield = "", boots = "", ring = "" } },
    };

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AHeroRecordDecodesToWhatWasEncoded(string name, MyHeroes.HeroInfo hero)
    {
        foreach (var codec in new[] { RecordCodec.Shared, FifteenCharacterLibrary })
        {
            string text = codec.EncodeHero(hero);
            Assert.True(codec.TryDecodeHero(text, out var decoded, out string error), name + ": " + error);
            Assert.Equal(hero, decoded);
            var (length, buffer) = codec.EncodeHeroBytes(hero);
            Assert.Equal(buffer.Length, Convert.FromBase64String(text).Length);
            Assert.True(length <= buffer.Length && buffer.Length >= 256);
        }
    }

    [Theory]
    [InlineData("sword_1", 1)]
    [InlineData("0", 0)]
    [InlineData("아이템", -5)]
    [InlineData("", int.MaxValue)]
    public void AnItemDecodesToWhatWasEncoded(string id, int count)
    {
        var item = new Items.ItemInfo(id, count);
        Assert.True(RecordCodec.Shared.TryDecodeItem(RecordCodec.Shared.EncodeItem(item), out var decoded, out string error), error);
        Assert.Equal(item, decoded);
    }

    [Fact]
    public void NullStringsAreWrittenAsOneNullOrARunOfNulls()
    {
        var codec = new RecordCodec("L");
        var hero = new MyHeroes.HeroInfo { id = "x" }; // type null, then weapon to ring null
        var (length, buffer) = codec.EncodeHeroBytes(hero);
        byte[] tail = new Bytes()
            .Byte(6).Int(3).Str("x")
            .Byte(10)
            .Int(0)
            .Byte(13).Byte(4)
            .Byte(11)
            .ToArray();
        Assert.Equal(tail, buffer[(length - tail.Length)..length]);
    }

    public static TheoryData<string?, string?, bool> MissingMembers() => new()
    {
        { null, "Epic", false },
        { "noob_knight", null, false },
        { "", "Epic", true },
        { "noob_knight", "Normal", true },
    };

    [Theory]
    [MemberData(nameof(MissingMembers))]
    public void AHeroWithoutAnIdOrGradeIsRefusedAndEmptySlotsReadAsEmpty(string? id, string? type, bool accepted)
    {
        var hero = new MyHeroes.HeroInfo { id = id!, type = type!, weapon = "w" }; // shield, boots and ring without a value
        bool decoded = RecordCodec.Shared.TryDecodeHero(RecordCodec.Shared.EncodeHero(hero), out var back, out string error);
        Assert.Equal(accepted, decoded);
        if (accepted) Assert.Equal(("w", "0", "0", "0"), (back.weapon, back.shield, back.boots, back.ring));
        else Assert.Contains(id == null ? "\"id\"" : "\"type\"", error);
    }

    public static TheoryData<string, string> MalformedHeroTexts()
    {
        byte[] good = RecordCodec.Shared.EncodeHeroBytes(Starter("noob_knight")).Buffer;
        int length = RecordCodec.Shared.EncodeHeroBytes(Starter("noob_knight")).Length;
        string B64(byte[] b) => Convert.ToBase64String(b);
        byte[] Changed(Action<byte[]> change)
        {
            var copy = (byte[])good.Clone();
            change(copy);
            return copy;
        }
        int idRecord = IndexOf(good, new Bytes().Byte(6).Int(3).Str("noob_knight").ToArray());
        int firstReference = IndexOf(good, new Bytes().Byte(9).Int(5).ToArray());
        int libraryName = 17 + 1 + 4;
        return new TheoryData<string, string>
        {
            { "bad Base64", "not base64!" },
            { "Base64 of nothing", "" },
            { "truncated record", B64(good[..(length / 2)]) },
            { "truncated before the message end", B64(good[..(length - 1)]) },
            { "an item record", RecordCodec.Shared.EncodeItem(new Items.ItemInfo("sword", 1)) },
            { "stream of another record type", B64(Changed(b => b[0] = 7)) },
            { "class record of another type", B64(Changed(b => b[17 + 1 + 4 + 1 + b[libraryName]] = 4)) },
            { "string length past the end", B64(good[..(idRecord + 5)].Concat(new byte[] { 100 }).Concat(new byte[10]).ToArray()) },
            { "string length near 2^31", B64(good[..(idRecord + 5)].Concat(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 }).ToArray()) },
            { "length prefix of six bytes", B64(good[..(idRecord + 5)].Concat(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01 }).ToArray()) },
            { "reference to an unknown string", B64(Changed(b => b[firstReference + 1] = 42)) },
            { "bool byte 2", B64(Changed(b => b[idRecord - 5] = 2)) },
            { "not UTF-8", B64(Changed(b => b[idRecord + 6] = 0xFF)) },
            { "format version 2", B64(Changed(b => b[9] = 2)) },
            { "all zero bytes", B64(new byte[256]) },
        };
    }

    [Theory]
    [MemberData(nameof(MalformedHeroTexts))]
    public void AMalformedHeroTextIsReportedNotThrown(string name, string text)
    {
        bool ok = RecordCodec.Shared.TryDecodeHero(text, out _, out string error);
        Assert.False(ok, name);
        Assert.False(string.IsNullOrWhiteSpace(error), name);
    }

    [Theory]
    [InlineData("a hero record")]
    [InlineData("bad Base64")]
    [InlineData("count past the end")]
    public void AMalformedItemTextIsReportedNotThrown(string name)
    {
        string text = name switch
        {
            "a hero record" => RecordCodec.Shared.EncodeHero(Starter("noob_knight")),
            "bad Base64" => "***",
            _ => Convert.ToBase64String(RecordCodec.Shared.EncodeItemBytes(new Items.ItemInfo("s", 1)).Buffer[..^250]),
        };
        Assert.False(RecordCodec.Shared.TryDecodeItem(text, out _, out string error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void TheReaderDoesNotCheckTheLibraryName()
    {
        string text = new RecordCodec("Some Other Library, with odd = text").EncodeHero(Starter("theif"));
        Assert.True(RecordCodec.Shared.TryDecodeHero(text, out var hero, out _));
        Assert.Equal("theif", hero.id);
    }

    private static int IndexOf(byte[] haystack, byte[] needle)
    {
        for (int i = 0; i + needle.Length <= haystack.Length; i++)
            if (haystack.AsSpan(i, needle.Length).SequenceEqual(needle)) return i;
        return -1;
    }

    /// <summary>Builds expected record bytes: little-endian ints and length-prefixed UTF-8 strings.</summary>
    private sealed class Bytes
    {
        private readonly List<byte> _bytes = new();

        public Bytes Byte(int b) { _bytes.Add((byte)b); return this; }

        public Bytes Int(int v) { _bytes.AddRange(BitConverter.GetBytes(v)); return this; }

        public Bytes Str(string s)
        {
            var utf8 = Encoding.UTF8.GetBytes(s);
            if (utf8.Length >= 128) throw new ArgumentException("short strings only");
            _bytes.Add((byte)utf8.Length);
            _bytes.AddRange(utf8);
            return this;
        }

        public byte[] ToArray() => _bytes.ToArray();
    }
}
