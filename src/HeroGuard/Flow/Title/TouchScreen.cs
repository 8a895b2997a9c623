using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Title;

/// <summary>The title's full-screen touch area: the first pointer-down starts the hand-over, later ones do nothing.</summary>
public sealed class TouchScreen : Component, IPointerDownHandler
{
    public BeginController? mController;
    public GameObject? loading;
    public RectTransform? touchScreen;

    public void OnPointerDown(PointerEventData e) => Touch();

    public void Touch()
    {
        if (!GameObject.ActiveInHierarchy) return;
        mController?.Touched(this);
    }
}
