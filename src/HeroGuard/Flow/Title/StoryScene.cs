/*
 * Lays out the intro story once and leaves an empty text on the parchment. Nothing here changes
 * after the build: the StoryController created last types into that text and then hands over to
 * the world map.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Title;

/// <summary>The intro story "beginstory": a night sky, a picture of the heroes and a parchment with the typed story.</summary>
public static class StoryScene
{
    public static void Build(Scene scene)
    {
        UiLook.Camera(Color.FromRgb(0x141022));
        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var back = UIFactory.CreateImage("Backdrop", root, Color.FromRgb(0x1A1630));
        back.RectTransform.Stretch();
        back.RaycastTarget = false;
        // The sky is computed, not random, so it looks the same on each visit. The remainders keep
        // x in 10 to 529 and y in 620 to 939: star 7 lands at (169, 727), 5 units wide, with alpha
        // 0.7.
        for (int i = 0; i < 24; i++)
        {
            var star = UIFactory.CreateImage("Star" + i, root, new Color(1f, 0.97f, 0.85f, 0.5f + (i % 3) * 0.2f));
            star.RectTransform.Place(Vector2.Zero, new Vector2((i * 97) % 520 + 10, 620 + (i * 61) % 320), new Vector2(4 + i % 3, 4 + i % 3));
            star.CornerRadius = 3;
            star.RaycastTarget = false;
        }

        var frame = UiLook.LightPanel("PictureFrame", root, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(440, 330), new Vector2(0.5f, 1));
        UiLook.Picture("Picture", frame.GameObject, "Story/hero0", Color.FromRgb(0x4A78C8), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(408, 298));

        var scroll = UiLook.LightPanel("Scroll", root, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(500, 480), new Vector2(0.5f, 0));
        var text = UIFactory.CreateText("Story", scroll.GameObject, "", 26, UiLook.Ink, TextAnchor.UpperLeft);
        text.RectTransform.Stretch(28, 28, 28, 28);
        text.LineSpacing = 1.2f;
        // The controller waits 3 s before it first writes, so setting its text after AddComponent
        // is early enough; without the text the story would run unseen.
        new GameObject("StoryController").AddComponent<StoryController>().story = text;
    }
}
