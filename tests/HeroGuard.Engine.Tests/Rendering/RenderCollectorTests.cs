/*
 * Checks how a scene becomes a list of draw commands and how partial fills become geometry. The
 * collector tests build a camera and sprites under a fresh host, set the screen size that the
 * expected pixels depend on, then call RenderCollector.Collect and inspect the order, place and
 * mirroring of its commands. The fill tests call FillGeometry directly and need no host.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.Rendering;

public class RenderCollectorTests
{
    /// <summary>
    /// At the default size, 32 pixels at 32 per unit make the sprite one world unit on each side.
    /// </summary>
    private static Sprite Square(string name, int size = 32) => new(name, size, size, new uint[size * size], 32f);

    private static SpriteRenderer Put(string name, string layer, int order, Vector3 at)
    {
        var go = new GameObject(name);
        go.Position = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Square(name);
        sr.SortingLayer = layer;
        sr.SortingOrder = order;
        return sr;
    }

    [Fact]
    public void WorldSpritesSortByLayerThenOrderThenCreationAndUiComesLast()
    {
        new HeadlessHost();
        // Layers are registered from back to front, and the layer outweighs the order: "boss" at
        // -5 in Top still draws after "floor" at 50 in Ground.
        SortingLayers.Register(["Ground", SortingLayers.Default, "Top"]);
        Screen.SetResolution(540, 960);
        new GameObject("cam").AddComponent<Camera>();
        Put("boss", "Top", -5, Vector3.Zero);
        Put("floor", "Ground", 50, Vector3.Zero);
        Put("late", SortingLayers.Default, 3, Vector3.Zero);
        Put("first", SortingLayers.Default, 3, Vector3.Zero);
        Put("back", SortingLayers.Default, 0, Vector3.Zero);
        Put("hidden", SortingLayers.Default, 9, Vector3.Zero).Enabled = false;
        var canvas = UIFactory.CreateCanvas();
        UIFactory.CreateImage("hud", canvas.GameObject, Color.Red);

        var list = RenderCollector.Collect();
        // "late" and "first" share layer and order, so creation decides, and "late" was created
        // first. WorldCount marks where the world commands end and the UI begins.
        Assert.Equal(new[] { "floor", "back", "late", "first", "boss" }, list.Commands.Take(list.WorldCount).Select(c => c.Sprite!.Name));
        Assert.Equal(DrawKind.Rect, list.Commands[^1].Kind);
        // Five visible sprites and the UI rectangle; the disabled "hidden" adds no command.
        Assert.Equal(6, list.Commands.Count);
    }

    [Fact]
    public void ASpriteIsPlacedByItsPivotScaledAndMirrored()
    {
        new HeadlessHost();
        Screen.SetResolution(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.OrthographicSize = 5f; // 96 pixels per unit on a 960-high view
        var sr = Put("unit", SortingLayers.Default, 0, new Vector3(1, 0, 0));
        sr.Transform.LocalScale = new Vector3(-2, 1, 1);

        var cmd = RenderCollector.Collect().Commands.Single();
        // The unit's centre is at x = 270 + 96 = 366 and y = 480. At scale 2 it is 192 wide, so it
        // starts at 366 - 96 = 270. The negative scale leaves the destination width positive.
        Assert.Equal(new UIRect(270 + 96 - 96, 480 - 48, 192, 96), cmd.Dest);
        // Mirroring is carried by a negative source width, so a flip on top of a negative scale
        // cancels out and makes it positive again.
        Assert.True(cmd.Source.Width < 0);

        sr.FlipX = true;
        Assert.True(RenderCollector.Collect().Commands.Single().Source.Width > 0);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void RadialFillCoversItsShareOfTheRectangle(float amount)
    {
        var rect = new UIRect(10, 20, 100, 60);
        var verts = FillGeometry.Radial360(rect, amount, FillOrigin.Top, clockwise: true);
        float area = 0;
        // Each three vertices form one triangle. Half the absolute cross product is its area,
        // whichever way it winds.
        for (int i = 0; i < verts.Length; i += 3)
        {
            var a = verts[i]; var b = verts[i + 1]; var c = verts[i + 2];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        // The full rectangle is 100 * 60 = 6000, so an amount of 0.125 must cover 750.
        Assert.Equal(amount * 6000f, area, 1);
    }

    [Fact]
    public void ARadialQuarterFromTopClockwiseIsTheTopRightQuarter()
    {
        var verts = FillGeometry.Radial360(new UIRect(0, 0, 100, 100), 0.25f, FillOrigin.Top, clockwise: true);
        // Y grows downwards, so the top half is Y <= 50. The small tolerance allows for rounding
        // in the computed edge points.
        Assert.All(verts, v => Assert.True(v.X >= 50f - 1e-3f && v.Y <= 50f + 1e-3f));
        var ccw = FillGeometry.Radial360(new UIRect(0, 0, 100, 100), 0.25f, FillOrigin.Top, clockwise: false);
        Assert.All(ccw, v => Assert.True(v.X <= 50f + 1e-3f && v.Y <= 50f + 1e-3f));
        Assert.Empty(FillGeometry.Radial360(new UIRect(0, 0, 100, 100), 0f, FillOrigin.Top, true));
    }

    /// <summary>
    /// Texture coordinates run from 0 to 1 and are cut by the same share as the rectangle. For
    /// Bottom, 0.3 of height 20 is 6, so the fill starts at y = 14 and the source at 0.7.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 30f, 20f, 0f, 0.3f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 70f, 0f, 30f, 20f, 0.7f, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0f, 14f, 100f, 6f, 0.7f, 0.3f)]
    public void StraightFillsCutTheRectangleAndTheTextureAlike(FillMethod method, FillOrigin origin,
        float x, float y, float w, float h, float sourceStart, float sourceSize)
    {
        var (dest, source) = FillGeometry.Straight(new UIRect(0, 0, 100, 20), method, origin, 0.3f);
        // Record equality is exact, so float noise is rounded off first.
        Assert.Equal(new UIRect(x, y, w, h), dest with { Width = MathF.Round(dest.Width, 3), Height = MathF.Round(dest.Height, 3), X = MathF.Round(dest.X, 3), Y = MathF.Round(dest.Y, 3) });
        float start = method == FillMethod.Horizontal ? source.X : source.Y;
        float size = method == FillMethod.Horizontal ? source.Width : source.Height;
        Assert.Equal(sourceStart, start, 3);
        Assert.Equal(sourceSize, size, 3);
    }
}
