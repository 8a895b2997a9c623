using System.Globalization;
using System.Text;

namespace HeroGuard.Battle;

/// <summary>
/// Whole-battle counters for the headless runner's <c>stats</c> line. Reset when a battle scene starts; every part of
/// the battle adds to its own counter where the thing happens (one call, no bookkeeping of its own).
/// </summary>
public static class BattleStats
{
    private static readonly Dictionary<string, long> counters = new();

    /// <summary>The counters always printed, in this order, even when nothing added to them.</summary>
    public static readonly string[] Standard =
    [
        "casts", "skill_damage", "hero_damage", "monster_casts", "summons", "boss_casts", "boss_hits", "drops",
    ];

    /// <summary>Adds to a counter (created on first use); a negative amount is ignored.</summary>
    public static void Add(string name, long amount = 1)
    {
        if (amount <= 0) return;
        counters.TryGetValue(name, out long value);
        counters[name] = value > long.MaxValue - amount ? long.MaxValue : value + amount;
    }

    public static long Get(string name) => counters.TryGetValue(name, out long value) ? value : 0;

    public static void Reset() => counters.Clear();

    /// <summary><c>stats name=value ...</c>: the standard counters first, then any other in name order.</summary>
    public static string Line()
    {
        var sb = new StringBuilder("stats");
        foreach (var name in Standard) sb.Append(' ').Append(name).Append('=').Append(Get(name).ToString(CultureInfo.InvariantCulture));
        foreach (var name in counters.Keys.Where(k => !Standard.Contains(k)).OrderBy(k => k, StringComparer.Ordinal))
            sb.Append(' ').Append(name).Append('=').Append(counters[name].ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
