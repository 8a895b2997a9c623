using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Tutorial;

/// <summary>Makes the tutorial hand tap: a small bob of its picture toward its tip, in unscaled time.</summary>
public sealed class PointerBob : Component
{
    private float _clock;

    protected override void Update()
    {
        _clock += Time.UnscaledDeltaTime;
        float s = 1f + 0.08f * MathF.Abs(MathF.Sin(_clock * 4f));
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
