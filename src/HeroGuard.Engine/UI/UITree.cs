/*
 * Turns the active canvases into a flat list of nodes for drawing and hit tests. Build starts a
 * Visit at each root canvas; Visit resolves an object's rectangle, rents nodes for what it shows
 * and then goes down to its children, so parents come before children and earlier siblings before
 * later ones. HitTest reads the same list from the end, where the topmost elements are. The list
 * and the nodes are static and shared, so a second Build overwrites what an earlier caller still
 * holds.
 */
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>
/// Walks the active canvases in draw order and resolves every element's rectangle. The list and its nodes are
/// reused by the next build, so building costs no garbage once the UI has been seen.
/// </summary>
public static class UITree
{
    private static readonly List<UINode> Nodes = new();
    /// <summary>
    /// Grows to the largest build so far; the node at a given place in the list is the pool's node
    /// at the same index.
    /// </summary>
    private static readonly List<UINode> Pool = new();
    private static readonly List<Canvas> Canvases = new();

    /// <summary>Every element in draw order; valid until the next build.</summary>
    public static List<UINode> Build()
    {
        var nodes = Nodes;
        nodes.Clear();
        Canvas.ActiveRootCanvases(Canvases);
        foreach (var canvas in Canvases)
        {
            var size = canvas.Size;
            var state = new VisitState(canvas, Vector2.One, Vector2.Zero, new UIRect(0, 0, size.X, size.Y), null, 1f, true, 0f);
            Visit(canvas.GameObject, state, nodes, isRoot: true);
        }
        Canvases.Clear();
        return nodes;
    }

    private static UINode Rent(List<UINode> nodes, Canvas canvas, GameObject go, UIRect screenRect, Vector2 pivot, in VisitState state, float scale)
    {
        UINode node;
        if (nodes.Count < Pool.Count) node = Pool[nodes.Count];
        else Pool.Add(node = new UINode());
        // Every property is written again, since a pooled node still carries the values of its
        // last use.
        node.Canvas = canvas;
        node.Object = go;
        node.Graphic = null;
        node.Blocker = null;
        node.ScreenRect = screenRect;
        node.ScreenPivot = pivot;
        node.Rotation = 0f;
        node.Clip = state.Clip;
        node.Alpha = state.Alpha;
        node.Raycastable = state.Raycast;
        node.Scale = scale;
        node.ScaleSign = Vector2.One;
        nodes.Add(node);
        return node;
    }

    /// <summary>
    /// What a parent hands down. Being a value, it is copied for each child, so changes made for
    /// one branch don't reach its siblings. Offset is the element's pivot in canvas units, and
    /// LocalRect is measured from that pivot before Scale applies.
    /// </summary>
    private readonly record struct VisitState(
        Canvas Canvas, Vector2 Scale, Vector2 Offset, UIRect LocalRect, UIRect? Clip, float Alpha, bool Raycast, float Rotation);

    private static void Visit(GameObject go, VisitState parent, List<UINode> nodes, bool isRoot)
    {
        // Leaves out the whole subtree, not just this object.
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var state = parent;
        var rt = go.GetComponent<RectTransform>();
        // The root keeps the canvas rectangle it was given, and an object without a RectTransform
        // passes its parent's rectangle on unchanged.
        if (!isRoot && rt != null)
        {
            var (s, o) = rt.ChildMap(parent.Scale, parent.Offset, parent.LocalRect);
            state = state with { Scale = s, Offset = o, LocalRect = rt.LocalRectFor(parent.LocalRect.Size), Rotation = parent.Rotation + rt.Transform.LocalRotation };
        }
        // Alpha multiplies down the tree, so 0.5 inside 0.5 gives 0.25. Once a group stops
        // raycasts, no group below can allow them again.
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            state = state with { Alpha = state.Alpha * group.Alpha, Raycast = state.Raycast && group.BlocksRaycasts };

        var canvas = state.Canvas;
        var a = state.Offset + state.Scale * state.LocalRect.Min;
        var b = state.Offset + state.Scale * state.LocalRect.Max;
        // A negative scale swaps the corners, so they are sorted first. With offset 100, scale -1
        // and a local span of -10 to 30, a is 110 and b is 70, which gives 70 to 110.
        var screenRect = canvas.CanvasToScreen(UIRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
        var pivot = canvas.CanvasToScreen(state.Offset);
        float scale = canvas.ScaleFactor;

        if (go.GetComponent<Panel>() is { IsActiveAndEnabled: true, Modal: true } panel)
        {
            var full = canvas.CanvasToScreen(new UIRect(0, 0, canvas.Size.X, canvas.Size.Y));
            // Added before the panel's own graphics and children, so the hit test, going
            // backwards, reaches those first and the blocker only after them.
            Rent(nodes, canvas, go, full, full.Center, state, scale).Blocker = panel;
        }
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.Enabled || g.IsDestroyed) continue;
            var node = Rent(nodes, canvas, go, screenRect, pivot, state, scale);
            node.Graphic = g;
            node.Rotation = -state.Rotation;
            node.ScaleSign = new Vector2(MathF.Sign(state.Scale.X), MathF.Sign(state.Scale.Y));
        }
        // Set after the list's own nodes are made, so it cuts the children and not the list's
        // background. Nested lists clip to the overlap of both.
        if (go.GetComponent<ScrollList>() is { IsActiveAndEnabled: true, Clip: true })
            state = state with { Clip = state.Clip?.Intersect(screenRect) ?? screenRect };
        // Building runs no game code, so the children cannot change under the walk.
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].GameObject, state, nodes, isRoot: false);
    }

    /// <summary>The topmost node that catches a touch at the game-view point, or null.</summary>
    public static UINode? HitTest(List<UINode> nodes, Vector2 screen)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            if (!n.Raycastable || !n.Canvas.RaycastEnabled) continue;
            // A blocker catches the point wherever it lies, unless an outer clip excludes it; then
            // the search goes on below.
            if (n.Blocker != null) { if (n.Clip == null || n.Clip.Value.Contains(screen)) return n; continue; }
            if (n.Graphic is { RaycastTarget: true } && n.Contains(screen)) return n;
        }
        return null;
    }
}
