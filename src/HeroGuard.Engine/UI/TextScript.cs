namespace HeroGuard.Engine.UI;

/// <summary>The writing systems whose fonts and line-breaking rules differ.</summary>
public enum TextScript
{
    Latin,
    Korean,
    Japanese,
    Chinese,
}
