using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The floating label of the template "HudTextUI".</summary>
public partial class HudTextUI : Component
{
    public void setAnimationSpeed(float speed) { }

    /// <summary>Shows one label; nothing while the stored "islow" is on.</summary>
    public void SetHudText(string text, Color color, int size) { }

    public void setSize(int size) { }

    /// <summary>Destroys the label at the end of its animation.</summary>
    public void dead() { }
}
