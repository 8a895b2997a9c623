using HeroGuard.Battle.Dungeon;

namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>Legend-roll choices given by the test, in order; the last of each list repeats.</summary>
public sealed class ScriptedLegendRandom(float[] rolls, int[]? picks = null, int[]? gains = null) : ILegendRandom
{
    private int _roll, _pick, _gain;

    public float Roll() => rolls[Math.Min(_roll++, rolls.Length - 1)];

    public int Pick(int count) => picks == null ? 0 : picks[Math.Min(_pick++, picks.Length - 1)];

    public int Gain() => gains == null ? 5 : gains[Math.Min(_gain++, gains.Length - 1)];
}
