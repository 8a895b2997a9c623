/*
 * Keeps values of different types in one dictionary, so that a test can take a Snapshot, let the
 * battle run and ask ChangedSince for the touched keys. Writing an equal value again does not
 * count as a change.
 */
using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Tests.Battle;

/// <summary>An in-memory store whose whole content can be copied, to tell exactly which keys a step changed.</summary>
public sealed class SnapshotStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new();

    /// <summary>
    /// The copy is shallow, which is enough: the stored values are strings and boxed value types,
    /// and a setter replaces the entry instead of altering it.
    /// </summary>
    public Dictionary<string, object> Snapshot() => new(_values);

    /// <summary>The keys whose value differs from the snapshot (added, changed or removed).</summary>
    public SortedSet<string> ChangedSince(Dictionary<string, object> before)
    {
        var changed = new SortedSet<string>(StringComparer.Ordinal);
        // Equals on boxed values compares the type too, so an int 1 replaced by a long 1 counts as
        // changed.
        foreach (var (k, v) in _values)
            if (!before.TryGetValue(k, out var old) || !Equals(old, v)) changed.Add(k);
        // Deleted keys are missing from the first loop and can only be found from the snapshot's
        // side.
        foreach (var k in before.Keys)
            if (!_values.ContainsKey(k)) changed.Add(k);
        return changed;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    /// <summary>
    /// The array is a copy, so a caller can delete keys while going through it.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys.ToArray();
    /// <summary>
    /// A value stored under another type gives the default and is not converted: after SetInt,
    /// GetLong on that key returns its default.
    /// </summary>
    private T Get<T>(string key, T d) => _values.TryGetValue(key, out var v) && v is T t ? t : d;
    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);
    public Vector3 GetVector3(string key, Vector3 defaultValue = default) => Get(key, defaultValue);
    public void SetBool(string key, bool value) => _values[key] = value;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetLong(string key, long value) => _values[key] = value;
    public void SetFloat(string key, float value) => _values[key] = value;
    public void SetString(string key, string value) => _values[key] = value;
    public void SetVector3(string key, Vector3 value) => _values[key] = value;
    public void Commit() { }
}
