using HeroGuard.Engine;

namespace HeroGuard.Flow;

/// <summary>Shows the VIP description while its control is held.</summary>
public sealed class VipTouchController : Component
{
    public GameObject? vipDescribe;

    public void Press() => vipDescribe?.SetActive(true);

    public void Release() => vipDescribe?.SetActive(false);
}
