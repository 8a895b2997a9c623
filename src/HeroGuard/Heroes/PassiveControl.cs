using System.Collections;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's passive skill in battle. It starts after every party hero has set itself up: it runs its passive by
/// name once and then applies the hero's equipment. Its type is the on-hit kind the struck monster reads.
/// </summary>
[ExecutionOrder(20)]
public partial class PassiveControl : Component, IPassiveTableTarget
{
    public HeroControl? heroInfo;
    public GameObject? attackSpot;
    public FindEnemy? enemy;
    public string skillName = "";
    public string passiveType = "";
    public float range, addRange;
    public float atkSpeed, addAtkSpeed;
    public float atkRange, addAtkRange;
    public float moveSpeed, addMoveSpeed;
    public float critical, criticalChance;
    public float addCritical, addCriChance;
    public int atk, addAtk;
    public float armor, addArmor;
    public int hp, addHp;
    public float duration, addDuration;
    public string type = "";
    public float effectRate, addEffectRate;

    public void setInfo(string skillName, string pType, string type, int atk, float armor, int hp, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range, float effect_rate)
    {
        this.skillName = skillName;
        passiveType = pType;
        this.type = type;
        this.atk = atk;
        this.armor = armor;
        this.hp = hp;
        this.atkSpeed = atkSpeed;
        this.atkRange = atkRange;
        this.moveSpeed = moveSpeed;
        critical = cri;
        this.criticalChance = criticalChance;
        duration = dur;
        this.range = range;
        effectRate = effect_rate;
    }

    public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur, float moveSpeed, float effectRate)
    {
        addAtk = atk;
        addHp = hp;
        addArmor = armor;
        addAtkSpeed = atkSpeed;
        addAtkRange = atkRange;
        addCritical = cri;
        addCriChance = criChance;
        addRange = range;
        addDuration = dur;
        addMoveSpeed = moveSpeed;
        addEffectRate = effectRate;
    }

    /// <summary>Grows the values by that many level steps.</summary>
    public void skillLevelUp(int level)
    {
        atk += level * addAtk;
        hp += level * addHp;
        armor += (float)(level * addArmor);
        atkSpeed += (float)(level * addAtkSpeed);
        atkRange += (float)(level * addAtkRange);
        critical += (float)(level * addCritical);
        criticalChance += (float)(level * addCriChance);
        duration += (float)(level * addDuration);
        moveSpeed += (float)(level * addMoveSpeed);
        effectRate += (float)(level * addEffectRate);
    }

    public int getAtk() => atk;
    public int getHp() => hp;
    public float getArmor() => armor;
    public float getMoveSpeed() => moveSpeed;
    public float getCritical() => critical;
    public float getAtkSpeed() => atkSpeed;
    public float getDuration() => duration;
    public float geteffectRate() => effectRate;

    public void plusAtk(int x) => atk += x;
    public void plusHp(int x) => hp += x;
    public void plusAtkSpeed(float x) => atkSpeed += x;
    public void plusCritical(float x) => critical += x;
    public void addEffect(float x) => effectRate += x;

    protected override void Start()
    {
        heroInfo ??= GetComponent<HeroControl>();
        if (StartSteps.TryGetValue(skillName, out var step)) step(this);
        heroInfo?.myItems?.setItemsInfo();
    }

    /// <summary>What a passive does once when its hero starts, by the passive's name; the others act on hits.</summary>
    private static readonly Dictionary<string, Action<PassiveControl>> StartSteps = new(StringComparer.Ordinal)
    {
        [nameof(LionNail)] = p => p.LionNail(),
        [nameof(CriticalPassive)] = p => p.CriticalPassive(),
        [nameof(UlmaPassive)] = p => p.UlmaPassive(),
        [nameof(legend_SwordMaster)] = p => p.legend_SwordMaster(),
        [nameof(Vampire)] = p => p.Vampire(),
        [nameof(legend_vamp)] = p => p.legend_vamp(),
        [nameof(MultiShot)] = p => p.MultiShot(),
        [nameof(GoldMe)] = p => p.GoldMe(),
        [nameof(ArmorAttack)] = p => p.ArmorAttack(),
        [nameof(legend_goliath)] = p => p.legend_goliath(),
    };

    // ----- passives run once at start -----

    /// <summary>The hero's base attack grows by p percent (truncated) and becomes its attack.</summary>
    private void AttackStep(float percent)
    {
        if (heroInfo == null) return;
        heroInfo.oriAtk += (int)(float)((float)(percent * 0.01f) * heroInfo.oriAtk);
        heroInfo.atk = heroInfo.oriAtk;
    }

    private void ShortenInterval()
    {
        if (heroInfo == null) return;
        heroInfo.addAtkSpeed((float)((float)(heroInfo.atkSpeed * atkSpeed) * 0.01f));
    }

    public void LionNail()
    {
        AttackStep(atk);
        heroInfo?.addCritical(critical);
    }

    public void CriticalPassive()
    {
        AttackStep(atk);
        heroInfo?.addCriticalChance(criticalChance);
    }

    public void UlmaPassive() => AttackStep(atk);

    public void legend_SwordMaster() => AttackStep(atk);

    public void Vampire()
    {
        AttackStep(moveSpeed);
        ShortenInterval();
    }

    public void legend_vamp() => ShortenInterval();

    public void MultiShot()
    {
        float extra = (float)(atk * 0.2f);
        if (extra >= 1f) heroInfo?.addTarget((int)extra);
    }

    public void GoldMe()
    {
        int level = heroInfo?.getLevel() ?? 0;
        atk = level <= 19 ? 1 : level <= 39 ? 2 : 3;
    }

    public void ArmorAttack()
    {
        if (armor > 10f) moveSpeed += 1f;
    }

    /// <summary>
    /// Armour for every party hero in battle (outside a battle only the own hero). It waits until every party hero
    /// has set itself up, so no later set-up rebuilds an armour without it; the armour is rebuilt with the worn
    /// items and the hero-set percent, so neither is lost.
    /// </summary>
    public void legend_goliath()
    {
        var battle = GameController.instance;
        if (battle == null)
        {
            if (heroInfo == null) return;
            heroInfo.oriArmor += armor;
            heroInfo.armor = heroInfo.oriArmor;
            return;
        }
        if (PartySetUp(battle)) GiveGoliathArmor(battle);
        else StartRoutine(GoliathWhenPartyReady);
    }

    public IEnumerator GoliathWhenPartyReady()
    {
        var battle = GameController.instance;
        while (battle != null && GameController.instance == battle && !PartySetUp(battle)) yield return null;
        if (battle != null && GameController.instance == battle) GiveGoliathArmor(battle);
    }

    private static bool PartySetUp(GameController battle) => battle.heroList.All(h => !h.Exists() || h.IsSetUp);

    private void GiveGoliathArmor(GameController battle)
    {
        foreach (var hero in battle.heroList)
        {
            if (!hero.Exists()) continue;
            hero.oriArmor += armor;
            hero.ApplyArmor();
        }
    }
}
