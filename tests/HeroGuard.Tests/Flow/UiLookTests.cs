/*
 * Pins down the layout rule shared by the interface builders: the position is an offset from the
 * anchor point in the parent, and the built rectangle is centred there. A theory runs each builder
 * name against each anchor through Build, the balance display is checked apart, and the palette is
 * read by reflection to find repeated colours.
 */
using System.Numerics;
using System.Reflection;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;

namespace HeroGuard.Tests.Flow;

public class UiLookTests
{
    /// <summary>
    /// Each name must have an arm in Build. An unknown one falls to its default arm and would test
    /// Place instead.
    /// </summary>
    private static readonly string[] Builders = { "Panel", "DarkPanel", "LightPanel", "Button", "FitButton", "Label", "FitLabel", "Picture", "Icon", "Place" };

    /// <summary>
    /// Different x and y values in the two middle anchors would reveal swapped axes.
    /// </summary>
    private static readonly Vector2[] Anchors = { Vector2.Zero, new(0.5f, 1), new(1, 0.5f), Vector2.One };

    public static TheoryData<string, Vector2> BuilderAndAnchor()
    {
        var data = new TheoryData<string, Vector2>();
        foreach (var builder in Builders)
            foreach (var anchor in Anchors)
                data.Add(builder, anchor);
        return data;
    }

    [Theory]
    [MemberData(nameof(BuilderAndAnchor))]
    public void EveryBuilderCentresItsRectangleOnThePositionFromTheParentsAnchor(string builder, Vector2 anchor)
    {
        // The host is created for its effect on the engine's shared state and must come before any
        // interface object.
        _ = new HeadlessHost();
        var parent = Parent();
        var position = new Vector2(-60, 30);
        var size = new Vector2(80, 40);
        var built = Build(builder, parent.GameObject, anchor, position, size);
        // Parent corner plus the anchor's share of the parent's size plus the offset: anchor (0.5,
        // 1) gives (100 + 150 - 60, 200 + 400 + 30) = (190, 630), so the rectangle starts at (150,
        // 610).
        var centre = new Vector2(100, 200) + new Vector2(300, 400) * anchor + position;
        Assert.Equal(new UIRect(centre.X - 40, centre.Y - 20, 80, 40), built.CanvasRect);
    }

    [Fact]
    public void TheBalanceIsCentredOnItsPositionToo()
    {
        _ = new HeadlessHost();
        var parent = Parent();
        var value = UiLook.Balance("Gold", parent.GameObject, "UI/coin", new Vector2(0.5f, 1), new Vector2(0, -30), UiLook.Gold);
        // Balance returns the value text, so the rectangle to measure is its parent. The centre is
        // (250, 570), and half of 150 x 40 taken off gives (175, 550).
        var back = value.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        Assert.Equal(new UIRect(175, 550, 150, 40), back.CanvasRect);
    }

    [Fact]
    public void NoTwoColoursOfThePaletteAreTheSame()
    {
        var colours = typeof(UiLook).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(Color))
            .Select(f => (f.Name, Value: (Color)f.GetValue(null)!))
            .ToList();
        // Guards against an empty pass: if reflection found no colour fields, the search for
        // repeats would succeed without checking anything.
        Assert.True(colours.Count > 10);
        var repeated = colours.GroupBy(c => c.Value).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(c => c.Name)));
        Assert.Empty(repeated);
    }

    /// <summary>A parent rectangle with its lower left corner at (100, 200), 300 x 400.</summary>
    private static RectTransform Parent()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var parent = UIFactory.CreateRect("Parent", canvas.GameObject);
        // The last argument is the pivot. Zero puts the lower left corner, not the centre, at
        // (100, 200), which the expected values rely on.
        parent.Place(Vector2.Zero, new Vector2(100, 200), new Vector2(300, 400), Vector2.Zero);
        return parent;
    }

    private static RectTransform Build(string builder, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size) => builder switch
    {
        "Panel" => UiLook.Panel("p", parent, anchor, position, size).RectTransform,
        "DarkPanel" => UiLook.DarkPanel("p", parent, anchor, position, size).RectTransform,
        "LightPanel" => UiLook.LightPanel("p", parent, anchor, position, size).RectTransform,
        "Button" => UiLook.Button("b", parent, "OK", anchor, position, size, UiLook.Green).RectTransform(),
        "FitButton" => UiLook.Button("b", parent, "OK", anchor, position, size, UiLook.Green, 20, fit: true).RectTransform(),
        "Label" => UiLook.Label("l", parent, "text", 20, Color.White, anchor, position, size).RectTransform,
        "FitLabel" => UiLook.Label("l", parent, "text", 20, Color.White, anchor, position, size, fit: true).RectTransform,
        "Picture" => UiLook.Picture("i", parent, "UI/coin", UiLook.Yellow, anchor, position, size).RectTransform,
        "Icon" => UiLook.Icon("i", parent, "UI/coin", anchor, position, size).RectTransform,
        _ => UiLook.Place(UIFactory.CreateRect("r", parent), anchor, position, size),
    };
}
