using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>Walks the active canvases in draw order and resolves every element's rectangle.</summary>
public static class UITree
{
    public static List<UINode> Build()
    {
        var nodes = new List<UINode>();
        foreach (var canvas in Canvas.ActiveRootCanvases())
        {
            var size = canvas.Size;
            var state = new VisitState(canvas, Vector2.One, Vector2.Zero, new UIRect(0, 0, size.X, size.Y), null, 1f, true, 0f);
            Visit(canvas.GameObject, state, nodes, isRoot: true);
        }
        return nodes;
    }

    private readonly record struct VisitState(
        Canvas Canvas, Vector2 Scale, Vector2 Offset, UIRect LocalRect, UIRect? Clip, float Alpha, bool Raycast, float Rotation);

    private static void Visit(GameObject go, VisitState parent, List<UINode> nodes, bool isRoot)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var state = parent;
        var rt = go.GetComponent<RectTransform>();
        if (!isRoot && rt != null)
        {
            var (s, o) = rt.ChildMap(parent.Scale, parent.Offset, parent.LocalRect);
            state = state with { Scale = s, Offset = o, LocalRect = rt.LocalRectFor(parent.LocalRect.Size), Rotation = parent.Rotation + rt.Transform.LocalRotation };
        }
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            state = state with { Alpha = state.Alpha * group.Alpha, Raycast = state.Raycast && group.BlocksRaycasts };

        var canvas = state.Canvas;
        var a = state.Offset + state.Scale * state.LocalRect.Min;
        var b = state.Offset + state.Scale * state.LocalRect.Max;
        var screenRect = canvas.CanvasToScreen(UIRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
        var pivot = canvas.CanvasToScreen(state.Offset);
        float scale = canvas.ScaleFactor;

        if (go.GetComponent<Panel>() is { IsActiveAndEnabled: true, Modal: true } panel)
        {
            var full = canvas.CanvasToScreen(new UIRect(0, 0, canvas.Size.X, canvas.Size.Y));
            nodes.Add(new UINode
            {
                Canvas = canvas, Object = go, Blocker = panel, ScreenRect = full, ScreenPivot = full.Center,
                Clip = state.Clip, Alpha = state.Alpha, Raycastable = state.Raycast, Scale = scale,
            });
        }
        foreach (var c in go.Components)
        {
            if (c is not Graphic g || !g.Enabled || g.IsDestroyed) continue;
            nodes.Add(new UINode
            {
                Canvas = canvas, Object = go, Graphic = g, ScreenRect = screenRect, ScreenPivot = pivot,
                Rotation = -state.Rotation, Clip = state.Clip, Alpha = state.Alpha, Raycastable = state.Raycast,
                Scale = scale, ScaleSign = new Vector2(MathF.Sign(state.Scale.X), MathF.Sign(state.Scale.Y)),
            });
        }
        if (go.GetComponent<ScrollList>() is { IsActiveAndEnabled: true, Clip: true })
            state = state with { Clip = state.Clip?.Intersect(screenRect) ?? screenRect };
        foreach (var child in go.Transform.Children.ToArray())
            Visit(child.GameObject, state, nodes, isRoot: false);
    }

    /// <summary>The topmost node that catches a touch at the game-view point, or null.</summary>
    public static UINode? HitTest(List<UINode> nodes, Vector2 screen)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            if (!n.Raycastable || !n.Canvas.RaycastEnabled) continue;
            if (n.Blocker != null) { if (n.Clip == null || n.Clip.Value.Contains(screen)) return n; continue; }
            if (n.Graphic is { RaycastTarget: true } && n.Contains(screen)) return n;
        }
        return null;
    }
}
