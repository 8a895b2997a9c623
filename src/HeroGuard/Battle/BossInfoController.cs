using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The boss HP bar.</summary>
public partial class BossInfoController : Component
{
    public void setBossHp(long hp, long oriHp) { }
}
