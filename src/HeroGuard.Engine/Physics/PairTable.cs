using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// One step's overlapping pairs by their keys, in an open-addressed table of places in the step's list, and for each
/// place whether the other step has the same pair (set by <see cref="Match"/>: a look-up of each pair of one step in
/// the other's table). No two pairs of a step share a key, and no key is 0 (registration numbers start at 1).
/// </summary>
internal sealed class PairTable
{
    private ulong[] _keys = new ulong[64];
    private bool[] _matched = new bool[64];
    private int _count;

    // The table: a power of two at least twice the pairs, empty where the key is 0.
    private ulong[] _tableKeys = new ulong[128];
    private int[] _tablePlaces = new int[128];
    private int _size = 128;
    private int _shift = 57;

    public int Count => _count;

    public void Fill(List<TriggerPair> pairs)
    {
        int n = pairs.Count;
        if (_keys.Length < n)
        {
            _keys = new ulong[n * 2];
            _matched = new bool[n * 2];
        }
        _count = n;
        int bits = Math.Max(4, 64 - System.Numerics.BitOperations.LeadingZeroCount((ulong)n) + 1);
        int size = 1 << bits;
        if (_tableKeys.Length < size)
        {
            _tableKeys = new ulong[size];
            _tablePlaces = new int[size];
        }
        _shift = 64 - bits;
        var table = _tableKeys.AsSpan(0, size);
        table.Clear();
        var list = CollectionsMarshal.AsSpan(pairs);
        int mask = size - 1;
        for (int i = 0; i < n; i++)
        {
            ulong key = list[i].Key;
            _keys[i] = key;
            int at = Home(key);
            while (table[at] != 0) at = (at + 1) & mask;
            table[at] = key;
            _tablePlaces[at] = i;
        }
        _size = size;
    }

    private int Home(ulong key) => (int)((key * 0x9E37_79B9_7F4A_7C15UL) >> _shift);

    /// <summary>The place of the pair with this key in the step's list, or -1.</summary>
    private int PlaceOf(ulong key)
    {
        if (_count == 0) return -1;
        int mask = _size - 1;
        for (int at = Home(key); ; at = (at + 1) & mask)
        {
            ulong k = _tableKeys[at];
            if (k == key) return _tablePlaces[at];
            if (k == 0) return -1;
        }
    }

    /// <summary>Whether the pair at this place of the list is in the other step too.</summary>
    public bool Matched(int place) => _matched[place];

    /// <summary>Marks in both steps the pairs they share.</summary>
    public static void Match(PairTable a, PairTable b)
    {
        Array.Clear(a._matched, 0, a._count);
        Array.Clear(b._matched, 0, b._count);
        for (int i = 0; i < a._count; i++)
        {
            int j = b.PlaceOf(a._keys[i]);
            if (j < 0) continue;
            a._matched[i] = true;
            b._matched[j] = true;
        }
    }

    public void Clear() => _count = 0;
}
