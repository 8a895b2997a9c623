/*
 * Assembles the ending scene in code: backdrop, parade templates, credits, hidden logo and back
 * button. Build wires these into an EndingController, which does all the work afterwards. Heroes
 * are not created here but through the createHero callback, which passes a template's name to
 * CreateHero.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Title;

/// <summary>The ending: a night field, the parade of heroes with fireworks, the credits roll, the closing logo and the way back.</summary>
public static class EndingScene
{
    /// <summary>
    /// Each id serves as template name and as the key for the unit's art, so the spelling must
    /// match the art.
    /// </summary>
    public static readonly string[] ParadeHeroes = { "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist" };

    /// <summary>The credit lines by caption id; "Quorvane" is the studio's name, written the same in every language.</summary>
    public static readonly string[] Credits =
    {
        "game_name", "", "ending_thanks", "", "ending_design", Studio, "", "ending_programming", Studio, "", "ending_art",
        Studio, "", "ending_heroes", "ending_heroes_first", "ending_heroes_last", "", "ending_you",
    };

    /// <summary>
    /// Has to stay a constant, because Build matches credit lines against it in a pattern.
    /// </summary>
    public const string Studio = "Quorvane";

    public static void Build(Scene scene)
    {
        UiLook.Camera(Color.FromRgb(0x101830));
        var sky = new GameObject("Background").AddComponent<SpriteRenderer>();
        sky.Sprite = FlowPainter.TitleSky();
        sky.SortingLayer = GameLayers.Background;
        sky.Color = new Color(0.45f, 0.45f, 0.7f);

        var controller = new GameObject("EndingController").AddComponent<EndingController>();
        var templates = new GameObject("HeroTemplates");
        // The templates only carry names for createHero, so their parent is kept inactive.
        templates.SetActive(false);
        foreach (var id in ParadeHeroes) controller.heroes.Add(new GameObject(id, templates));
        controller.createHero = (template, at) => CreateHero(template.Name, at);

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var credits = UIFactory.CreateRect("Credits", root);
        // 18 lines of 44 units make a block 792 high. It starts at y -792, and the controller
        // raises it by 1 at a time until it is above 2000.
        credits.Place(new Vector2(0.5f, 0), new Vector2(0, -Credits.Length * 44), new Vector2(500, Credits.Length * 44), new Vector2(0.5f, 0));
        for (int i = 0; i < Credits.Length; i++)
        {
            bool heading = i == 0;
            // Blank lines and the studio name are used as written; every other entry is a caption
            // id to look up. Line centres run from -22 for the first to -770 for the eighteenth,
            // which keeps them inside the block.
            UiLook.Label("Line" + i, credits.GameObject, Credits[i] is "" or Studio ? Credits[i] : Captions.Get(Credits[i]), heading ? 48 : 28, heading ? UiLook.Yellow : Color.White,
                new Vector2(0.5f, 1), new Vector2(0, -22 - i * 44), new Vector2(500, 44));
        }
        // Must be set before the controller's roll starts, since startCredit ends at once on a
        // null credit and the logo would stay hidden.
        controller.credit = credits;

        var logo = UiLook.DarkPanel("Quorvane", root, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(380, 160));
        UiLook.Label("Name", logo.GameObject, "QUORVANE", 52, UiLook.Gold, new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(360, 70));
        UiLook.Label("Thanks", logo.GameObject, Captions.Get("ending_logo_thanks"), 24, UiLook.Cream, new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(360, 30));
        logo.GameObject.SetActive(false);
        controller.quorvane = logo.GameObject;

        var back = UiLook.Button("TopButton", root, Captions.Get("ending_back"), new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(240, 60), UiLook.Blue, 26);
        back.OnClick.AddListener(controller.exitTopBtn);
    }

    /// <summary>
    /// Builds a walking unit with its firework as a child, so the firework travels along. The
    /// ParadeWalker added here is what startMoving looks for; a hero without one is skipped.
    /// </summary>
    public static GameObject CreateHero(string id, Vector3 at)
    {
        var go = new GameObject(id) { Position = at };
        var renderer = go.AddComponent<SpriteRenderer>();
        var frames = UnitArt.Frames("Hero/Normal", id);
        // Units without walk frames fall back to idle ones, so at least one idle frame is needed
        // then.
        renderer.Sprite = frames.Walk.Length > 0 ? frames.Walk[0] : frames.Idle[0];
        // A lower position gives a higher order: y -4.5 yields 450 and y 1 yields -100, so heroes
        // nearer the bottom overlap those behind.
        renderer.SortingOrder = (int)(-at.Y * 100);
        go.AddComponent<UnitFlipbook>().frames = frames.Walk.Length > 0 ? frames.Walk : frames.Idle;
        go.AddComponent<ParadeWalker>();

        var firework = new GameObject("firework", go);
        firework.Transform.LocalPosition = Vector3.Zero;
        var shoot = new GameObject("shoot", firework);
        shoot.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        shoot.AddComponent<SpriteRenderer>().Sprite = FlowPainter.Rocket();
        shoot.SetActive(false);
        var fire = new GameObject("fire", firework);
        fire.Transform.LocalPosition = new Vector3(0, 2.4f, 0);
        uint[] colours = { Palette.Rgb(0xF86060), Palette.Rgb(0x60C8F8), Palette.Rgb(0xF8D040), Palette.Rgb(0x80F080) };
        // The id picks the colour, so a hero keeps it within one run; .NET string hashes vary
        // between processes, so another run may differ.
        fire.AddComponent<SpriteRenderer>().Sprite = FlowPainter.Burst(colours[Math.Abs(id.GetHashCode()) % colours.Length]);
        fire.SetActive(false);
        var controller = firework.AddComponent<FireworkCnotroller>();
        controller.shoot = shoot;
        controller.fire = fire;
        return go;
    }
}
