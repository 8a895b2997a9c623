/*
 * Checks the rectangle arithmetic behind RectTransform: anchors, pivot, offset and size within the
 * parent, then parent scale, canvas scale and the flip to screen coordinates. Canvas rectangles
 * have y up from the bottom-left, while screen rectangles have y down from the top-left. Most
 * tests only set properties and read the computed rectangle back, but the floating text needs host
 * frames to follow its target.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// In the second row the anchor is (0, 960) and the offset moves the pivot to (10, 940); as the
    /// pivot is the top-left corner, y is 940 - 50 = 890. Where the anchors differ, the size is
    /// added to the span between them: 540 - 40 = 500 wide in the fourth row.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UIRect> Cases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect on a 540x960 canvas (y up)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new UIRect(220, 455, 100, 50) },
        { new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(100, 50), new UIRect(10, 890, 100, 50) },
        { new(1, 0), new(1, 0), new(1, 0), new(-5, 5), new(40, 40), new UIRect(495, 5, 40, 40) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40, -60), new UIRect(20, 30, 500, 900) },
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 120), new UIRect(0, 840, 540, 120) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnchorsPivotAndSizePlaceTheRectangle(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, UIRect expected)
    {
        var s = new UITestScene();
        var rt = UIFactory.CreateRect("r", s.Root);
        rt.AnchorMin = aMin;
        rt.AnchorMax = aMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = pos;
        rt.SizeDelta = size;
        AssertRect(expected, rt.CanvasRect);
    }

    [Fact]
    public void ChildrenFollowTheirParentsRectangleAndScale()
    {
        var s = new UITestScene();
        var parent = UIFactory.CreateRect("p", s.Root).Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 100), Vector2.Zero);
        var child = UIFactory.CreateRect("c", parent.GameObject).Stretch(10, 10, 10, 10);
        AssertRect(new UIRect(110, 110, 180, 80), child.CanvasRect);

        // Scaling works about the parent's pivot, its corner at (100, 100), and doubles the insets
        // too: the child starts at 100 + 2 * 10 = 120 and is 2 * 180 = 360 wide.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        AssertRect(new UIRect(120, 120, 360, 160), child.CanvasRect);
    }

    [Fact]
    public void TheCanvasScalesLayoutUnitsToTheGameView()
    {
        var s = new UITestScene(1080, 1920);
        s.Canvas.ReferenceResolution = new Vector2(540, 960);
        Assert.Equal(2f, s.Canvas.ScaleFactor, 3);
        // The top edge at 940 is 960 - 940 = 20 units below the canvas top, which at scale 2 gives
        // a screen y of 40; x is 10 * 2 = 20.
        var rt = UIFactory.CreateRect("r", s.Root).Place(new Vector2(0, 1), new Vector2(10, -20), new Vector2(100, 50));
        // canvas rect (10, 890)-(110, 940) in a 540x960 layout; the screen has its origin at the top-left
        AssertRect(new UIRect(20, 40, 200, 100), rt.ScreenRect);
        // The screen size is static and outlives this scene, so the usual size is put back.
        Screen.SetResolution(540, 960);
    }

    [Fact]
    public void SettingTheCanvasPositionMovesThePivotThere()
    {
        var s = new UITestScene();
        var parent = UIFactory.CreateRect("p", s.Root).Place(new Vector2(1, 1), new Vector2(-50, -50), new Vector2(200, 200));
        var child = UIFactory.CreateRect("c", parent.GameObject).Place(new Vector2(0.2f, 0.7f), Vector2.Zero, new Vector2(10, 10));
        // The setter has to work back through the parent's offset rectangle and an uneven anchor,
        // so a plain copy into AnchoredPosition would miss the point.
        child.CanvasPosition = new Vector2(123, 456);
        Assert.Equal(123f, child.CanvasPosition.X, 3);
        Assert.Equal(456f, child.CanvasPosition.Y, 3);
    }

    [Fact]
    public void FloatingTextSitsOverItsWorldPoint()
    {
        var s = new UITestScene();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        var target = new GameObject("unit");
        target.Position = new Vector3(1, 2, 0);
        var ft = UIFactory.CreateFloatingText("hp", s.Canvas, "12", Vector3.Zero, follow: target.Transform);
        s.Host.Step();
        var expected = cam.WorldToScreen(new Vector3(1, 2, 0));
        var actual = ft.RectTransform().ScreenPosition;
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);

        // The move and the destroy fall between the same two frames, so the text has not yet been
        // stepped at the new place. It must still end up over (-2, 0) and stay there without a
        // target.
        target.Position = new Vector3(-2, 0, 0);
        GameObject.Destroy(target, 0);
        s.Host.Step();
        s.Host.Step();
        expected = cam.WorldToScreen(new Vector3(-2, 0, 0));
        Assert.Equal(expected.X, ft.RectTransform().ScreenPosition.X, 2);
    }

    private static void AssertRect(UIRect expected, UIRect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
