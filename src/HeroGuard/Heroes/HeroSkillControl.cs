using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's two active skills in battle: their levels from the hero's level, the cooldowns, the HUD buttons, aiming
/// projectile skills by touch and casting.
/// </summary>
public partial class HeroSkillControl : Component
{
    /// <summary>True while a projectile skill is aimed or was cast less than 1 s ago; monster taps are ignored then.</summary>
    public static bool onShoot;

    /// <summary>Aimed taps at or below this line are ignored.</summary>
    public const float AimFloorY = -2.3f;

    public List<HeroSkills> skills = new();
    public HeroControl? heroInfo;
    public ItemControl? mItem;
    public GameObject? attackSpot;
    public int index;
    public Vector3 touchPos;
    public bool skillSelect;
    public GameObject? skillRange;
    public Sprite? emptySprite;
    public float[] skillCoolLeftTime = new float[2];
    public float reduceCool;
    public int magicAtk;
    public int beforBuffAtk;

    /// <summary>The attack speed, move speed and range percent the siege stance added when it was switched on.</summary>
    public (float AtkSpeed, float MoveSpeed, float AtkRange) siegeStance;

    protected override void Start()
    {
        if (GameController.instance == null) return;
        onShoot = false;
        InintHeroSKill();
    }

    // A hero that dies or leaves while aiming (or right after a cast) must not keep monster taps blocked.
    protected override void OnDisable() => ReleaseAim();

    protected override void OnDestroy() => ReleaseAim();

    private void ReleaseAim()
    {
        if (!skillSelect && !IsInvoking(setOnShoot)) return;
        skillSelect = false;
        skillRange?.SetActive(false);
        CancelInvoke(setOnShoot);
        onShoot = false;
    }

    private CanvasControl? Canvas => GameController.instance?.myCanvs;

    private GameObject? Button(int k) => HudWidgets.At(Canvas?.herosSkill, index + k);

    /// <summary>Warms each skill's template under the battle's holder object.</summary>
    public void InintHeroSKill()
    {
        var holder = GameController.instance?.inintObjects;
        if (holder == null) return;
        foreach (var skill in skills)
            HeroObjects.Create(string.Format(CultureInfo.InvariantCulture, "HeroSkill/{0}", skill.skillName), skill.skillName, holder, holder.Position)?.SetActive(false);
    }

    /// <summary>Binds the hero's two buttons to its first two skills; missing skills hide their buttons.</summary>
    public void addSkillOnClick()
    {
        setSkillInfo();
        var first = Button(0);
        var second = Button(1);
        if (skills.Count >= 2)
        {
            HudWidgets.SetClick(first, HeroSkillButton1);
            HudWidgets.SetClick(second, HeroSkillButton2);
        }
        else if (skills.Count == 1)
        {
            HudWidgets.SetClick(first, HeroSkillButton1);
            second?.SetActive(false);
        }
        else
        {
            first?.SetActive(false);
            second?.SetActive(false);
        }
    }

    /// <summary>Recomputes the skill levels and refreshes the buttons' skill values.</summary>
    public void setSkillInfo()
    {
        if (heroInfo == null) return;
        index = 2 * heroInfo.index;
        setLevel(heroInfo.level - heroInfo.overLv);
        for (int k = 0; k < skills.Count && k < 2; k++)
        {
            var skill = skills[k];
            var button = Button(k);
            if (skill.level == 0)
            {
                button?.SetActive(false);
                ShowLocked(k);
            }
            var info = button?.GetComponent<SkillInfo>();
            if (info == null) continue;
            info.heroIndex = heroInfo.listIdx;
            info.skillName = skill.skillName;
            info.skillCool = skill.cooltime;
            info.magicAtk = magicAtk;
            info.skillType = skill.type;
            info.skillLv = skill.level;
            info.setSkillStatus();
        }
    }

    /// <summary>A skill not learned yet shows the empty slot picture in the button's place.</summary>
    private void ShowLocked(int k)
    {
        var background = HudWidgets.At(Canvas?.herosSkill_bg, index + k);
        HudWidgets.SetSprite(background, emptySprite);
        HudWidgets.SetColor(background, Color.White);
    }

    /// <summary>The tint of a learned skill's own icon behind its button, seen through the cooldown's radial fill.</summary>
    public static readonly Color LearnedBackground = Color.FromBytes(70, 70, 70, 150);

    /// <summary>Levels the skills for a hero level without over levels; levels never go down.</summary>
    public void setLevel(int heroLevel)
    {
        for (int k = 0; k < skills.Count; k++)
        {
            var skill = skills[k];
            int n = HeroStatMath.SkillLevel(heroLevel, skill.levelup);
            if (n <= skill.level) continue;
            skill.level = n;
            skill.cooltime = skill.OriCooltime - (float)(skill.addCooltime * (skill.level - 1));
            if (k >= 2) continue;
            var button = Button(k);
            var info = button?.GetComponent<SkillInfo>();
            if (skill.level > 0)
            {
                if (button != null && !button.ActiveSelf)
                {
                    button.SetActive(true);
                    var icon = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "HeroSkill/img/{0}", skill.skillName));
                    var background = HudWidgets.At(Canvas?.herosSkill_bg, index + k);
                    HudWidgets.SetSprite(button, icon);
                    HudWidgets.SetColor(button, Color.White);
                    HudWidgets.SetSprite(background, icon);
                    HudWidgets.SetColor(background, LearnedBackground);
                    if (info != null)
                    {
                        info.skillName = skill.skillName;
                        info.skillType = skill.type;
                    }
                }
                if (info != null)
                {
                    info.skillCool = skill.cooltime;
                    info.skillLv = skill.level;
                    if (skill.level > 1) info.setSkillStatusByLevel();
                }
            }
            else
            {
                button?.SetActive(false);
                ShowLocked(k);
            }
        }
    }

    /// <summary>Takes the equipment's cooldown reduction off every skill's cooldown.</summary>
    public void setSkillCoolTimeByItem()
    {
        for (int k = 0; k < skills.Count; k++)
        {
            var skill = skills[k];
            skill.cooltime -= (float)(skill.cooltime * reduceCool);
            if (k < 2 && GameController.instance != null)
            {
                var info = Button(k)?.GetComponent<SkillInfo>();
                if (info != null) info.skillCool = skill.cooltime;
            }
        }
    }

    public void HeroSkillButton1() => SetHeroSkillButton(0);

    public void HeroSkillButton2() => SetHeroSkillButton(1);

    /// <summary>A button press: a projectile skill is aimed first (unless cast automatically); others cast at once.</summary>
    public void SetHeroSkillButton(int k)
    {
        if (k < 0 || k >= skills.Count || heroInfo == null) return;
        bool auto = AutoSkillController.instance?.isAuto == true;
        if (skills[k].type == "Shoot")
        {
            if (!auto)
            {
                onShoot = true;
                setSkillRange(k);
            }
            else setSkillInfo(k, attackSpot != null ? attackSpot.Position : heroInfo.Position);
        }
        else setSkillInfo(k, heroInfo.Position);
    }

    /// <summary>Toggles aiming for skill k; pressing again (either projectile skill) cancels.</summary>
    public void setSkillRange(int k)
    {
        if (k < 0 || k >= skills.Count) return;
        skillSelect = !skillSelect;
        skillRange?.SetActive(skillSelect);
        if (skillSelect)
        {
            HudWidgets.SetColor(Button(k), Color.FromBytes(100, 100, 100, 255));
            float r = skills[k].skillrange - 0.3f;
            if (skillRange != null) skillRange.Transform.LocalScale = new Vector3(r, r, 0f);
            StartRoutine(getTouchPos, k);
        }
        else
        {
            HudWidgets.SetColor(Button(0), Color.White);
            HudWidgets.SetColor(Button(1), Color.White);
            StopRoutine(getTouchPos);
            onShoot = false;
        }
    }

    /// <summary>Reads aiming taps: a tap inside the skill's range and above the bottom line casts there.</summary>
    public IEnumerator getTouchPos(int k)
    {
        if (k < 0 || k >= skills.Count) yield break;
        // The press that started aiming is not an aiming tap.
        yield return null;
        while (true)
        {
            if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began && Camera.Main != null && heroInfo != null)
            {
                var p = Camera.Main.ScreenToWorld(Input.GetTouch(0).Position);
                touchPos = new Vector3(p.X, p.Y, 0f);
                if (Vector3.Distance(heroInfo.Position, touchPos) <= skills[k].skillrange && touchPos.Y > AimFloorY)
                {
                    skillSelect = false;
                    skillRange?.SetActive(false);
                    HudWidgets.SetColor(Button(0), Color.White);
                    HudWidgets.SetColor(Button(1), Color.White);
                    setSkillInfo(k, attackSpot != null ? attackSpot.Position : heroInfo.Position);
                }
            }
            yield return null;
        }
    }

    /// <summary>Casts skill k at pos: creates its object, configures it by kind and starts the cooldown.</summary>
    public void setSkillInfo(int k, Vector3 pos)
    {
        if (heroInfo == null || k < 0 || k >= skills.Count) return;
        var skill = skills[k];
        heroInfo.mAnimator?.SetTrigger("skill");
        var obj = HeroObjects.Create(ResourcePath.Join("HeroSkill/", skill.skillName), skill.skillName, null, pos);
        if (obj == null)
        {
            if (skill.type == "Shoot")
            {
                StopRoutine(getTouchPos);
                onShoot = false;
            }
            return;
        }
        BattleStats.Add("casts");
        try
        {
            ConfigureCast(obj, skill, k);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Skill {skill.id} of {heroInfo.id} cast without its table values: {e.Message}");
        }
        if (skill.type == "Shoot")
        {
            Invoke(setOnShoot, 1f);
            StopRoutine(getTouchPos);
            var battle = GameController.instance;
            if (battle != null)
                foreach (var hero in battle.heroList)
                    if (hero.Exists() && hero.mMove != null && hero.mMove.selected) hero.mMove.RestartWalking();
        }
        StartRoutine(Cooltime, k);
        heroInfo.MakeEffect(ResourcePath.Join("Sound/HeroSkill/", skill.skillName), obj.Position);
    }

    private void ConfigureCast(GameObject obj, HeroSkills skill, int k)
    {
        switch (skill.type)
        {
            case "Shoot":
                var shoot = obj.GetComponent<ShootSkill>();
                if (shoot == null) return;
                XmlLoader.ShootSkillInfo(shoot, skill.id);
                shoot.skillName = skill.skillName;
                shoot.index = index + k;
                shoot.skillLevelUp(skill.level, magicAtk);
                shoot.mHero = heroInfo;
                shoot.heroPos = heroInfo!.Position;
                obj.GetComponent<ShootSkill>()?.Shoot(touchPos);
                break;
            case "Field":
                var field = obj.GetComponent<FieldSkill>();
                if (field == null) return;
                XmlLoader.FieldSkillInfo(field, skill.id);
                field.index = index + k;
                field.skillLevelUp(skill.level, magicAtk);
                break;
            case "Buff":
                obj.Transform.SetParent(heroInfo!.Transform, false);
                obj.Transform.LocalPosition = Vector3.Zero;
                var buff = obj.GetComponent<BuffSkill>();
                if (buff == null) return;
                XmlLoader.BuffSkillInfo(buff, skill.id);
                buff.index = index + k;
                buff.skillLevelUp(skill.level, magicAtk);
                break;
        }
    }

    /// <summary>The cooldown of skill k; the button comes back 0.5 s early, or at once when its time is zeroed.</summary>
    public IEnumerator Cooltime(int k)
    {
        if (k < 0 || k >= skills.Count || k >= skillCoolLeftTime.Length) yield break;
        var button = Button(k);
        HudWidgets.At(Canvas?.heroSkillEff, index + k)?.SetActive(false);
        HudWidgets.SetInteractable(button, false);
        float cool = skills[k].cooltime;
        skillCoolLeftTime[k] = cool;
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            if (HudWidgets.IsInteractable(button)) yield break;
            if (skillCoolLeftTime[k] > 0f) skillCoolLeftTime[k] -= Time.DeltaTime;
            if (skillCoolLeftTime[k] <= 0.5f)
            {
                skillCoolLeftTime[k] = 0f;
                HudWidgets.SetInteractable(button, true);
                HudWidgets.At(Canvas?.heroSkillEff, index + k)?.SetActive(true);
            }
            HudWidgets.SetFill(button, HeroStatMath.CooldownFill(skillCoolLeftTime[k], cool));
            if (button == null && skillCoolLeftTime[k] == 0f) yield break;
        }
    }

    public void setOnShoot() => onShoot = false;

    /// <summary>Creates the template at path at pos as a child of the hero.</summary>
    public GameObject? MakeEffect(string path, Vector3 pos) =>
        HeroObjects.Create(path, path, heroInfo != null ? heroInfo.GameObject : GameObject, pos);
}
