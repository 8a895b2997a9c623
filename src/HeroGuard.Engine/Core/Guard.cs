namespace HeroGuard.Engine.Core;

/// <summary>
/// The one rule for errors in game code: an exception from a hook, a handler or a callback is logged with the
/// object it belongs to, and the frame goes on. The same error from the same place (a hook failing every frame)
/// is logged once.
/// </summary>
internal static class Guard
{
    private const int MaxRemembered = 1000;
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static void Report(string what, object? owner, Exception e)
    {
        string place = owner == null ? what : $"{what} of {owner}";
        if (Reported.Count >= MaxRemembered) Reported.Clear();
        if (!Reported.Add($"{place}|{e.GetType().FullName}|{e.Message}")) return;
        Log.Error($"{place} failed: {e}");
    }

    /// <summary>An error that escaped every inner guard of a frame stage: it ends only that stage.</summary>
    public static void StageFailed(string name, Exception e) => Report("Frame stage " + name, null, e);

    internal static void Reset() => Reported.Clear();
}
