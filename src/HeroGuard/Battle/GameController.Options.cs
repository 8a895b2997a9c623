/*
 * Keeps the stored battle options, their on/off button pairs and the running battle in step. For
 * automatic casting, repeat and iceman, one method shows the stored preference, and a button
 * method flips the preference first and then calls it. The preference is therefore the source of
 * truth, and has to be written before the display is refreshed. The two sleep methods are a
 * matching pair that trade frame rate and quality for a covered screen.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>
    /// The first object stands for on and the second for off, so exactly one of a full pair is
    /// shown. A missing list or a short one is skipped without error.
    /// </summary>
    private static void ShowPair(List<GameObject>? pair, bool on)
    {
        if (pair == null) return;
        if (pair.Count > 0) BattleView.Show(pair[0], on);
        if (pair.Count > 1) BattleView.Show(pair[1], !on);
    }

    public void setAuto() => ShowPair(myCanvs?.autoskillOnOff, Prefs.GetBool(StoreKeys.AutoSkill));

    /// <summary>The automatic-casting button.</summary>
    public void setAutoByBtn()
    {
        bool on = !Prefs.GetBool(StoreKeys.AutoSkill);
        Prefs.SetBool(StoreKeys.AutoSkill, on);
        setAuto();
        var caster = AutoSkillController.instance;
        // Without a caster the choice is still stored and shown; only starting or stopping the
        // casting is left out.
        if (caster == null) return;
        if (on)
        {
            caster.isAuto = true;
            caster.StartRoutine(caster.startAutoSkills);
        }
        else
        {
            caster.isAuto = false;
            caster.StopCasting();
        }
    }

    public void setRepeat()
    {
        // Without VIP the button is disabled and the stored ad count is put into the localized
        // text, but the on/off pair is still refreshed below.
        if (!Prefs.GetBool(StoreKeys.IsVip))
        {
            BattleView.SetInteractable(myCanvs?.repeatBtn, false);
            var texts = BattleTexts.Open(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
            BattleView.SetText(myCanvs?.adCntTxt, string.Format(Inv, texts.Get("stage_adcound_text"), Prefs.GetInt(StoreKeys.AdCount)));
            BattleView.Show(myCanvs?.isnotVip, true);
        }
        ShowPair(myCanvs?.repeatOnOff, Prefs.GetBool(StoreKeys.IsRepeat));
    }

    /// <summary>The repeat switch; it cannot be turned on without VIP.</summary>
    public void setRepeatByBtn()
    {
        bool on = !Prefs.GetBool(StoreKeys.IsRepeat);
        // Only turning on is refused, so a stored repeat can still be switched off without VIP. A
        // refusal leaves the preference and both tallies untouched.
        if (on && !Prefs.GetBool(StoreKeys.IsVip)) return;
        Prefs.SetBool(StoreKeys.IsRepeat, on);
        // Switching either way restarts the tallies that startRepeat counts up and shows.
        clearTimes = 0;
        failedTiems = 0;
        setRepeat();
    }

    public void setIceman()
    {
        bool on = Prefs.GetBool(StoreKeys.IcemanOn);
        // Off is expressed as a spawn rate of 0, while the stored rate stays in its own preference
        // for the next time it is turned on.
        specialRate[1] = on ? Prefs.GetFloat(StoreKeys.IcemanSpawn) : 0f;
        ShowPair(myCanvs?.icemanOnOff, on);
    }

    public void setIcemanBtn()
    {
        Prefs.SetBool(StoreKeys.IcemanOn, !Prefs.GetBool(StoreKeys.IcemanOn));
        setIceman();
    }

    /// <summary>Covers the battle with the sleep panel and lowers the frame rate while it goes on.</summary>
    public void setSleepToLowMode()
    {
        BattleView.Show(myCanvs?.sleepmodePanel, true);
        Time.TargetFrameRate = 15;
        Prefs.SetBool(StoreKeys.IsSleepMode, true);
        // A player who has chosen low quality keeps it: neither sleep method touches quality or
        // islow then. Both must use this same test, or closing would undo that choice.
        if (!Prefs.GetBool(StoreKeys.IsLow))
        {
            BattleView.QualityLevel = 1;
            islow = true;
        }
        BattleView.SetCanvasOrder(myCanvs?.canvas, 999);
    }

    public void closeSleepMode()
    {
        BattleView.Show(myCanvs?.sleepmodePanel, false);
        // The frame rate goes to a fixed 30, not to whatever it was before sleep mode.
        Time.TargetFrameRate = 30;
        Prefs.SetBool(StoreKeys.IsSleepMode, false);
        if (!Prefs.GetBool(StoreKeys.IsLow))
        {
            BattleView.QualityLevel = 0;
            islow = false;
        }
        BattleView.SetCanvasOrder(myCanvs?.canvas, 0);
    }
}
