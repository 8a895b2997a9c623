namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>
    /// Maximum hp (the hero at full health) and armour from the base values, the worn items' sums and the hero's
    /// percent modifiers (hero sets). Items and sets may come in either order and either may be applied again: the
    /// result is always built from the base values, so no bonus is lost or counted twice.
    /// </summary>
    public void ApplyHpAndArmor(float itemHpPercent, float itemArmor)
    {
        int withItems = HeroStatMath.AddRoundedPercent(oriHp, itemHpPercent);
        int total = Calc(withItems, withItems, additionHp, hpPercent);
        totalHp = total;
        hp = total;
        armor = Calc(armor, oriArmor + itemArmor, 0f, armorPercent);
    }

    /// <summary><see cref="ApplyHpAndArmor(float, float)"/> with the sums the worn items hold now.</summary>
    public void ApplyHpAndArmor() => ApplyHpAndArmor(myItems?.hpPercent ?? 0f, myItems?.armor ?? 0f);

    /// <summary>Armour alone rebuilt from the base, the items and the percent (a party-wide armour gift).</summary>
    public void ApplyArmor() => armor = Calc(armor, oriArmor + (myItems?.armor ?? 0f), 0f, armorPercent);
}
