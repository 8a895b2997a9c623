using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The hero-set bonus of the party in battle: counts the party's members of every hero set at battle set-up, keeps
/// the sets whose number is reached, and gives each member hero their bonus when the hero sets itself up. A set is
/// listed once however many of its members stand in the party, and each hero gets each set's bonus once.
/// </summary>
public partial class GamePlayMoaController : Component
{
    public static GamePlayMoaController? instance;

    public List<MoaBonusController.Moaset> moaSet = new();
    public List<MoaBonusController.Moaset> currentMoaList = new();

    /// <summary>The sets (by their member list) each hero has been given, with the skill share they brought.</summary>
    private readonly Dictionary<HeroControl, List<MoaBonusController.Moaset>> _given = new();

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Loads the hero sets and counts the party into them.</summary>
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
        CountParty();
    }

    /// <summary>Counts the party into the loaded sets: every hero type of the party once, in party order.</summary>
    public void CountParty()
    {
        currentMoaList = new List<MoaBonusController.Moaset>();
        _given.Clear();
        var battle = GameController.instance;
        if (battle == null) return;
        var counted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var hero in battle.heroList)
            if (hero.Exists() && counted.Add(hero.id)) CheckHeroSet(hero.id);
    }

    /// <summary>Counts one party hero into each set it belongs to; a set is listed when its count reaches its number.</summary>
    public void CheckHeroSet(string heroName)
    {
        for (int i = 0; i < moaSet.Count; i++)
        {
            var set = moaSet[i];
            if (!Lists(set, heroName) || set.currentNumber >= set.setNumber) continue;
            set = setcurrentNumber(set, 1);
            moaSet[i] = set;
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
            if (entry.currentNumber == entry.setNumber && Lists(entry, heroName))
                addMoaBons(heroName, entry);
    }

    /// <summary>
    /// One set's bonus on every party hero of that id that does not have it yet: percents added, hp and armour
    /// rebuilt from the base values with the worn items, skills refreshed, and the set's mark on the hero.
    /// </summary>
    public void addMoaBons(string heroName, MoaBonusController.Moaset bonus)
    {
        var battle = GameController.instance;
        if (battle == null) return;
        foreach (var hero in battle.heroList.ToArray())
        {
            if (!hero.Exists() || hero.id != heroName || !Give(hero, bonus)) continue;
            hero.atkPercent += bonus.atk;
            hero.hpPercent += bonus.hp;
            hero.armorPercent += bonus.armor;
            hero.atkSpeedPercent += bonus.atkspeed;
            hero.moveSpeedPercent += bonus.movespeed;
            hero.ApplyHpAndArmor();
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

    /// <summary>
    /// The skill damage multiplier and cooldown reduction the hero's sets gave it, so that the worn items, when they
    /// are applied after the sets, keep them.
    /// </summary>
    public static (int magicAtk, float cooltime) SkillBonusOf(HeroControl? hero)
    {
        var sets = instance;
        if (sets == null || hero == null || !sets._given.TryGetValue(hero, out var given)) return (0, 0f);
        int magic = 0;
        float cool = 0f;
        foreach (var set in given)
        {
            magic += set.magicAtk;
            cool += set.cooltime;
        }
        return (magic, cool);
    }

    private bool Give(HeroControl hero, MoaBonusController.Moaset set)
    {
        if (!_given.TryGetValue(hero, out var given)) _given[hero] = given = new();
        if (given.Any(g => ReferenceEquals(g.sets, set.sets) && g.setName == set.setName)) return false;
        given.Add(set);
        return true;
    }

    private static bool Lists(MoaBonusController.Moaset set, string heroId) =>
        set.sets != null && Array.IndexOf(set.sets, heroId) >= 0;
}
