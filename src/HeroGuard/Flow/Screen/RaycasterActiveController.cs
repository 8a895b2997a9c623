using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Screen;

/// <summary>Lets a canvas take touches only 1 s after its object starts.</summary>
public sealed class RaycasterActiveController : Component
{
    public const float DelaySeconds = 1f;

    public Canvas? mRay;

    protected override void Start() => Invoke(EnableRaycaster, DelaySeconds);

    public void EnableRaycaster()
    {
        if (mRay != null) mRay.RaycastEnabled = true;
    }
}
