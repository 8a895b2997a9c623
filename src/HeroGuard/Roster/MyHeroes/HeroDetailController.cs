using System.Collections;
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>
/// The hero detail panel of the roster: name and total level, grade plate, the animated preview, every final stat
/// with its item bonus and rating, the worn items with the worn-item cell, the skills and the passive. A hero not
/// owned is shown with its controls covered.
/// </summary>
public partial class HeroDetailController : Component
{
    /// <summary>
    /// Index 0 is the text id for a basic attack, index 1 for the other kind.
    /// </summary>
    public static readonly string[] atkTypes = { "myhero_atknormal", "myhero_atksplash" };
    public static readonly string[] atkSpeeds = Bands("myhero_herodetail_atkspeed");
    public static readonly string[] atkRanges = Bands("myhero_herodetail_atkrange");
    public static readonly string[] MoveSpeeds = Bands("myhero_herodetail_movespeed");

    /// <summary>
    /// Builds five text ids by appending 0 to 4, one for each band DetailRatings can return;
    /// "myhero_herodetail_atkspeed" gives "myhero_herodetail_atkspeed0" up to
    /// "myhero_herodetail_atkspeed4".
    /// </summary>
    private static string[] Bands(string prefix) => Enumerable.Range(0, 5).Select(i => prefix + i).ToArray();

    public HeroBoxController? mHero;
    public int idx = -1;
    public string hName = "";
    public GameObject? heroObj;
    public int overLv;
    public Text? attackType, dps, attackDmg, addAtk, hp, addHp, armor, addArmor, attackSpeed, addAtkSpeed, moveSpeed,
        addMoveSpeed, attackRange, criDamage, criChance, projectile, heroName, skillName, skillgetLevel, skillCool;

    /// <summary>The bonus column beside the critical damage and chance: what the worn items carry.</summary>
    public Text? addCriDamage, addCriChance;
    public GameObject? NormalName, EpicName, UniqueName, LegendName;
    public Button?[] skill = new Button?[2];
    public Button? passive;
    public SkillDescribtion? skillDescribe;
    public PassiveSkillDescribtion? passiveDescribe;
    public Image? weapon, shield, boots, ring;
    public GameObject? empty_weapon, empty_shield, empty_boots, empty_ring;
    /// <summary>
    /// Icons kept by setItems and read by ShowWorn, which puts them in the worn-item cell.
    /// </summary>
    public Sprite? eWeapon, eShield, eBoots, eRing;
    public MyHeroItemController? equiped;
    public LocalizationTable? lang;
    /// <summary>
    /// An entry's position is also its button's position in skill. A skill whose table row fails to
    /// load is skipped, so positions can differ from those in mHero.skills.
    /// </summary>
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
        if (!Prefs.GetBool(StoreKeys.TutoHeroes))
        {
            MenuServices.Current.ShowTutorialPanel();
            // The way out closes only while the tutorial can end: a wooden sword to equip is owned.
            if ((Roster?.item?.getItemCnt("woodSword") ?? 0) >= 1) MenuServices.Current.DisableTutorialButtons(-1);
        }
        else if (Prefs.GetBool(StoreKeys.TutoPlayDungeon2) && !Prefs.GetBool(StoreKeys.TutoHeroesDungeon) && card.level + card.overLv >= 100)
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
        var (scale, centreY) = PreviewFit(card);
        var at = new Vector3(anchor?.Transform.Position.X ?? -10f, centreY, 0f);
        heroObj = HeroPreview.Create(string.Format(CultureInfo.InvariantCulture, "Hero/{0}/{1}", card.type, card.id), at, scale);
        if (heroObj != null && anchor != null) heroObj.Transform.SetParent(anchor.Transform, true);
        StopRoutine(startAnim);
        if (heroObj != null) StartRoutine(startAnim);
        cardsRoot?.SetActive(false);
        overoverBtn?.SetActive(Prefs.GetBool(StoreKeys.DungeonOpen) && (card.level + card.overLv >= 100 || card.type == "Legend"));
    }

    /// <summary>The usual size of a figure in the preview window.</summary>
    public const float PreviewScale = 2.2f;

    /// <summary>Tallest figure the preview window holds, in world units (the window less a margin).</summary>
    public static float PreviewHeight => (MyHeroesScene.PreviewSize.Y - 36f) / 100f;

    /// <summary>Where the preview's feet stand, in layout units: on the floor shadow near the window's bottom.</summary>
    public static float FeetLine => MyHeroesScene.PreviewCentre.Y - MyHeroesScene.PreviewSize.Y / 2f + 22f;

    /// <summary>
    /// The preview's scale and the height of its centre: giants are shrunk to the window's height and every figure
    /// stands with its feet on the floor line.
    /// </summary>
    public static (float Scale, float CentreY) PreviewFit(HeroBoxController card)
    {
        var frames = HeroGuard.Art.UnitArt.Frames("Hero/" + card.type, card.id);
        float scale = PreviewScale;
        if (frames.FigureHeight * scale > PreviewHeight) scale = PreviewHeight / frames.FigureHeight;
        return (scale, MyHeroesScene.World(0f, FeetLine).Y + frames.FeetOffset * scale);
    }

    /// <summary>The preview walks or strikes now and then.</summary>
    private IEnumerator startAnim()
    {
        // Drawn once per start, so one preview keeps the same pause between its moves until the
        // panel is opened again.
        float t = GameRandom.Range(1f, 5f);
        while (true)
        {
            var animator = heroObj?.GetComponentInChildren<Animator>();
            if (animator != null)
            {
                if (GameRandom.Range(1, 10) >= 7)
                {
                    // Walking is switched off for the strike and comes back only when a later
                    // round picks the walk.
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
        // A null from IsBasic doesn't match the pattern, and the label then keeps its earlier
        // text.
        if (attackType != null && AttackTypes.IsBasic(mHero.atkeff) is bool basic)
            attackType.Value = lang.getText(basic ? atkTypes[0] : atkTypes[1]);
        setHeroName();
        setDetailHeroStatus();
        setItems(mHero.SlotId(0), mHero.SlotId(1), mHero.SlotId(2), mHero.SlotId(3));
        // From here IsOpen is true, which the item panel requires before it equips or unequips.
        GameObject.SetActive(true);
        mSkillShorts.Clear();
        foreach (var id in mHero.skills)
        {
            // Caught per skill, so one missing table row costs only that skill and the rest of the
            // panel still fills.
            try
            {
                mSkillShorts.Add(XmlLoader.getBasicSkillInfo(id));
            }
            catch (TableDataException e)
            {
                Log.Warn($"Skill {id} of {mHero.id} left off the panel: {e.Message}");
            }
        }
        // Both calls read mSkillShorts, so they must follow the loop; the first skill starts out
        // selected.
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
        Bonus(addAtk, BonusFigure(m.atkPercent, "+", "%"));
        Bonus(addHp, BonusFigure(m.hpPercent, "+", "%"));
        Bonus(addArmor, BonusFigure(m.armor, "+", ""));
        Bonus(addAtkSpeed, BonusFigure(m.atkSpeed, "-", ""));
        Bonus(addMoveSpeed, BonusFigure(m.moveSpeed, "+", ""));
        // What the worn items state for criticals, written in the units of the values beside them.
        var (critical, chance) = WornCriticals(mHero);
        Bonus(addCriDamage, BonusFigure(critical * 100f, "+", "%"));
        Bonus(addCriChance, BonusFigure(chance, "+", "%"));
    }

    private static void Bonus(Text? label, string text)
    {
        if (label != null) label.Value = text;
    }

    /// <summary>A bonus beside its stat: sign, at most two decimals, the unit; empty for nothing.</summary>
    public static string BonusFigure(float value, string sign, string unit)
    {
        float shown = MathF.Round(value, 2);
        if (shown == 0f) return "";
        if (shown < 0f) (sign, shown) = (sign == "+" ? "-" : "+", -shown);
        return sign + shown.ToString("0.##", CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>The critical damage and critical chance the card's worn items carry, summed.</summary>
    public static (float Critical, float Chance) WornCriticals(HeroBoxController card)
    {
        float critical = 0f, chance = 0f;
        for (int k = 0; k < 4; k++)
        {
            if (card.SlotId(k) == "0") continue;
            var info = card.SlotInfo(k);
            critical += info.itemCritRate;
            chance += info.itemCritChance;
        }
        return (critical, chance);
    }

    /// <summary>
    /// The value is an interval, so smaller is better: 2.2 seconds falls in band 1, 1.5 in band 2.
    /// </summary>
    public void setAtkSpeed(float speed) => Rate(attackSpeed, atkSpeeds, DetailRatings.AtkSpeed(speed));

    public void setAtkRange(float range) => Rate(attackRange, atkRanges, DetailRatings.AtkRange(range));

    public void setMoveSpeed(float speed) => Rate(moveSpeed, MoveSpeeds, DetailRatings.MoveSpeed(speed));

    /// <summary>
    /// One band number picks both the word and the colour, so the id arrays and
    /// DetailRatings.Colors must keep the same length and order.
    /// </summary>
    private void Rate(Text? label, string[] ids, int band)
    {
        if (label == null) return;
        label.Value = lang?.getText(ids[band]) ?? "";
        label.Color = DetailRatings.Colors[band];
    }

    /// <summary>Slot icons: each worn item's icon (kept for the worn-item cell), or the slot's empty picture.</summary>
    public void setItems(string heroWeapon, string heroShield, string heroBoots, string heroRing)
    {
        // Slot returns null for an empty slot, and the former icon is then kept; clickItem hides
        // the worn-item cell for an empty slot, so that icon isn't shown there.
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
        StopRoutine(startAnim);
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
        // Checked first, so one press closes just the upgrade panel and a second one closes the
        // hero panel.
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
