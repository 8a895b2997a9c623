using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>Fades a UI subtree and switches its touches and interactivity as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
