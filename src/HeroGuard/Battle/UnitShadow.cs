using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

/// <summary>A monster's ground shadow: it fades out with the death fade and stays gone.</summary>
public sealed class UnitShadow : Component
{
    private const float FadeSeconds = 0.6f;

    public MonsterControl? unit;
    private SpriteRenderer? _sprite;
    private float _fade = 1f;
    private Action? _fadeStep;

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    // Nothing to do while the unit lives: the shadow has no frame hook, so the frame never visits the shadows of
    // a crowd; the unit's death starts the fade, a step a frame.
    protected override void Start()
    {
        if (unit != null) unit.shadow = this;
        if (unit != null && unit.isDead) Wake();
    }

    /// <summary>The unit died: the shadow fades out over the next frames, starting now.</summary>
    public void Wake()
    {
        if (_fadeStep != null) return;
        StartEveryFrame(_fadeStep = Fade, nameof(Fade));
    }

    private void Fade()
    {
        if (_sprite == null || unit == null || !unit.isDead || _fade <= 0f) return;
        _fade = Math.Max(0f, _fade - Time.DeltaTime / FadeSeconds);
        _sprite.Alpha = _fade;
        if (_fade > 0f) return;
        _sprite.Enabled = false;
        StopRoutine(nameof(Fade));
    }
}
