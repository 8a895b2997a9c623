using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

/// <summary>Holds a widget's text and interactable state until the interface widgets take over.</summary>
public sealed class TextValue : Component
{
    public string text = "";
    public bool interactable = true;
}
