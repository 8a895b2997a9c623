using HeroGuard.Saves;

namespace HeroGuard.Records;

/// <summary>
/// The text form of hero records and inventory entries: the binary record stream of one record, written through a
/// growing buffer, and the Base64 text of the whole buffer (zero bytes after the record included).
/// </summary>
public sealed class RecordCodec
{
    public const string DefaultLibraryName = "HeroGuard";
    public const string LibrarySuffix = ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string HeroClassName = "MyHeroes+HeroInfo";
    public const string ItemClassName = "Items+ItemInfo";

    /// <summary>The codec every part of the game uses for the store's records.</summary>
    public static RecordCodec Shared { get; set; } = new();

    /// <param name="codeLibraryName">The name of the game's code library at the head of every record's library name.</param>
    public RecordCodec(string codeLibraryName = DefaultLibraryName)
    {
        ArgumentNullException.ThrowIfNull(codeLibraryName);
        CodeLibraryName = codeLibraryName;
    }

    public string CodeLibraryName { get; }

    /// <summary>The full library name written into each record.</summary>
    public string LibraryName => CodeLibraryName + LibrarySuffix;

    public string EncodeHero(MyHeroes.HeroInfo hero) => Convert.ToBase64String(HeroBuffer(hero).WholeBuffer());

    public string EncodeItem(Items.ItemInfo item) => Convert.ToBase64String(ItemBuffer(item).WholeBuffer());

    /// <summary>The record's length in bytes and the whole buffer it was written through.</summary>
    public (int Length, byte[] Buffer) EncodeHeroBytes(MyHeroes.HeroInfo hero)
    {
        var buffer = HeroBuffer(hero);
        return (buffer.Length, buffer.WholeBuffer());
    }

    public (int Length, byte[] Buffer) EncodeItemBytes(Items.ItemInfo item)
    {
        var buffer = ItemBuffer(item);
        return (buffer.Length, buffer.WholeBuffer());
    }

    private GrowingBuffer HeroBuffer(MyHeroes.HeroInfo h) => NrbfClassWriter.Write(LibraryName, HeroClassName, new[]
    {
        NrbfMember.Of("takeIdx", h.takeIdx),
        NrbfMember.Of("ongame", h.ongame),
        NrbfMember.Of("onGameidx", h.onGameidx),
        NrbfMember.Of("id", h.id),
        NrbfMember.Of("type", h.type),
        NrbfMember.Of("exp", h.exp),
        NrbfMember.Of("weapon", h.weapon),
        NrbfMember.Of("shield", h.shield),
        NrbfMember.Of("boots", h.boots),
        NrbfMember.Of("ring", h.ring),
    });

    private GrowingBuffer ItemBuffer(Items.ItemInfo item) => NrbfClassWriter.Write(LibraryName, ItemClassName, new[]
    {
        NrbfMember.Of("id", item.id),
        NrbfMember.Of("count", item.count),
    });

    /// <summary>Decodes a hero record text; false with the reason when it does not hold one.</summary>
    public bool TryDecodeHero(string text, out MyHeroes.HeroInfo hero, out string error)
    {
        hero = default;
        if (!TryRead(text, out var record, out error)) return false;
        try
        {
            hero = new MyHeroes.HeroInfo
            {
                takeIdx = record.GetInt32("takeIdx"),
                ongame = record.GetBoolean("ongame"),
                onGameidx = record.GetInt32("onGameidx"),
                id = Required(record, "id"),
                type = Required(record, "type"),
                exp = record.GetInt32("exp"),
                weapon = Slot(record, "weapon"),
                shield = Slot(record, "shield"),
                boots = Slot(record, "boots"),
                ring = Slot(record, "ring"),
            };
            return true;
        }
        catch (RecordFormatException ex)
        {
            error = ex.Message;
            return false;
        }
    }

    /// <summary>Decodes an inventory entry text; false with the reason when it does not hold one.</summary>
    public bool TryDecodeItem(string text, out Items.ItemInfo item, out string error)
    {
        item = default;
        if (!TryRead(text, out var record, out error)) return false;
        try
        {
            item = new Items.ItemInfo(Required(record, "id"), record.GetInt32("count"));
            return true;
        }
        catch (RecordFormatException ex)
        {
            error = ex.Message;
            return false;
        }
    }

    // A hero or item whose id (or a hero whose grade) has no value names nothing the game can show: the record is refused.
    private static string Required(NrbfClassRecord record, string member) =>
        record.GetString(member) ?? throw new RecordFormatException($"member \"{member}\" has no value");

    // An equipment slot without a value is an empty slot.
    private static string Slot(NrbfClassRecord record, string member) => record.GetString(member) ?? "0";

    private static bool TryRead(string text, out NrbfClassRecord record, out string error)
    {
        record = null!;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            error = "not Base64 text";
            return false;
        }
        try
        {
            record = NrbfClassReader.Read(bytes);
            error = "";
            return true;
        }
        catch (RecordFormatException ex)
        {
            error = ex.Message;
            return false;
        }
    }
}
