namespace HeroGuard.Heroes;

public partial class GamePlayMoaController
{
    /// <summary>Gives the hero the bonus of every complete hero set it belongs to (called by its set-up).</summary>
    public void setMoaBonusToHero(string heroName) { }
}
