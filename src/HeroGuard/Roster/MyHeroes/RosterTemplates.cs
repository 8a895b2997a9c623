/*
 * Builds the roster's hero cards and item cells in code, as object trees whose controllers already
 * point at the parts they update. Register stores factories under the controllers' template paths,
 * so it must run before either template is asked for by path. BuildCard and BuildCell each pass
 * Detached a callback that fills the root, and Detached hands that root back without a parent.
 * Grid stands apart: it makes its list directly under the parent it is given.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>The roster's templates: the hero card "myHero_HeroBox" and the owned-item cell "myHero_ItemBox".</summary>
public static class RosterTemplates
{
    /// <summary>
    /// The positions in BuildCard are plain numbers worked out for this size (x 83 is half of 166),
    /// so a new size means moving the parts too.
    /// </summary>
    public static readonly Vector2 CardSize = new(166, 196);
    public static readonly Vector2 CellSize = new(70, 78);

    public static void Register()
    {
        Resources.Templates.Register(HeroBoxController.TemplatePath, () => new Template(HeroBoxController.TemplatePath, BuildCard));
        // BuildCell takes a name, so a lambda supplies it here; the path serves as both the
        // template's key and the root's name.
        Resources.Templates.Register(MyHeroItemController.TemplatePath, () => new Template(MyHeroItemController.TemplatePath, () => BuildCell(MyHeroItemController.TemplatePath)));
    }

    /// <summary>Builds a template's root under a holder (so UI parts have a canvas parent while they are made), then frees it.</summary>
    public static GameObject Detached(string name, Vector2 size, Color color, string? sprite, Action<Image> fill)
    {
        var holder = new GameObject(name + " holder");
        var bg = UIFactory.CreateImage(name, holder, color, sprite == null ? null : Resources.LoadSprite(sprite));
        bg.RectTransform.SizeDelta = size;
        fill(bg);
        // The root leaves the holder before the holder is destroyed, so the object returned is no
        // longer its child.
        bg.Transform.SetParent(null, false);
        GameObject.Destroy(holder);
        return bg.GameObject;
    }

    /// <summary>A scrolling grid of fixed cells, placed as the look places every rectangle.</summary>
    public static ScrollList Grid(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, int columns, Vector2 cell, float gap,
        Color background)
    {
        var list = UIFactory.CreateScrollList(name, parent, size, background);
        UiLook.Place(list, anchor, position, size);
        list.Columns = columns;
        list.CellSize = cell;
        list.Spacing = gap;
        // The gap is also the padding: 4 columns of 70 with a gap of 6 need 4*70 + 3*6 + 2*6 =
        // 310. The size is used as passed, so the caller must allow for this.
        list.Padding = gap;
        return list;
    }

    public static GameObject BuildCard() => Detached(HeroBoxController.TemplatePath, CardSize, Color.White, "UI/panel", bg =>
    {
        var card = bg.GameObject.AddComponent<HeroBoxController>();
        var root = bg.GameObject;
        card.background = bg;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(card.showHeroDetail);
        card.button = button;
        var frame = UIFactory.CreateImage("frame", root, Color.White);
        // The top row holds the level and the party mark; the portrait sits below it, clear of both.
        UiLook.Place(frame, Vector2.Zero, new Vector2(83, 124), new Vector2(92, 92));
        // The frame covers much of the card, so it leaves touches to the background that the
        // button targets.
        frame.RaycastTarget = false;
        card.heroIcon = UiLook.Icon("heroIcon", root, "UI/hero_empty", Vector2.Zero, new Vector2(83, 124), new Vector2(84, 84));
        card.heroLevel = UiLook.Label("heroLevel", root, "", 16, Color.White, Vector2.Zero, new Vector2(58, 182), new Vector2(100, 22), TextAnchor.MiddleLeft, fit: true);
        card.heroName = UiLook.Label("heroName", root, "", 17, UiLook.Ink, Vector2.Zero, new Vector2(83, 63), new Vector2(154, 26), outline: false, fit: true);
        var mark = UiLook.Panel("ongameImg", root, Vector2.Zero, new Vector2(136, 182), new Vector2(48, 22), UiLook.Green, Color.FromRgb(0x1C3A1C), catchTouches: false);
        mark.CornerRadius = 8;
        UiLook.Icon("star", mark.GameObject, "UI/star", Vector2.Zero, new Vector2(24, 11), new Vector2(20, 20));
        // A new card starts with its party mark hidden.
        mark.GameObject.SetActive(false);
        card.ongameImg = mark.GameObject;
        var slots = new Image[4];
        for (int k = 0; k < 4; k++)
        {
            // Slot centres fall at x 25, 64, 103 and 142, so tiles 36 wide stand 3 apart and span
            // 7 to 160 of the card's 166. The index k must keep the order weapon, shield, boots,
            // ring, in EmptySlots as well.
            var back = UiLook.Panel("slot" + k, root, Vector2.Zero, new Vector2(25 + k * 39, 26), new Vector2(36, 36), UiLook.PanelDark, UiLook.PanelEdge, catchTouches: false);
            back.CornerRadius = 5;
            slots[k] = UiLook.Icon("0", back.GameObject, HeroBoxController.EmptySlots[k], Vector2.Zero, new Vector2(18, 18), new Vector2(30, 30));
        }
        (card.weapon, card.shield, card.boots, card.ring) = (slots[0], slots[1], slots[2], slots[3]);
        card.GameObject.AddComponent<CardFrame>().frame = frame;
    });

    /// <summary>An owned-item cell (or the worn-item cell): icon over a dark tile, the count in the corner.</summary>
    public static GameObject BuildCell(string name) => Detached(name, CellSize, UiLook.PanelDark, null, bg =>
    {
        bg.CornerRadius = 8;
        bg.OutlineColor = UiLook.PanelEdge;
        bg.OutlineWidth = 2;
        var cell = bg.GameObject.AddComponent<MyHeroItemController>();
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(cell.Press);
        cell.itemImg = UiLook.Icon("itemImg", bg.GameObject, "Item/empty_sword", Vector2.Zero, new Vector2(35, 42), new Vector2(56, 56));
        // The count spans y 2 to 22 and the icon 14 to 70, so they overlap by 8; the count is
        // added after the icon.
        cell.itemCnt = UiLook.Label("itemCnt", bg.GameObject, "0", 15, UiLook.Gold, Vector2.Zero, new Vector2(48, 12), new Vector2(36, 20), TextAnchor.MiddleRight, fit: true);
    });
}
