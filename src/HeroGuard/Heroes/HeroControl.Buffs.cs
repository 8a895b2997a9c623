namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>The hp percent that running buffs added, the hp their share adds to the maximum, and how far the maximum
    /// was held up at the current hp above what it should be.</summary>
    public float buffHpPercent;
    public int buffHpShare, hpHeldAboveMax;

    /// <summary>
    /// Moves the hp percent by a buff's change and the maximum hp by that percent's share of the base hp. Only the
    /// buffs' share changes, so item hp, in-battle level hp and a hero-set bonus already in the base stay as they are,
    /// and once every buff has ended the maximum is what it was without them. The maximum never drops below the
    /// current hp.
    /// </summary>
    public void ChangeHpPercent(float delta)
    {
        int withoutShare = totalHp - hpHeldAboveMax - buffHpShare;
        hpPercent += delta;
        buffHpPercent += delta;
        buffHpShare = Calc(oriHp, oriHp, additionHp, hpPercent) - Calc(oriHp, oriHp, additionHp, hpPercent - buffHpPercent);
        int wanted = withoutShare + buffHpShare;
        setTotalHp(wanted);
        hpHeldAboveMax = totalHp - wanted;
        var bar = HudWidgets.At(HeroGuard.Battle.GameController.instance?.myCanvs?.heroHp, index);
        if (bar != null && totalHp > 0) bar.Transform.LocalScale = new System.Numerics.Vector3(hp / (float)totalHp, 1f, 1f);
    }

    /// <summary>
    /// Applies a change of the range modifiers to the attack range by the change of the combined value (level growth of
    /// the range stays) and hands the range to the targeting.
    /// </summary>
    public void ChangeAtkRange(float addition, float percent)
    {
        float before = Calc(oriAtkRange, oriAtkRange, additionAtkRange, atkRangePercent);
        additionAtkRange += addition;
        atkRangePercent += percent;
        float after = Calc(oriAtkRange, oriAtkRange, additionAtkRange, atkRangePercent);
        setAtkRange(atkRange + (after - before));
        findEnemy?.setRange(atkRange);
    }
}
