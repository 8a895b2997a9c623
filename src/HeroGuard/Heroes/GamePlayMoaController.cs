using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>The hero-set bonus of the party in battle.</summary>
public partial class GamePlayMoaController : Component
{
    public static GamePlayMoaController? instance;

    /// <summary>Loads the hero sets and checks the party against them.</summary>
    public void setMoaHeroes() { }
}
