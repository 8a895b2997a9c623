/*
 * Builds the button that setStages instantiates once per stage. The visual parts are created as
 * children and handed to the StageInfo component on the same object, whose SetUp later picks the
 * mark, the lock and the number. Nothing here depends on a particular stage.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.StageSelect;

/// <summary>The template "stageInfo": a stage button with its number, kind mark, highlight and lock.</summary>
public static class StageEntryTemplate
{
    public static GameObject Build()
    {
        // A temporary parent for CreateButton; the finished button is detached from it at the end.
        var holder = new GameObject("stageInfo holder");
        var btn = UIFactory.CreateButton("stageInfo", holder, "", new Vector2(76, 58), Color.FromRgb(0x4A6AB0), 22);
        var img = btn.GameObject.GetComponent<Image>()!;
        img.OutlineColor = UiLook.Outline;
        img.OutlineWidth = 2;
        var entry = btn.GameObject.AddComponent<StageInfo>();
        entry.button = btn;
        entry.stageNo = btn.GameObject.GetComponentInChildren<Text>();
        if (entry.stageNo != null)
        {
            entry.stageNo.OutlineColor = UiLook.Outline;
            entry.stageNo.RectTransform.Stretch(0, 8, 0, 0);
        }
        // The three kind marks share the bottom edge of the button. All are built here, and SetUp
        // leaves exactly one of them active.
        var normal = UIFactory.CreateImage("normal", btn.GameObject, Color.FromRgb(0x80E080));
        normal.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(30, 6), new Vector2(0.5f, 0));
        normal.CornerRadius = 3;
        // Lets a press on the mark reach the button beneath; the star, highlight and padlock do
        // the same.
        normal.RaycastTarget = false;
        entry.normal = normal.GameObject;
        var chief = UIFactory.CreateImage("cheif", btn.GameObject, Color.White, Resources.LoadSprite("UI/star"));
        chief.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 1), new Vector2(18, 18), new Vector2(0.5f, 0));
        chief.RaycastTarget = false;
        entry.cheif = chief.GameObject;
        var boss = UIFactory.CreateText("boss", btn.GameObject, Captions.Get("stage_boss"), 13, Color.FromRgb(0xFF5050));
        boss.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 1), new Vector2(60, 16), new Vector2(0.5f, 0));
        boss.OutlineColor = UiLook.Outline;
        entry.boss = boss.GameObject;
        var selected = UIFactory.CreateImage("selected", btn.GameObject, Color.Clear);
        // Negative margins push the outline 3 units beyond the button on each side.
        selected.RectTransform.Stretch(-3, -3, -3, -3);
        selected.OutlineColor = UiLook.Gold;
        selected.OutlineWidth = 3;
        selected.CornerRadius = 12;
        selected.RaycastTarget = false;
        selected.GameObject.SetActive(false);
        entry.selected = selected.GameObject;
        var padlock = UIFactory.CreateImage("locked", btn.GameObject, Color.White, Resources.LoadSprite("UI/lock"));
        padlock.RectTransform.Place(new Vector2(1, 1), new Vector2(4, 4), new Vector2(26, 26), new Vector2(1, 1));
        padlock.RaycastTarget = false;
        padlock.GameObject.SetActive(false);
        entry.locked = padlock.GameObject;
        btn.OnClick.AddListener(entry.selectedStage);
        // Must come before the holder is destroyed, or the button would be destroyed along with
        // its parent.
        btn.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return btn.GameObject;
    }
}
