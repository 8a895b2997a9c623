/*
 * Turns the current scene and UI into a flat list of draw commands, once per call to Collect.
 * World objects are filtered, sorted and asked to emit their own commands; UI nodes follow in the
 * order the UI tree gives them, as rectangles, sprites, triangles or text. WorldCount marks where
 * the first group ends and the second begins. Working buffers are shared or kept on the components
 * between calls, so collecting is not meant to overlap with itself.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Rendering;

/// <summary>
/// Gathers one frame's drawing: world drawables through the main camera (by sorting layer, order, creation),
/// then every canvas in order. The backend only draws the primitives it lists.
/// </summary>
public static class RenderCollector
{
    public static RenderList Collect(RenderList? into = null)
    {
        // A list passed in is emptied and reused, so commands from an earlier frame must not be
        // needed any more.
        var list = into ?? new RenderList();
        list.Clear();
        var cam = Camera.Main;
        // Without a live camera the world is left out, but the UI is still collected.
        if (cam is { IsDestroyed: false })
        {
            list.Background = cam.Background;
            CollectWorld(list, cam);
        }
        // Must be read between the two passes: commands below this index belong to the world, the
        // rest to the UI.
        list.WorldCount = list.Commands.Count;
        CollectUI(list);
        return list;
    }

    private static void CollectWorld(RenderList list, Camera cam)
    {
        var drawables = Drawables;
        drawables.Clear();
        var all = WorldDrawables.All;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is not Component c || (c.IsActiveAndEnabled && InLoadedScene(c.GameObject.Scene))) drawables.Add(all[i]);
        // List.Sort does not keep the order of equal items, so DrawOrder ends with the creation
        // index; otherwise overlapping objects that tie could swap from frame to frame.
        drawables.Sort(DrawOrder);
        foreach (var d in drawables) d.Emit(list, cam);
        // Emptied again so that the static list does not keep destroyed objects alive between
        // frames.
        drawables.Clear();
    }

    private static readonly List<IWorldDrawable> Drawables = new();

    private static bool InLoadedScene(Scene scene) => scene == SceneManager.ActiveScene || scene == SceneManager.PersistentScene;

    private static readonly Comparison<IWorldDrawable> DrawOrder = static (a, b) =>
    {
        // Layers compare by their index in SortingLayers, not by name.
        int la = SortingLayers.IndexOf(a.SortingLayer), lb = SortingLayers.IndexOf(b.SortingLayer);
        if (la != lb) return la.CompareTo(lb);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.CreationIndex.CompareTo(b.CreationIndex);
    };

    private static void CollectUI(RenderList list)
    {
        foreach (var node in UITree.Build())
        {
            if (node.Blocker is { } panel)
            {
                if (panel.DimColor.A > 0f)
                    list.Add(new DrawCommand { Kind = DrawKind.Rect, Dest = node.ScreenRect, Color = Faded(panel.DimColor, node.Alpha), Clip = node.Clip });
                // A blocker node yields at most its dimming rectangle and never a graphic.
                continue;
            }
            switch (node.Graphic)
            {
                case Image image: EmitImage(list, node, image); break;
                case Text text: EmitText(list, node, text); break;
            }
        }
    }

    private static Color Faded(Color c, float alpha) => c.WithAlpha(c.A * alpha);

    private static void EmitImage(RenderList list, UINode node, Image image)
    {
        var color = Faded(image.DrawColor, node.Alpha);
        var rect = node.ScreenRect;
        // Besides skipping invisible work, this keeps FitAspect from dividing by a zero height.
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // A transparent fill alone is no reason to skip: an image may still show a visible
        // outline.
        if (color.A <= 0f && (image.OutlineWidth <= 0 || image.OutlineColor.A <= 0)) return;
        if (image.Sprite != null && image.PreserveAspect) rect = FitAspect(rect, image.Sprite);
        // Taken after the aspect fit, because the origin is relative to the fitted corner. If
        // fitting moves the left edge from 100 to 125, a pivot at 150 has origin 25 and not 50.
        var origin = node.ScreenPivot - rect.Min;
        bool filled = image.FillMethod != FillMethod.None && image.FillAmount < 1f;
        if (filled && image.FillAmount <= 0f) return;

        if (filled && image.FillMethod == FillMethod.Radial360)
        {
            // The vertex list is created once and kept on the image, which saves an allocation per
            // frame.
            var verts = image.RadialVertices ??= new List<Vector4>();
            FillGeometry.Radial360(rect, image.FillAmount, image.RadialOrigin, image.FillClockwise, verts);
            list.Add(new DrawCommand { Kind = DrawKind.Triangles, Sprite = image.Sprite, Color = color, Clip = node.Clip, Vertices = verts });
            return;
        }
        var source = new UIRect(0, 0, 1, 1);
        if (filled)
        {
            (rect, source) = FillGeometry.Straight(rect, image.FillMethod, image.FillOrigin, image.FillAmount);
            origin = Vector2.Zero;
        }
        if (image.Sprite == null)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Rect, Dest = rect, Color = color, Origin = origin, Rotation = node.Rotation, Clip = node.Clip,
                CornerRadius = image.CornerRadius * node.Scale, OutlineColor = Faded(image.OutlineColor, node.Alpha),
                OutlineWidth = image.OutlineWidth * node.Scale,
            });
            return;
        }
        // A negative width makes the sprite read from right to left. It is applied after the fill
        // cut, so a source from 0 to 0.25 becomes 0.25 with width -0.25 and shows the same part
        // mirrored.
        if (node.ScaleSign.X < 0) source = new UIRect(source.XMax, source.Y, -source.Width, source.Height);
        if (node.ScaleSign.Y < 0) source = new UIRect(source.X, source.YMax, source.Width, -source.Height);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite, Sprite = image.Sprite, Dest = rect, Source = source, Color = color,
            Origin = origin, Rotation = node.Rotation, Clip = node.Clip,
        });
    }

    private static UIRect FitAspect(UIRect rect, Sprite sprite)
    {
        float aspect = sprite.Width / (float)Math.Max(1, sprite.Height);
        float w = rect.Width, h = rect.Height;
        // Shrinks the side that is too long and centres the result: a square sprite in a 200 × 100
        // rectangle becomes 100 × 100, moved 50 to the right.
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new UIRect(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }

    private static void EmitText(RenderList list, UINode node, Text text)
    {
        if (text.Value.Length == 0) return;
        var color = Faded(text.DrawColor, node.Alpha);
        // Unlike an image, text with a fully transparent fill is dropped together with its
        // outline.
        if (color.A <= 0f) return;
        var layout = text.Layout ??= new TextLayoutCache();
        // Sizes are scaled to the screen before layout, so they use the same units as ScreenRect.
        // The font size and lines below must be read after this call.
        layout.Update(text, text.FontSize * node.Scale, text.MinFontSize * node.Scale, node.ScreenRect, TextMetrics.Measurer);
        float size = layout.FontSize;
        var outline = Faded(text.OutlineColor, node.Alpha);
        foreach (var line in layout.Lines)
        {
            // Each line carries its own position, so leaving out a blank one does not move the
            // others.
            if (line.Text.Length == 0) continue;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Text, Text = line.Text, FontSize = size, Color = color, OutlineColor = outline,
                Dest = new UIRect(line.X, line.Y, line.Width, size), Clip = node.Clip,
            });
        }
    }
}
