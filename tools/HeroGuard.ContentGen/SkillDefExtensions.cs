/*
 * Lets a SkillDef be filled in within an expression, by changing that same object and returning
 * it, not a copy.
 */
namespace HeroGuard.ContentGen;

public static class SkillDefExtensions
{
    public static SkillDef With(this SkillDef skill, Action<SkillDef> change)
    {
        change(skill);
        return skill;
    }
}
