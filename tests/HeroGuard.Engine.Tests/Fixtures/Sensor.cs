/*
 * Logs trigger messages as strings in the order they arrive, for a test to compare whole or count
 * by prefix. An enter is logged before OnEnter runs, so the callback already finds it in Events.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Engine.Tests.Fixtures;

/// <summary>Records the trigger contacts its object receives as "enter:other", "stay:other", "exit:other".</summary>
public sealed class Sensor : Component, ITriggerListener
{
    public readonly List<string> Events = new();
    public Action<Collider2D>? OnEnter;

    public void OnTriggerEnter2D(Collider2D other)
    {
        Events.Add($"enter:{other.GameObject.Name}:{other.Tag}");
        OnEnter?.Invoke(other);
    }

    public void OnTriggerStay2D(Collider2D other) => Events.Add($"stay:{other.GameObject.Name}");
    public void OnTriggerExit2D(Collider2D other) => Events.Add($"exit:{other.GameObject.Name}");

    /// <summary>
    /// The match is on the start alone, so "enter:m" counts the enters of m0 and of m17.
    /// </summary>
    public int Count(string prefix) => Events.Count(e => e.StartsWith(prefix, StringComparison.Ordinal));
}
