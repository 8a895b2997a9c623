using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>
    /// Every hero is dead (from a hero-alive check). True when this check ends, which happens when it starts the
    /// repeat; otherwise the checks go on.
    /// </summary>
    private bool AllDeadLoss()
    {
        allHeroesDead = true;
        StopRoutine(startRound);
        StopRoutine(checkMonsterCnt);
        Time.Scale = 1f;
        bool firstShow = !BattleView.IsShown(gameOverDialog);
        BattleView.Show(otherCanvas, true);
        BattleView.Show(gameOverDialog, true);
        if (Prefs.GetBool(StoreKeys.IsRepeat) && firstShow)
        {
            StartRoutine(startRepeat(), "startRepeat");
            return true;
        }
        return false;
    }

    /// <summary>A countdown ran out: the final countdown or the over-limit countdown.</summary>
    private void CountdownLoss()
    {
        BattleView.Show(otherCanvas, true);
        BattleView.Show(gameOverDialog, true);
        StopRoutine(startRound);
        StopRoutine(checkMonsterCnt);
        if (Prefs.GetBool(StoreKeys.IsRepeat) && !allHeroesDead) StartRoutine(startRepeat(), "startRepeat");
        else
            foreach (var hero in heroList.ToArray())
                hero.findEnemy?.StopAllRoutines();
    }
}
