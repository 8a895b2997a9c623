using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Particles;

/// <summary>
/// A particle system's own random source: the same draws as <c>new System.Random(seed).NextDouble()</c> (the
/// subtractive generator seeded random sources use), but seeded again in place, so that a reused system starts a
/// new sequence without making a new source.
/// </summary>
internal sealed class ParticleRandom
{
    private const int SeedBase = 161803398;
    private readonly int[] _state = new int[56];
    private int _next;
    private int _nextP;

    public ParticleRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        var s = _state;
        Array.Clear(s);
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = SeedBase - subtraction;
        s[55] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            s[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = s[ii];
        }
        // Four passes of s[i] -= s[1 + (i + 30) % 55], in order, kept within [0, int.MaxValue): the index wraps at
        // i = 25, and a negative difference takes int.MaxValue back without a branch (the values are random).
        ref int at = ref MemoryMarshal.GetArrayDataReference(s);
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 25; i++) Mix(ref Unsafe.Add(ref at, i), Unsafe.Add(ref at, i + 31));
            for (int i = 25; i < 56; i++) Mix(ref Unsafe.Add(ref at, i), Unsafe.Add(ref at, i - 24));
        }
        _next = 0;
        _nextP = 21;
    }

    private static void Mix(ref int value, int by)
    {
        int v = value - by;
        value = v + ((v >> 31) & int.MaxValue);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble()
    {
        int next = _next + 1 >= 56 ? 1 : _next + 1;
        int nextP = _nextP + 1 >= 56 ? 1 : _nextP + 1;
        int value = _state[next] - _state[nextP];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _state[next] = value;
        _next = next;
        _nextP = nextP;
        return value * (1.0 / int.MaxValue);
    }
}
