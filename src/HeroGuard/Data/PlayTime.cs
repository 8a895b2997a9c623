using HeroGuard.Engine;

namespace HeroGuard.Data;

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
        long total = Prefs.GetLong(StoreKeys.PlayTime);
        if (!double.IsNaN(_countedUpTo) && now > _countedUpTo)
        {
            long add = (long)((now - _countedUpTo) * 1000.0);
            total = add > long.MaxValue - total ? long.MaxValue : total + add;
            Prefs.SetLong(StoreKeys.PlayTime, total);
        }
        _countedUpTo = now;
        return TimeSpan.FromMilliseconds(total);
    }

    /// <summary>Forgets the last flush point (a new engine run starts counting afresh).</summary>
    public static void Reset() => _countedUpTo = double.NaN;
}
