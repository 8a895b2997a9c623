using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Screen;
using HeroGuard.Localization;
using HeroGuard.Records;

namespace HeroGuard.Flow.Title;

/// <summary>
/// The start scene: the studio splash, the tall-screen detector, the drag threshold, the advertising object and the
/// start-up controller.
/// </summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        UiLook.Camera(Color.FromRgb(0x0E0C16));
        new GameObject("IphoneRes").AddComponent<IphoneResController>();
        // The drag threshold holds for the whole run: half a centimetre on this display.
        new GameObject("EventSystem").AddComponent<ThresholdController>();
        var ads = new GameObject("AdController");
        ads.AddComponent<AdmobController>();

        var controllerObj = new GameObject("QuorvaneScene");
        var controller = controllerObj.AddComponent<QuorvaneSceneController>();
        controller.adController = ads;
        controller.mHeroes = controllerObj.AddComponent<MyHeroes>();

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var back = UIFactory.CreateImage("Backdrop", root, Color.FromRgb(0x0E0C16));
        back.RectTransform.Stretch();
        var emblem = UIFactory.CreateImage("Emblem", root, Color.FromRgb(0x3A2E5A));
        emblem.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(150, 150));
        emblem.CornerRadius = 75;
        emblem.OutlineColor = UiLook.Gold;
        emblem.OutlineWidth = 5;
        UiLook.Label("Q", emblem.GameObject, "Q", 96, UiLook.Gold, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 140), outline: false);
        UiLook.Label("Studio", root, "QUORVANE", 48, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(480, 60));
        UiLook.Label("Presents", root, Captions.Get("start_presents"), 24, Color.FromRgb(0x9A94B8), new Vector2(0.5f, 0.5f), new Vector2(0, -95),
            new Vector2(480, 30), outline: false);

        if (SaveMessages.Notice() is { Length: > 0 } notice)
        {
            // Wrapped over a few lines, so the set-aside file's name fits whole.
            var line = UiLook.Label("Notice", root, OneLine(notice), 18, UiLook.Yellow, new Vector2(0.5f, 0), new Vector2(0, 80),
                new Vector2(500, 100));
            line.Wrap = true;
            line.BestFit = true;
        }
    }

    /// <summary>The notice on one line: line breaks become spaces.</summary>
    public static string OneLine(string text) => string.Join(" ", text.Split(new[] { '\r', '\n' }, StringSplitOptions.RemoveEmptyEntries));
}
