using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's basic-attack projectile.</summary>
public partial class AttackControl : Component
{
    public int atk;
    public int index;
    public bool isCritical;
    public HeroControl? mHero;
    public PassiveControl? passive;
    public ItemControl? mItem;
}
