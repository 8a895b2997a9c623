using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>
/// Finds the pairs of colliders whose bounds touch, through a uniform grid kept per filter group: a collider looks
/// only into the cells it covers and only at the groups its own group meets, so a crowd of shapes that never meet
/// each other costs no more than a spread one. A pair is reported once, from the cell where the two ranges of cells
/// begin to overlap. Shapes covering too many cells are tested against every collider instead.
/// </summary>
internal sealed class BroadPhase
{
    private const int MaxCellsPerShape = 64;
    private const int CellRange = 1 << 28;

    private readonly Dictionary<ulong, int> _cellOf = new(PairKeyComparer.Instance);
    private readonly List<List<Collider2D>> _cells = new();
    private readonly List<Collider2D>[] _large = new List<Collider2D>[ContactFilter.MaxGroups];
    private int _cellsUsed;
    private ulong _present;

    public float CellSize { get; set; } = 1f;

    public BroadPhase()
    {
        for (int i = 0; i < _large.Length; i++) _large[i] = new List<Collider2D>();
    }

    /// <summary>Fills <paramref name="pairs"/> with every pair of active colliders whose groups meet and whose bounds touch.</summary>
    public void Find(List<Collider2D> active, ContactFilter filter, List<(Collider2D A, Collider2D B)> pairs)
    {
        pairs.Clear();
        Build(active);
        for (int i = 0; i < active.Count; i++)
        {
            var a = active[i];
            if (a.CellX1 < a.CellX0) AgainstAll(a, active, filter, pairs);
            else InCells(a, filter, pairs);
        }
    }

    public void Clear()
    {
        _cellOf.Clear();
        foreach (var cell in _cells) cell.Clear();
        _cellsUsed = 0;
        foreach (var list in _large) list.Clear();
        _present = 0;
    }

    private void Build(List<Collider2D> active)
    {
        Clear();
        float inv = 1f / CellSize;
        foreach (var c in active)
        {
            _present |= 1UL << c.Group;
            if (!Cells(c, inv)) { _large[c.Group].Add(c); continue; }
            for (int x = c.CellX0; x <= c.CellX1; x++)
                for (int y = c.CellY0; y <= c.CellY1; y++)
                    CellAt(c.Group, x, y, create: true)!.Add(c);
        }
    }

    /// <summary>Sets the collider's range of cells; false (and an empty range) when it covers too many to list.</summary>
    private static bool Cells(Collider2D c, float inv)
    {
        float x0 = MathF.Floor(c.SweptMin.X * inv), y0 = MathF.Floor(c.SweptMin.Y * inv);
        float x1 = MathF.Floor(c.SweptMax.X * inv), y1 = MathF.Floor(c.SweptMax.Y * inv);
        bool fits = x0 > -CellRange && y0 > -CellRange && x1 < CellRange && y1 < CellRange
            && (x1 - x0 + 1) * (y1 - y0 + 1) <= MaxCellsPerShape;
        if (!fits)
        {
            c.CellX0 = c.CellY0 = 0;
            c.CellX1 = c.CellY1 = -1;
            return false;
        }
        c.CellX0 = (int)x0;
        c.CellY0 = (int)y0;
        c.CellX1 = (int)x1;
        c.CellY1 = (int)y1;
        return true;
    }

    private List<Collider2D>? CellAt(int group, int x, int y, bool create)
    {
        ulong key = ((ulong)group << 58) | ((ulong)(uint)(x + CellRange) << 29) | (uint)(y + CellRange);
        if (_cellOf.TryGetValue(key, out int index)) return _cells[index];
        if (!create) return null;
        if (_cellsUsed == _cells.Count) _cells.Add(new List<Collider2D>());
        _cellOf.Add(key, _cellsUsed);
        return _cells[_cellsUsed++];
    }

    // Each pair of groups is looked at from the lower group only, and pairs within a group from the earlier collider.
    private void InCells(Collider2D a, ContactFilter filter, List<(Collider2D, Collider2D)> pairs)
    {
        ulong groups = _present & filter.MeetsMask(a.Group) & ~((1UL << a.Group) - 1);
        while (groups != 0)
        {
            int h = BitOperations.TrailingZeroCount(groups);
            groups &= groups - 1;
            for (int x = a.CellX0; x <= a.CellX1; x++)
            {
                for (int y = a.CellY0; y <= a.CellY1; y++)
                {
                    var cell = CellAt(h, x, y, create: false);
                    if (cell == null) continue;
                    for (int k = 0; k < cell.Count; k++)
                    {
                        var b = cell[k];
                        if (h == a.Group && b.Rank <= a.Rank) continue;
                        if (Math.Max(a.CellX0, b.CellX0) != x || Math.Max(a.CellY0, b.CellY0) != y) continue;
                        if (Touch(a, b)) pairs.Add((a, b));
                    }
                }
            }
        }
    }

    private static void AgainstAll(Collider2D a, List<Collider2D> active, ContactFilter filter, List<(Collider2D, Collider2D)> pairs)
    {
        for (int i = 0; i < active.Count; i++)
        {
            var b = active[i];
            if (b == a || !filter.Meets(a.Group, b.Group)) continue;
            if (b.CellX1 < b.CellX0 && b.Rank <= a.Rank) continue;
            if (Touch(a, b)) pairs.Add((a, b));
        }
    }

    private static bool Touch(Collider2D a, Collider2D b) =>
        a.GameObject != b.GameObject
        && a.SweptMin.X <= b.SweptMax.X && b.SweptMin.X <= a.SweptMax.X
        && a.SweptMin.Y <= b.SweptMax.Y && b.SweptMin.Y <= a.SweptMax.Y;
}
