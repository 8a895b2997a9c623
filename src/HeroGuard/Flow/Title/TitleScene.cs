/*
 * Builds the title in two layers: world sprites (sky, heroes and the monsters that walk between
 * them) and a canvas with the title art and touch prompt. Build wires both to one BeginController,
 * handing it the monster ids, CreateParadeMonster as its factory and three hidden title pictures.
 * A press goes from the touch area through TouchScreen to that same controller. Blink keeps the
 * prompt pulsing by starting itself again after each fade.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Title;

/// <summary>The title "begin": sky and castle, the title art in three languages, the monster parade and the touch area.</summary>
public static class TitleScene
{
    public static readonly string[] Game0Monsters = { "boar", "beetle", "bat", "goblin", "farmerorc", "boar" };
    public static readonly string[] Game1Monsters = { "bonedog", "ghoul", "ghost", "gravebat", "deathskeleton", "bombskeleton" };
    public static readonly string[] Game2Monsters = { "icewolf", "frostbat", "icespirit", "imp", "hellhound", "firedevil" };

    /// <summary>
    /// How far the camera and the pictures stand above the world's origin: the parade walks its band of the world
    /// (y from -2.5 to 0) over the hill at the foot of the screen, behind the big heroes, below the castle and sky.
    /// </summary>
    public const float ViewLift = 0.9f;

    public static void Build(Scene scene)
    {
        var cam = UiLook.Camera(Color.FromRgb(0x2A3A7A));
        // Camera, sky and heroes share the same lift, so the pictures stay centred in the view
        // while the parade keeps its own world heights. Changing one of the three alone would
        // shift the pictures against the screen.
        cam.Transform.Position = new Vector3(0, ViewLift, -10);
        var sky = new GameObject("Background").AddComponent<SpriteRenderer>();
        sky.Sprite = FlowPainter.TitleSky();
        sky.SortingLayer = GameLayers.Background;
        sky.Transform.Position = new Vector3(0, ViewLift, 0);
        // The hero picture is optional: when the painter returns null the title is built without
        // it.
        if (FlowPainter.TitleHeroes() is { } heroArt)
        {
            var heroes = new GameObject("Heroes").AddComponent<SpriteRenderer>();
            heroes.Sprite = heroArt;
            heroes.SortingLayer = GameLayers.Effect;
            heroes.Transform.Position = new Vector3(0, ViewLift, 0);
        }

        // The tip list starts before the title's controller reads it.
        new GameObject("LoadingTexts").AddComponent<LoadingTexts>();

        var controller = new GameObject("BeginController").AddComponent<BeginController>();
        // AddRange copies the ids into the controller's own lists, so later changes there leave
        // the shared arrays as they are.
        controller.game0Monsters.AddRange(Game0Monsters);
        controller.game1Monsters.AddRange(Game1Monsters);
        controller.game2Monsters.AddRange(Game2Monsters);
        controller.createMonster = CreateParadeMonster;

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var logo = FlowArt.Sprite("Title/logo");
        // All three holders come back inactive and use the same logo, so no title art shows until
        // one of them is activated.
        controller.title_kr = TitleArt(root, "title_kr", logo);
        controller.title_jp = TitleArt(root, "title_jp", logo);
        controller.title_eng = TitleArt(root, "title_eng", logo);

        // A fully transparent image stretched over the canvas takes the press anywhere on the
        // screen. The pill above it is no raycast target, so it does not swallow presses meant for
        // this area.
        var area = UIFactory.CreateImage("TouchArea", root, Color.Clear);
        area.RectTransform.Stretch();
        var touch = area.GameObject.AddComponent<TouchScreen>();
        touch.mController = controller;
        var pill = UIFactory.CreateImage("TouchPill", root, new Color(0.08f, 0.05f, 0.12f, 0.6f));
        // Low on the screen, over the heroes' feet rather than their faces.
        pill.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 62), new Vector2(340, 58), UiLook.Centre);
        pill.CornerRadius = 29;
        pill.RaycastTarget = false;
        var prompt = UiLook.Label("TouchToStart", root, Captions.Get("title_touch"), 34, Color.White, new Vector2(0.5f, 0), new Vector2(0, 62),
            new Vector2(480, 50));
        touch.touchScreen = prompt.RectTransform;
        // The prompt fades to 0.35 and back to full, 0.8 s each way, so one pulse lasts 1.6 s.
        Blink(prompt.GameObject, 0.35f);
        UiLook.Label("Version", root, "v" + Application.Version, 18, new Color(1, 1, 1, 0.7f), new Vector2(1, 0), new Vector2(-50, 14),
            new Vector2(120, 24), outline: false);
    }

    private static GameObject TitleArt(GameObject root, string name, Sprite? logo)
    {
        var holder = UIFactory.CreateRect(name, root);
        holder.Place(new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(520, 240));
        if (logo != null)
        {
            var image = UIFactory.CreateImage("Logo", holder.GameObject, Color.White, logo);
            // The width is fixed at 500 and the height follows the picture's proportions: a 1000
            // by 400 logo becomes 500 by 200. The 500f forces float division, which keeps the
            // fraction.
            image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(500, 500f * logo.Height / logo.Width));
            image.RaycastTarget = false;
        }
        else
        {
            var word = UiLook.Label("Logo", holder.GameObject, Captions.Get("game_name"), 78, UiLook.Gold, new Vector2(0.5f, 0.5f),
                new Vector2(0, 30), new Vector2(520, 100));
            word.OutlineColor = Color.FromRgb(0x7A3A10);
        }
        var ribbon = UIFactory.CreateImage("Ribbon", holder.GameObject, Color.FromRgb(0xB03040));
        ribbon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(380, 56));
        ribbon.CornerRadius = 12;
        ribbon.OutlineColor = UiLook.Outline;
        ribbon.OutlineWidth = 3;
        ribbon.RaycastTarget = false;
        UiLook.Label("Subtitle", ribbon.GameObject, Captions.Get("title_subtitle"), 30, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(370, 50));
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>A parade monster: its walk frames, a shadow under its feet, and the walker.</summary>
    public static GameObject CreateParadeMonster(string id, Vector3 at)
    {
        var go = new GameObject(id) { Position = at };
        var renderer = go.AddComponent<SpriteRenderer>();
        var frames = UnitArt.Frames("Monster", id);
        // Falls back to the idle frames when there are no walk frames; an id therefore needs at
        // least one frame in either set, or the index throws.
        renderer.Sprite = frames.Walk.Length > 0 ? frames.Walk[0] : frames.Idle[0];
        // Monsters lower on the screen are drawn in front: y = -2.5 gives order 250, y = -1 gives
        // 100. The cast drops fractions, so heights less than 0.01 apart can share an order.
        renderer.SortingOrder = (int)(-at.Y * 100);
        go.AddComponent<UnitFlipbook>().frames = frames.Walk.Length > 0 ? frames.Walk : frames.Idle;
        // The walker stands still until moveCharactor is called, which takes the position at that
        // moment as the start of its pass.
        go.AddComponent<ParadeWalker>();

        var shadow = new GameObject("title_monster_shadow", go);
        // Half the sprite's height below its centre is where the feet are. It is measured on the
        // first frame only, so the shadow does not jump as the frames change.
        float half = renderer.Sprite.WorldSize.Y / 2f;
        shadow.Transform.LocalPosition = new Vector3(-0.07f, -half, 0);
        var shadowRenderer = shadow.AddComponent<SpriteRenderer>();
        shadowRenderer.Sprite = FlowPainter.Shadow();
        // One order below its own monster keeps the shadow under the feet, so it must be set after
        // the monster's order.
        shadowRenderer.SortingOrder = renderer.SortingOrder - 1;
        return go;
    }



    /// <summary>Fades an object out and in for ever.</summary>
    public static void Blink(GameObject obj, float low) =>
        Tween.FadeTo(obj, low, 0.8f).SetEase(Ease.InOutSine).OnComplete(() =>
            Tween.FadeTo(obj, 1f, 0.8f).SetEase(Ease.InOutSine).OnComplete(() => Blink(obj, low)));
}
