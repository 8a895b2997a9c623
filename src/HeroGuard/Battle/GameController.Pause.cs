/*
 * Pausing sets the time scale to 0, and resuming restores the speed held by GameSpeedControl, or 1
 * without one. exitTopBtn toggles while goOn only resumes, and both keep isPaused, the dialog and
 * its canvas in agreement.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    private static float ResumeScale => GameSpeedControl.instance?.timeSpeed ?? 1f;

    /// <summary>Pauses or resumes the battle.</summary>
    public void exitTopBtn()
    {
        isPaused = !isPaused;
        Time.Scale = isPaused ? 0f : ResumeScale;
        BattleView.Show(otherCanvas, isPaused);
        BattleView.Show(exitDialog, isPaused);
    }

    /// <summary>The pause dialog's continue button.</summary>
    public void goOn()
    {
        isPaused = false;
        BattleView.Show(exitDialog, false);
        BattleView.Show(otherCanvas, false);
        Time.Scale = ResumeScale;
    }

    /// <summary>
    /// Freezes time without setting isPaused, so a following exitTopBtn still counts as a pause,
    /// not a resume.
    /// </summary>
    public void setTiemScale() => Time.Scale = 0f;

    /// <summary>The round-2 tutorial step for the function button.</summary>
    public void tuto_functionOpen()
    {
        if (Prefs.GetBool(StoreKeys.TutoPlay2) || start_round != 2) return;
        GameSpeedControl.instance?.SlowForTutorial();
        BattleHooks.ShowTutorialPointer();
    }
}
