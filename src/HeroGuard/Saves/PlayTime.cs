using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Saves;

/// <summary>
/// The player's accumulated play time, kept in the store under "playtime" (milliseconds of real time the game ran).
/// It is what a cloud save reports as its played time, so the longest-played version wins a conflict.
/// </summary>
public static class PlayTime
{
    private static double _countedUpTo = double.NaN;

    /// <summary>Adds the time since the last flush to the stored total and returns the total.</summary>
    public static TimeSpan Flush()
    {
        double now = Time.UnscaledTime;
        // The total stops at the longest time a time span holds, so the played time it gives is always one.
        long total = Saturating.Add(Prefs.GetLong(StoreKeys.PlayTime), 0, 0, StoreKeys.MaxPlayTime);
        if (!double.IsNaN(_countedUpTo) && now > _countedUpTo)
        {
            total = Saturating.Add(total, (long)((now - _countedUpTo) * 1000.0), 0, StoreKeys.MaxPlayTime);
            Prefs.SetLong(StoreKeys.PlayTime, total);
        }
        _countedUpTo = now;
        return TimeSpan.FromMilliseconds(total);
    }

    /// <summary>Forgets the last flush point (a new engine run starts counting afresh).</summary>
    public static void Reset() => _countedUpTo = double.NaN;
}
