/*
 * Forwards each call to the current Backend and keeps no values of its own, so static callers need
 * not know which store is in use. Saving is not offered here: writes last only as far as the
 * backend's own Commit makes them.
 */
using System.Numerics;

namespace HeroGuard.Engine.Store;

/// <summary>The saved-settings store the game reads and writes by key. The host chooses the backend.</summary>
public static class Prefs
{
    /// <summary>
    /// Starts as an in-memory store, whose values end with the process. Replacing it copies nothing
    /// over: later reads see only what the new store holds, so set it before the first read or
    /// write.
    /// </summary>
    public static IKeyValueStore Backend { get; set; } = new MemoryStore();

    public static bool HasKey(string key) => Backend.HasKey(key);
    public static void DeleteKey(string key) => Backend.DeleteKey(key);

    /// <summary>
    /// Reading a missing key gives the default without storing it, so HasKey stays false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Backend.GetBool(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Backend.GetInt(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => Backend.GetLong(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Backend.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Backend.GetString(key, defaultValue);
    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => Backend.GetVector3(key, defaultValue);

    public static void SetBool(string key, bool value) => Backend.SetBool(key, value);
    public static void SetInt(string key, int value) => Backend.SetInt(key, value);
    public static void SetLong(string key, long value) => Backend.SetLong(key, value);
    public static void SetFloat(string key, float value) => Backend.SetFloat(key, value);
    public static void SetString(string key, string value) => Backend.SetString(key, value);
    public static void SetVector3(string key, Vector3 value) => Backend.SetVector3(key, value);
}
