namespace HeroGuard.Roster;

public partial class ItemSetController
{
#pragma warning disable CS8981 // the record keeps the lower-case name the game uses
    /// <summary>One bonus tier of an item set (a value).</summary>
    public partial struct itemstatus
#pragma warning restore CS8981
    {
        public int atk;
        public int magic;
        public float hp;
        public float armor;
        public float atkSpeed;
        public float atkRange;
        public float critical;
        public float criChance;
        public float moveSpeed;
        public float cooltime;

        /// <summary>Stores every bonus but the attack range, which stays as it was.</summary>
        public void setBonus(int _atk, float _hp, int _magic, float _armor, float _atkspeed, float _cri,
            float _criChance, float _move, float _cool)
        {
            atk = _atk;
            hp = _hp;
            magic = _magic;
            armor = _armor;
            atkSpeed = _atkspeed;
            critical = _cri;
            criChance = _criChance;
            moveSpeed = _move;
            cooltime = _cool;
        }
    }
}
