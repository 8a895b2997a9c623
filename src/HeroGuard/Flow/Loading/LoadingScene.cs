/*
 * Builds the loading screen's objects and hands them to a LoadingController, which decides at its
 * start what to show. The two picture frames, the tip panel and the sleep panel are created
 * inactive; the controller then turns on either the sleep panel or one frame with one random
 * picture, plus a tip picture if the chosen tip names one. It also starts loading the target
 * scene, so nothing here needs to know where the player is going.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Loading;

/// <summary>The loading scene: a picture frame for a hero or a monster, a tip panel with its picture, a caption, and the sleep panel.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Each id serves as the object's name and as the end of its art path. The controller shows the
    /// picture whose name equals the tip's img, so a tip with an id missing here gets an open panel
    /// without a picture.
    /// </summary>
    public static readonly string[] TipPictures =
    {
        "tip_boss", "tip_chest", "tip_dungeon", "tip_dungeonboss", "tip_heroset", "tip_item", "tip_monstercount", "tip_quest", "tip_skill",
    };

    /// <summary>
    /// Pictures are numbered from 0, so 7 gives Loading/hero0 to Loading/hero6, and the same for
    /// monsters. The controller draws from the list's count and follows a change here by itself.
    /// </summary>
    public const int PicturesPerFrame = 7;

    public static void Build(Scene scene)
    {
        UiLook.Camera(Color.FromRgb(0x141022));
        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var controller = new GameObject("LoadingController").AddComponent<LoadingController>();

        var backdrop = UIFactory.CreateImage("Backdrop", root, Color.FromRgb(0x1E1830));
        backdrop.RectTransform.Stretch();
        backdrop.RaycastTarget = false;
        var glow = UIFactory.CreateImage("Glow", root, new Color(0.35f, 0.25f, 0.55f, 0.35f));
        glow.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(520, 520));
        // Half of the 520 side, which rounds the square into a circle.
        glow.CornerRadius = 260;
        glow.RaycastTarget = false;

        // The controller's own list is passed in and filled by Frame, so it must already exist at
        // this point.
        controller.heroPanel = Frame(root, "HeroPanel", "myhero_title", controller.loadingImg_hero, "Loading/hero", UiLook.Blue);
        controller.monsterPanel = Frame(root, "MonsterPanel", "loading_monsters", controller.loadingImg_monster, "Loading/monster", UiLook.Red);

        var tipBox = UiLook.DarkPanel("TipBox", root, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(500, 200), new Vector2(0.5f, 0));
        Captions.On(UiLook.Label("TipTitle", tipBox.GameObject, "", 24, UiLook.Gold, new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(200, 30)), "loading_tip");
        controller.tip = UiLook.Label("Tip", tipBox.GameObject, "", 24, UiLook.Cream, new Vector2(0.5f, 0.5f), new Vector2(0, -14),
            new Vector2(460, 130));

        var tipPanel = UiLook.LightPanel("TipPanel", root, new Vector2(0.5f, 0), new Vector2(0, 360), new Vector2(200, 130), new Vector2(0.5f, 0));
        controller.tipPanel = tipPanel.GameObject;
        foreach (var id in TipPictures)
        {
            var picture = UiLook.Picture(id, tipPanel.GameObject, "Loading/" + id, UiLook.PanelEdge, new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(184, 114));
            picture.GameObject.SetActive(false);
            controller.tipImg.Add(picture.GameObject);
        }
        tipPanel.GameObject.SetActive(false);

        controller.loading = UiLook.Label("Caption", root, Captions.Get("loading_caption"), 30, Color.White, new Vector2(0.5f, 0), new Vector2(0, 90),
            new Vector2(300, 40));
        var dots = controller.loading.GameObject.AddComponent<LoadingDots>();
        dots.text = controller.loading;
        // The plain caption is kept apart because LoadingDots rewrites the whole text on every
        // update as caption plus 0 to 3 dots; reading it back from the label would pile up dots.
        dots.caption = controller.loading.Value;

        var sleep = UIFactory.CreateImage("SleepPanel", root, Color.FromRgb(0x08080C), FlowArt.Sprite("UI/sleep_panel"));
        sleep.RectTransform.Stretch();
        Captions.On(UiLook.Label("SleepText", sleep.GameObject, "", 28, Color.FromRgb(0x8080A0),
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 120), outline: false), "loading_sleep");
        sleep.GameObject.SetActive(false);
        controller.sleepMode = sleep.GameObject;
        controller.canvasPanel = canvas.RectTransform;
    }

    /// <summary>
    /// Builds one titled frame with its stack of pictures, adds them to the given list and returns
    /// the frame inactive. The pictures share one position and size, so only one should be active
    /// at a time.
    /// </summary>
    private static GameObject Frame(GameObject root, string name, string titleId, List<GameObject> pictures, string path, Color ribbon)
    {
        var frame = UiLook.LightPanel(name, root, new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(420, 330));
        for (int i = 0; i < PicturesPerFrame; i++)
        {
            var picture = UiLook.Picture(name + "Picture" + i, frame.GameObject, path + i, Color.FromRgb(0x5A8AC8),
                new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(384, 288));
            picture.GameObject.SetActive(false);
            pictures.Add(picture.GameObject);
        }
        var band = UIFactory.CreateImage("Ribbon", frame.GameObject, ribbon);
        band.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, 4), new Vector2(220, 44), new Vector2(0.5f, 0.5f));
        band.CornerRadius = 10;
        band.OutlineColor = UiLook.Outline;
        band.OutlineWidth = 3;
        Captions.On(UiLook.Label("Title", band.GameObject, "", 26, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(210, 40)), titleId);
        // The frame and its pictures are switched separately: the controller must activate both
        // the frame and one picture for anything to appear in it.
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }
}
