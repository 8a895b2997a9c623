using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tweens;

/// <summary>Fades one fadeable, or every fadeable of an object (IFadeable components, sprites, UI graphics), to an alpha.</summary>
internal sealed class FadeTween(GameObject obj, IFadeable? only, float alpha, float duration, Ease ease)
    : DurationTween(obj, duration, ease)
{
    private readonly List<(IFadeable Target, float From)> _targets = new();

    /// <summary>The one fadeable this tween drives, or null when it fades the whole object.</summary>
    public IFadeable? Only => only;

    public override TweenChannel Channel => only == null ? TweenChannel.Fade : TweenChannel.None;

    protected override void Begin()
    {
        if (only != null) { _targets.Add((only, only.Alpha)); return; }
        foreach (var c in Target.Components)
        {
            if (c is IFadeable f) _targets.Add((f, f.Alpha));
            else if (c is SpriteRenderer r) _targets.Add((new AlphaOf(r, () => r.Alpha, a => r.Alpha = a), r.Alpha));
            else if (c is Graphic g) _targets.Add((new AlphaOf(g, () => g.Alpha, a => g.Alpha = a), g.Alpha));
        }
    }

    protected override void Set(float eased)
    {
        foreach (var (f, from) in _targets)
        {
            if (f is Component { IsDestroyed: true }) continue;
            f.Alpha = from + (alpha - from) * eased;
        }
    }

    private sealed class AlphaOf(Component owner, Func<float> get, Action<float> set) : IFadeable
    {
        public float Alpha
        {
            get => get();
            set { if (!owner.IsDestroyed) set(value); }
        }
    }
}
