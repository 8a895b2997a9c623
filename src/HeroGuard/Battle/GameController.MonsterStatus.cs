namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>One monster kind for spawning: the kind's base values plus a round unit's additions.</summary>
    public sealed partial class MonsterStatus
    {
        public string mName = "";
        public string type = "";
        public int level;
        public long hp;
        public float armor;
        public float moveSpeed;
        public int gold;
        public int exp;
        public int minAtk;
        public int maxAtk;
        public float atkRange;
        public float atkSpeed;
    }
}
