using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>A panel opened over the screen; while a modal panel is open nothing drawn below it gets touches.</summary>
public sealed class Panel : Component
{
    public bool Modal { get; set; } = true;

    /// <summary>Colour laid over everything below while the panel is open (clear by default).</summary>
    public Color DimColor { get; set; } = Color.Clear;

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public UIEvent OnOpened { get; set; } = new();
    public UIEvent OnClosed { get; set; } = new();

    /// <summary>Activates the panel and brings it in front of its siblings.</summary>
    public void Open()
    {
        Transform.SetAsLastSibling();
        if (GameObject.ActiveSelf) return;
        GameObject.SetActive(true);
        OnOpened.Invoke();
    }

    public void Close()
    {
        if (!GameObject.ActiveSelf) return;
        GameObject.SetActive(false);
        OnClosed.Invoke();
    }
}
