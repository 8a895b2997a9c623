using HeroGuard.Engine.Core;

namespace HeroGuard.Heroes;

/// <summary>An effect that shows for a moment each time its object is activated, then hides again.</summary>
public sealed class FlashEffect : Component
{
    public float seconds = 0.5f;

    protected override void OnEnable() => Invoke(Hide, seconds);

    protected override void OnDisable() => CancelInvoke(Hide);

    private void Hide() => GameObject.SetActive(false);
}
