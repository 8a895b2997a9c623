using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>Floating damage numbers over units, styled by a tag.</summary>
public static partial class DamageTextControl
{
    /// <summary>The look of one tag: colour, font size, an animation speed, and whether it sits under the monster panel with a prefix.</summary>
    public readonly record struct Style(Color Color, int Size, float? AnimationSpeed = null, string? PrefixId = null);

    public static Style StyleOf(string tag) => tag switch
    {
        "Field" or "Shoot_Splash" => new Style(new Color(1, 0.5f, 0, 1), 13),
        "Passive_Attack" => new Style(new Color(1, 1, 0, 1), 12),
        "Critical" => new Style(new Color(1, 0, 0, 1), 15),
        "Special" => new Style(new Color(1, 0.25f, 1, 1), 15),
        "Armor" => new Style(new Color(1, 0.8f, 0.5f, 1), 10, 0.5f, "Armor"),
        "Heal" => new Style(new Color(0, 1, 0, 1), 10, 0.5f, "Heal"),
        _ => new Style(new Color(1, 1, 1, 1), 10),
    };

    /// <summary>A floating number at a world position, styled by the tag; nothing in low-effects mode.</summary>
    public static void HudText(long dmg, Vector3 pos, string tag)
    {
        var gc = GameController.instance;
        if (gc == null || gc.islow) return;
        float x = GameRandom.Range(-0.1f, 0.3f);
        float y = GameRandom.Range(-0.1f, 0.3f);
        var place = pos + new Vector3(x, y, 0f);
        var label = HudTextUI.Create(place, gc.myCanvs?.MessagePanel);
        if (label == null) return;
        var style = StyleOf(tag);
        string text = NumberTexts.Of(dmg);
        if (style.PrefixId != null)
        {
            try
            {
                gc.lang = LocalizationTable.Open(LocalizationTable.MonsterSkillInfo, gc.curruntLang);
            }
            catch (TableDataException)
            {
                Component.Destroy(label.GameObject);
                return;
            }
            text = NumberTexts.Of(gc.lang.getText(style.PrefixId), dmg, "");
            if (gc.monsterInfo != null) label.Transform.SetParent(gc.monsterInfo.Transform, true);
        }
        if (style.AnimationSpeed is { } speed) label.setAnimationSpeed(speed);
        label.emphasis = tag is "Critical" or "Special";
        label.SetHudText(text, style.Color, style.Size);
    }
}
