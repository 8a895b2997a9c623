/*
 * Holds one item's table values, which ItemControl.addItemStatus loads by id, adds to the hero's
 * sums and returns for the worn slot.
 */
namespace HeroGuard.Heroes;

public partial class ItemControl
{
    /// <summary>One item's data from the item table; "0" as id marks an empty slot.</summary>
    public sealed partial class ItemInfo
    {
        /// <summary>
        /// Matched by exact text: only "unique" and "epic" items count towards item sets.
        /// </summary>
        public string grade = "";
        public string id = "";
        public int parts;
        public int gold;
        public int cri;
        public int itemMatk;
        public float itemAtk;
        public float itemHp;
        public float itemArmor;
        public float itemAtkSpeed;
        public float itemMoveSpeed;
        public float itemCooldown;
        public float itemAtkRange;
        public float itemCritRate;
        public float itemCritChance;
        /// <summary>
        /// ItemControl sums the values from vamp to death only for "unique" items.
        /// </summary>
        public int vamp;
        public float stun;
        public float reducemove;
        public float reducehp;
        public float death;
    }
}
