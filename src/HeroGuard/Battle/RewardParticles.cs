using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;

namespace HeroGuard.Battle;

/// <summary>How large a gold or crystal reward's particle burst is, by the amount paid.</summary>
public static class RewardParticles
{
    /// <summary>Start size (null keeps the template's), the particle cap and how many to emit at once (0: none).</summary>
    public readonly record struct Burst(float? StartSize, int MaxParticles, int EmitNow);

    public static Burst For(long amount) => amount switch
    {
        >= 20_000 => new Burst(1f, 1000, 1000),
        >= 15_000 => new Burst(null, 500, 500),
        >= 10_000 => new Burst(null, 250, 250),
        >= 5_000 => new Burst(null, 100, 0),
        >= 1_000 => new Burst(null, 50, 0),
        >= 500 => new Burst(null, 25, 0),
        _ => new Burst(null, 5, 0),
    };

    /// <summary>Tunes the particle object's bursts for the amount.</summary>
    public static void Apply(GameObject particles, long amount)
    {
        var system = particles.GetComponent<ParticleSystem>() ?? particles.GetComponentInChildren<ParticleSystem>();
        if (system == null) return;
        var burst = For(amount);
        if (burst.StartSize is { } size) system.StartSize = size;
        system.MaxParticles = burst.MaxParticles;
        if (burst.EmitNow > 0) system.Emit(burst.EmitNow);
    }
}
