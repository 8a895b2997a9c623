using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>The clear dialog of a world stage: earnings, kill counters and the first-clear reward.</summary>
public partial class PlayDialogController : Component
{
    public GameObject? msg;
    public GameObject? earnGold, earnCri, earnExp;
    public GameObject? clearGold, clearCri;

    /// <summary>The first-clear row's caption: shown only beside a first-clear reward.</summary>
    public GameObject? firstLabel;
    public GameObject? normalMob, midMob, bossMob;
    public GameObject? cleared;
    public GameObject? exitBtn, againBtn, nextStageBtn;

    /// <summary>
    /// Keeps the number format the same whatever the device's language settings.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public void SetTitle(string title) => BattleView.SetText(msg, title);

    public void setEarnInfo(long gold, long cri, int exp)
    {
        BattleView.SetText(earnGold, gold.ToString(Inv));
        BattleView.SetText(earnCri, cri.ToString(Inv));
        BattleView.SetText(earnExp, exp.ToString(Inv));
        // Every clear starts without the first-clear row; a first clear fills it in afterwards.
        setfirstInfo("", "");
    }

    public void setKilledInfo(int normal, int mid, int boss)
    {
        BattleView.SetText(normalMob, normal.ToString(Inv));
        BattleView.SetText(midMob, mid.ToString(Inv));
        BattleView.SetText(bossMob, boss.ToString(Inv));
    }

    public void setfirstInfo(string gold, string cri)
    {
        BattleView.SetText(clearGold, gold);
        BattleView.SetText(clearCri, cri);
        BattleView.Show(firstLabel, gold.Length > 0 || cri.Length > 0);
    }

    /// <summary>After a first clear: the buttons wait while the first-clear mark shows.</summary>
    public IEnumerator firstClearSetBtns()
    {
        SetButtons(false);
        yield return Wait.Seconds(1f);
        BattleView.Show(cleared, true);
        yield return Wait.Seconds(4f);
        SetButtons(true);
        BattleView.Show(cleared, false);
        if (!Prefs.GetBool(StoreKeys.TutoHeroes))
        {
            if (exitBtn != null) BattleHooks.ShowTutorialPointerOn(exitBtn.RectTransform());
            BattleView.SetInteractable(againBtn, false);
            BattleView.SetInteractable(nextStageBtn, false);
        }
    }

    private void SetButtons(bool interactable)
    {
        BattleView.SetInteractable(exitBtn, interactable);
        BattleView.SetInteractable(againBtn, interactable);
        BattleView.SetInteractable(nextStageBtn, interactable);
    }
}
