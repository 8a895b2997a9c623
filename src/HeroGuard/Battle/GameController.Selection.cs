using HeroGuard.Engine;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Selects the party hero whose id is the tapped portrait's sprite name.</summary>
    public void selectHero(GameObject portrait) { }

    /// <summary>Toggles selecting every living hero at once.</summary>
    public void SelectAllHeroes() { }

    /// <summary>Deselects every party hero.</summary>
    public void UnselectAllHeroes() { }
}
