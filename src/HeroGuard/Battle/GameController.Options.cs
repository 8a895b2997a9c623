/*
 * Handles the battle's option switches: automatic casting, repeat, the iceman special and sleep
 * mode. The button methods flip a stored preference and then call the matching set method, which
 * redraws the on/off pair from that preference, so the store decides what is shown. Sleep mode is
 * a pair of methods that must undo each other's display settings.
 */
using HeroGuard.Engine;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>
    /// The first object stands for on and the second for off, so exactly one shows when both exist;
    /// a missing or short list is tolerated.
    /// </summary>
    private static void ShowPair(List<GameObject>? pair, bool on)
    {
        if (pair == null) return;
        if (pair.Count > 0) BattleView.Show(pair[0], on);
        if (pair.Count > 1) BattleView.Show(pair[1], !on);
    }

    public void setAuto() => ShowPair(myCanvs?.autoskillOnOff, Prefs.GetBool("autoskill"));

    /// <summary>The automatic-casting button.</summary>
    public void setAutoByBtn()
    {
        bool on = !Prefs.GetBool("autoskill");
        Prefs.SetBool("autoskill", on);
        setAuto();
        var caster = AutoSkillController.instance;
        // With no caster in the scene, only the stored choice and the button change.
        if (caster == null) return;
        if (on)
        {
            caster.isAuto = true;
            caster.StartRoutine("startAutoSkills");
        }
        else
        {
            caster.isAuto = false;
            caster.StopCasting();
        }
    }

    public void setRepeat()
    {
        // Without VIP the button is locked and the number of ads counted by loadAd is shown beside
        // it.
        if (!Prefs.GetBool("isvip"))
        {
            BattleView.SetInteractable(myCanvs?.repeatBtn, false);
            var texts = BattleTexts.Open(LocalizationTable.SystemText, Prefs.GetString("language"));
            BattleView.SetText(myCanvs?.adCntTxt, string.Format(Inv, texts.Get("stage_adcound_text"), Prefs.GetInt("adcount")));
            BattleView.Show(myCanvs?.isnotVip, true);
        }
        ShowPair(myCanvs?.repeatOnOff, Prefs.GetBool("isrepeat"));
    }

    /// <summary>The repeat switch; it cannot be turned on without VIP.</summary>
    public void setRepeatByBtn()
    {
        bool on = !Prefs.GetBool("isrepeat");
        if (on && !Prefs.GetBool("isvip")) return;
        Prefs.SetBool("isrepeat", on);
        // The success and failure tallies start over with every accepted switch, on or off.
        clearTimes = 0;
        failedTiems = 0;
        setRepeat();
    }

    public void setIceman()
    {
        bool on = Prefs.GetBool("icemanon");
        // The spawn roll skips a special whose rate is below the roll, so 0 keeps this one away
        // for any roll above 0.
        specialRate[1] = on ? Prefs.GetFloat("IcemanSpawn") : 0f;
        ShowPair(myCanvs?.icemanOnOff, on);
    }

    public void setIcemanBtn()
    {
        Prefs.SetBool("icemanon", !Prefs.GetBool("icemanon"));
        setIceman();
    }

    /// <summary>Covers the battle with the sleep panel and lowers the frame rate while it goes on.</summary>
    public void setSleepToLowMode()
    {
        BattleView.Show(myCanvs?.sleepmodePanel, true);
        Time.TargetFrameRate = 15;
        Prefs.SetBool("issleepmode", true);
        // If the player already chose low quality, it is left alone here and in closeSleepMode, so
        // waking does not raise it.
        if (!Prefs.GetBool("islow"))
        {
            BattleView.QualityLevel = 1;
            islow = true;
        }
        BattleView.SetCanvasOrder(myCanvs?.canvas, 999);
    }

    public void closeSleepMode()
    {
        BattleView.Show(myCanvs?.sleepmodePanel, false);
        Time.TargetFrameRate = 30;
        Prefs.SetBool("issleepmode", false);
        if (!Prefs.GetBool("islow"))
        {
            BattleView.QualityLevel = 0;
            islow = false;
        }
        BattleView.SetCanvasOrder(myCanvs?.canvas, 0);
    }
}
