using HeroGuard.Heroes;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The arithmetic of a hero card's stats before a battle: level growth, over levels, summon bonus, the summed item
/// and item-set bonuses, the final values and the damage per second. All in single precision.
/// </summary>
public static class CardStats
{
    /// <summary>Level growth: (level − 1) steps from level 3 on; level 2 grows nothing. A lower atkspeed attacks faster.</summary>
    public static void Grow(HeroStat stat, HeroStat up, int level)
    {
        if (level < 3) return;
        int n = level - 1;
        stat.atk += up.atk * n;
        stat.hp += up.hp * n;
        stat.armor += (float)(up.armor * n);
        stat.atkrange += (float)(up.atkrange * n);
        stat.movespeed += (float)(up.movespeed * n);
        stat.critical += (float)(up.critical * n);
        stat.cri_chance += (float)(up.cri_chance * n);
        stat.atkspeed -= (float)(up.atkspeed * n);
    }

    /// <summary>
    /// One growth step. An over level (<paramref name="over"/>) adds attack (five steps for a "Normal" hero) and hp only;
    /// otherwise the full step of one growth level.
    /// </summary>
    public static void AddStatus(bool over, HeroStat stat, HeroStat up, string type)
    {
        if (over)
        {
            stat.atk += type == "Normal" ? 5 * up.atk : up.atk;
            stat.hp += up.hp;
            return;
        }
        stat.atk += up.atk;
        stat.hp += up.hp;
        stat.armor += up.armor;
        stat.atkrange += up.atkrange;
        stat.movespeed += up.movespeed;
        stat.critical += up.critical;
        stat.cri_chance += up.cri_chance;
        stat.atkspeed -= up.atkspeed;
    }

    /// <summary>
    /// The hero's passive at its level laid over the card's stats; none (with a warning) when the tables lack it.
    /// </summary>
    public static HeroPassiveSkill? ApplyPassive(string passive, int level, HeroStat stat, string heroId)
    {
        if (passive.Length == 0) return null;
        try
        {
            var p = XmlLoader.getPassiveSkillInfo(passive);
            p.herlv = level;
            p.skillLevelUp();
            p.setPassiveSkill(stat);
            return p;
        }
        catch (TableDataException e)
        {
            HeroGuard.Engine.Core.Log.Warn($"Passive {passive} of {heroId} left off its card: {e.Message}");
            return null;
        }
    }

    /// <summary>The second-tier over level counts only once the first tier stands at exactly 60.</summary>
    public static int SecondTier(int overLv, Func<int> readSecondTier) => overLv == 60 ? readSecondTier() : 0;

    /// <summary>Summon bonus b percent: attack + trunc(b % of attack), hp + trunc(2b % of hp).</summary>
    public static void ApplySummonBonus(HeroStat stat, float bonus)
    {
        stat.atk += (int)(float)((float)(bonus * 0.01f) * stat.atk);
        stat.hp += (int)(float)((float)((float)(bonus * 0.01f) * 2f) * stat.hp);
    }

    /// <summary>Adds one worn item's values to the sums.</summary>
    public static void AddItem(ItemStauts sums, ItemControl.ItemInfo item)
    {
        sums.atkPercent += item.itemAtk;
        sums.hpPercent += item.itemHp;
        sums.atkSpeed += item.itemAtkSpeed;
        sums.moveSpeed += item.itemMoveSpeed;
        sums.armor += item.itemArmor;
        sums.reduceCool += item.itemCooldown;
        sums.magicMulti += item.itemMatk;
    }

    /// <summary>
    /// Counts an epic or unique item toward every item set listing it; the second piece of a set adds its first tier,
    /// the fourth its second tier.
    /// </summary>
    public static void CountItemSets(ItemStauts sums, ItemControl.ItemInfo item, IReadOnlyList<ItemSetController.Itemset> sets,
        Dictionary<string, int> counts)
    {
        if (item.grade != "unique" && item.grade != "epic") return;
        foreach (var set in sets)
        {
            if (set.sets == null || !set.sets.Contains(item.id, StringComparison.Ordinal)) continue;
            counts.TryGetValue(set.setName, out int n);
            counts[set.setName] = ++n;
            if (n == 2 && set.status.Count > 0) AddTier(sums, set.status[0]);
            if (n == 4 && set.status.Count > 1) AddTier(sums, set.status[1]);
        }
    }

    private static void AddTier(ItemStauts sums, ItemSetController.itemstatus tier)
    {
        sums.atkPercent += tier.atk;
        sums.hpPercent += tier.hp;
        sums.atkSpeed += tier.atkSpeed;
        sums.moveSpeed += tier.moveSpeed;
        sums.armor += tier.armor;
        sums.reduceCool += tier.cooltime;
        sums.magicMulti += tier.magic;
    }

    /// <summary>The final stats: item percents on attack and hp (halves to even), flat item values on the rest.</summary>
    public static HeroStat Final(HeroStat stat, ItemStauts sums) => new()
    {
        atk = HeroStatMath.AddRoundedPercent(stat.atk, sums.atkPercent),
        hp = HeroStatMath.AddRoundedPercent(stat.hp, sums.hpPercent),
        target = stat.target,
        atkspeed = stat.atkspeed - sums.atkSpeed,
        movespeed = stat.movespeed + sums.moveSpeed,
        armor = stat.armor + sums.armor,
        critical = stat.critical,
        cri_chance = stat.cri_chance,
        atkrange = stat.atkrange,
        reduceCool = stat.reduceCool + sums.reduceCool,
        magic = stat.magic + sums.magicMulti,
    };

    /// <summary>Attacks per second of an attack interval; non-positive intervals count as very fast.</summary>
    public static float AttackFactor(float atkspeed)
    {
        if (atkspeed <= -5f) return 100f;
        if (atkspeed <= -1f) return 12.5f;
        if (atkspeed <= 0f) return 10f;
        return 1f / atkspeed;
    }

    public static long Dps(HeroStat final) => (long)(AttackFactor(final.atkspeed) * final.atk);
}
