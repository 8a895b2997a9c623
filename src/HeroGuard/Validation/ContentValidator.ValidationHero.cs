/*
 * Gives the hero reader an object to fill, so that CheckHeroes can run it without a battle; the
 * setters discard what they get, and only data errors thrown while reading matter.
 */
using HeroGuard.Heroes;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>Stands in for a battle hero while the hero table is read.</summary>
    private sealed class ValidationHero(string heroId, bool withPassive) : IHeroTableTarget
    {
        public string id => heroId;
        /// <summary>
        /// Created once per hero and null when its row has no passive element.
        /// </summary>
        public IPassiveTableTarget? passiveTarget { get; } = withPassive ? new ValidationSkill() : null;

        public void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor,
            float atkRange, float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance,
            int target)
        {
        }

        public void setAtkRate(int value) { }
        public void setTargetRate(int value) { }
        public void setHpRate(int value) { }
        public void setArmorRate(float value) { }
        public void setHpregenRate(float value) { }
        public void setAtkRangeRate(float value) { }
        public void setAtkSpeedRate(float value) { }
        public void setCriticalRate(float value) { }
        public void setCriticalChanceRate(float value) { }
        public void setMoveSpeedRate(float value) { }
        /// <summary>
        /// Dropped here because CheckHeroes walks the row's skill elements itself.
        /// </summary>
        public void addTableSkill(HeroSkills skill) { }
    }
}
