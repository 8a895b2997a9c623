using System.Collections;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Map;

public sealed partial class GameMapController
{
    private static readonly Color Lit = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// The ad-count rewards: 200 videos make the player VIP (speeds 4 and 5 and the repeat), 100 unlock speed 5,
    /// 50 unlock speed 4. A tier whose flag is set already does nothing, so each notice shows once.
    /// Returns the tier granted (0 for none).
    /// </summary>
    public int adCountReward(int count)
    {
        if (count >= 200)
        {
            LightIcons(4);
            Prefs.SetBool(StoreKeys.IsVip, true);
            Prefs.SetBool(StoreKeys.AdSpeed4, true);
            Prefs.SetBool(StoreKeys.AdSpeed5, true);
            Announce(Format("{0},\n{1},\n{2} {3}", SystemText("stage_speed4_text"), SystemText("stage_speed5_text"),
                SystemText("stage_repeat_text"), SystemText("adactive_text")));
            return 200;
        }
        bool speed5 = Prefs.GetBool(StoreKeys.AdSpeed5);
        if (count >= 100 && !speed5)
        {
            LightIcons(2);
            Prefs.SetBool(StoreKeys.AdSpeed4, true);
            Prefs.SetBool(StoreKeys.AdSpeed5, true);
            Announce(Format("{0},\n{1} {2}", SystemText("stage_speed4_text"), SystemText("stage_speed5_text"), SystemText("adactive_text")));
            return 100;
        }
        if (count >= 50 && !Prefs.GetBool(StoreKeys.AdSpeed4))
        {
            LightIcons(1);
            Prefs.SetBool(StoreKeys.AdSpeed4, true);
            Announce(Format("{0} {1}", SystemText("stage_speed4_text"), SystemText("adactive_text")));
            return 50;
        }
        return 0;
    }

    private void LightIcons(int count)
    {
        for (int i = 0; i < count && i < adImgs.Count; i++) adImgs[i].Color = Lit;
    }

    private void Announce(string text)
    {
        if (adcountOver != null) adcountOver.Value = text;
        message?.SetActive(true);
        adcountMsg?.SetActive(true);
    }

    /// <summary>A one-time gift under a flag key: crystals (and gold above 0) added, saved and shown, the panel hidden after 5 s.</summary>
    public void giveGift(string whatObs, string messageText, int cry, int _gold)
    {
        if (Prefs.GetBool(whatObs)) return;
        Prefs.SetBool(whatObs, true);
        servicePanel?.SetActive(true);
        if (whatTxt != null) whatTxt.Value = messageText;
        howCryTxt?.SetNumber(cry, "N0");
        myCristal = Saturating.Balance(myCristal, cry);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
        cristal?.SetNumber(myCristal, "N0");
        if (_gold > 0)
        {
            myGold = Saturating.Balance(myGold, _gold);
            Prefs.SetLong(StoreKeys.LGold, myGold);
            gold?.SetNumber(myGold, "N0");
        }
        Invoke(disableServicePanel, 5f);
    }

    /// <summary>The crystal count-up: the balance is saved at once, the shown number climbs one a step.</summary>
    internal IEnumerator addCristal(int cri)
    {
        long shown = myCristal;
        myCristal = Saturating.Balance(shown, cri);
        if (myCristal == StoreKeys.MaxBalance)
        {
            Prefs.SetLong(StoreKeys.LCristal, myCristal);
            yield break;
        }
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
        for (int i = 0; i < cri; i++)
        {
            shown++;
            cristal?.SetNumber(shown, "N0");
            yield return Wait.Seconds(0.01f);
        }
    }

#if DEBUG
    /// <summary>A developer's bonus, only in debug builds: a billion gold and 100,000 crystals, held at the cap.</summary>
    public void giveBonus()
    {
        myGold = Saturating.Balance(myGold, 1_000_000_000L);
        myCristal = Saturating.Balance(myCristal, 100_000L);
        Prefs.SetLong(StoreKeys.LGold, myGold);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
        gold?.SetNumber(myGold, "N0");
        cristal?.SetNumber(myCristal, "N0");
    }
#endif
}
