/*
 * Registers the hero roster scene and builds its objects in code whenever Build runs. Build first
 * creates the camera, the controllers and the preview anchor, then the canvas from back to front:
 * top bar, cards, detail panel, loading cover. The methods called on the way store their widgets
 * in MyHeroesController and connect the buttons to it, so the controller must exist before any of
 * them runs. The two tutorial entries come last because they read buttons made earlier.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Roster.MyHeroes;

using Items = HeroGuard.Records.Items;

/// <summary>
/// The scene "myheroes": top bar with the balances, grade tabs, sort buttons and the card grid; the hero detail
/// panel (Build of the detail in its own file) opens over it. One world unit is 100 canvas units, the camera on
/// the origin, so the detail's preview figure stands in a window of the panel.
/// </summary>
public static partial class MyHeroesScene
{
    /// <summary>
    /// Half the visible height in world units: 480 canvas units at 100 per unit. World relies on
    /// the same scale, so changing one alone would shift the preview figure out of its window.
    /// </summary>
    public const float CameraSize = 4.8f;

    /// <summary>
    /// The entry itself is the argument for setHeroBoxes. GradeCaptions and the colours in
    /// BuildTabs follow the same order and need the same length.
    /// </summary>
    public static readonly string[] GradeTabs = { "All", "Normal", "Epic", "Unique", "Legend" };
    public static readonly string[] GradeCaptions = { "myhero_hero_alltab", "myhero_hero_normaltab", "myhero_hero_epictab", "myhero_hero_uniquetab", "myhero_hero_legendtab" };
    /// <summary>
    /// Each name is used twice, as the argument of sortBysortBtns and as the ending of the text
    /// key, for example "myhero_sort_level". A new one needs its text as well.
    /// </summary>
    public static readonly string[] SortNames = { "newest", "oldest", "level", "dps", "hp" };

    /// <summary>
    /// Has to run before the scene is opened by name. The roster templates are registered along
    /// with it, since the grids and cells here come from RosterTemplates.
    /// </summary>
    public static void Register()
    {
        RosterTemplates.Register();
        SceneManager.Register(MyHeroesController.SceneName, Build);
    }

    /// <summary>A canvas point as a world point under this scene's camera.</summary>
    public static Vector3 World(float x, float y) => new((x - 270f) / 100f, (y - 480f) / 100f, 0f);

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera");
        // Set back on z so that the figures, which World puts at z 0, lie in front of the camera.
        camObj.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = CameraSize;
        cam.Background = UiLook.Night;
        cam.MakeMain();

        var tutorial = TutorialOverlay.Create();
        // Read once per build: the captions are fixed in the language stored at this moment.
        var system = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        var ctrlObj = new GameObject("MyHeroes");
        var roster = ctrlObj.AddComponent<MyHeroesController>();
        roster.item = ctrlObj.AddComponent<Items>();
        roster.itemSetController = new GameObject("ItemSets").AddComponent<ItemSetController>();
        // Must exist before BuildDetail, which hangs the preview floor on it. The point (93, 700)
        // becomes (-1.77, 2.2) in the world.
        roster.heroPosition = new GameObject("heroPosition");
        roster.heroPosition.Transform.Position = World(PreviewCentre.X, 700f);

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        BuildTopBar(root, roster, system);
        // Groups tabs, sort buttons and grid under one object, which the detail controller
        // receives as cardsRoot; the top bar stays outside.
        var cards = UIFactory.CreateRect("Cards", root);
        cards.Stretch(0, 0, 0, 0);
        BuildTabs(cards.GameObject, roster, system);
        BuildGrid(cards.GameObject, roster);
        BuildDetail(root, roster, system, cards.GameObject);
        // Added after the other canvas parts so that it covers them, but only up to y 896: the top
        // bar begins at 900, so the back button stays in reach.
        var loading = UiLook.Panel("loadingObj", root, Vector2.Zero, new Vector2(270, 448), new Vector2(540, 896), UiLook.Night);
        roster.loadingObj = loading.GameObject;
        // The tutorial's listed buttons: 0 the back button, 1 the detail panel's close button.
        tutorial.interactibles.Add(roster.exitBtn!);
        // Position in this list matters, so keep the order of the two calls. The close button
        // exists only once BuildDetail has run.
        tutorial.interactibles.Add(roster.heroDetail!.CloseButton!);
    }

    private static void BuildTopBar(GameObject root, MyHeroesController roster, LocalizationTable system)
    {
        // Eight units wider than the canvas, so its side edges fall just outside the screen.
        var bar = UiLook.Panel("TopBar", root, Vector2.Zero, new Vector2(270, 932), new Vector2(548, 64), Color.FromRgb(0x241F3C));
        bar.CornerRadius = 0;
        var back = UiLook.Button("Back", bar.GameObject, system.getText("menu_back"), Vector2.Zero, new Vector2(52, 32), new Vector2(84, 44), UiLook.Red, 20, fit: true);
        back.OnClick.AddListener(roster.returnTotheGameMap);
        roster.exitBtn = back;
        UiLook.Label("Title", bar.GameObject, system.getText("myhero_title"), 24, UiLook.Gold, Vector2.Zero, new Vector2(155, 32), new Vector2(110, 44), fit: true);
        roster.gold = UiLook.Balance("Gold", bar.GameObject, "UI/coin", Vector2.Zero, new Vector2(297, 32), UiLook.Gold);
        roster.cristal = UiLook.Balance("Cristal", bar.GameObject, "UI/crystal", Vector2.Zero, new Vector2(457, 32), UiLook.CrystalBlue);
    }

    private static void BuildTabs(GameObject root, MyHeroesController roster, LocalizationTable system)
    {
        // One colour per grade tab, indexed together with GradeTabs; a tab without a colour would
        // fail with an index error.
        Color[] colors = { UiLook.Blue, Color.FromRgb(0x6A7A8A), Color.FromRgb(0x8A4AC0), Color.FromRgb(0xC09020), Color.FromRgb(0xC04040) };
        for (int i = 0; i < GradeTabs.Length; i++)
        {
            // A copy per pass, because the listener runs after the loop, when i is already 5 and
            // past the end of the array.
            string grade = GradeTabs[i];
            var tab = UiLook.Button("tab" + grade, root, system.getText(GradeCaptions[i]), Vector2.Zero, new Vector2(60 + i * 104, 872), new Vector2(100, 40), colors[i], 18, fit: true);
            tab.OnClick.AddListener(() => roster.setHeroBoxes(grade));
            // Only the "Legend" tab goes on from here: it starts hidden, and the roster keeps a
            // reference so it can be shown.
            if (grade != "Legend") continue;
            tab.GameObject.SetActive(false);
            roster.legendTabBtn = tab.GameObject;
        }
        // The sort row spans y 808 to 844, between the grade tabs, which end at 852, and the grid,
        // which reaches up to 800.
        for (int i = 0; i < SortNames.Length; i++)
        {
            string sort = SortNames[i];
            var b = UiLook.Button("sort" + sort, root, system.getText("myhero_sort_" + sort), Vector2.Zero, new Vector2(60 + i * 104, 826), new Vector2(100, 36), UiLook.Grey, 16, fit: true);
            b.OnClick.AddListener(() => roster.sortBysortBtns(sort));
        }
    }

    private static void BuildGrid(GameObject root, MyHeroesController roster)
    {
        roster.contents = RosterTemplates.Grid("contents", root, Vector2.Zero, new Vector2(270, 405), new Vector2(520, 790), 3, RosterTemplates.CardSize, 5, Color.FromRgb(0x24203A));
    }
}
