using System.Buffers;

namespace HeroGuard.Engine.Core;

/// <summary>
/// The items of a list as they stand now, in an array borrowed from the shared pool: for walking a list that the
/// walk itself may change (hooks adding or removing components, children, queued objects) without making garbage.
/// Dispose gives the array back.
/// </summary>
internal readonly struct PooledCopy<T> : IDisposable
{
    private readonly T[] _items;

    public PooledCopy(List<T> list)
    {
        Count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(_items);
    }

    public PooledCopy(IReadOnlyList<T> list)
    {
        Count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(Count);
        for (int i = 0; i < Count; i++) _items[i] = list[i];
    }

    public int Count { get; }

    public T this[int index] => _items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
