/*
 * Builds the map's transient messages and its modal windows: the notice frame at the top, the gift
 * and quit dialogs, and the tips panel. BuildNotices and BuildDialogs create everything hidden and
 * store the objects and labels in GameMapController, which fills and shows them later. The tips
 * panel is returned instead, with its own TipController that makes rows through a callback
 * supplied here. The quit dialog lives on a separate canvas, while the rest hang under the given
 * root.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>
    /// Creates one frame with three rows, for the goblin, the hunt and the ad counts. Each row is
    /// registered with the NoticeStack and stored in the map, so a message is shown by activating
    /// both the frame and its row.
    /// </summary>
    private static void BuildNotices(GameObject root, GameMapController map)
    {
        var frame = UiLook.DarkPanel("message", root, new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(500, 150), new Vector2(0.5f, 1));
        frame.Color = new Color(0.16f, 0.13f, 0.22f, 0.97f);
        // The frame lies over the map, so it lets presses through to whatever is beneath it.
        frame.RaycastTarget = false;
        var stack = frame.GameObject.AddComponent<NoticeStack>();
        map.message = frame.GameObject;

        var goblin = Row(frame.GameObject, "goblinMsg", 110, stack);
        var goblinFirst = Captions.On(UiLook.Label("goblin_first", goblin.GameObject, "", 26, UiLook.Yellow,
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(470, 100)), "map_goblin_first");
        var goblinInfo = UiLook.Label("goblin_info", goblin.GameObject, "", 22, UiLook.Cream, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(470, 100));
        // The two goblin labels occupy the same spot in the row, so only one may be active at a
        // time; the first-meeting text is the one that starts active.
        goblinInfo.GameObject.SetActive(false);
        map.goblinMsg = goblin.GameObject;
        map.goblin_first = goblinFirst.GameObject;
        map.goblin_info = goblinInfo;

        var hunt = Row(frame.GameObject, "huntClearMsg", 100, stack);
        map.huntclear = UiLook.Label("huntclear", hunt.GameObject, "", 22, UiLook.Cream, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(470, 90));
        map.huntClearMsg = hunt.GameObject;

        var ad = Row(frame.GameObject, "adcountMsg", 130, stack);
        map.adcountOver = UiLook.Label("adcountOver", ad.GameObject, "", 22, UiLook.Cream, new Vector2(0.5f, 0.5f), new Vector2(-60, 0),
            new Vector2(340, 120));
        string[] icons = { "x4", "x5", "R", "VIP" };
        // Lays the four icons out in a two by two grid with a step of 56, using the remainder for
        // the column and whole division for the row. Index 1 gives (-14, 28) and index 2 gives
        // (-70, -28), measured from the middle of the row's right edge.
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = UIFactory.CreateImage("adImg" + i, ad.GameObject, new Color(0.45f, 0.45f, 0.5f, 0.6f));
            icon.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-70 + (i % 2) * 56, 28 - (i / 2) * 56), new Vector2(48, 48));
            icon.CornerRadius = 10;
            icon.OutlineColor = UiLook.Outline;
            icon.OutlineWidth = 2;
            icon.RaycastTarget = false;
            var tag = UiLook.Label("Tag", icon.GameObject, icons[i], 18, UiLook.Ink, new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(46, 40), outline: false);
            tag.BestFit = true;
            // The order of adImgs follows the icons array, so index 0 is x4 and index 3 is VIP.
            map.adImgs.Add(icon);
        }
        map.adcountMsg = ad.GameObject;

        // The rows are hidden as well as the frame; otherwise activating the frame for one message
        // would show all three.
        goblin.GameObject.SetActive(false);
        hunt.GameObject.SetActive(false);
        ad.GameObject.SetActive(false);
        frame.GameObject.SetActive(false);
    }

    /// <summary>
    /// Adds an empty full-width row to the frame and to the stack. Rows enter stack.rows in the
    /// order of the calls, which is goblin, hunt, ad.
    /// </summary>
    private static RectTransform Row(GameObject frame, string name, float height, NoticeStack stack)
    {
        var row = UIFactory.CreateRect(name, frame);
        row.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, height), new Vector2(0.5f, 1));
        // Place accepts a single anchor point, so the anchors are spread to both sides afterwards.
        // With a width of 0 the row then takes the frame's full width and keeps its fixed height.
        row.AnchorMin = new Vector2(0, 1);
        row.AnchorMax = new Vector2(1, 1);
        stack.rows.Add(row);
        return row;
    }

    private static void BuildDialogs(GameObject root, GameMapController map)
    {
        var gift = UIFactory.CreatePanel("servicePanel", root, new Color(0, 0, 0, 0.5f));
        var card = UiLook.LightPanel("Card", gift.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(440, 300));
        map.whatTxt = UiLook.Label("whatTxt", card.GameObject, "", 30, Color.White, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(400, 60));
        // With the art present a white tint leaves its colours unchanged. Without it the plain
        // image is coloured blue, and the radius of 30 on a 60 unit square turns it into a disc.
        var crystal = UIFactory.CreateImage("Crystal", card.GameObject, FlowArt.Sprite("UI/crystal") != null ? Color.White : UiLook.CrystalBlue,
            FlowArt.Sprite("UI/crystal"));
        crystal.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-110, -20), new Vector2(60, 60));
        crystal.CornerRadius = 30;
        crystal.RaycastTarget = false;
        map.howCryTxt = UiLook.Label("howCryTxt", card.GameObject, "", 40, UiLook.Yellow, new Vector2(0.5f, 0.5f), new Vector2(40, -20),
            new Vector2(260, 60));
        var ok = Captions.On(UiLook.Button("Ok", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 45), new Vector2(160, 56), UiLook.Green, 26), "menu_ok");
        // Closing goes through the map's own method rather than simply hiding the panel, so
        // whatever the controller does on closing is kept.
        ok.OnClick.AddListener(map.disableServicePanel);
        gift.GameObject.SetActive(false);
        map.servicePanel = gift.GameObject;

        // The back key may ask to quit while a tutorial panel shows: the dialog draws above the overlay.
        var quitCanvas = UIFactory.CreateCanvas("QuitCanvas", TutorialOverlay.SortOrder + 1).GameObject;
        // The dialog's parent is its own canvas, not root, so its place above the other panels
        // comes from the canvas sort order. Raising it among its siblings only matters inside that
        // canvas.
        var quit = UIFactory.CreatePanel("exitDialog", quitCanvas, new Color(0, 0, 0, 0.6f));
        var box = UiLook.LightPanel("Card", quit.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 240));
        Captions.On(UiLook.Label("Question", box.GameObject, "", 32, Color.White, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(380, 60)), "map_quit_question");
        var yes = Captions.On(UiLook.Button("Yes", box.GameObject, "", new Vector2(0.5f, 0), new Vector2(-95, 55), new Vector2(160, 60), UiLook.Red, 26), "map_quit_yes");
        yes.OnClick.AddListener(map.quitGame);
        var no = Captions.On(UiLook.Button("No", box.GameObject, "", new Vector2(0.5f, 0), new Vector2(95, 55), new Vector2(160, 60), UiLook.Green, 26), "map_quit_no");
        no.OnClick.AddListener(map.noQuitGame);
        quit.GameObject.SetActive(false);
        map.exitDialog = quit.GameObject;
    }

    /// <summary>
    /// Builds the tips window and returns it hidden. Build looks the panel up under root by the
    /// name TipPanel, so renaming it here would break that lookup.
    /// </summary>
    private static GameObject BuildTipPanel(GameObject root)
    {
        var panel = UIFactory.CreatePanel("TipPanel", root, new Color(0, 0, 0, 0.55f));
        var card = UiLook.LightPanel("Card", panel.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(500, 720));
        Captions.On(UiLook.Label("Title", card.GameObject, "", 34, Color.White, new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(300, 50)), "map_tips");
        var list = UIFactory.CreateScrollList("Rows", card.GameObject, new Vector2(460, 500), new Color(0, 0, 0, 0.08f));
        list.RectTransform().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(460, 500));
        // A row takes 84 plus 8 of spacing, so five rows need 452 of the 500 units in view and a
        // sixth is cut off until the list is scrolled.
        list.CellSize = new Vector2(440, 84);
        list.Spacing = 8f;
        var tips = card.GameObject.AddComponent<TipController>();
        tips.content = list.Content.GameObject;
        // TipController decides when rows are made and with which text; this callback only defines
        // their look. It returns the row's outer object, not the label, so the caller handles the
        // row as a whole.
        tips.createRow = (parent, text) =>
        {
            var row = UIFactory.CreateImage("Tip", parent, new Color(1, 1, 1, 0.55f));
            row.CornerRadius = 8;
            var label = UIFactory.CreateText("tipTxt", row.GameObject, text, 19, UiLook.Ink);
            label.RectTransform.Stretch(10, 4, 10, 4);
            return row.GameObject;
        };
        var general = Captions.On(UiLook.Button("GeneralTab", card.GameObject, "", new Vector2(0.5f, 1), new Vector2(-100, -90), new Vector2(180, 46),
            UiLook.Blue, 22), "map_tips_general");
        // Both tabs call the same method, with true for the general tips and false for the dungeon
        // tips.
        general.OnClick.AddListener(() => tips.clickNormalTab(true));
        var dungeon = Captions.On(UiLook.Button("DungeonTab", card.GameObject, "", new Vector2(0.5f, 1), new Vector2(100, -90), new Vector2(180, 46),
            Color.FromRgb(0x8A3028), 22), "shop_tab_dungeon");
        dungeon.OnClick.AddListener(() => tips.clickNormalTab(false));
        var close = Captions.On(UiLook.Button("Close", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 45), new Vector2(180, 56), UiLook.Red, 26), "close_btn");
        close.OnClick.AddListener(() => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
