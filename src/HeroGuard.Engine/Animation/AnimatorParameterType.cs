/*
 * Decides whether a taken transition clears a required parameter: triggers reset, bools persist.
 */
namespace HeroGuard.Engine;

public enum AnimatorParameterType
{
    Trigger,
    Bool,
}
