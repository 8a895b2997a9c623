using System.Numerics;
using System.Runtime.Intrinsics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders whose bounds touch, through a flat uniform grid rebuilt each step by a counting
/// sort: one run of buckets per filter group over the rectangle of cells in use, holding places in a plain array of
/// the shapes' boxes. Of two groups that meet, the smaller one's shapes look into the other's buckets, only into the
/// cells they cover (so a crowd of shapes that never meet each other costs no more than a spread one, and a crowd
/// that meets a few shapes is looked into by those few). A pair is reported once, from the cell where the two ranges
/// of cells begin to overlap. A group looked into by no more than a few shapes is not bucketed: those few test its
/// boxes one by one (the party of heroes against a crowd), which costs less than bucketing the crowd; when such a
/// group looks into no group itself (the crowd), its boxes take no cells at all and go straight to its list as they
/// are added (which groups these are is last step's guess, checked once the step's boxes are counted). Shapes
/// covering too many cells are tested against every collider instead.
/// </summary>
internal sealed class BroadPhase
{
    private const int MaxCellsPerShape = 64;

    /// <summary>Most shapes that test a group's boxes one by one rather than through its buckets.</summary>
    private const int DirectLookers = 32;
    private const int CellRange = 1 << 28;

    /// <summary>Most buckets the grid takes; a wider spread of shapes is gridded with larger cells.</summary>
    private const int MaxBuckets = 1 << 16;

    /// <summary>One active collider's swept bounds, filter group and cells (X1 below X0: too many cells to list).</summary>
    private struct Box
    {
        public Vector2 Min, Max;
        public int Group;
        public int X0, Y0, X1, Y1;
        public readonly bool Listed => X1 >= X0;
    }

    private readonly int[] _runOf = new int[ContactFilter.MaxGroups];
    private readonly int[] _groupCount = new int[ContactFilter.MaxGroups];

    // Of two groups that meet, the smaller looks into the other's buckets; only groups looked into are bucketed.
    private readonly ulong[] _looksInto = new ulong[ContactFilter.MaxGroups];
    private ulong _bucketed;

    // The groups tested one by one, each with the places of its boxes in a list of their own, the boxes' edges beside
    // them (so that eight are tested at once): every box of a group that looks into none (which has no cells), the
    // listed ones of the others.
    private ulong _direct;
    private readonly DirectList[] _lists = new DirectList[ContactFilter.MaxGroups];

    // The groups whose boxes go to their lists as they are added, and not to the grid: last step's groups tested one
    // by one that look into none.
    private ulong _listedOnly;

    private sealed class DirectList
    {
        public int Count;
        public int[] Items = new int[16];

        /// <summary>The edges in blocks of eight boxes: eight left edges, eight lower, eight right, eight upper.</summary>
        public float[] Edges = new float[16 * 4];

        public void Add(int i, Vector2 min, Vector2 max)
        {
            int k = Count;
            if (k == Items.Length)
            {
                Array.Resize(ref Items, k * 2);
                Array.Resize(ref Edges, k * 2 * 4);
            }
            Items[k] = i;
            var block = Edges.AsSpan((k >> 3) * 32, 32);
            int lane = k & 7;
            block[lane] = min.X;
            block[lane + 8] = min.Y;
            block[lane + 16] = max.X;
            block[lane + 24] = max.Y;
            Count = k + 1;
        }
    }

    // The boxes kept for the grid (of the groups not listed only), and their places.
    private Box[] _boxes = new Box[64];
    private int[] _gridded = new int[64];
    private int _griddedCount;
    private int[] _bucketStart = new int[64];
    private int[] _items = new int[64];
    private int _gridX0, _gridY0, _gridW, _gridCells;
    private ulong _present;

    public float CellSize { get; set; } = 1f;

    private int _slots;

    /// <summary>Starts a step's boxes: at most <paramref name="capacity"/> of them follow through <see cref="AddBox"/>.</summary>
    public void BeginBoxes(int capacity)
    {
        if (_boxes.Length < capacity) _boxes = new Box[capacity * 2];
        if (_gridded.Length < capacity) _gridded = new int[capacity * 2];
        _griddedCount = 0;
        _present = 0;
        _slots = 0;
        _inv = 1f / CellSize;
        _x0 = _y0 = int.MaxValue;
        _x1 = _y1 = int.MinValue;
    }

    // The cells of the boxes added so far at the first cell size, and the rectangle they cover.
    private float _inv;
    private int _x0, _y0, _x1, _y1;

    /// <summary>The box of the active collider at place <paramref name="i"/> (the places count up from 0).</summary>
    public void AddBox(int i, Vector2 min, Vector2 max, int group)
    {
        ulong bit = 1UL << group;
        if ((_present & bit) == 0)
        {
            _slots++;
            _groupCount[group] = 0;
            _present |= bit;
            if ((_listedOnly & bit) != 0) (_lists[group] ??= new DirectList()).Count = 0;
        }
        _groupCount[group]++;
        if ((_listedOnly & bit) != 0)
        {
            _lists[group]!.Add(i, min, max);
            return;
        }
        ref var box = ref _boxes[i];
        box.Min = min;
        box.Max = max;
        box.Group = group;
        if (Cells(ref box, _inv))
        {
            _x0 = Math.Min(_x0, box.X0); _y0 = Math.Min(_y0, box.Y0);
            _x1 = Math.Max(_x1, box.X1); _y1 = Math.Max(_y1, box.Y1);
        }
        _gridded[_griddedCount++] = i;
    }

    /// <summary>
    /// Ends a step's boxes: plans which groups look into which from their counts; false when the groups whose boxes
    /// went straight to their lists were not this step's (the boxes are then to be added again, from
    /// <see cref="BeginBoxes"/>: the second time the guess is right).
    /// </summary>
    public bool EndBoxes(ContactFilter filter)
    {
        PlanLooks(filter);
        ulong listedOnly = _direct;
        for (ulong left = _direct; left != 0; left &= left - 1)
        {
            int g = BitOperations.TrailingZeroCount(left);
            if (_looksInto[g] != 0) listedOnly &= ~(1UL << g);
        }
        // Groups not present keep their guess for when they come back.
        ulong guess = _listedOnly;
        _listedOnly = (guess & ~_present) | listedOnly;
        return ((guess ^ listedOnly) & _present) == 0;
    }

    /// <summary>
    /// With the boxes of <paramref name="active"/> added in their order and ended: fills <paramref name="pairs"/> with
    /// every pair of them whose groups meet and whose bounds touch, the one of the lower group first (within a group,
    /// the earlier of the two in <paramref name="active"/>).
    /// </summary>
    public void Find(ReadOnlySpan<int> active, ColliderSlots.Refs[] owners, ContactFilter filter, List<(int A, int B)> pairs)
    {
        pairs.Clear();
        var gridded = _gridded.AsSpan(0, _griddedCount);
        int slots = _slots;
        float cell = CellSize;
        if (!Place(gridded, slots))
            do
            {
                cell *= 2f;
                Recell(gridded, 1f / cell);
            }
            while (!Place(gridded, slots));
        ListDirect(gridded);
        var looksInto = _looksInto;
        foreach (int i in gridded)
        {
            ref var box = ref _boxes[i];
            if (!box.Listed) AgainstAll(i, active, owners, filter, pairs);
            else if (looksInto[box.Group] != 0) InCells(i, active, owners, pairs);
        }
    }

    private void PlanLooks(ContactFilter filter)
    {
        _bucketed = 0;
        for (ulong left = _present; left != 0; left &= left - 1) _looksInto[BitOperations.TrailingZeroCount(left)] = 0;
        for (ulong left = _present; left != 0; left &= left - 1)
        {
            int g = BitOperations.TrailingZeroCount(left);
            for (ulong meets = _present & filter.MeetsMask(g) & ~((1UL << g) - 1); meets != 0; meets &= meets - 1)
            {
                int h = BitOperations.TrailingZeroCount(meets);
                int looker = h == g || _groupCount[g] <= _groupCount[h] ? g : h;
                int looked = looker == g ? h : g;
                _looksInto[looker] |= 1UL << looked;
                _bucketed |= 1UL << looked;
            }
        }
        // A group that no group of its own looks into, looked into by few shapes, is tested one by one.
        _direct = 0;
        for (ulong left = _bucketed; left != 0; left &= left - 1)
        {
            int h = BitOperations.TrailingZeroCount(left);
            if ((_looksInto[h] & (1UL << h)) != 0) continue;
            int lookers = 0;
            for (ulong g = _present; g != 0; g &= g - 1)
            {
                int k = BitOperations.TrailingZeroCount(g);
                if ((_looksInto[k] & (1UL << h)) != 0) lookers += _groupCount[k];
            }
            if (lookers <= DirectLookers) _direct |= 1UL << h;
        }
        _bucketed &= ~_direct;
    }

    /// <summary>
    /// The lists of the groups tested one by one whose boxes are gridded (those that look into a group): their listed
    /// boxes, in the order of places.
    /// </summary>
    private void ListDirect(ReadOnlySpan<int> gridded)
    {
        ulong lists = _direct & ~_listedOnly;
        if (lists == 0) return;
        for (ulong left = lists; left != 0; left &= left - 1) (_lists[BitOperations.TrailingZeroCount(left)] ??= new DirectList()).Count = 0;
        foreach (int i in gridded)
        {
            ref var box = ref _boxes[i];
            if (!box.Listed || (lists & (1UL << box.Group)) == 0) continue;
            _lists[box.Group]!.Add(i, box.Min, box.Max);
        }
    }

    public void Clear()
    {
        _present = 0;
        _gridCells = 0;
        _listedOnly = 0;
    }

    /// <summary>Sets every box's range of cells, and the rectangle they cover, at another cell size.</summary>
    private void Recell(ReadOnlySpan<int> gridded, float inv)
    {
        _x0 = _y0 = int.MaxValue;
        _x1 = _y1 = int.MinValue;
        foreach (int i in gridded)
        {
            ref var box = ref _boxes[i];
            if (!Cells(ref box, inv)) continue;
            _x0 = Math.Min(_x0, box.X0); _y0 = Math.Min(_y0, box.Y0);
            _x1 = Math.Max(_x1, box.X1); _y1 = Math.Max(_y1, box.Y1);
        }
    }

    /// <summary>
    /// Sets the grid's rectangle from the boxes' cells and its buckets (a counting sort of the boxes' places), a run
    /// of buckets for each group looked into; false when the rectangle would take too many buckets at this cell size.
    /// </summary>
    private bool Place(ReadOnlySpan<int> gridded, int slots)
    {
        int x0 = _x0, y0 = _y0, x1 = _x1, y1 = _y1;
        if (x0 > x1)
        {
            _gridCells = 0;
            return true;
        }
        long cells = ((long)x1 - x0 + 1) * ((long)y1 - y0 + 1);
        if (cells * slots > MaxBuckets) return false;
        int gw = x1 - x0 + 1;
        int gridCells = (int)cells;
        _gridX0 = x0;
        _gridY0 = y0;
        _gridW = gw;
        _gridCells = gridCells;
        ulong bucketed = _bucketed & _present;
        int runs = 0;
        for (ulong left = bucketed; left != 0; left &= left - 1) _runOf[BitOperations.TrailingZeroCount(left)] = runs++;
        if (runs == 0) return true;
        int buckets = runs * gridCells;
        if (_bucketStart.Length < buckets + 1) _bucketStart = new int[(buckets + 1) * 2];
        var start = _bucketStart.AsSpan(0, buckets + 1);
        start.Clear();
        var boxes = _boxes;
        var runOf = _runOf;
        // Counted one place up, so the running sum leaves each bucket's start at its own index.
        foreach (int i in gridded)
        {
            ref var box = ref boxes[i];
            if (!box.Listed || (bucketed & (1UL << box.Group)) == 0) continue;
            int first = runOf[box.Group] * gridCells + (box.Y0 - y0) * gw + (box.X0 - x0) + 1;
            int w = box.X1 - box.X0, h = box.Y1 - box.Y0;
            for (int dy = 0, row = first; dy <= h; dy++, row += gw)
                for (int dx = 0; dx <= w; dx++)
                    start[row + dx]++;
        }
        for (int b = 1; b <= buckets; b++) start[b] += start[b - 1];
        if (_items.Length < start[buckets]) _items = new int[start[buckets] * 2];
        var items = _items;
        // Filling moves each start on to the next bucket's; they are moved back after.
        foreach (int i in gridded)
        {
            ref var box = ref boxes[i];
            if (!box.Listed || (bucketed & (1UL << box.Group)) == 0) continue;
            int first = runOf[box.Group] * gridCells + (box.Y0 - y0) * gw + (box.X0 - x0);
            int w = box.X1 - box.X0, h = box.Y1 - box.Y0;
            for (int dy = 0, row = first; dy <= h; dy++, row += gw)
                for (int dx = 0; dx <= w; dx++)
                    items[start[row + dx]++] = i;
        }
        for (int b = buckets; b > 0; b--) start[b] = start[b - 1];
        start[0] = 0;
        return true;
    }

    private int Cell(int x, int y) => (y - _gridY0) * _gridW + (x - _gridX0);

    /// <summary>Sets the box's range of cells; false (and an empty range) when it covers too many to list.</summary>
    private static bool Cells(ref Box box, float inv)
    {
        float x0 = MathF.Floor(box.Min.X * inv), y0 = MathF.Floor(box.Min.Y * inv);
        float x1 = MathF.Floor(box.Max.X * inv), y1 = MathF.Floor(box.Max.Y * inv);
        bool fits = x0 > -CellRange && y0 > -CellRange && x1 < CellRange && y1 < CellRange
            && (x1 - x0 + 1) * (y1 - y0 + 1) <= MaxCellsPerShape;
        if (!fits)
        {
            box.X0 = box.Y0 = 0;
            box.X1 = box.Y1 = -1;
            return false;
        }
        box.X0 = (int)x0;
        box.Y0 = (int)y0;
        box.X1 = (int)x1;
        box.Y1 = (int)y1;
        return true;
    }

    // Each pair of groups is looked at from one side only, and pairs within a group from the earlier collider.
    private void InCells(int ia, ReadOnlySpan<int> active, ColliderSlots.Refs[] owners, List<(int, int)> pairs)
    {
        var a = _boxes[ia];
        ulong groups = _looksInto[a.Group];
        while (groups != 0)
        {
            int h = BitOperations.TrailingZeroCount(groups);
            groups &= groups - 1;
            bool first = a.Group <= h;
            if ((_direct & (1UL << h)) != 0)
            {
                OneByOne(ia, a, _lists[h]!, first, active, owners, pairs);
                continue;
            }
            int run = _runOf[h] * _gridCells;
            for (int x = a.X0; x <= a.X1; x++)
            {
                for (int y = a.Y0; y <= a.Y1; y++)
                {
                    int bucket = run + Cell(x, y);
                    for (int k = _bucketStart[bucket], end = _bucketStart[bucket + 1]; k < end; k++)
                    {
                        int ib = _items[k];
                        if (h == a.Group && ib <= ia) continue;
                        ref var b = ref _boxes[ib];
                        if (Math.Max(a.X0, b.X0) != x || Math.Max(a.Y0, b.Y0) != y) continue;
                        if (!Touch(a, b)) continue;
                        if (first) Add(active, owners, ia, ib, pairs);
                        else Add(active, owners, ib, ia, pairs);
                    }
                }
            }
        }
    }

    /// <summary>Tests box a against the boxes in the list of a group tested one by one.</summary>
    private static void OneByOne(int ia, in Box a, DirectList list, bool first, ReadOnlySpan<int> active, ColliderSlots.Refs[] owners, List<(int, int)> pairs)
    {
        int end = list.Count;
        var items = list.Items;
        var edges = list.Edges;
        if (Vector256.IsHardwareAccelerated)
        {
            var minX = Vector256.Create(a.Min.X);
            var minY = Vector256.Create(a.Min.Y);
            var maxX = Vector256.Create(a.Max.X);
            var maxY = Vector256.Create(a.Max.Y);
            for (int k = 0; k < end; k += 8)
            {
                // The same four comparisons as Touch, a block of eight boxes at a time (the lanes past the end left out).
                int at = k * 4;
                var touch = Vector256.LessThanOrEqual(minX, Vector256.Create(edges, at + 16))
                    & Vector256.LessThanOrEqual(Vector256.Create(edges, at), maxX)
                    & Vector256.LessThanOrEqual(minY, Vector256.Create(edges, at + 24))
                    & Vector256.LessThanOrEqual(Vector256.Create(edges, at + 8), maxY);
                uint bits = touch.ExtractMostSignificantBits();
                if (end - k < 8) bits &= (1u << (end - k)) - 1;
                for (; bits != 0; bits &= bits - 1)
                {
                    int ib = items[k + BitOperations.TrailingZeroCount(bits)];
                    if (first) Add(active, owners, ia, ib, pairs);
                    else Add(active, owners, ib, ia, pairs);
                }
            }
            return;
        }
        for (int k = 0; k < end; k++)
        {
            // Touch's comparisons, from the list's edges.
            int at = (k >> 3) * 32 + (k & 7);
            if (!(a.Min.X <= edges[at + 16] && edges[at] <= a.Max.X && a.Min.Y <= edges[at + 24] && edges[at + 8] <= a.Max.Y)) continue;
            int ib = items[k];
            if (first) Add(active, owners, ia, ib, pairs);
            else Add(active, owners, ib, ia, pairs);
        }
    }

    // The listed boxes of groups tested one by one are tested from their lists, eight at a time (a skill's wide area
    // over a crowd).
    private void AgainstAll(int ia, ReadOnlySpan<int> active, ColliderSlots.Refs[] owners, ContactFilter filter, List<(int, int)> pairs)
    {
        var a = _boxes[ia];
        ulong meets = filter.MeetsMask(a.Group);
        ulong direct = _direct & meets;
        foreach (int ib in _gridded.AsSpan(0, _griddedCount))
        {
            ref var b = ref _boxes[ib];
            if (ib == ia || (meets & (1UL << b.Group)) == 0) continue;
            if (b.Listed)
            {
                if ((direct & (1UL << b.Group)) != 0) continue;
            }
            else if (ib <= ia) continue;
            if (Touch(a, b)) Add(active, owners, ia, ib, pairs);
        }
        for (ulong left = direct; left != 0; left &= left - 1)
        {
            int h = BitOperations.TrailingZeroCount(left);
            OneByOne(ia, a, _lists[h]!, first: true, active, owners, pairs);
        }
    }

    private static bool Touch(in Box a, in Box b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    // Two shapes of one object never meet.
    private static void Add(ReadOnlySpan<int> active, ColliderSlots.Refs[] owners, int ia, int ib, List<(int, int)> pairs)
    {
        int a = active[ia], b = active[ib];
        if (owners[a].Owner != owners[b].Owner) pairs.Add((a, b));
    }
}
