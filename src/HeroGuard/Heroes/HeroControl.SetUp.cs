using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using HeroGuard.Tables;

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
    /// Builds the stat model from the hero table, the total experience, the over levels, the summon bonus, the passive
    /// and the worn items, and in battle wires the hero into the interface. Missing table data ends it where it
    /// stands: the hero keeps what was set so far.
    /// </summary>
    public void SetUpHero()
    {
        maxLv = Prefs.GetInt(StoreKeys.HeroMaxLevel);
        overMaxLv = Prefs.GetInt(StoreKeys.OverLvMax);
        id = GameObject.Name;
        try
        {
            XmlLoader.setLoadFrom("XML/Hero");
            XmlLoader._HeroInfoLoadByXml(this);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Hero {id} stopped setting up: {e.Message}");
            return;
        }

        sumExp = exp;
        setLevel();
        setNeedExp();
        GrowToLevel(level - 1);

        overLv = Prefs.GetInt(StoreKeys.OverLv(id));
        overoverLv = overLv == 60 ? Prefs.GetInt(StoreKeys.OverOverLv(id)) : 0;
        if (overLv >= 1)
        {
            level += overLv;
            for (int i = 0; i < overLv; i++) AddStatus(true);
            if (level >= overMaxLv + maxLv - 15) target = 2 * target;
        }
        for (int i = 0; i < overoverLv; i++) AddStatus(true);

        float bonus = Prefs.GetFloat(StoreKeys.SummonBonus);
        oriAtk = atk + (int)(float)((float)(bonus * 0.01f) * atk);
        oriHp = hp + (int)(float)((float)((float)(2f * bonus) * 0.01f) * hp);
        oriAtkSpeed = atkSpeed;
        oriMoveSpeed = moveSpeed;
        oriAtkRange = atkRange;
        oriArmor = armor;
        totalHp = hp = Calc(oriHp, oriHp, additionHp, hpPercent);

        if (mPassive != null) mPassive.skillLevelUp(level - overLv);
        else myItems?.setItemsInfo();

        var battle = GameController.instance;
        if (battle == null) return;
        findEnemy?.setRange(atkRange);
        mAnimator = GetComponent<Animator>();
        mAnimation = mAnimator?.Controller;
        setAttackEffect("Attack");
        if (id == "kingoldlin") setAttackEffect("Trans_Attack");
        if (id == "liana")
        {
            atkEffect = "attack_lightning_splash";
            setAttackEffect("Trans_Attack");
        }
        GamePlayMoaController.instance?.setMoaBonusToHero(id);
        setHeroInfo();
        var holder = battle.inintObjects;
        if (holder != null)
        {
            var warm = HeroObjects.Create(string.Format(CultureInfo.InvariantCulture, "Attack/{0}", atkEffect), atkEffect, holder, holder.Position);
            warm?.SetActive(false);
        }
    }

    /// <summary>The growth of n levels at once, as the set-up gives it.</summary>
    private void GrowToLevel(int n)
    {
        atk += atk_rate * n;
        hp += hp_rate * n;
        armor += (float)(armor_rate * n);
        hpRegen += (float)(hpregen_rate * n);
        atkRange += (float)(atkRange_rate * n);
        atkSpeed -= (float)(atkSpeed_rate * n);
        critical += (float)(critical_rate * n);
        criticalChance += (float)(criticalChance_rate * n);
        moveSpeed += (float)(moveSpeed_rate * n);
    }

    /// <summary>
    /// Recomputes the level from the total experience (over levels held in level are dropped). At the cap the hero
    /// gains its cap targets and, in battle, stops sharing kill experience (the sharers are counted anew).
    /// </summary>
    public void setLevel()
    {
        level = HeroStatMath.LevelFromExperience(sumExp, levelBalance, maxLv, ref beforeLevelExp, out bool atCap);
        if (!atCap) return;
        target += targetRate;
        RecountExpSharers();
    }

    /// <summary>The need of the current level; from level 2 on, the total turns into experience inside the level.</summary>
    public void setNeedExp()
    {
        needExp = level * levelBalance;
        if (level >= 2) exp -= beforeLevelExp - needExp;
    }

    /// <summary>One step of level growth; an over level grows attack and hp only (a "Normal" hero five attack steps).</summary>
    public void AddStatus(bool over)
    {
        int atkStep = over && type == "Normal" ? 5 * atk_rate : atk_rate;
        atk += atkStep;
        oriAtk += atkStep;
        if (!isDead) hp += hp_rate;
        totalHp += hp_rate;
        if (over) return;
        armor += armor_rate;
        hpRegen += hpregen_rate;
        atkRange += atkRange_rate;
        atkSpeed -= atkSpeed_rate;
        critical += critical_rate;
        criticalChance += criticalChance_rate;
        moveSpeed += moveSpeed_rate;
    }

    /// <summary>Fills the hero's slot of the battle interface: level text, portrait and experience bar.</summary>
    public void setHeroInfo()
    {
        var canvas = GameController.instance?.myCanvs;
        if (canvas == null) return;
        HudWidgets.SetText(HudWidgets.At(canvas.heroLevels, index), (level + overoverLv).ToString(CultureInfo.InvariantCulture));
        HudWidgets.SetSprite(HudWidgets.At(canvas.heroSnaps, index), Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Herosnap/{0}", id)));
        var bar = HudWidgets.At(canvas.heroExp, index);
        if (exp < needExp && bar != null) bar.Transform.LocalScale = new Vector3(exp / needExp, 1f, 1f);
    }
}
