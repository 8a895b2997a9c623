namespace HeroGuard.Tables;

/// <summary>The component of a hero card template ("stages_HeroBox", "myHero_HeroBox") that takes its table values.</summary>
public interface IHeroCardTarget
{
    void setCardInfo(HeroCardInfo info);
}
