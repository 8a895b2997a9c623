namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>
    /// Moves the hp percent and the maximum hp by that percent's share of the base hp. Only the share changes, so
    /// item hp, in-battle level hp and a hero-set bonus already in the base stay as they are; the maximum never drops
    /// below the current hp.
    /// </summary>
    public void ChangeHpPercent(float delta)
    {
        int before = Calc(oriHp, oriHp, additionHp, hpPercent);
        hpPercent += delta;
        int after = Calc(oriHp, oriHp, additionHp, hpPercent);
        setTotalHp(totalHp + (after - before));
        var bar = HudWidgets.At(Battle.GameController.instance?.myCanvs?.heroHp, index);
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
