using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's passive skill; its type is the on-hit kind the monster reads.</summary>
public partial class PassiveControl : Component
{
    public string type = "";
    public HeroControl? heroInfo;
    public string skillName = "";

    public int getAtk() => 0;
    public int getHp() => 0;
    public float getArmor() => 0f;
    public float getMoveSpeed() => 0f;
    public float getDuration() => 0f;
    public void plusAtk(int amount) { }
}
