using HeroGuard.Engine.Core;

namespace HeroGuard.Heroes;

/// <summary>An effect that shows for a moment each time its object is activated, then hides again.</summary>
public sealed class FlashEffect : Component
{
    public float seconds = 0.5f;

    // Shown on every heal: the delayed call's delegate is made once.
    private Action? _hide;

    protected override void OnEnable() => Invoke(_hide ??= Hide, seconds);

    protected override void OnDisable() => CancelInvoke(_hide ??= Hide);

    private void Hide() => GameObject.SetActive(false);
}
