using System.Collections;
using System.Globalization;
using System.Numerics;
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Heroes;

namespace HeroGuard.Roster;

/// <summary>
/// The hero detail panel of the roster: name and total level, grade plate, the animated preview, every final stat
/// with its item bonus and rating, the worn items with the worn-item cell, the skills and the passive. A hero not
/// owned is shown with its controls covered.
/// </summary>
public partial class HeroDetailController : Component
{
    public static readonly string[] atkTypes = { "myhero_atknormal", "myhero_atksplash" };
    public static readonly string[] atkSpeeds = Bands("myhero_herodetail_atkspeed");
    public static readonly string[] atkRanges = Bands("myhero_herodetail_atkrange");
    public static readonly string[] MoveSpeeds = Bands("myhero_herodetail_movespeed");

    private static string[] Bands(string prefix) => Enumerable.Range(0, 5).Select(i => prefix + i).ToArray();

    public HeroBoxController? mHero;
    public int idx = -1;
    public string hName = "";
    public GameObject? heroObj;
    public int overLv;
    public Text? attackType, dps, attackDmg, addAtk, hp, addHp, armor, addArmor, attackSpeed, addAtkSpeed, moveSpeed,
        addMoveSpeed, attackRange, criDamage, criChance, projectile, heroName, skillName, skillgetLevel, skillCool;
    public GameObject? NormalName, EpicName, UniqueName, LegendName;
    public Button?[] skill = new Button?[2];
    public Button? passive;
    public SkillDescribtion? skillDescribe;
    public PassiveSkillDescribtion? passiveDescribe;
    public Image? weapon, shield, boots, ring;
    public GameObject? empty_weapon, empty_shield, empty_boots, empty_ring;
    public Sprite? eWeapon, eShield, eBoots, eRing;
    public MyHeroItemController? equiped;
    public LocalizationTable? lang;
    public List<SkillShortInfo> mSkillShorts = new();
    public GameObject? blockClick;
    public GameObject? overoverBtn;
    public OverlvUpController? overLvPanel;
    /// <summary>The card list, hidden while the panel is open so the preview stands on the plain backdrop.</summary>
    public GameObject? cardsRoot;
    public Button? CloseButton;

    public bool IsOpen => GameObject.ActiveSelf;

    private static MyHeroesController? Roster => MyHeroesController.instance;
    private string Language => Roster?.curruntLang ?? Prefs.GetString(StoreKeys.Language);

    /// <summary>A card was pressed.</summary>
    public void Open(HeroBoxController card)
    {
        hName = card.heroName?.Value ?? "";
        if (skillCool != null) skillCool.Value = "-";
        if (skillName != null) skillName.Value = "";
        if (skillgetLevel != null) skillgetLevel.Value = "";
        if (skillDescribe?.skillDescribe != null) skillDescribe.skillDescribe.Value = "-";
        idx = card.index;
        setInfoMation(card);
        if (!Prefs.GetBool("tuto_heroes"))
        {
            MenuServices.Current.ShowTutorialPanel();
            // The way out closes only while the tutorial can end: a wooden sword to equip is owned.
            if ((Roster?.item?.getItemCnt("woodSword") ?? 0) >= 1) MenuServices.Current.DisableTutorialButtons(-1);
        }
        else if (Prefs.GetBool("tuto_playdungeon2") && !Prefs.GetBool("tuto_heroesdungeon") && card.level + card.overLv >= 100)
        {
            MenuServices.Current.ShowTutorialPanel();
            TutorialController.instance?.setPoint();
        }
    }

    public void setInfoMation(HeroBoxController card)
    {
        blockClick?.SetActive(card.level == 0);
        mHero = card;
        var itemDetail = Roster?.itemDetail;
        itemDetail?.ResetForHero();
        HideWorn();
        setHeroStatus();
        if (heroObj != null) GameObject.Destroy(heroObj);
        var anchor = Roster?.heroPosition;
        heroObj = HeroPreview.Create(string.Format(CultureInfo.InvariantCulture, "Hero/{0}/{1}", card.type, card.id), anchor?.Transform.Position ?? new Vector3(-10f, 1f, 0f), 2.2f);
        if (heroObj != null && anchor != null) heroObj.Transform.SetParent(anchor.Transform, true);
        StopRoutine("startAnim");
        if (heroObj != null) StartRoutine("startAnim");
        cardsRoot?.SetActive(false);
        overoverBtn?.SetActive(Prefs.GetBool(StoreKeys.DungeonOpen) && (card.level + card.overLv >= 100 || card.type == "Legend"));
    }

    /// <summary>The preview walks or strikes now and then.</summary>
    private IEnumerator startAnim()
    {
        float t = GameRandom.Range(1f, 5f);
        while (true)
        {
            var animator = heroObj?.GetComponentInChildren<Animator>();
            if (animator != null)
            {
                if (GameRandom.Range(1, 10) >= 7)
                {
                    animator.SetBool("move", false);
                    animator.SetTrigger("attack");
                }
                else animator.SetBool("move", true);
            }
            yield return Wait.Seconds(t);
        }
    }

    public void setHeroStatus()
    {
        if (mHero == null) return;
        lang = new LocalizationTable(LocalizationTable.SystemText, Language);
        NormalName?.SetActive(mHero.type == "Normal");
        EpicName?.SetActive(mHero.type == "Epic");
        UniqueName?.SetActive(mHero.type == "Unique");
        LegendName?.SetActive(mHero.type == "Legend");
        if (attackType != null && AttackTypes.IsBasic(mHero.atkeff) is bool basic)
            attackType.Value = lang.getText(basic ? atkTypes[0] : atkTypes[1]);
        setHeroName();
        setDetailHeroStatus();
        setItems(mHero.SlotId(0), mHero.SlotId(1), mHero.SlotId(2), mHero.SlotId(3));
        GameObject.SetActive(true);
        mSkillShorts.Clear();
        foreach (var id in mHero.skills)
        {
            try
            {
                mSkillShorts.Add(XmlLoader.getBasicSkillInfo(id));
            }
            catch (TableDataException e)
            {
                Log.Warn($"Skill {id} of {mHero.id} left off the panel: {e.Message}");
            }
        }
        setHeroSkill();
        setHeroSkillInfo(0);
    }

    public void setHeroName()
    {
        if (mHero != null && heroName != null)
            heroName.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0} {1}", mHero.level + mHero.overLv + mHero.overoverLv, hName);
    }

    public void setDetailHeroStatus()
    {
        if (mHero == null) return;
        var c = mHero.Calc_stat;
        attackDmg?.SetNumber(c.atk, "N0");
        mHero.dps = CardStats.Dps(c);
        dps?.SetNumber(mHero.dps, "N0");
        hp?.SetNumber(c.hp, "N0");
        armor?.SetNumber(c.armor, "N2");
        lang = new LocalizationTable(LocalizationTable.SystemText, Language);
        setAtkSpeed(c.atkspeed);
        setAtkRange(c.atkrange);
        setMoveSpeed(c.movespeed);
        if (criDamage != null) criDamage.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", NumberFormat.Format((float)(c.critical * 100f), "N0"));
        if (criChance != null) criChance.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", NumberFormat.Format(c.cri_chance, "N2"));
        if (projectile != null) projectile.Value = mHero.stat.target.ToString(CultureInfo.InvariantCulture);
        var m = mHero.mItems;
        Bonus(addAtk, "+ {0}%", m.atkPercent);
        Bonus(addHp, "+ {0}%", m.hpPercent);
        Bonus(addArmor, "+ {0}", m.armor);
        Bonus(addAtkSpeed, "- {0}", m.atkSpeed);
        Bonus(addMoveSpeed, "+ {0}", m.moveSpeed);
    }

    private static void Bonus(Text? label, string format, float value)
    {
        if (label != null) label.Value = value == 0f ? "" : string.Format(CultureInfo.InvariantCulture, format, value);
    }

    public void setAtkSpeed(float speed) => Rate(attackSpeed, atkSpeeds, DetailRatings.AtkSpeed(speed));

    public void setAtkRange(float range) => Rate(attackRange, atkRanges, DetailRatings.AtkRange(range));

    public void setMoveSpeed(float speed) => Rate(moveSpeed, MoveSpeeds, DetailRatings.MoveSpeed(speed));

    private void Rate(Text? label, string[] ids, int band)
    {
        if (label == null) return;
        label.Value = lang?.getText(ids[band]) ?? "";
        label.Color = DetailRatings.Colors[band];
    }

    /// <summary>Slot icons: each worn item's icon (kept for the worn-item cell), or the slot's empty picture.</summary>
    public void setItems(string heroWeapon, string heroShield, string heroBoots, string heroRing)
    {
        eWeapon = Slot(weapon, empty_weapon, heroWeapon) ?? eWeapon;
        eShield = Slot(shield, empty_shield, heroShield) ?? eShield;
        eBoots = Slot(boots, empty_boots, heroBoots) ?? eBoots;
        eRing = Slot(ring, empty_ring, heroRing) ?? eRing;
    }

    private static Sprite? Slot(Image? image, GameObject? empty, string id)
    {
        bool worn = id != "0";
        image?.GameObject.SetActive(worn);
        empty?.SetActive(!worn);
        if (!worn) return null;
        var sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Item/{0}", id));
        if (image != null) image.Sprite = sprite;
        return sprite;
    }

    /// <summary>The close button: the preview goes and the cards come back.</summary>
    public void unHero()
    {
        StopRoutine("startAnim");
        if (heroObj != null) GameObject.Destroy(heroObj);
        heroObj = null;
        overLvPanel?.GameObject.SetActive(false);
        Roster?.itemDetail?.ResetForHero();
        GameObject.SetActive(false);
        cardsRoot?.SetActive(true);
        Roster?.contents?.Layout();
    }

    /// <summary>The back key closes the topmost panel: the upgrade panel, then this one. False when none is open.</summary>
    public bool CloseTopPanel()
    {
        if (overLvPanel != null && overLvPanel.GameObject.ActiveSelf)
        {
            overLvPanel.GameObject.SetActive(false);
            return true;
        }
        if (!IsOpen) return false;
        unHero();
        return true;
    }
}
