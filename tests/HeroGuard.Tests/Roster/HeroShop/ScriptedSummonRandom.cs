/*
 * Replaces the shop's chance with repeatable choices: a queued value goes first, then the seeded
 * source, then a fixed default.
 */
using HeroGuard.Roster.HeroShop;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>Summon choices from queues (a default once a queue is empty), or from a seeded source.</summary>
public sealed class ScriptedSummonRandom : ISummonRandom
{
    private readonly Random? _seeded;

    public ScriptedSummonRandom(int? seed = null) => _seeded = seed is int s ? new Random(s) : null;

    public Queue<float> Rolls { get; } = new();
    public Queue<int> Picks { get; } = new();
    public Queue<int> Rises { get; } = new();
    public float DefaultRoll { get; set; } = 50f;

    public float Roll() => Rolls.Count > 0 ? Rolls.Dequeue() : _seeded != null ? (float)(_seeded.NextDouble() * 100.0) : DefaultRoll;

    /// <summary>
    /// A queued pick is cut to the last index: 2 from a pool of one gives 0.
    /// </summary>
    public int Pick(int count) => Picks.Count > 0 ? Math.Min(Picks.Dequeue(), count - 1) : _seeded?.Next(count) ?? 0;

    /// <summary>
    /// The upper bound is exclusive, so a seeded rise is 2, 3 or 4.
    /// </summary>
    public int OverRise() => Rises.Count > 0 ? Rises.Dequeue() : _seeded?.Next(2, 5) ?? 2;
}
