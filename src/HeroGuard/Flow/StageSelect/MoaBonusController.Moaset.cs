/*
 * Holds one hero set as a value: its members, how many are needed, how many are counted and its
 * bonuses. The constructor starts with zero bonuses and setBonus fills them in. As this is a
 * struct, a changed copy must be stored back into its list, as Recount does.
 */
namespace HeroGuard.Flow.StageSelect;

public partial class MoaBonusController
{
    /// <summary>One hero set (a value): member hero ids, heroes needed, heroes counted and the bonuses.</summary>
    public partial struct Moaset
    {
        /// <summary>
        /// SameSet compares this array by reference, so an equal copy would count as another set.
        /// </summary>
        public string[] sets;
        public string setName;
        public int setNumber;
        public int currentNumber;
        public int atk;
        public int hp;
        public int magicAtk;
        public float armor;
        public float atkspeed;
        public float movespeed;
        /// <summary>
        /// Held as a fraction: setMoaBonus multiplies by 100, so 0.1 shows as "10%".
        /// </summary>
        public float cooltime;

        public Moaset(string[] _sets, int _number, string _setname)
        {
            sets = _sets;
            setNumber = _number;
            setName = _setname;
            currentNumber = 0;
            atk = 0;
            hp = 0;
            magicAtk = 0;
            armor = 0;
            atkspeed = 0;
            movespeed = 0;
            cooltime = 0;
        }

        /// <summary>Stores the seven bonuses and zeroes the count.</summary>
        public void setBonus(int _atk, int _hp, int _magic, float _armor, float _atkspeed, float _move, float _cool)
        {
            currentNumber = 0;
            atk = _atk;
            hp = _hp;
            magicAtk = _magic;
            armor = _armor;
            atkspeed = _atkspeed;
            movespeed = _move;
            cooltime = _cool;
        }
    }
}
