using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

/// <summary>The boss HP bar of the battle interface.</summary>
public partial class BossInfoController : Component
{
    public GameObject? bossHp;
    public GameObject? hpImg;

    /// <summary>Hidden at hp 0 or below; otherwise the hp in "N0" and the bar scaled to the remaining share.</summary>
    public void setBossHp(long hp, long oriHp)
    {
        if (hp <= 0) { GameObject.SetActive(false); return; }
        GameObject.SetActive(true);
        BattleView.SetText(bossHp, hp.ToString("N0", CultureInfo.InvariantCulture));
        if (hpImg != null) hpImg.Transform.LocalScale = new Vector3(BarShare.Of(hp, oriHp), 1f, 1f);
    }
}
