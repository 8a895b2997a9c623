using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>
/// The hero-set bonus of the party in battle: counts the party's members of every hero set at battle set-up, keeps
/// the sets whose number is reached, and gives each member hero their bonus when the hero sets itself up.
/// </summary>
public partial class GamePlayMoaController : Component
{
    public static GamePlayMoaController? instance;

    public List<MoaBonusController.Moaset> moaSet = new();
    public List<MoaBonusController.Moaset> currentMoaList = new();

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Loads the hero sets and counts every party hero into them, in party order.</summary>
    public void setMoaHeroes()
    {
        instance ??= this;
        try
        {
            moaSet = XmlLoader._HeroSetLoadByXml();
        }
        catch (TableDataException e)
        {
            Log.Warn($"Hero sets not loaded: {e.Message}");
            moaSet = new List<MoaBonusController.Moaset>();
        }
        currentMoaList = new List<MoaBonusController.Moaset>();
        var battle = GameController.instance;
        if (battle == null) return;
        foreach (var hero in battle.heroList)
            if (hero.Exists()) CheckHeroSet(hero.id);
    }

    /// <summary>Counts one party hero into each set it belongs to; a set that reaches its number is listed.</summary>
    public void CheckHeroSet(string heroName)
    {
        for (int i = 0; i < moaSet.Count; i++)
        {
            var set = moaSet[i];
            if (set.sets == null || Array.IndexOf(set.sets, heroName) < 0) continue;
            if (set.currentNumber < set.setNumber)
            {
                set = setcurrentNumber(set, 1);
                moaSet[i] = set;
            }
            if (set.currentNumber == set.setNumber) currentMoaList.Add(set);
        }
    }

    /// <summary>A copy of the set with its count moved by addNum.</summary>
    public MoaBonusController.Moaset setcurrentNumber(MoaBonusController.Moaset moa, int addNum)
    {
        moa.currentNumber += addNum;
        return moa;
    }

    /// <summary>Gives the hero the bonus of every complete set it belongs to (called by its set-up).</summary>
    public void setMoaBonusToHero(string heroName)
    {
        foreach (var entry in currentMoaList.ToArray())
            if (entry.currentNumber == entry.setNumber && entry.sets != null && Array.IndexOf(entry.sets, heroName) >= 0)
                addMoaBons(heroName, entry);
    }

    /// <summary>One set's bonus on every party hero of that id: percents, then hp and armour rebuilt, skills refreshed.</summary>
    public void addMoaBons(string heroName, MoaBonusController.Moaset bonus)
    {
        var battle = GameController.instance;
        if (battle == null) return;
        foreach (var hero in battle.heroList.ToArray())
        {
            if (!hero.Exists() || hero.id != heroName) continue;
            hero.atkPercent += bonus.atk;
            hero.hpPercent += bonus.hp;
            hero.armorPercent += bonus.armor;
            hero.atkSpeedPercent += bonus.atkspeed;
            hero.moveSpeedPercent += bonus.movespeed;
            int total = HeroControl.Calc(hero.oriHp, hero.oriHp, hero.additionHp, hero.hpPercent);
            hero.oriHp = total;
            hero.totalHp = total;
            hero.hp = total;
            hero.armor = HeroControl.Calc(hero.oriArmor, hero.oriArmor, 0f, hero.armorPercent);
            if (hero.mSkills != null)
            {
                hero.mSkills.magicAtk += bonus.magicAtk;
                hero.mSkills.reduceCool += bonus.cooltime;
                hero.mSkills.setSkillInfo();
            }
            var effect = HeroObjects.Create("MoaEffect", "MoaEffect", null, Position);
            if (effect != null)
            {
                effect.Transform.SetParent(hero.Transform, false);
                effect.Transform.LocalPosition = Vector3.Zero;
            }
        }
    }
}
