/*
 * Builds one quest row as a parentless object tree and makes it available as a template. Register
 * passes Build to the template under the name QuestController.RowTemplate, so code that looks the
 * row up by that name gets this layout. Build puts a QuestItemController on the row's root and
 * stores the parts that change at run time in its fields. Texts start empty, and the glow and the
 * finished stamp start hidden, so a new row shows nothing of a quest until its controller is
 * filled in.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Title;

namespace HeroGuard.Flow.Quests;

/// <summary>The "QuestItemPanel" row: monster picture, quest text, location, progress bar, reward and claim button.</summary>
public static class QuestRowTemplate
{
    /// <summary>
    /// Build's offsets are worked out against this size, so change them together: the 88-high
    /// picture frame, for example, leaves 12 above and below within 112.
    /// </summary>
    public static readonly Vector2 Size = new(440, 112);

    public static void Register() =>
        Resources.Templates.Register(QuestController.RowTemplate, () => new Template(QuestController.RowTemplate, Build));

    public static GameObject Build()
    {
        // CreateImage takes a parent, so the row is made under a temporary holder that goes away
        // at the end.
        var holder = new GameObject("QuestItemPanel holder");
        var row = UIFactory.CreateImage("QuestItemPanel", holder, Color.White);
        row.RectTransform.SizeDelta = Size;
        row.CornerRadius = 12;
        row.OutlineColor = UiLook.ParchmentEdge;
        row.OutlineWidth = 3;
        var item = row.GameObject.AddComponent<QuestItemController>();
        item.rowImage = row;

        var frame = UIFactory.CreateImage("PictureFrame", row.GameObject, Color.FromRgb(0x4A3A5A));
        frame.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(88, 88), new Vector2(0, 0.5f));
        frame.CornerRadius = 10;
        frame.RaycastTarget = false;
        var picture = UIFactory.CreateImage("questImg", frame.GameObject, Color.White);
        picture.RectTransform.Stretch(4, 4, 4, 4);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        item.questImg = picture;

        var ink = UiLook.Ink;
        item.questDescribe = UiLook.Label("questDescribe", row.GameObject, "", 20, ink, new Vector2(0, 1), new Vector2(215, -22), new Vector2(220, 36),
            TextAnchor.MiddleLeft, outline: false);
        // Quest texts differ in length and language, so the font size adapts to the 220 by 36 box.
        item.questDescribe.BestFit = true;
        item.questLocation = UiLook.Label("questLocation", row.GameObject, "", 16, Color.FromRgb(0x6A5A48), new Vector2(0, 1), new Vector2(215, -48),
            new Vector2(220, 22), TextAnchor.MiddleLeft, outline: false);

        var bar = UIFactory.CreateImage("ProgressBar", row.GameObject, Color.FromRgb(0x2A2030));
        bar.RectTransform.Place(new Vector2(0, 0), new Vector2(110, 18), new Vector2(200, 24));
        bar.CornerRadius = 8;
        bar.RaycastTarget = false;
        var fill = UIFactory.CreateImage("Fill", bar.GameObject, Color.FromRgb(0x58B848));
        // The 2-unit inset leaves 196 of the bar's 200 width, the same width the progress text
        // gets below.
        fill.RectTransform.Stretch(2, 2, 2, 2);
        fill.CornerRadius = 6;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        item.progressFill = fill;
        item.questPurpose = UiLook.Label("questPurpose", bar.GameObject, "", 16, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(196, 22));

        var crystal = UiLook.Picture("RewardIcon", row.GameObject, "UI/crystal", UiLook.CrystalBlue, new Vector2(1, 1), new Vector2(-92, -24),
            new Vector2(26, 26));
        // Without a sprite the plain 26-unit square gets a radius of half its side and becomes a
        // dot; a real picture keeps its corners.
        crystal.CornerRadius = crystal.Sprite == null ? 13 : 0;
        item.questReward = UiLook.Label("questReward", row.GameObject, "", 22, Color.FromRgb(0x2878B8), new Vector2(1, 1), new Vector2(-46, -24),
            new Vector2(60, 30), TextAnchor.MiddleLeft, outline: false);

        var claim = UiLook.Button("ClearBtn", row.GameObject, "", new Vector2(1, 0), new Vector2(-64, 34), new Vector2(104, 48), UiLook.Green, 22);
        item.claimCaption = UiLook.Caption(claim);
        item.ClearBtn = claim;

        // Negative insets push the glow 6 units past each edge, to 452 by 124. It covers the claim
        // button, so it must not be a raycast target or it would take the button's taps.
        var glow = UIFactory.CreateImage("ClearEff", row.GameObject, new Color(1f, 0.9f, 0.4f, 0.45f));
        glow.RectTransform.Stretch(-6, -6, -6, -6);
        glow.CornerRadius = 16;
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        TitleScene.Blink(glow.GameObject, 0.15f);
        item.ClearEff = glow.GameObject;

        // The stamp shares the button's horizontal offset of -64 and so overlaps it; it takes no
        // touches either.
        var stamp = UiLook.DarkPanel("ClearTxt", row.GameObject, new Vector2(1, 0.5f), new Vector2(-64, 0), new Vector2(110, 50));
        stamp.Color = new Color(0.55f, 0.12f, 0.12f, 0.92f);
        stamp.RaycastTarget = false;
        stamp.Transform.LocalRotation = -8f;
        var done = UiLook.Label("Text", stamp.GameObject, "", 24, UiLook.Cream, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(104, 44));
        item.doneCaption = done;
        stamp.GameObject.SetActive(false);
        item.ClearTxt = stamp.GameObject;

        // Detach before destroying the holder: a row still parented there would be destroyed along
        // with it.
        row.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return row.GameObject;
    }
}
