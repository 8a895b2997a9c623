using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Map;

/// <summary>Shows an area's lock while its button cannot be pressed.</summary>
public sealed class AreaLockView : Component
{
    public Button? button;
    public GameObject? lockMark;
    public bool locked;

    protected override void LateUpdate()
    {
        if (button == null || lockMark == null) return;
        lockMark.SetActive(locked && !button.Interactable);
    }
}
