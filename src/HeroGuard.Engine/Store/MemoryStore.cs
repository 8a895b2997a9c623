/*
 * Keeps settings in one dictionary of boxed values, so a key holds one value of one type and a
 * write under another type replaces it. The typed getters all go through Get, which checks the
 * stored type. Nothing is written outside memory.
 */
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Store;

/// <summary>An in-memory store, for tests and previews. A read under another type than stored gives the default.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new();

    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    /// <summary>
    /// An array copy, so a caller can delete keys while going through it.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys.ToArray();

    /// <summary>A copy of every key with its value as stored.</summary>
    public Dictionary<string, object> Snapshot() => new(_values);

    private T Get<T>(string key, T d)
    {
        if (!_values.TryGetValue(key, out var v)) return d;
        // The type must match exactly, with no numeric conversion: after SetInt("n", 5),
        // GetLong("n", 9) logs a warning and gives 9. A missing key gives the default without a
        // warning.
        if (v is T t) return t;
        Log.Warn($"Store key \"{key}\" holds {v.GetType().Name}, read as {typeof(T).Name}.");
        return d;
    }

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
    /// <summary>
    /// Null is stored as an empty string, so Get can rely on a non-null value when it names the
    /// stored type.
    /// </summary>
    public void SetString(string key, string value) => _values[key] = value ?? "";
    public void SetVector3(string key, Vector3 value) => _values[key] = value;

    /// <summary>
    /// Nothing to make durable: the setters have already changed the dictionary.
    /// </summary>
    public void Commit() { }
}
