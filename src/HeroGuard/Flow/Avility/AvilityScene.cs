/*
 * Builds the upgrade screen in code and hands its widgets to one AvilityControl, which fills in
 * the changing texts and answers the buttons. Register ties Build to the scene's name; Build makes
 * the camera, background, control, balance bar, cards, back button and message box in turn. Card
 * appends its widgets to the control's lists, so the order of the calls decides which monster a
 * list position stands for. The control's Start draws into these widgets, so they have to be
 * assigned before it runs.
 */
using System.Numerics;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Map;

namespace HeroGuard.Flow.Avility;

/// <summary>The "avility" scene: the balances, the explanation line, one card per special monster, the back button and the message box.</summary>
public static class AvilityScene
{
    /// <summary>
    /// Picture names under "MonsterImg/", in the same order as AvilityControl.Monsters; a different
    /// order would put the wrong picture on a card.
    /// </summary>
    public static readonly string[] MonsterIds = { "boomman", "iceman", "goblin", "healman" };

    /// <summary>
    /// One base colour per monster number. Card mixes it with black for the panel and with white
    /// for the picture frame.
    /// </summary>
    private static readonly Color[] CardColors =
    {
        Color.FromRgb(0x6A3A2A), Color.FromRgb(0x2A4A6A), Color.FromRgb(0x4A5A2A), Color.FromRgb(0x2A5A4A),
    };

    public static void Register() => SceneManager.Register(SceneNames.Avility, Build);

    public static void Build(Scene scene)
    {
        UiLook.Camera(Color.FromRgb(0x1A1428));
        var background = new GameObject("Background").AddComponent<SpriteRenderer>();
        background.Sprite = MapPainter.WorldMap();
        background.SortingLayer = GameLayers.Background;
        background.Color = new Color(0.35f, 0.32f, 0.45f);

        var control = new GameObject("AvilityControl").AddComponent<AvilityControl>();
        var buy = control.GameObject.AddComponent<AudioSource>();
        buy.Clip = Resources.LoadSound("Sound/Shop_buy");
        buy.Volume = 0.5f;
        control.buyAudio = buy;

        var root = UIFactory.CreateCanvas("Canvas").GameObject;
        var bar = UIFactory.CreateImage("TopBar", root, new Color(0.11f, 0.08f, 0.15f, 0.92f));
        bar.RectTransform.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(540, 70), new Vector2(0.5f, 1));
        bar.OutlineColor = UiLook.Gold;
        bar.OutlineWidth = 2;
        control.gold = Balance(bar.GameObject, "gold", new Vector2(-130, 0), "UI/coin", UiLook.Yellow);
        control.cristal = Balance(bar.GameObject, "cristal", new Vector2(130, 0), "UI/crystal", UiLook.CrystalBlue);

        var title = UiLook.Label("Title", root, "", 36, UiLook.Yellow, new Vector2(0.5f, 1), new Vector2(0, -108), new Vector2(480, 50));
        LanguageControl.Attach(title, "avility_title");
        // Has no LanguageControl, unlike the title: AvilityControl writes this line itself in
        // Start and again on a language change.
        control.subscribe = UiLook.Label("subscribe", root, "", 19, UiLook.Cream, new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(500, 52));
        control.subscribe.BestFit = true;

        // Has to run upwards from 0, because each call adds one entry to every widget list and
        // upAvility uses the same number as index.
        for (int i = 0; i < AvilityControl.MonsterCount; i++) Card(root, control, i);

        var back = UiLook.Button("exitBtn", root, "", new Vector2(0.5f, 0), new Vector2(0, 52), new Vector2(200, 64), UiLook.Red, 28);
        LanguageControl.Attach(UiLook.Caption(back)!, "back_btn");
        back.OnClick.AddListener(control.returnTotheGameMap);
        control.exitBtn = back;

        var dialog = UiLook.DarkPanel("dialog", root, new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(400, 90));
        // The box takes no pointer input, so a message lying over a card does not block its
        // upgrade button.
        dialog.RaycastTarget = false;
        control.dialogTxt = UiLook.Label("dialogTxt", dialog.GameObject, "", 26, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380, 80));
        // Starts hidden; the control's showDialog switches it on for three seconds at a time.
        dialog.GameObject.SetActive(false);
        control.dialog = dialog.GameObject;
    }

    private static void Card(GameObject root, AvilityControl control, int i)
    {
        // The lower-case name goes into the caption ids, such as "avility_goblin_info", and so has
        // to match the ids in the text table.
        string monster = AvilityControl.Monsters[i].ToLowerInvariant();
        // Cards are 148 high and placed 158 apart, which leaves a gap of 10: their offsets are
        // -290, -448, -606 and -764.
        var card = UiLook.DarkPanel("Card" + i, root, new Vector2(0.5f, 1), new Vector2(0, -290 - i * 158), new Vector2(510, 148));
        card.Color = Color.Lerp(CardColors[i], Color.Black, 0.25f);
        card.RaycastTarget = false;
        var frame = UIFactory.CreateImage("Frame", card.GameObject, Color.Lerp(CardColors[i], Color.White, 0.25f));
        frame.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(120, 120), new Vector2(0, 0.5f));
        frame.CornerRadius = 14;
        frame.OutlineColor = UiLook.Outline;
        frame.OutlineWidth = 3;
        frame.RaycastTarget = false;
        var picture = UIFactory.CreateImage("Picture", frame.GameObject, Color.White, Resources.LoadSprite("MonsterImg/" + MonsterIds[i]));
        picture.RectTransform.Stretch(6, 6, 6, 6);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        // Caption objects are named by the text id they show.
        control.avilityName.Add(UiLook.Label("avility_" + monster, card.GameObject, "", 26, UiLook.Yellow, new Vector2(0, 1),
            new Vector2(290, -24), new Vector2(300, 34), TextAnchor.MiddleLeft));
        // The control formats this text with the strength, so the table's text needs placeholders
        // to match: three values for the Goblin, one for the others.
        var info = UiLook.Label("avility_" + monster + "_info", card.GameObject, "", 17, Color.White, new Vector2(0, 1), new Vector2(290, -62),
            new Vector2(300, 42), TextAnchor.MiddleLeft);
        info.BestFit = true;
        control.avilityInfo.Add(info);
        // Shows the spawn rate; for the Goblin a second value, the strength as a percentage, is
        // passed too.
        var rate = UiLook.Label("avility_" + monster + "_rate", card.GameObject, "", 17, UiLook.Cream, new Vector2(0, 1), new Vector2(258, -96),
            new Vector2(236, 24), TextAnchor.MiddleLeft);
        rate.BestFit = true;
        control.avilityRate.Add(rate);

        var coin = UiLook.Picture("GoldIcon", card.GameObject, "UI/coin", UiLook.Yellow, new Vector2(0, 0), new Vector2(156, 22), new Vector2(24, 24));
        // Without a sprite the plain 24-unit square gets a radius of half its side and so becomes
        // a disc in the fallback colour.
        coin.CornerRadius = coin.Sprite == null ? 12 : 0;
        control.avilityGold.Add(UiLook.Label("avilityGold", card.GameObject, "", 20, UiLook.Yellow, new Vector2(0, 0), new Vector2(216, 22),
            new Vector2(90, 26), TextAnchor.MiddleLeft));
        var crystal = UiLook.Picture("CriIcon", card.GameObject, "UI/crystal", UiLook.CrystalBlue, new Vector2(0, 0), new Vector2(272, 22),
            new Vector2(24, 24));
        crystal.CornerRadius = crystal.Sprite == null ? 12 : 0;
        // The icon is kept as well as the number so that setCharges can hide both when no crystals
        // are due or the cap is reached.
        control.avilityCriImg.Add(crystal);
        control.avilityCri.Add(UiLook.Label("avilityCri", card.GameObject, "", 20, UiLook.CrystalBlue, new Vector2(0, 0), new Vector2(318, 22),
            new Vector2(60, 26), TextAnchor.MiddleLeft));

        int idx = i;
        var up = UiLook.Button("avilityUpBtn", card.GameObject, "", new Vector2(1, 0), new Vector2(-70, 30), new Vector2(120, 48), UiLook.Green, 22);
        // The handler carries this card's number, which upAvility checks against the range and the
        // cap before it charges anything.
        up.OnClick.AddListener(() => control.upAvility(idx));
        control.avilityUpBtn.Add(up);
        // The caption is created empty; setCharges fills it with the upgrade or the maximum text.
        // The button must therefore have a caption object even without a text.
        control.avilityBtnTxt.Add(UiLook.Caption(up)!);
    }

    /// <summary>
    /// Makes one box of the top bar and returns its number text, which the caller stores in the
    /// control. The "0" stands only until ShowBalances writes the real balance.
    /// </summary>
    private static Text Balance(GameObject bar, string name, Vector2 at, string iconPath, Color iconColour)
    {
        var box = UIFactory.CreateImage(name + "Box", bar, new Color(0, 0, 0, 0.45f));
        box.RectTransform.Place(new Vector2(0.5f, 0.5f), at, new Vector2(230, 44));
        box.CornerRadius = 20;
        box.RaycastTarget = false;
        var icon = UiLook.Picture(name + "Icon", box.GameObject, iconPath, iconColour, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(36, 36));
        // Half of the 36-unit side, so a missing picture shows as a coloured disc.
        icon.CornerRadius = icon.Sprite == null ? 18 : 0;
        var text = UiLook.Label(name, box.GameObject, "0", 24, Color.White, new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(170, 40),
            TextAnchor.MiddleRight);
        text.BestFit = true;
        return text;
    }
}
