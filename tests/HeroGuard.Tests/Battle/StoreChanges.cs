using HeroGuard.Engine.Store;

namespace HeroGuard.Tests.Battle;

/// <summary>Tells exactly which keys of an in-memory store a step changed.</summary>
public static class StoreChanges
{
    /// <summary>The keys whose value differs from the snapshot (added, changed or removed).</summary>
    public static SortedSet<string> ChangedSince(this MemoryStore store, Dictionary<string, object> before)
    {
        var now = store.Snapshot();
        var changed = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (k, v) in now)
            if (!before.TryGetValue(k, out var old) || !Equals(old, v)) changed.Add(k);
        foreach (var k in before.Keys)
            if (!now.ContainsKey(k)) changed.Add(k);
        return changed;
    }
}
