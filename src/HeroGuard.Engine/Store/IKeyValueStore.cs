using System.Numerics;

namespace HeroGuard.Engine.Store;

/// <summary>
/// The device's typed key-value store. A key never written reads as the given default; a write is seen at once by
/// every later read; <see cref="Commit"/> makes the writes so far durable (the loop calls it at the end of each frame).
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    bool GetBool(string key, bool defaultValue = false);
    int GetInt(string key, int defaultValue = 0);
    long GetLong(string key, long defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    Vector3 GetVector3(string key, Vector3 defaultValue = default);

    void SetBool(string key, bool value);
    void SetInt(string key, int value);
    void SetLong(string key, long value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void SetVector3(string key, Vector3 value);

    /// <summary>Every stored key, for tools and the cloud copy.</summary>
    IEnumerable<string> Keys { get; }

    void Commit();
}
