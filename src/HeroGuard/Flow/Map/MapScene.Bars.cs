/*
 * Builds the map's top and bottom bars and connects them to the controller. BuildTopBar makes the
 * two balance counters, the exit button and the save note, while BuildBottomBar makes the scene
 * buttons, tips and credits. Both store what the controller later updates in its public fields, so
 * they have to run before its Start, which skips fields that are still null and would leave the
 * counters at 0. Button presses go back to the controller, which chooses the scene.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>
    /// The three scene buttons handed back to the caller, in the same order as the controller's
    /// tutorial entries 0 to 2.
    /// </summary>
    public sealed record BottomButtons(Button Heroes, Button Shop, Button Avility);

    private static void BuildTopBar(GameObject root, GameMapController map)
    {
        var bar = UIFactory.CreateImage("TopBar", root, new Color(0.11f, 0.08f, 0.15f, 0.88f));
        bar.RectTransform.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(540, 70), new Vector2(0.5f, 1));
        bar.OutlineColor = UiLook.Gold;
        bar.OutlineWidth = 2;
        // The counters are 190 wide and start at 14 and 214, which leaves 10 between them; -35 is
        // half the bar's height of 70 and centres them vertically.
        map.gold = Counter(bar.GameObject, "Gold", new Vector2(14, -35), "UI/coin", UiLook.Yellow);
        map.cristal = Counter(bar.GameObject, "Cristal", new Vector2(214, -35), "UI/crystal", UiLook.CrystalBlue);

        var exit = UiLook.Button("ExitButton", bar.GameObject, "X", new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(52, 52),
            UiLook.Red, 28);
        exit.OnClick.AddListener(map.exitBtnClick);

        var warning = UiLook.DarkPanel("CloudWarning", root, new Vector2(0.5f, 1), new Vector2(-40, -104), new Vector2(400, 48));
        Captions.On(UiLook.Label("Text", warning.GameObject, "", 18, UiLook.Cream, new Vector2(0.5f, 0.5f),
            Vector2.Zero, new Vector2(390, 40)), "map_saved_here");
        // The note lies over the map, so it must not catch presses meant for what is beneath it.
        warning.RaycastTarget = false;
        // Starts hidden. The controller's LateUpdate shows it only while the tutorial has asked
        // for it and saving works.
        warning.GameObject.SetActive(false);
        map.waringCloudObj = warning.GameObject;
    }

    /// <summary>
    /// Returns the number label, not the box, because the controller writes the balance straight
    /// into it. The "0" stands until Start has read the store.
    /// </summary>
    private static Text Counter(GameObject bar, string name, Vector2 at, string iconPath, Color iconColour)
    {
        var box = UIFactory.CreateImage(name + "Box", bar, new Color(0, 0, 0, 0.45f));
        box.RectTransform.Place(new Vector2(0, 1), at, new Vector2(190, 44), new Vector2(0, 0.5f));
        box.CornerRadius = 20;
        box.RaycastTarget = false;
        // A white tint leaves the sprite's own colours unchanged. Without a sprite the image is a
        // plain disc in the fallback colour, since the radius of 19 is half its size of 38.
        var icon = UIFactory.CreateImage(name + "Icon", box.GameObject, FlowArt.Sprite(iconPath) != null ? Color.White : iconColour,
            FlowArt.Sprite(iconPath));
        icon.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(38, 38));
        icon.CornerRadius = 19;
        icon.OutlineColor = UiLook.Outline;
        icon.OutlineWidth = 2;
        icon.RaycastTarget = false;
        var text = UiLook.Label(name, box.GameObject, "0", 24, Color.White, new Vector2(0, 0.5f), new Vector2(111, 0), new Vector2(138, 40),
            TextAnchor.MiddleRight);
        text.BestFit = true;
        return text;
    }

    private static BottomButtons BuildBottomBar(GameObject root, GameMapController map)
    {
        var bar = UIFactory.CreateImage("BottomBar", root, new Color(0.16f, 0.11f, 0.09f, 0.94f));
        bar.RectTransform.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(540, 280), new Vector2(0.5f, 0));
        bar.OutlineColor = UiLook.Gold;
        bar.OutlineWidth = 3;
        // The centres 126, 270 and 414 are 144 apart and the buttons 128 wide, so the gaps are 16
        // and the middle button sits at half of the bar's 540. Tips and credits reuse the outer
        // two positions.
        var heroes = BigButton(bar.GameObject, "Heroes", "myhero_title", 126, UiLook.Blue, "Herosnap/noob_knight", () => map.StartSceneByBottom(HeroesNumber));
        var shop = BigButton(bar.GameObject, "Shop", "shop_title", 270, UiLook.Green, "UI/scroll", () => map.StartSceneByBottom(ShopNumber));
        var avility = BigButton(bar.GameObject, "Upgrade", "map_upgrade", 414, UiLook.Yellow, "MonsterImg/boomman", () => map.StartSceneByBottom(AvilityNumber));

        var tips = Captions.On(UiLook.Button("TipsButton", bar.GameObject, "", new Vector2(0, 0), new Vector2(126, 64), new Vector2(160, 64),
            UiLook.Grey, 26), "map_tips");
        // The panel hangs from the root and not from the bar, so it is laid out against the whole
        // screen; the button only opens it.
        var tipPanel = BuildTipPanel(root);
        tips.OnClick.AddListener(() => tipPanel.SetActive(true));

        var credit = Captions.On(UiLook.Button("CreditButton", bar.GameObject, "", new Vector2(0, 0), new Vector2(414, 64), new Vector2(160, 64),
            Color.FromRgb(0x8A4AC8), 26), "map_credits");
        credit.OnClick.AddListener(() => map.StartSceneByBottom(EndingNumber));
        // Hidden until the controller's Start finds the final clear flag in the store and switches
        // it on through map.credit.
        credit.GameObject.SetActive(false);
        map.credit = credit.GameObject;
        return new BottomButtons(heroes, shop, avility);
    }

    private static Button BigButton(GameObject bar, string name, string captionId, float x, Color color, string iconPath, Action click)
    {
        var button = UiLook.Button(name, bar, "", Vector2.Zero, new Vector2(x, 196), new Vector2(128, 150), color, 24);
        var icon = FlowArt.Sprite(iconPath);
        // With no sprite a rounded square stands in, 35% of the way from the button's colour to
        // white so that it stands out against the button.
        var picture = UIFactory.CreateImage("Icon", button.GameObject, icon != null ? Color.White : Color.Lerp(color, Color.White, 0.35f), icon);
        picture.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(84, 84), UiLook.Centre);
        picture.CornerRadius = icon != null ? 0 : 27;
        picture.PreserveAspect = true;
        // Neither the picture nor the label takes pointer hits, so a press on them is left to the
        // button behind.
        picture.RaycastTarget = false;
        var label = Captions.On(UiLook.Label("Label", button.GameObject, "", 24, Color.White, new Vector2(0.5f, 0), new Vector2(0, 20),
            new Vector2(120, 30)), captionId);
        label.RaycastTarget = false;
        button.OnClick.AddListener(() => click());
        return button;
    }
}
