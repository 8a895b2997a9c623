/*
 * Fills the skill part of the hero detail panel. setHeroSkill decides which buttons show and loads
 * their icons, while setHeroSkillInfo and PassiveClick write the texts for the chosen one. They
 * read mHero and mSkillShorts, which setHeroStatus refills before it calls setHeroSkill and then
 * setHeroSkillInfo(0). Button i stands for mSkillShorts[i], so the order of that list decides what
 * a press shows.
 */
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Roster.MyHeroes;

public partial class HeroDetailController
{
    public static readonly Color Pressed = Color.FromBytes(160, 160, 160);

    /// <summary>One button per active skill (at most two) and the passive button when the hero has one.</summary>
    public void setHeroSkill()
    {
        // Everything is hidden first, or a hero with one skill would still show the second button
        // of the hero before.
        foreach (var b in skill) b?.GameObject.SetActive(false);
        passive?.GameObject.SetActive(false);
        // Bounded by both lengths. A skill whose table row could not be read is missing from
        // mSkillShorts, so the next one moves up to its button.
        for (int i = 0; i < mSkillShorts.Count && i < skill.Length; i++)
        {
            var b = skill[i];
            if (b == null) continue;
            b.GameObject.SetActive(true);
            if (b.GameObject.GetComponent<Image>() is { } img)
            {
                img.Sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "HeroSkill/img/{0}", mSkillShorts[i].id));
                // White clears a Pressed tint left from the previous hero.
                img.Color = Color.White;
            }
        }
        if (mHero?.mPassive != null && passive != null)
        {
            passive.GameObject.SetActive(true);
            if (passive.GameObject.GetComponent<Image>() is { } img)
                img.Sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "HeroSkill/img/{0}", mHero.mPassive.name));
        }
    }

    /// <summary>A skill button: its level at this hero's level, its cooldown and its description.</summary>
    public void setHeroSkillInfo(int index)
    {
        foreach (var b in skill) Tint(b, Color.White);
        Tint(passive, Color.White);
        if (index >= 0 && index < skill.Length) Tint(skill[index], Pressed);
        // The tints above are already set here, but the texts stay as they were; Open has blanked
        // them for a newly opened hero.
        if (mHero == null || mSkillShorts.Count == 0 || index < 0 || index >= mSkillShorts.Count) return;
        var s = mSkillShorts[index];
        int lv = RosterSkillText.SkillLevel(mHero.level, overLv, s.levelup);
        string language = MyHeroesController.instance?.curruntLang ?? Prefs.GetString(StoreKeys.Language);
        var names = new LocalizationTable(LocalizationTable.HeroSkillNameText, language);
        if (skillName != null) skillName.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0} {1}", lv, names.getText(s.id));
        if (skillgetLevel != null) skillgetLevel.Value = s.levelup.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (skillCool != null) skillCool.Value = RosterSkillText.Cooldown(s, lv, mHero.Calc_stat.reduceCool);
        if (skillDescribe == null) return;
        skillDescribe.skillLv = lv;
        skillDescribe.setSkillDescribe(s.id, s.type, mHero.Calc_stat.magic);
    }

    /// <summary>The passive button: its name and description at this hero's level.</summary>
    public void PassiveClick()
    {
        var p = mHero?.mPassive;
        if (p == null || passiveDescribe == null) return;
        foreach (var b in skill) Tint(b, Color.White);
        passiveDescribe.setHeroPassiveSkillInfo(mHero!.level, overLv, p.name, mHero.Calc_stat.magic);
    }

    private static void Tint(Button? b, Color color)
    {
        // A missing button, or one without an Image, is skipped.
        if (b?.GameObject.GetComponent<Image>() is { } img) img.Color = color;
    }
}
