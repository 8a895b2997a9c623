using System.Numerics;
using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// One step's overlapping pairs as their keys in rising order, each with the pair's place in the step's list, and
/// for each place whether the other step has the same pair (set by <see cref="Match"/>, a merge of the two runs).
/// </summary>
internal sealed class SortedPairs
{
    private ulong[] _keys = new ulong[64];
    private int[] _places = new int[64];
    private bool[] _matched = new bool[64];
    private int _count;

    public int Count => _count;

    public void Fill(List<TriggerPair> pairs)
    {
        int n = pairs.Count;
        if (_keys.Length < n)
        {
            _keys = new ulong[n * 2];
            _places = new int[n * 2];
            _matched = new bool[n * 2];
        }
        _count = n;
        var list = CollectionsMarshal.AsSpan(pairs);
        // The registration numbers of a step's pairs leave room (nearly always) for the place in the key's low bits:
        // one plain array of numbers sorts faster than keys with places beside them. No two pairs of a step share a key.
        ulong all = 0;
        for (int i = 0; i < n; i++) all |= list[i].Key;
        int serialBits = Math.Max(32 - BitOperations.LeadingZeroCount((uint)(all >> 32)), 32 - BitOperations.LeadingZeroCount((uint)all));
        int placeBits = Math.Max(1, 32 - BitOperations.LeadingZeroCount((uint)n));
        if (2 * serialBits + placeBits <= 64)
        {
            if (_packed.Length < n) _packed = new ulong[n * 2];
            var packed = _packed.AsSpan(0, n);
            int high = serialBits + placeBits;
            for (int i = 0; i < n; i++)
            {
                ulong key = list[i].Key;
                packed[i] = ((key >> 32) << high) | ((key & 0xFFFF_FFFF) << placeBits) | (uint)i;
            }
            NumberSort.Sort(packed, distinctAbove: placeBits);
            ulong serialMask = (1UL << serialBits) - 1, placeMask = (1UL << placeBits) - 1;
            for (int i = 0; i < n; i++)
            {
                ulong p = packed[i];
                _keys[i] = ((p >> high) << 32) | ((p >> placeBits) & serialMask);
                _places[i] = (int)(p & placeMask);
            }
            return;
        }
        for (int i = 0; i < n; i++)
        {
            _keys[i] = list[i].Key;
            _places[i] = i;
        }
        if (n > 1) Array.Sort(_keys, _places, 0, n);
    }

    private ulong[] _packed = new ulong[64];

    /// <summary>Whether the pair at this place of the list is in the other step too.</summary>
    public bool Matched(int place) => _matched[place];

    /// <summary>Marks in both steps the pairs they share.</summary>
    public static void Match(SortedPairs a, SortedPairs b)
    {
        Array.Clear(a._matched, 0, a._count);
        Array.Clear(b._matched, 0, b._count);
        int i = 0, j = 0;
        while (i < a._count && j < b._count)
        {
            ulong ka = a._keys[i], kb = b._keys[j];
            if (ka < kb) i++;
            else if (kb < ka) j++;
            else
            {
                a._matched[a._places[i++]] = true;
                b._matched[b._places[j++]] = true;
            }
        }
    }

    public void Clear() => _count = 0;
}
