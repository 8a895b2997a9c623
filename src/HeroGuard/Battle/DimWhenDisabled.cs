using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle;

/// <summary>
/// A dialog button that cannot act yet looks it: the whole button, caption included, is drawn faint while it is
/// not interactable (the first clear holds the clear dialog's buttons back while its mark is stamped).
/// </summary>
public sealed class DimWhenDisabled : Component
{
    public const float DimmedAlpha = 0.35f;

    private Selectable? _button;
    private CanvasGroup? _group;

    public static void On(GameObject? button)
    {
        if (button == null || button.GetComponent<DimWhenDisabled>() != null) return;
        button.AddComponent<DimWhenDisabled>();
    }

    protected override void Awake()
    {
        _button = GetComponent<Selectable>();
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
    }

    protected override void LateUpdate()
    {
        if (_button == null || _group == null) return;
        _group.Alpha = _button.Interactable ? 1f : DimmedAlpha;
    }
}
