/*
 * Names the curves Easing.Evaluate switches on; Linear has no arm there and falls to the default,
 * plain t.
 */
namespace HeroGuard.Engine.Tweens;

/// <summary>Easing curves for tweens.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InElastic,
    OutElastic,
    OutBounce,
}
