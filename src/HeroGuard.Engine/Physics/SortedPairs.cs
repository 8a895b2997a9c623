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
        for (int i = 0; i < n; i++)
        {
            _keys[i] = pairs[i].Key;
            _places[i] = i;
        }
        _count = n;
        if (n > 1) Array.Sort(_keys, _places, 0, n);
    }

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
