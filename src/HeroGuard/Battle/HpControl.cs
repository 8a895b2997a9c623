using System.Collections;
using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>A monster's own HP bar: shown on every hp change, hidden again 10 s later (never for mid-bosses).</summary>
public partial class HpControl : Component
{
    public MonsterControl? mMonster;
    public GameObject? bar;
    public GameObject? hpTxt;
    public int timer;
    public bool timerOn;

    public void Visible()
    {
        timer = 10;
        GameObject.SetActive(true);
        if (mMonster != null && mMonster.type.Contains("mid")) return;
        if (!timerOn) StartRoutine("unVisible");
    }

    public IEnumerator unVisible()
    {
        timerOn = true;
        while (true)
        {
            timer--;
            if (timer <= 0)
            {
                timerOn = false;
                GameObject.SetActive(false);
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnDisable() => timerOn = false;

    public void showHP()
    {
        if (mMonster == null) return;
        if (mMonster.getHp() <= 0)
        {
            mMonster.setHp(0);
            GameObject.SetActive(false);
        }
        long hp = mMonster.getHp();
        if (mMonster.type.Contains("mid")) BattleView.SetText(hpTxt, hp.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        if (bar != null) bar.Transform.LocalScale = new Vector3((float)hp / mMonster.getInitHp(), 1f, 1f);
    }

    /// <summary>Drops the references when the monster goes.</summary>
    public void Release()
    {
        mMonster = null;
        bar = null;
        hpTxt = null;
    }
}
