using HeroGuard.Engine.Core;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// Shows the VIP description while its control is held, and a little longer after the release, so a quick tap
/// (which cannot switch anything on without VIP) still reads why.
/// </summary>
public sealed class VipTouchController : Component
{
    public const float LingerSeconds = 2f;

    public GameObject? vipDescribe;

    public void Press()
    {
        CancelInvoke(Hide);
        vipDescribe?.SetActive(true);
    }

    public void Release()
    {
        CancelInvoke(Hide);
        Invoke(Hide, LingerSeconds);
    }

    public void Hide() => vipDescribe?.SetActive(false);
}
