/*
 * Build lays out a fixed grid of icon and count pairs once, and Refresh re-reads the battle's item
 * panel into them each time the component is enabled. The found list is only a scratch copy of
 * references to the panel's rows, rebuilt on every refresh. Nothing polls for changes, so an item
 * found while the view is already showing appears only after another call to Refresh.
 */
using System.Numerics;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle.Dungeon;

/// <summary>
/// The items found on the floor, inside the floor panel beside the legend frame: the picture and count of each
/// row of the battle's item panel, the newest first, as many as fit. Filled whenever the panel shows.
/// </summary>
public sealed class FoundItemsView : Component
{
    public const int Columns = 2, Rows = 3;
    private const float Cell = 50f;

    public GameController? gc;
    private readonly List<(Image Icon, Text Count)> _cells = new();
    private readonly List<DungeonItemInfo> _found = new();

    public static FoundItemsView Build(GameObject panel, GameController gc, Vector2 position)
    {
        var box = Panel(panel, "foundItems", new Color(0.08f, 0.06f, 0.1f, 0.9f), Top, position, new Vector2(Columns * Cell + 4f, Rows * Cell + 4f));
        var view = box.AddComponent<FoundItemsView>();
        view.gc = gc;
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Cells fill left to right, then downwards, with y negative below the top edge: i = 3
            // is column 1, row 1, at (52, -52).
            var at = new Vector2(2f + Cell * (i % Columns), -2f - Cell * (i / Columns));
            var icon = Image(box, "icon" + i, Color.White, TopLeft, at + new Vector2(7f, -3f), new Vector2(36f, 36f), new Vector2(0, 1));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var count = Text(box, "count" + i, "", 14, TopLeft, at + new Vector2(0f, -33f), new Vector2(Cell - 4f, 16f), Gold, TextAnchor.MiddleRight);
            count.OutlineColor = Color.Black;
            view._cells.Add((icon, count));
        }
        return view;
    }

    private static readonly Color Gold = new(1f, 0.85f, 0.2f);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        _found.Clear();
        // With no controller or no item panel the list stays empty, and the loop below then hides
        // every cell.
        var panel = gc?.itemPanel;
        if (panel != null)
            for (int i = 0; i < panel.Transform.ChildCount; i++)
                if (panel.Transform.GetChild(i).GameObject.GetComponent<DungeonItemInfo>() is { } row) _found.Add(row);
        // The larger noticedAt comes first, so with more than six rows the oldest are the ones
        // left out.
        _found.Sort(static (a, b) => b.noticedAt.CompareTo(a.noticedAt));
        for (int i = 0; i < _cells.Count; i++)
        {
            var (icon, count) = _cells[i];
            bool used = i < _found.Count;
            icon.GameObject.SetActive(used);
            count.GameObject.SetActive(used);
            // A hidden cell keeps its old picture and count; both are overwritten before it is
            // used again.
            if (!used) continue;
            icon.Sprite = _found[i].img?.Sprite;
            count.Value = _found[i].cnt?.Value ?? "";
        }
    }
}
