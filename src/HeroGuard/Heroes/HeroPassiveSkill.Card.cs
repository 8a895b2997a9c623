/*
 * Grows a passive's own values with the hero level and then folds them into a card's stats. The
 * two methods meet only in stat: skillLevelUp adds the steps to it, and setPassiveSkill reads it,
 * so growth must run first for the level to count. Both add onto what is already there, so a
 * repeated call stacks.
 */
namespace HeroGuard.Heroes;

public sealed partial class HeroPassiveSkill
{
    /// <summary>Grows the passive's values by its steps times the card's hero level.</summary>
    public void skillLevelUp()
    {
        int n = herlv;
        stat.atk += up_stat.atk * n;
        stat.hp += up_stat.hp * n;
        stat.armor += (float)(up_stat.armor * n);
        stat.atkspeed += (float)(up_stat.atkspeed * n);
        stat.atkrange += (float)(up_stat.atkrange * n);
        stat.critical += (float)(up_stat.critical * n);
        stat.cri_chance += (float)(up_stat.cri_chance * n);
        stat.movespeed += (float)(up_stat.movespeed * n);
        sStat.range += (float)(up_sStat.range * n);
        sStat.duration += (float)(up_sStat.duration * n);
        sStat.effect_rate += (float)(up_sStat.effect_rate * n);
    }

    /// <summary>Applies the passive to a card's stats by the passive's name; unknown names change nothing.</summary>
    public void setPassiveSkill(HeroStat card)
    {
        switch (name)
        {
            case "MultiShot":
                // The cast drops the fraction: a grown atk of 12 gives 2.4, so 2 more targets;
                // below 5 the card gains none.
                if (stat.atk * 0.2f >= 1f) card.target += (int)(stat.atk * 0.2f);
                break;
            case "legend_vamp":
                // Takes a percentage off the card's current value: 2 with a passive value of 10
                // becomes 1.8.
                card.atkspeed -= (float)((float)(card.atkspeed * stat.atkspeed) * 0.01f);
                break;
            case "Vampire":
                AttackStep(card);
                card.atkspeed -= (float)((float)(card.atkspeed * stat.atkspeed) * 0.01f);
                break;
            case "LionNail":
                AttackStep(card);
                card.critical += stat.critical;
                break;
            case "UlmaPassive":
            case "legend_SwordMaster":
                AttackStep(card);
                break;
            case "CriticalPassive":
                AttackStep(card);
                card.cri_chance += stat.cri_chance;
                break;
            case "GoldMe":
                // Overwrites the grown atk with a tier by level (20 gives 2, 40 gives 3); the card
                // stays untouched.
                stat.atk = herlv <= 19 ? 1 : herlv <= 39 ? 2 : 3;
                break;
            case "legend_goliath":
                card.armor += stat.armor;
                break;
            case "ArmorAttack":
                // Changes the passive's own movespeed, not the card's; an armor of exactly 10 does
                // not qualify.
                if (stat.armor > 10f) stat.movespeed += 1f;
                break;
        }
    }

    /// <summary>
    /// Percentage of the card's current atk, truncated toward zero: 15 on an atk of 50 adds 7, not
    /// 7.5.
    /// </summary>
    private void AttackStep(HeroStat card) => card.atk += (int)(float)((float)(stat.atk * 0.01f) * card.atk);
}
