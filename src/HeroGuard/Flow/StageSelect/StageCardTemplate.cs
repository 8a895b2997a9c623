/*
 * Builds the hero card of the stage-select screen in code and ties its parts to the fields of the
 * StageBoxController on its root. Captions that depend on the hero start empty; setHeroIconName
 * and setHeroStatus fill them later. The card is assembled under a temporary holder and returned
 * without a parent.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.StageSelect;

/// <summary>The template "stages_HeroBox": portrait, name, level, experience bar, damage per second, hp, attack type, party mark.</summary>
public static class StageCardTemplate
{
    public static GameObject Build()
    {
        var holder = new GameObject("stages_HeroBox holder");
        var bg = UIFactory.CreateImage("stages_HeroBox", holder, StageBoxController.White, Resources.LoadSprite("UI/panel"));
        bg.RectTransform.SizeDelta = new Vector2(244, 96);
        var card = bg.GameObject.AddComponent<StageBoxController>();
        card.btnBg = bg;
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(card.clickHeroToParty);
        var root = bg.GameObject;

        // This picture stays when setHeroIconName finds no portrait for the hero.
        card.heroIcon = UiLook.Icon("heroIcon", root, "UI/hero_empty", Vector2.Zero, new Vector2(46, 48), new Vector2(72, 72));
        // Positions are centres, so the text column starts at x = 88: here 163 − 75, for the
        // experience bar 161 − 73, for the attack icon 96 − 8.
        card.heroName = UiLook.Label("heroName", root, "", 18, UiLook.Ink, Vector2.Zero, new Vector2(163, 76), new Vector2(150, 24), TextAnchor.MiddleLeft, outline: false, fit: true);
        card.heroLevel = UiLook.Label("heroLevel", root, "", 14, Color.White, Vector2.Zero, new Vector2(33, 75), new Vector2(46, 22), fit: true);
        var expBack = UIFactory.CreateImage("expBack", root, Color.FromRgb(0x2A2430));
        UiLook.Place(expBack, Vector2.Zero, new Vector2(161, 54), new Vector2(146, 12));
        expBack.CornerRadius = 4;
        expBack.RaycastTarget = false;
        var exp = UIFactory.CreateImage("expImg", expBack.GameObject, Color.FromRgb(0x50A0F0));
        // The fill covers the whole bar from its corner, because setHeroStatus scales its width:
        // 30 of 120 experience gives 0.25, or 36.5 of 146.
        exp.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(146, 12), Vector2.Zero);
        exp.CornerRadius = 4;
        exp.RaycastTarget = false;
        card.expImg = exp;
        // A child of the bar's back and not of the fill, whose scaling would squeeze the text.
        card.expTxt = UiLook.Label("expTxt", expBack.GameObject, "", 12, Color.White, Vector2.Zero, new Vector2(73, 6), new Vector2(146, 14), fit: true);
        UiLook.Icon("atkIcon", root, "UI/speed", Vector2.Zero, new Vector2(96, 34), new Vector2(16, 16));
        card.dpsTxt = UiLook.Label("dpsTxt", root, "", 15, UiLook.Red, Vector2.Zero, new Vector2(136, 34), new Vector2(60, 20), TextAnchor.MiddleLeft, outline: false, fit: true);
        var heart = UiLook.Label("hpIcon", root, "HP", 12, UiLook.Green, Vector2.Zero, new Vector2(176, 34), new Vector2(20, 20), TextAnchor.MiddleLeft, outline: false, fit: true);
        heart.BestFit = false;
        card.hpTxt = UiLook.Label("hpTxt", root, "", 15, Color.FromRgb(0x2E7A34), Vector2.Zero, new Vector2(212, 34), new Vector2(52, 20), TextAnchor.MiddleLeft, outline: false, fit: true);
        card.atkType = UiLook.Label("atkType", root, "", 13, Color.FromRgb(0x6A5030), Vector2.Zero, new Vector2(163, 15), new Vector2(150, 18), TextAnchor.MiddleLeft, outline: false, fit: true);

        var mark = UiLook.Panel("onGamePanel", root, Vector2.Zero, new Vector2(46, 17), new Vector2(80, 22), UiLook.Green, Color.FromRgb(0x1C3A1C), catchTouches: false);
        mark.CornerRadius = 8;
        UiLook.Label("Text", mark.GameObject, Captions.Get("stage_party"), 14, Color.White, Vector2.Zero, new Vector2(40, 11), new Vector2(80, 22), fit: true);
        // Hidden until SetMark(true) shows it for a hero in the party.
        mark.GameObject.SetActive(false);
        card.onGamePanel = mark.GameObject;

        // The card must leave the holder before the holder is destroyed, or it would be destroyed
        // with it.
        bg.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return bg.GameObject;
    }
}
