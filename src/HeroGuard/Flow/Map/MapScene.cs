/*
 * Assembles the world map scene: the camera, background and music first, then the canvas with its
 * areas, dungeon door, bars, panels and prompts. Build calls the builders in a fixed order,
 * because later ones look up objects made earlier by name or read fields that earlier ones stored
 * in GameMapController. That controller is the shared state: builders fill its lists and
 * references, and the click listeners call back into it. Once everything exists, Build settles the
 * drawing order, the back-key handlers and the buttons the tutorial may use. BuildAreas and
 * BuildDoor create the places the player can enter.
 */
using System.Numerics;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Screen;
using HeroGuard.Flow.Title;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Map;

/// <summary>
/// The world map "gamemap": the painted island with the five areas and the dungeon door, the balances, the
/// quest button, the bottom buttons, the notices and dialogs, the map music and the tutorial overlay.
/// </summary>
public static partial class MapScene
{
    /// <summary>Bottom button numbers of <see cref="GameMapController.StartSceneByBottom"/>.</summary>
    public const int HeroesNumber = 3, ShopNumber = 4, AvilityNumber = 5, EndingNumber = 6;

    /// <summary>
    /// Creates the whole scene in one pass. Builders may be reordered only if their dependencies
    /// still hold: the bottom bar before the options, the top bar before the cloud button, and
    /// every panel before the raising step at the end.
    /// </summary>
    public static void Build(Scene scene)
    {
        // The overlay first: the map's start may open a tutorial at once.
        var tutorial = TutorialOverlay.Create(pictures: new[] { FlowArt.Sprite("Loading/hero0"), FlowArt.Sprite("Loading/monster1") });

        UiLook.Camera(Color.FromRgb(0x3468B0));
        var background = new GameObject("WorldMap").AddComponent<SpriteRenderer>();
        background.Sprite = MapPainter.WorldMap();
        background.SortingLayer = GameLayers.Background;

        // The controller is created before any widget because the builders write their results
        // straight into it.
        var map = new GameObject("GameMapController").AddComponent<GameMapController>();
        var bgm = new GameObject(GameMapController.MusicObjectName);
        var music = bgm.AddComponent<AudioSource>();
        music.Clip = Resources.LoadSound("Sound/Music/map");
        music.Loop = true;
        bgm.AddComponent<MusicSettings>();
        // The music object itself is handed over, not just its AudioSource, so the controller can
        // reach all the components on it.
        map.bgm = bgm;

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        map.canvasPanel = canvas.RectTransform;
        root.AddComponent<IphonXController>().canvasPanel = canvas.RectTransform;

        BuildAreas(root, map);
        BuildDoor(root, map);
        BuildTopBar(root, map);
        var bottom = BuildBottomBar(root, map);
        // The options button is a child of the bottom bar, so the bar must have been built under
        // this exact name; a failed lookup would stop the build with a null reference.
        var options = BuildOptions(root, root.Transform.Find("BottomBar")!.GameObject);
        var quest = BuildQuest(root, map);
        BuildNotices(root, map);
        BuildDialogs(root, map);
        BuildCloud(root, map);
        var version = BuildVersionCheck(root);
        var rate = BuildReviewPrompt(root);
        // The tips panel is not returned to this method, so it is found by name. It must already
        // be a direct child of root at this point.
        var tips = root.Transform.Find("TipPanel")!.GameObject;
        // Panels and dialogs draw over every button of the map.
        foreach (var panel in new[] { tips, map.QuestPanel, map.cloudPanel, options, map.message, map.servicePanel, version.GameObject, rate.GameObject, map.exitDialog })
            panel?.Transform.SetAsLastSibling();
        // Each handler is a function that can be asked on a back press, with the quit dialog
        // listed first. The review prompt needs its own lambda because it closes through its
        // controller; while it is not showing, the lambda yields false without calling Dismiss.
        map.BackHandlers.AddRange(new[]
        {
            GameMapController.Closes(map.exitDialog!), () => rate.IsShowing && Dismissed(rate), GameMapController.Closes(version.VersionPanel!),
            GameMapController.Closes(options), GameMapController.Closes(tips),
            GameMapController.Closes(map.servicePanel!),
        });

        // The order of this list is fixed: heroes, shop, ability, quest, first area, then the
        // remaining areas, and the dungeon last. Keep it when adding buttons, and append new ones
        // at the end, so that existing positions do not move.
        tutorial.interactibles.AddRange(new[] { bottom.Heroes, bottom.Shop, bottom.Avility, quest, map.games[0] });
        tutorial.interactibles.AddRange(map.games.Skip(1));
        if (map.dungeon != null) tutorial.interactibles.Add(map.dungeon);
    }

    /// <summary>
    /// Wraps Dismiss so it can stand in a boolean expression; the constant true reports that the
    /// back press was used.
    /// </summary>
    private static bool Dismissed(RateController rate)
    {
        rate.Dismiss();
        return true;
    }

    /// <summary>
    /// Creates for each area a round numbered button, a name ribbon and a lock mark. Buttons and
    /// ribbons are added to map.games and map.gamesTxt in area order, so index i means the same
    /// area in both.
    /// </summary>
    private static void BuildAreas(GameObject root, GameMapController map)
    {
        for (int i = 0; i < GameMapController.AreaCount; i++)
        {
            // Copied for the click listener: the loop variable is shared, and all buttons would
            // otherwise start the number the loop ended on.
            int area = i;
            var at = MapLayout.Layout(MapLayout.Areas[i]);
            var color = MapLayout.AreaColors[i];
            var button = UiLook.Button("Area" + i, root, "", Vector2.Zero, at, new Vector2(84, 84), color, 40);
            var image = button.GetComponent<Image>()!;
            // Half of the 84 unit side, which makes the square button a circle.
            image.CornerRadius = 42;
            image.OutlineColor = UiLook.Outline;
            image.OutlineWidth = 4;
            // The area index counts from 0 and the player sees it from 1, so area 0 shows "1" and
            // takes the text "gamemap_game1" below.
            UiLook.Caption(button)!.Value = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // No area can be entered until the controller enables its button, even if the stored
            // progress already shows it as open.
            button.Interactable = false;
            button.OnClick.AddListener(() => map.StartGame(area));
            map.games.Add(button);

            var ribbon = UIFactory.CreateImage("AreaName" + i, root, UiLook.PanelDark);
            ribbon.RectTransform.Place(Vector2.Zero, at + new Vector2(0, -50), new Vector2(190, 32), UiLook.Centre);
            ribbon.CornerRadius = 10;
            ribbon.OutlineColor = UiLook.Gold;
            ribbon.OutlineWidth = 2;
            // The ribbon only displays a name, so it must not take presses meant for the map
            // objects around it.
            ribbon.RaycastTarget = false;
            var caption = UiLook.Label("Caption", ribbon.GameObject, "", 21, UiLook.Cream, new Vector2(0.5f, 0.5f),
                Vector2.Zero, new Vector2(184, 30));
            caption.BestFit = true;
            var label = caption.GameObject.AddComponent<LanguageControl>();
            label.mName = "gamemap_game" + (i + 1);
            label.mTxt = caption;
            // Registered so that a refresh of the map's texts also updates the area names.
            map.texts.Add(label);
            ribbon.GameObject.SetActive(false);
            map.gamesTxt.Add(ribbon.GameObject);

            var lockMark = LockMark(root, "Lock" + i, at + new Vector2(30, 30));
            // Ties the lock mark to the state of its button. It starts as locked to agree with the
            // button, which was disabled above.
            var view = button.GameObject.AddComponent<AreaLockView>();
            view.button = button;
            view.lockMark = lockMark;
            view.locked = true;
            // The first drawn frame, before the controller has opened the areas, already shows them as they are.
            bool open = i <= Math.Min(Prefs.GetInt(HeroGuard.Saves.StoreKeys.MaxGameLv), 4);
            // An area counts as open when its index is at most the stored level, capped at 4. A
            // stored 2 opens areas 0, 1 and 2 and leaves 3 and 4 locked. Lock and ribbon are
            // opposites: a locked area shows no name.
            lockMark.SetActive(!open);
            ribbon.GameObject.SetActive(open);
        }
    }

    /// <summary>A small padlock drawn from panels (the "UI/lock" art when it exists).</summary>
    private static GameObject LockMark(GameObject root, string name, Vector2 at)
    {
        // Both branches return one object at the same position, so the caller can switch the mark
        // on and off without knowing whether it is a picture or a group of shapes.
        var art = FlowArt.Sprite("UI/lock");
        if (art != null)
        {
            var image = UIFactory.CreateImage(name, root, Color.White, art);
            image.RectTransform.Place(Vector2.Zero, at, new Vector2(40, 40), UiLook.Centre);
            image.RaycastTarget = false;
            return image.GameObject;
        }
        var holder = UIFactory.CreateRect(name, root);
        holder.Place(Vector2.Zero, at, new Vector2(40, 44), UiLook.Centre);
        // A transparent fill with a thick outline leaves just the ring of the shackle. The body is
        // created afterwards and so draws over the ring's lower end.
        var shackle = UIFactory.CreateImage("Shackle", holder.GameObject, Color.Clear);
        shackle.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(24, 26));
        shackle.CornerRadius = 11;
        shackle.OutlineColor = Color.FromRgb(0xC8C8D0);
        shackle.OutlineWidth = 5;
        shackle.RaycastTarget = false;
        var body = UIFactory.CreateImage("Body", holder.GameObject, UiLook.Yellow);
        body.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(36, 26));
        body.CornerRadius = 6;
        body.OutlineColor = UiLook.Outline;
        body.OutlineWidth = 3;
        body.RaycastTarget = false;
        return holder.GameObject;
    }

    /// <summary>
    /// Builds the dungeon entrance: the clickable frame, the closed and open door leaves, the
    /// effects, the notice for a locked dungeon and the name ribbon. The parts that change are
    /// stored in the map and start in the closed state, so the controller opens the door by
    /// switching them.
    /// </summary>
    private static void BuildDoor(GameObject root, GameMapController map)
    {
        var at = MapLayout.Layout(MapLayout.Door);
        var frame = UIFactory.CreateImage("Dungeon", root, Color.FromRgb(0x3A2E26));
        frame.RectTransform.Place(Vector2.Zero, at, new Vector2(96, 110), UiLook.Centre);
        frame.CornerRadius = 40;
        frame.OutlineColor = UiLook.Outline;
        frame.OutlineWidth = 4;
        // The button is added to the frame image itself, which therefore has to be named as its
        // target graphic; the decorations inside ignore raycasts so that the press reaches it.
        var button = frame.GameObject.AddComponent<Button>();
        button.TargetGraphic = frame;
        button.OnClick.AddListener(() =>
        {
            // The stored flag is read at each click, not when the scene is built, so a dungeon
            // opened while the map is showing can be entered at once. While it is closed the click
            // goes to goDungeon instead.
            if (HeroGuard.Engine.Store.Prefs.GetBool(HeroGuard.Saves.StoreKeys.DungeonOpen)) map.StartGame(GameMapController.DungeonLevel);
            else map.goDungeon();
        });
        map.dungeon = button;

        // Created before the door leaves, so it lies behind them and is seen fully only once they
        // are hidden.
        var glow = UIFactory.CreateImage("OpenEff", frame.GameObject, new Color(0.75f, 0.35f, 1f, 0.55f));
        glow.RectTransform.Stretch(10, 4, 10, 16);
        glow.CornerRadius = 30;
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        TitleScene.Blink(glow.GameObject, 0.25f);
        map.OpenEff = glow.GameObject;

        // Side 0 is left and side 1 is right, so map.door and map.openDoor hold the two leaves at
        // matching indexes.
        for (int side = 0; side < 2; side++)
        {
            var half = UIFactory.CreateImage(side == 0 ? "DoorLeft" : "DoorRight", frame.GameObject, Color.FromRgb(0x7A4A28));
            half.RectTransform.Place(new Vector2(side == 0 ? 0.25f : 0.75f, 0.5f), new Vector2(0, -4), new Vector2(36, 86));
            half.CornerRadius = 8;
            half.OutlineColor = Color.FromRgb(0x3A2214);
            half.OutlineWidth = 3;
            half.RaycastTarget = false;
            var ring = UIFactory.CreateImage("Ring", half.GameObject, UiLook.Yellow);
            // The ring sits near the edge where the two leaves meet: on the right edge of the left
            // leaf, moved 8 inwards, and mirrored on the other one.
            ring.RectTransform.Place(new Vector2(side == 0 ? 1 : 0, 0.5f), new Vector2(side == 0 ? -8 : 8, 0), new Vector2(8, 8));
            ring.CornerRadius = 4;
            ring.RaycastTarget = false;
            map.door.Add(half.GameObject);

            // An open leaf is a strip of 14 units at the outer side of the frame, in contrast to
            // 36 for a closed one. It stays hidden until the door opens.
            var open = UIFactory.CreateImage(side == 0 ? "OpenLeft" : "OpenRight", frame.GameObject, Color.FromRgb(0x5A3A20));
            open.RectTransform.Place(new Vector2(side == 0 ? 0 : 1, 0.5f), new Vector2(side == 0 ? -6 : 6, -4), new Vector2(14, 86));
            open.CornerRadius = 5;
            open.RaycastTarget = false;
            open.GameObject.SetActive(false);
            // Only the left leaf carries the sound, so opening both leaves does not involve two
            // copies of the same clip.
            if (side == 0)
            {
                var sound = open.GameObject.AddComponent<AudioSource>();
                sound.Clip = Resources.LoadSound("Sound/door_open");
            }
            map.openDoor.Add(open.GameObject);
        }

        // The burst belongs to root instead of the frame. It is a circle 170 wide, larger than the
        // 96 by 110 door it surrounds, and stays hidden until the controller uses it.
        var burst = UIFactory.CreateImage("firstOpenEff", root, new Color(1f, 0.85f, 0.4f, 0.7f));
        burst.RectTransform.Place(Vector2.Zero, at, new Vector2(170, 170), UiLook.Centre);
        burst.CornerRadius = 85;
        burst.RaycastTarget = false;
        burst.GameObject.SetActive(false);
        map.firstOpenEff = burst.GameObject;

        // The notice sits between the door and the top bar, clear of the door's name and of the areas.
        var notYet = UiLook.DarkPanel("NotyetMsg", root, Vector2.Zero, at + new Vector2(-95, 86), new Vector2(300, 56));
        var notYetText = Captions.On(UiLook.Label("Text", notYet.GameObject, "", 18, UiLook.Cream, new Vector2(0.5f, 0.5f),
            Vector2.Zero, new Vector2(290, 52)), "map_dungeon_locked");
        // Translations differ in length, so the text may both wrap and shrink to stay within its
        // 290 by 52 box.
        notYetText.Wrap = true;
        notYetText.BestFit = true;
        // The notice can lie over other parts of the map, so presses pass through it.
        notYet.RaycastTarget = false;
        notYet.GameObject.SetActive(false);
        map.NotyetMsg = notYet.GameObject;

        // The door's name on a dark ribbon like the areas' names, so it reads over the snow of the area below.
        var ribbon = UIFactory.CreateImage("DungeonRibbon", root, UiLook.PanelDark);
        // Placed 70 below the door's centre. Unlike the area ribbons this one is never hidden
        // here, so the dungeon's name shows even while it is locked.
        ribbon.RectTransform.Place(Vector2.Zero, at + new Vector2(0, -70), new Vector2(140, 30), UiLook.Centre);
        ribbon.CornerRadius = 10;
        ribbon.OutlineColor = UiLook.Gold;
        ribbon.OutlineWidth = 2;
        ribbon.RaycastTarget = false;
        var title = Captions.On(UiLook.Label("DungeonName", ribbon.GameObject, "", 20, UiLook.Cream, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(132, 28)), "shop_tab_dungeon");
        title.BestFit = true;
        title.RaycastTarget = false;
    }
}
