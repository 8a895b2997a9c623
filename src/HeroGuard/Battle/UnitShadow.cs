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

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    // Nothing to do while the unit lives: the shadow sleeps (disabled, so the late update passes it by) until the
    // unit's death wakes it.
    protected override void Start()
    {
        if (unit != null) unit.shadow = this;
        if (unit == null || !unit.isDead) Enabled = false;
    }

    protected override void LateUpdate()
    {
        if (_sprite == null || unit == null || !unit.isDead || _fade <= 0f) return;
        _fade = Math.Max(0f, _fade - Time.DeltaTime / FadeSeconds);
        _sprite.Alpha = _fade;
        if (_fade <= 0f) _sprite.Enabled = false;
    }
}
