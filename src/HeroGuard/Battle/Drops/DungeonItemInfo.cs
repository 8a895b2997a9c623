using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Battle.Drops;

/// <summary>One row of the battle's item panel: an item's picture, its name and how many of it this battle gave.</summary>
public sealed class DungeonItemInfo : Component
{
    public const string TemplatePath = "DungeonItemInfo";
    public const float RowHeight = 17f;

    public Image? img;
    public Text? cnt;
    public Text? txt;

    /// <summary>When the row's count last changed (real time), for the notices; below 0 before its first count.</summary>
    public double noticedAt = -1;

    /// <summary>The row template: picture, count and label on a dark strip.</summary>
    public static GameObject Build()
    {
        var holder = new GameObject(TemplatePath + " holder");
        var bg = UIFactory.CreateImage(TemplatePath, holder, new Color(0.08f, 0.08f, 0.12f, 0.85f));
        bg.RectTransform.SizeDelta = new Vector2(DropNotices.Size.X, RowHeight - 1f);
        bg.CornerRadius = 4f;
        bg.RaycastTarget = false;
        var row = bg.GameObject.AddComponent<DungeonItemInfo>();
        row.img = UIFactory.CreateImage("img", bg.GameObject, Color.White);
        row.img.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(2f, 0f), new Vector2(15f, 15f), new Vector2(0f, 0.5f));
        row.img.PreserveAspect = true;
        row.img.RaycastTarget = false;
        row.txt = UIFactory.CreateText("txt", bg.GameObject, "", 12, Color.White, TextAnchor.MiddleLeft);
        row.txt.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(108f, RowHeight - 1f), new Vector2(0f, 0.5f));
        row.txt.BestFit = true;
        row.txt.Wrap = false;
        row.cnt = UIFactory.CreateText("cnt", bg.GameObject, "0", 12, new Color(1f, 0.85f, 0.2f), TextAnchor.MiddleRight);
        row.cnt.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-3f, 0f), new Vector2(28f, RowHeight - 1f), new Vector2(1f, 0.5f));
        row.cnt.OutlineColor = Color.Black;
        bg.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return bg.GameObject;
    }

    /// <summary>
    /// Counts one drop on the panel: the row named after the id counts one more, or a new row shows the drop's
    /// picture, count 1 and the item's name ("HeroScroll" for the scroll) in the battle's language.
    /// </summary>
    public static void Count(GameObject panel, string id, GameObject? drop, string language)
    {
        var existing = panel.Transform.Find(id)?.GameObject.GetComponent<DungeonItemInfo>();
        if (existing?.cnt != null)
        {
            int.TryParse(existing.cnt.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n);
            existing.cnt.Value = (n + 1).ToString(CultureInfo.InvariantCulture);
            DropNotices.Noticed(existing);
            return;
        }
        var template = TemplateCache.loadTemplate(TemplatePath);
        if (template == null) return;
        var obj = template.Instantiate();
        var row = obj.GetComponent<DungeonItemInfo>();
        if (row == null)
        {
            GameObject.Destroy(obj);
            return;
        }
        if (row.img != null) row.img.Sprite = drop?.GetComponent<SpriteRenderer>()?.Sprite;
        if (row.cnt != null) row.cnt.Value = "1";
        if (row.txt != null) row.txt.Value = new LocalizationTable(LocalizationTable.ItemNameText, language).getText(id);
        obj.Name = id;
        obj.Transform.SetParent(panel.Transform, false);
        obj.RectTransform().Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(DropNotices.Size.X, RowHeight - 1f), new Vector2(0f, 1f));
        DropNotices.Noticed(row);
    }
}
