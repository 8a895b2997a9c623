using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle;

/// <summary>
/// The short life of a hit flash or spark: from the frame after it is played, its sprite fades out (and its scale
/// swells, if asked) over the given seconds, as a scale and a fade tween would, and the object then goes (to its
/// template, for the next hit). It keeps its state in itself, so a hit makes no tween objects.
/// </summary>
public sealed class FadingEffect : Component
{
    private SpriteRenderer? _sprite;
    private float _seconds;
    private Vector3 _toScale, _fromScale;
    private bool _swells, _begun;
    private float _fromAlpha;
    private double _elapsed;

    /// <summary>Fades the object's sprite out over the seconds, swelling to the scale if one is given, then destroys the object.</summary>
    public static void Play(GameObject obj, float seconds, Vector3? swellTo = null)
    {
        var effect = obj.GetComponent<FadingEffect>() ?? obj.AddComponent<FadingEffect>();
        effect.Enabled = true;
        effect._sprite = obj.GetComponent<SpriteRenderer>();
        effect._seconds = Math.Max(0f, seconds);
        effect._swells = swellTo != null;
        effect._toScale = swellTo ?? default;
        effect._begun = false;
        effect._fromScale = default;
        effect._fromAlpha = 0f;
        effect._elapsed = 0;
        GameObject.Destroy(obj, seconds);
    }

    /// <summary>Stops a fade left on an object dressed again for a life of its own.</summary>
    public static void Stop(GameObject obj)
    {
        if (obj.GetComponent<FadingEffect>() is { } effect) effect.Enabled = false;
    }

    protected override void Update()
    {
        // Paused time holds the fade, as it holds tweens.
        double dt = Time.DeltaTime;
        if (dt <= 0) return;
        if (!_begun)
        {
            // The start values are the ones the object has when the fade begins, as a tween reads them.
            _begun = true;
            _fromScale = Transform.LocalScale;
            _fromAlpha = _sprite?.Alpha ?? 0f;
        }
        _elapsed += dt;
        bool done = _seconds <= 0f || _elapsed + 1e-6 >= _seconds;
        float t = done ? 1f : (float)(_elapsed / _seconds);
        if (_swells) Transform.LocalScale = Vector3.Lerp(_fromScale, _toScale, Easing.Evaluate(Ease.OutQuad, t));
        if (_sprite != null && !_sprite.IsDestroyed) _sprite.Alpha = _fromAlpha + (0f - _fromAlpha) * Easing.Evaluate(Ease.InQuad, t);
        if (done) Enabled = false;
    }
}
