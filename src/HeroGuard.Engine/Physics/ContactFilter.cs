namespace HeroGuard.Engine.Physics;

/// <summary>
/// Which colliders are tested against which, by their objects' tags, and which tags are swept between steps. Every
/// tag starts in a group of its own that meets every group; <see cref="Ignore"/> takes a pair of groups out, so the
/// broad phase never even looks at such pairs. Tags beyond the group limit share one group that meets everything.
/// </summary>
internal sealed class ContactFilter
{
    public const int MaxGroups = 64;

    private readonly Dictionary<string, int> _groups = new(StringComparer.Ordinal);
    private readonly ulong[] _meets = new ulong[MaxGroups];
    private readonly bool[] _swept = new bool[MaxGroups];

    public int GroupCount => _groups.Count == 0 ? 1 : Math.Min(_groups.Count + 1, MaxGroups);

    public ContactFilter() => Clear();

    public void Clear()
    {
        _groups.Clear();
        Array.Fill(_meets, ulong.MaxValue);
        Array.Clear(_swept);
    }

    /// <summary>The tag's group: 0 is the shared group of the tags past the limit.</summary>
    public int GroupOf(string tag)
    {
        if (_groups.TryGetValue(tag, out int g)) return g;
        if (_groups.Count + 1 >= MaxGroups) return 0;
        g = _groups.Count + 1;
        _groups.Add(tag, g);
        return g;
    }

    public void Ignore(string a, string b)
    {
        int ga = GroupOf(a), gb = GroupOf(b);
        if (ga == 0 || gb == 0) throw new InvalidOperationException($"Too many tags in the contact filter to filter \"{a}\" and \"{b}\".");
        _meets[ga] &= ~(1UL << gb);
        _meets[gb] &= ~(1UL << ga);
    }

    public void Sweep(string tag)
    {
        int g = GroupOf(tag);
        if (g == 0) throw new InvalidOperationException($"Too many tags in the contact filter to sweep \"{tag}\".");
        _swept[g] = true;
    }

    public bool Meets(int a, int b) => (_meets[a] & (1UL << b)) != 0;

    /// <summary>The groups the group meets, one bit each.</summary>
    public ulong MeetsMask(int group) => _meets[group];

    public bool IsSwept(int group) => _swept[group];
}
