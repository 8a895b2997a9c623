/*
 * Declares whether a parameter is cleared by the transition it triggers or keeps its value.
 */
namespace HeroGuard.Engine.Animation;

public enum AnimatorParameterType
{
    Trigger,
    Bool,
}
