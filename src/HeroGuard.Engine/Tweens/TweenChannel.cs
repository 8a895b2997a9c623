namespace HeroGuard.Engine.Tweens;

/// <summary>What a tween drives; a new tween on the same object and channel replaces the running one.</summary>
public enum TweenChannel
{
    None,
    Move,
    Scale,
    Fade,
}
