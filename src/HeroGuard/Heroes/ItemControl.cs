using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's equipment and the bonuses summed from it.</summary>
public partial class ItemControl : Component
{
    public int magicMulti;
    public float stun;
    public int vamp;
}
