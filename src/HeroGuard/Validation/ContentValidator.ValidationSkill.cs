/*
 * Receives and discards what the passive and skill readers deliver, so that reading alone brings
 * out data errors. CheckActiveSkill passes one to the reader for the skill's type, and
 * ValidationHero offers one as its passive target.
 */
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>Stands in for a passive or a skill object while the skill tables are read.</summary>
    private sealed class ValidationSkill : IPassiveTableTarget, IShootSkillTarget, IFieldSkillTarget, IBuffSkillTarget
    {
        public void setInfo(string skillName, string pType, string type, int atk, float armor, int hp,
            float atkSpeed, float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range,
            float effect_rate)
        {
        }

        /// <summary>
        /// The four setLvUpInfo overloads differ in their number of parameters: 11, 6, 5 and 9.
        /// </summary>
        public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri,
            float criChance, float range, float dur, float moveSpeed, float effectRate)
        {
        }

        public void setInfo(string tag, int min, int max, float dur, float slow, float range, float shootSpeed) { }
        public void setLvUpInfo(int min, int max, float dur, float slow, float range, float shootSpeed) { }
        /// <summary>
        /// Has seven parameters like the overload above; the second one, text here and a whole
        /// number there, tells them apart.
        /// </summary>
        public void setInfo(string name, string tag, int min, int max, float dur, float slow, float range) { }
        public void setLvUpInfo(int min, int max, float dur, float slow, float range) { }

        public void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen,
            float atkSpeed, float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range)
        {
        }

        public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri,
            float criChance, float range, float dur)
        {
        }
    }
}
