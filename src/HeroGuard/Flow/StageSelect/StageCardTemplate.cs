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

        card.heroIcon = MenuLook.Icon("heroIcon", root, "UI/hero_empty", 10, 12, 72, 72);
        card.heroName = MenuLook.Label("heroName", root, "", 88, 64, 150, 24, 18, MenuLook.Ink, TextAnchor.MiddleLeft, outline: false);
        card.heroLevel = MenuLook.Label("heroLevel", root, "", 10, 64, 46, 22, 14, Color.White);
        var expBack = UIFactory.CreateImage("expBack", root, Color.FromRgb(0x2A2430));
        MenuLook.At(expBack, 88, 48, 146, 12);
        expBack.CornerRadius = 4;
        expBack.RaycastTarget = false;
        var exp = UIFactory.CreateImage("expImg", expBack.GameObject, Color.FromRgb(0x50A0F0));
        exp.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(146, 12), Vector2.Zero);
        exp.CornerRadius = 4;
        exp.RaycastTarget = false;
        card.expImg = exp;
        card.expTxt = MenuLook.Label("expTxt", expBack.GameObject, "", 0, -1, 146, 14, 12, Color.White);
        MenuLook.Icon("atkIcon", root, "UI/speed", 88, 26, 16, 16);
        card.dpsTxt = MenuLook.Label("dpsTxt", root, "", 106, 24, 60, 20, 15, MenuLook.Red, TextAnchor.MiddleLeft, outline: false);
        var heart = MenuLook.Label("hpIcon", root, "HP", 166, 24, 20, 20, 12, MenuLook.Green, TextAnchor.MiddleLeft, outline: false);
        heart.BestFit = false;
        card.hpTxt = MenuLook.Label("hpTxt", root, "", 186, 24, 52, 20, 15, Color.FromRgb(0x2E7A34), TextAnchor.MiddleLeft, outline: false);
        card.atkType = MenuLook.Label("atkType", root, "", 88, 6, 150, 18, 13, Color.FromRgb(0x6A5030), TextAnchor.MiddleLeft, outline: false);

        var mark = MenuLook.Panel("onGamePanel", root, 6, 6, 80, 22, MenuLook.Green, Color.FromRgb(0x1C3A1C), catchTouches: false);
        mark.CornerRadius = 8;
        MenuLook.Label("Text", mark.GameObject, Captions.Get("stage_party"), 0, 0, 80, 22, 14, Color.White);
        mark.GameObject.SetActive(false);
        card.onGamePanel = mark.GameObject;

        bg.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return bg.GameObject;
    }
}
