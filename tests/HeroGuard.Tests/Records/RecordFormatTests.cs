/*
 * Hero and item records are encoded by the shared RecordCodec and read back through
 * System.Formats.Nrbf, so an encoding mistake cannot hide behind a matching mistake in the codec's
 * own reader. Both tests go through Decode and then compare the type name and the member values.
 */
using System.Formats.Nrbf;
using HeroGuard.Records;

namespace HeroGuard.Tests.Records;

/// <summary>The records the game writes are read back by the platform's own decoder of the published format.</summary>
public class RecordFormatTests
{
    [Fact]
    public void TheStandardDecoderReadsAHeroRecordMemberByMember()
    {
        // The ring is null while shield and boots hold the text "0": the two must come back as
        // different values.
        var hero = new MyHeroes.HeroInfo
        {
            takeIdx = 12, ongame = true, onGameidx = 3, id = "noob_knight", type = "Normal", exp = 4500,
            weapon = "sword_1", shield = "0", boots = "0", ring = null!,
        };
        var record = Decode(RecordCodec.Shared.EncodeHero(hero));

        Assert.Equal("MyHeroes+HeroInfo", record.TypeName.FullName);
        Assert.Equal(RecordCodec.DefaultLibraryName, record.TypeName.AssemblyName!.Name);
        Assert.Equal(
            (12, true, 3, "noob_knight", "Normal", 4500, "sword_1", "0", "0", (string?)null),
            (record.GetInt32("takeIdx"), record.GetBoolean("ongame"), record.GetInt32("onGameidx"), record.GetString("id"),
                record.GetString("type"), record.GetInt32("exp"), record.GetString("weapon"), record.GetString("shield"),
                record.GetString("boots"), record.GetString("ring")));
    }

    [Fact]
    public void TheStandardDecoderReadsAnItemRecord()
    {
        var record = Decode(RecordCodec.Shared.EncodeItem(new Items.ItemInfo("ring_7", 42)));
        Assert.Equal("Items+ItemInfo", record.TypeName.FullName);
        Assert.Equal(("ring_7", 42), (record.GetString("id"), record.GetInt32("count")));
    }

    /// <summary>
    /// Undoes the Base64 layer and decodes the bytes. A root that is not a class record fails here,
    /// before a member is read.
    /// </summary>
    private static ClassRecord Decode(string text)
    {
        using var stream = new MemoryStream(Convert.FromBase64String(text));
        return Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(stream, leaveOpen: true));
    }
}
