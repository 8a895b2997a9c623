/*
 * Keeps a running total and shows it on a text object between two given strings, dark green from
 * zero up and dark red below.
 */
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Battle;

/// <summary>A marker object's value text (the hero's armour-break mark).</summary>
public partial class EffectControl : Component
{
    public float eff;
    public GameObject? effTxt;
    public float enableTime;
    public Color effColor = Color.White;

    /// <summary>
    /// The value is added, not assigned: with eff at 5, a value of -8 between "(" and ")" shows
    /// "(-3)" in dark red.
    /// </summary>
    public void setEff(float value, string ch1, string ch2)
    {
        eff += value;
        BattleView.SetText(effTxt, string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", ch1, eff.ToString(CultureInfo.InvariantCulture), ch2));
        effColor = eff >= 0 ? new Color(0, 0.5f, 0) : new Color(0.5f, 0, 0);
        BattleView.SetTextColor(effTxt, effColor);
    }
}
