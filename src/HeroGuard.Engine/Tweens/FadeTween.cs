using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>Fades one fadeable, or every fadeable of an object (IFadeable components: sprites, UI graphics, ...), to an alpha.</summary>
internal sealed class FadeTween(GameObject obj, IFadeable? only, float alpha, float duration, Ease ease)
    : DurationTween(obj, duration, ease)
{
    // The first target kept inline (an object has one sprite, as a rule), the others in a list made only for them.
    private IFadeable? _first;
    private float _firstFrom;
    private List<(IFadeable Target, float From)>? _more;

    /// <summary>The one fadeable this tween drives, or null when it fades the whole object.</summary>
    public IFadeable? Only => only;

    public override TweenChannel Channel => only == null ? TweenChannel.Fade : TweenChannel.None;

    protected override void Begin()
    {
        if (only != null) { Keep(only); return; }
        var components = Target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IFadeable f) Keep(f);
    }

    private void Keep(IFadeable f)
    {
        if (_first == null)
        {
            _first = f;
            _firstFrom = f.Alpha;
        }
        else (_more ??= new()).Add((f, f.Alpha));
    }

    protected override void Set(float eased)
    {
        if (_first != null) Set(_first, _firstFrom, eased);
        if (_more == null) return;
        foreach (var (f, from) in _more) Set(f, from, eased);
    }

    private void Set(IFadeable f, float from, float eased)
    {
        if (f is Component { IsDestroyed: true }) return;
        f.Alpha = from + (alpha - from) * eased;
    }
}
