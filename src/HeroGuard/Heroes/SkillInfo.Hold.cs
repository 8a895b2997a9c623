using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Heroes;

public partial class SkillInfo
{
    /// <summary>Seconds of game time a press must last to open the description instead of casting.</summary>
    public const float HoldSeconds = 1f;

    /// <summary>Seconds after the release at which the button gets its click back.</summary>
    public const float ClickBackSeconds = 0.1f;

    private bool _bound;

    /// <summary>This button opened the (shared) description panel and has not closed it yet.</summary>
    private bool _showing;

    protected override void Start() => Bind();

    /// <summary>Listens to the button's presses (once).</summary>
    public void Bind()
    {
        mBtn ??= GetComponent<Button>();
        if (_bound || mBtn == null) return;
        _bound = true;
        mBtn.PointerDown.AddListener(_ => PressDown());
        mBtn.PointerUp.AddListener(_ => PressUp());
    }

    // The button goes away with its hero's death and comes back at the revival: a click set aside by a hold, or
    // an open description, must not outlive that, or the skill could never be cast again.
    protected override void OnDisable()
    {
        time = 0;
        GiveClickBack();
    }

    protected override void OnEnable() => GiveClickBack();

    public void PressDown() => StartRoutine(timer);

    public void PressUp()
    {
        StopRoutine(timer);
        if (time > 1) StartRoutine(setSkilltoBtn);
        time = 0;
    }

    /// <summary>The hold: after a second the click is set aside (the release will not cast) and the description opens.</summary>
    public IEnumerator timer()
    {
        time = 1;
        yield return Wait.Seconds(HoldSeconds);
        time = 2;
        if (mBtn != null && skill == null)
        {
            skill = mBtn.OnClick;
            mBtn.OnClick = new UIEvent();
        }
        onClickBtn();
    }

    /// <summary>Shortly after the release: the click comes back and the description closes.</summary>
    public IEnumerator setSkilltoBtn()
    {
        yield return Wait.Seconds(ClickBackSeconds);
        GiveClickBack();
    }

    private void GiveClickBack()
    {
        if (mBtn != null && skill != null) mBtn.OnClick = skill;
        skill = null;
        if (_showing) desCribe?.SetActive(false);
        _showing = false;
        if (FieldSkillRange.Exists()) GameObject.Destroy(FieldSkillRange!);
        FieldSkillRange = null;
    }

    /// <summary>Opens the description panel; an area skill also shows its area around the hero.</summary>
    public void onClickBtn()
    {
        setDeiscribe();
        if (skillType == "Field") ShowArea();
        if (desCribe == null) return;
        _showing = true;
        desCribe.SetActive(true);
        desCribe.Transform.SetAsLastSibling();
    }

    private void ShowArea()
    {
        var heroes = GameController.instance?.heroList;
        if (heroes == null || heroIndex < 0 || heroIndex >= heroes.Count || !heroes[heroIndex].Exists()) return;
        var hero = heroes[heroIndex];
        var skills = hero.mSkills?.skills;
        int k = index % 2;
        if (skills == null || k >= skills.Count) return;
        if (FieldSkillRange.Exists()) GameObject.Destroy(FieldSkillRange!);
        FieldSkillRange = HeroObjects.Create("FieldRange", "FieldRange", hero.GameObject, hero.Position);
        if (FieldSkillRange == null) return;
        float r = skills[k].skillrange - 0.3f;
        FieldSkillRange.Transform.LocalScale = new Vector3(r, r, 0f);
    }

    /// <summary>Fills the description panel: name, level, cooldown and the description at the current values.</summary>
    public void setDeiscribe()
    {
        if (curruntLang.Length == 0) curruntLang = SkillTexts.Language();
        if (infoName != null) infoName.Value = SkillTexts.Name(skillName, curruntLang);
        if (skillLevel != null) skillLevel.Value = skillLv.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (infoCool != null) infoCool.Value = string.Format(CultureInfo.InvariantCulture, "{0}s", NumberFormat.Format(skillCool, "N2"));
        if (mSkilldes == null) return;
        mSkilldes.skillLv = skillLv;
        mSkilldes.curruntLang = curruntLang;
        string text = _valuesRead || q.Length == 0
            ? mSkilldes.getSkillInfo(skillName, q, minAtk, maxAtk, range, slow, hp, armor, atkspeed, movespeed, critical, criticalChance, duration)
            : SkillTexts.System("skill_info_missing", curruntLang);
        if (mSkilldes.skillDescribe != null) mSkilldes.skillDescribe.Value = text;
    }
}
