using HeroGuard.Battle;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>True once the hero's set-up has run (also when it stopped on missing table data).</summary>
    public bool IsSetUp { get; private set; }

    protected override void Start()
    {
        try
        {
            SetUpHero();
        }
        finally
        {
            IsSetUp = true;
            RecountExpSharers();
        }
    }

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

    /// <summary>A hero shares kill experience while it lives and is below the level cap (over levels included).</summary>
    public bool CanShareExp => !isDead && level < maxLv;

    /// <summary>The battle's count of experience sharers, counted anew from the party.</summary>
    public static void RecountExpSharers()
    {
        var battle = GameController.instance;
        if (battle == null) return;
        int n = 0;
        foreach (var hero in battle.heroList)
            if (hero.Exists() && hero.CanShareExp) n++;
        battle.heroExpCount = n;
    }
}
