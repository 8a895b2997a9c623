using System.Collections;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>The start countdown, then the rounds.</summary>
    public IEnumerator StartGameRounds(float countdown) { yield break; }

    /// <summary>Poll for taps on monsters, every 0.15 s.</summary>
    public IEnumerator clickMonster() { yield break; }

    /// <summary>After a clear: writes each party hero's total experience into its record.</summary>
    public void saveHeroes() { }

    /// <summary>Starts the dungeon's next floor in the same scene.</summary>
    public void startNextFloor() { }

    /// <summary>The automatic-casting button.</summary>
    public void setAutoByBtn() { }

    /// <summary>Shows an interstitial when enough battles have passed.</summary>
    public void loadAd() { }

    /// <summary>Refreshes the live monster counter.</summary>
    public void setMonstersCount() { }
}
