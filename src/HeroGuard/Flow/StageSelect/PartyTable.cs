using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The owned hero records in the order shown, with the party kept in their <c>ongame</c> and <c>onGameidx</c>.
/// Every operation names records by their position in the list, never by hero id, so two records of one hero
/// stay two records. <see cref="Save"/> writes every record under "hero_1" … "hero_k" in list order.
/// </summary>
public sealed class PartyTable
{
    public const int Slots = MyHeroes.PartySlots;

    public List<MyHeroes.HeroInfo> Records { get; } = new();

    /// <summary>"hero_{0}" for 1 … the number of records held.</summary>
    public List<string> Keys { get; } = new();

    /// <summary>The records under "hero_1" … "hero_{heroCount}"; empty, missing and unreadable texts are skipped.</summary>
    public static PartyTable Load()
    {
        var table = new PartyTable();
        int count = MyHeroes.StoredHeroCount();
        for (int i = 1; i <= count; i++)
            if (MyHeroes.TryReadRecord(StoreKeys.HeroRecord(i), out var record)) table.Add(record);
        table.DropDoubleClaims();
        return table;
    }

    public void Add(MyHeroes.HeroInfo record)
    {
        Records.Add(record);
        Keys.Add(StoreKeys.HeroRecord(Records.Count));
    }

    /// <summary>A second record claiming an occupied slot leaves the party, so a slot never holds two heroes.</summary>
    public void DropDoubleClaims()
    {
        var taken = new bool[Slots];
        for (int i = 0; i < Records.Count; i++)
        {
            var r = Records[i];
            if (!r.ongame || r.onGameidx < 0 || r.onGameidx >= Slots) continue;
            if (taken[r.onGameidx]) SetParty(i, r.onGameidx, false);
            else taken[r.onGameidx] = true;
        }
    }

    /// <summary>The position of the record in the slot, or −1 for an empty slot.</summary>
    public int RecordInSlot(int slot)
    {
        for (int i = 0; i < Records.Count; i++)
            if (Records[i].ongame && Records[i].onGameidx == slot) return i;
        return -1;
    }

    /// <summary>The slot of a record, or −1 when it is in no slot (also for a slot number outside 0 to 3).</summary>
    public int SlotOf(int record)
    {
        var r = Records[record];
        return r.ongame && r.onGameidx >= 0 && r.onGameidx < Slots ? r.onGameidx : -1;
    }

    /// <summary>Number of occupied slots.</summary>
    public int PartyCount
    {
        get
        {
            int n = 0;
            for (int s = 0; s < Slots; s++) if (RecordInSlot(s) >= 0) n++;
            return n;
        }
    }

    /// <summary>A copy of the record with the slot and party flag set, every other field unchanged.</summary>
    public void SetParty(int record, int slot, bool onGame)
    {
        var r = Records[record];
        r.onGameidx = slot;
        r.ongame = onGame;
        Records[record] = r;
    }

    /// <summary>
    /// Puts a record into a slot. From another slot it moves there and a hero in the target slot takes its old slot
    /// (a swap); from outside the party it replaces the hero in the target slot, who leaves the party.
    /// Returns the record that left the party, or −1.
    /// </summary>
    public int Place(int record, int slot)
    {
        int from = SlotOf(record);
        int other = RecordInSlot(slot);
        int left = -1;
        if (from >= 0)
        {
            if (from == slot) return -1;
            if (other >= 0) SetParty(other, from, true);
        }
        else if (other >= 0)
        {
            SetParty(other, slot, false);
            left = other;
        }
        SetParty(record, slot, true);
        return left;
    }

    /// <summary>Takes the hero out of a slot (its slot number stays in the record); returns its record or −1.</summary>
    public int Remove(int slot)
    {
        int record = RecordInSlot(slot);
        if (record >= 0) SetParty(record, slot, false);
        return record;
    }

    /// <summary>Reorders the records: new position k holds the record that stood at <paramref name="order"/>[k].</summary>
    public void Reorder(IReadOnlyList<int> order)
    {
        if (order.Count != Records.Count || order.Distinct().Count() != Records.Count || order.Any(i => i < 0 || i >= Records.Count))
            throw new ArgumentException("the order must name every record exactly once", nameof(order));
        var copy = Records.ToList();
        for (int k = 0; k < order.Count; k++) Records[k] = copy[order[k]];
    }

    /// <summary>"heroCount" = the records held, then every record under its key, in list order.</summary>
    public void Save()
    {
        Prefs.SetInt(StoreKeys.HeroCount, Records.Count);
        for (int k = 0; k < Records.Count; k++) MyHeroes.WriteRecord(Keys[k], Records[k]);
    }
}
