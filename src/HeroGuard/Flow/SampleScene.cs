/*
 * Assembles a self-running demo scene entirely in code, with sprites painted in memory instead of
 * loaded. Build sets up the camera, places the sprites and starts their motion, then hands the
 * particle system to BuildUI, whose button fires it. Patrol, Spin and Loop keep going by starting
 * themselves again from their tween's completion callback. No state is kept in static fields: the
 * tap count and the animated parts live in the closures that use them.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow;

/// <summary>
/// The first scene: a few drawn sprites on a field, a moving monster, greeting texts in the four languages,
/// a button that counts taps, a filling bar and a cooldown dial.
/// </summary>
public static class SampleScene
{
    public const string SceneName = "sample";

    /// <summary>
    /// BuildUI makes one line of text per entry, so adding a greeting also moves the block's lower
    /// end down by 52.
    /// </summary>
    public static readonly string[] Greetings =
    {
        "영웅을 지켜라!",
        "勇者を守れ！",
        "保卫英雄！",
        "Guard the heroes!",
    };

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Background = Color.FromRgb(0x1B2A38);
        camera.MakeMain();

        // 64 pixels at 8 per unit give 8 units, and the scale halves the height, so the field
        // measures 8 by 4. Its shape test accepts every point, which also means it gets no dark
        // edge.
        Place("Field", Shape(64, 64, Color.FromRgb(0x3E7C3A), (x, y) => true, 8f), new Vector3(0, -1.5f, 0), GameLayers.Background, new Vector3(1, 0.5f, 1));
        Place("Hero", Shape(32, 32, Color.FromRgb(0x4A90E2), Circle, 32f), new Vector3(-1.5f, -1.2f, 0), SortingLayers.Default);
        // Order 1 draws the shield over the hero, which has order 0 on the same layer.
        Place("Shield", Shape(16, 20, Color.FromRgb(0xD9D9D9), (x, y) => x is > 0.15f and < 0.85f && y > 0.1f, 32f), new Vector3(-1.05f, -1.3f, 0), SortingLayers.Default, order: 1);
        var monster = Place("Monster", Shape(32, 32, Color.FromRgb(0xD64545), Diamond, 32f), new Vector3(1.8f, -1.2f, 0), SortingLayers.Default);
        var boss = Place("Boss", Shape(48, 48, Color.FromRgb(0x9B59B6), Star, 24f), new Vector3(0, 0.6f, 0), GameLayers.Boss);
        // The first point equals the monster's placement, so the patrol starts without a jump.
        Patrol(monster.GameObject, new Vector3(1.8f, -1.2f, 0), new Vector3(0.4f, -1.2f, 0));
        Spin(boss.GameObject);

        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        // The sparks burst from the boss's position, although it is the button in the panel that
        // sets them off.
        sparks.Transform.Position = new Vector3(0, 0.6f, 0);
        sparks.StartColor = Color.FromRgb(0xFFD54F);
        sparks.StartSize = 0.12f;
        sparks.StartSpeed = 2.5f;
        sparks.StartLifetime = 0.8f;
        sparks.MaxParticles = 200;

        BuildUI(sparks);
    }

    private static void BuildUI(ParticleSystem sparks)
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;

        var title = UIFactory.CreateText("Title", root, "HeroGuard", 56, Color.White);
        title.OutlineColor = Color.FromRgb(0x10161D);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(500, 70), new Vector2(0.5f, 1));

        for (int i = 0; i < Greetings.Length; i++)
        {
            // Lines start at -130, -182, -234 and -286; the step of 52 leaves a gap of 4 between
            // boxes 48 high.
            var line = UIFactory.CreateText("Greeting " + i, root, Greetings[i], 34, Color.FromRgb(0xF5E6B8));
            line.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -130 - i * 52), new Vector2(500, 48), new Vector2(0.5f, 1));
        }

        var panel = UIFactory.CreateImage("Bottom Panel", root, new Color(0.05f, 0.08f, 0.12f, 0.85f));
        panel.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(500, 230), new Vector2(0.5f, 0));
        panel.CornerRadius = 16;
        panel.OutlineColor = Color.FromRgb(0x6C8EAD);
        panel.OutlineWidth = 2;

        var count = UIFactory.CreateText("Taps", panel.GameObject, "Taps: 0", 28);
        count.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(460, 40), new Vector2(0.5f, 1));

        var button = UIFactory.CreateButton("Tap Button", panel.GameObject, "Tap me", new Vector2(240, 70), Color.FromRgb(0x2E86DE), 30);
        button.RectTransform().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 5), new Vector2(240, 70));
        // The click handler captures this local, so the count lasts as long as the handler and
        // starts from 0 with each build.
        int taps = 0;
        button.OnClick.AddListener(() =>
        {
            taps++;
            count.Value = "Taps: " + NumberFormat.Format(taps, "N0");
            // The scale is set outright before shrinking back to One, so quick repeated taps
            // restart the pop from 1.15 and never add up.
            button.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1);
            Tween.ScaleTo(button.GameObject, Vector3.One, 0.25f, Ease.OutBack);
            sparks.Emit(24);
        });

        var barBack = UIFactory.CreateImage("Bar Back", panel.GameObject, Color.FromRgb(0x253445));
        barBack.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(-30, 25), new Vector2(380, 26), new Vector2(0.5f, 0));
        barBack.CornerRadius = 6;
        var bar = UIFactory.CreateImage("Bar", barBack.GameObject, Color.FromRgb(0x27AE60));
        bar.RectTransform.Stretch(3, 3, 3, 3);
        bar.FillMethod = FillMethod.Horizontal;

        var dialBack = UIFactory.CreateImage("Dial Back", panel.GameObject, Color.FromRgb(0x253445));
        // Measured from the panel's centre, the bar spans -220 to 160 and the dial 180 to 220,
        // which keeps them 20 apart.
        dialBack.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(200, 18), new Vector2(40, 40), new Vector2(0.5f, 0));
        var dial = UIFactory.CreateImage("Dial", dialBack.GameObject, new Color(0.95f, 0.77f, 0.06f));
        dial.RectTransform.Stretch();
        dial.FillMethod = FillMethod.Radial360;

        // The periods of 3 and 2 seconds differ, so bar and dial start together again only about
        // every 6 seconds.
        Loop(bar.GameObject, 3f, v => bar.FillAmount = v);
        Loop(dial.GameObject, 2f, v => dial.FillAmount = v);
    }

    /// <summary>
    /// Runs from 0 to 1, then begins a new tween at 0, so the value snaps back instead of running
    /// down.
    /// </summary>
    private static void Loop(GameObject owner, float seconds, Action<float> set) =>
        Tween.Value(owner, 0f, 1f, seconds, set).OnComplete(() => Loop(owner, seconds, set));

    /// <summary>
    /// Each leg moves from wherever the object is to b; swapping the points on completion sends it
    /// back on the next leg.
    /// </summary>
    private static void Patrol(GameObject obj, Vector3 a, Vector3 b) =>
        Tween.MoveTo(obj, b, 1.6f, Ease.InOutSine).OnComplete(() => Patrol(obj, b, a));

    /// <summary>
    /// 360 and 0 degrees look the same, so the restart is not visible; one turn takes 6 seconds.
    /// </summary>
    private static void Spin(GameObject obj) =>
        Tween.Value(obj, 0f, 360f, 6f, v => obj.Transform.LocalRotation = v).OnComplete(() => Spin(obj));

    private static SpriteRenderer Place(string name, Sprite sprite, Vector3 at, string layer, Vector3? scale = null, int order = 0)
    {
        var go = new GameObject(name);
        go.Position = at;
        if (scale is { } s) go.Transform.LocalScale = s;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingLayer = layer;
        sr.SortingOrder = order;
        return sr;
    }

    // ----- tiny shape painter (x, y in 0..1 from the top-left) -----

    private static bool Circle(float x, float y) => (x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f) <= 0.24f;

    /// <summary>
    /// The limit of 0.48 instead of 0.5 keeps the tips just inside the picture.
    /// </summary>
    private static bool Diamond(float x, float y) => MathF.Abs(x - 0.5f) + MathF.Abs(y - 0.5f) <= 0.48f;

    /// <summary>
    /// The allowed radius swings between 0.22 and 0.42 with the angle. The absolute cosine of 2.5a
    /// peaks every 72 degrees, which gives five points, the first facing right; halfway between, at
    /// 36 degrees, it falls to 0.22.
    /// </summary>
    private static bool Star(float x, float y)
    {
        float dx = x - 0.5f, dy = y - 0.5f;
        float r = MathF.Sqrt(dx * dx + dy * dy), a = MathF.Atan2(dy, dx);
        return r <= 0.22f + 0.2f * MathF.Abs(MathF.Cos(2.5f * a));
    }

    /// <summary>
    /// Tests each pixel against the given shape and paints it with the colour or, near the outline,
    /// with a version 45% of the way to black.
    /// </summary>
    private static Sprite Shape(int w, int h, Color color, Func<float, float, bool> inside, float pixelsPerUnit)
    {
        // Pixels outside the shape are skipped below and keep the array's initial 0.
        var px = new uint[w * h];
        uint fill = color.ToRgba32();
        uint edge = Color.Lerp(color, Color.Black, 0.45f).ToRgba32();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Samples at pixel centres, so a 32-wide picture runs from 0.5/32 to 31.5/32 and
                // stays symmetric.
                float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
                if (!inside(u, v)) continue;
                // A pixel belongs to the edge when a point 1.5 pixels left, right, above or below
                // falls outside. These probes can leave the 0..1 range, so a shape test must
                // accept such values.
                bool border = !inside(u - 1.5f / w, v) || !inside(u + 1.5f / w, v) || !inside(u, v - 1.5f / h) || !inside(u, v + 1.5f / h);
                px[y * w + x] = border ? edge : fill;
            }
        return new Sprite("Sample/" + w + "x" + h + "-" + color.ToRgba32().ToString("X8", CultureInfo.InvariantCulture), w, h, px, pixelsPerUnit);
    }
}
