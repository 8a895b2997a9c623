using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>A monster's or a boss's shot at a hero: given its damage, then sent after its target.</summary>
public interface IHeroShot
{
    void setDmg(int value);
    void Shoot(HeroControl hero);
}
