/*
 * Draws the interface sprites in code and hands them out by short name. The Makers table ties each
 * name to a function, and Make looks the name up and runs it with the full "UI/" name. Most makers
 * fill a small canvas from back to front, so later shapes cover earlier ones, and turn it into a
 * sprite with a chosen number of pixels per world unit. No result is kept here, so a caller that
 * needs a sprite often should hold on to it.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Interface sprites ("UI/{name}"): buttons, panels, bars, frames, coin and crystal, markers and circles.</summary>
public static class UiArt
{
    /// <summary>
    /// Entries are functions, so filling the table draws nothing. Each receives the prefixed name,
    /// not its key. Keys are case-sensitive: "frame_Epic" is found, "frame_epic" is not.
    /// </summary>
    private static readonly Dictionary<string, Func<string, Sprite>> Makers = new()
    {
        ["button"] = n => Button(n, 0x3A78D8),
        ["button_pressed"] = n => Button(n, 0x2A58A8, pressed: true),
        ["button_green"] = n => Button(n, 0x48A848),
        ["button_red"] = n => Button(n, 0xD04848),
        ["button_yellow"] = n => Button(n, 0xE8B030),
        ["button_gray"] = n => Button(n, 0x7A7A88),
        ["panel"] = n => Panel(n, 0xF0E0B8, 0xB08A58),
        ["panel_dark"] = n => Panel(n, 0x2E2A40, 0x6A6490),
        ["coin"] = Coin,
        ["crystal"] = Crystal,
        ["cloud"] = Cloud,
        ["scroll"] = n => ItemIconArt.Make("HeroScroll")!,
        ["hpbar"] = n => Bar(n, 0xE04040),
        ["hpbar_green"] = n => Bar(n, 0x50C050),
        ["expbar"] = n => Bar(n, 0x50A0F0),
        ["bar_bg"] = n => Bar(n, 0x2A2430),
        ["range"] = n => Range(n, 0xFFFFFF),
        ["range_skill"] = n => Range(n, 0xF0A030),
        ["select"] = Select,
        ["shadow"] = Shadow,
        ["star"] = n => Icon(n, c => Glyphs.Star(c, 8, 8, 7, Palette.Rgb(0xF8D040))),
        ["lock"] = Lock,
        ["arrow_left"] = n => Arrow(n, -1),
        ["arrow_right"] = n => Arrow(n, 1),
        ["toggle_on"] = n => Toggle(n, true),
        ["toggle_off"] = n => Toggle(n, false),
        ["close"] = Close,
        ["pointer"] = Pointer,
        ["white"] = n => Solid(n, 0xFFFFFF),
        ["black"] = n => Solid(n, 0x000000),
        ["skill_empty"] = SkillEmpty,
        ["skill_ready"] = SkillReady,
        ["sleep_panel"] = n => Panel(n, 0x101018, 0x2A2A40),
        ["frame_Normal"] = n => Frame(n, "Normal"),
        ["frame_Epic"] = n => Frame(n, "Epic"),
        ["frame_Unique"] = n => Frame(n, "Unique"),
        ["frame_Legend"] = n => Frame(n, "Legend"),
        ["hero_empty"] = HeroEmpty,
        ["door"] = Door,
        ["speed"] = n => Icon(n, c => { Glyphs.Bolt(c, 6, 8, 5, Palette.Rgb(0xF8E040)); Glyphs.Bolt(c, 11, 8, 5, Palette.Rgb(0xF8E040)); }),
        ["pause"] = n => Icon(n, c => { c.FillRect(4, 3, 3, 10, Palette.Rgb(0xFFFFFF)); c.FillRect(9, 3, 3, 10, Palette.Rgb(0xFFFFFF)); }),
    };

    /// <summary>
    /// Bare keys without the "UI/" prefix, in the form Make expects.
    /// </summary>
    public static IEnumerable<string> Names => Makers.Keys;

    /// <summary>
    /// "coin" produces a sprite named "UI/coin", while passing "UI/coin" finds no key and returns
    /// null.
    /// </summary>
    public static Sprite? Make(string name) => Makers.TryGetValue(name, out var make) ? make("UI/" + name) : null;

    private static Sprite Button(string name, int rgb, bool pressed = false)
    {
        var c = new PixelCanvas(48, 18);
        uint col = Palette.Rgb(rgb);
        c.FillRoundRect(0, 0, 48, 18, 5, Palette.Rgb(0x1C1426));
        c.FillRoundRect(1, 1, 46, 16, 4, Palette.Darken(col, 0.35f));
        // The face is 13 rows high inside a 16-row body. Unpressed it fills rows 1 to 13 and
        // leaves a three-row dark lip below; pressed it moves down one row, so the lip shrinks to
        // two and the button looks pushed in.
        c.FillRoundRect(1, pressed ? 2 : 1, 46, 13, 4, col);
        if (!pressed) c.FillRect(5, 3, 38, 2, Palette.Lighten(col, 0.35f));
        return c.ToSprite(name, 32f);
    }

    /// <summary>
    /// Nested fills make the edges: one pixel of dark outline, three of border, then the inner area
    /// from 4 to 59.
    /// </summary>
    private static Sprite Panel(string name, int fill, int border)
    {
        var c = new PixelCanvas(64, 64);
        c.FillRoundRect(0, 0, 64, 64, 6, Palette.Rgb(0x1C1426));
        c.FillRoundRect(1, 1, 62, 62, 5, Palette.Rgb(border));
        c.FillRoundRect(4, 4, 56, 56, 4, Palette.Rgb(fill));
        c.DrawRoundRect(4, 4, 56, 56, 4, Palette.Darken(Palette.Rgb(fill), 0.15f));
        // Studs at 2 to 3 and 60 to 61 mirror each other on the 64-pixel canvas, and sit wholly on
        // the border.
        foreach (var (x, y) in new[] { (2, 2), (60, 2), (2, 60), (60, 60) }) c.FillRect(x, y, 2, 2, Palette.Lighten(Palette.Rgb(border), 0.4f));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Coin(string name)
    {
        var c = new PixelCanvas(16, 16);
        c.FillCircle(8, 8, 7.5f, Palette.Rgb(0xB07818));
        // Smaller and half a pixel up and left, so the dark rim shows 0.5 pixel on the left but
        // 1.5 on the right, like a shadow.
        c.FillCircle(7.5f, 7.5f, 6.5f, Palette.Rgb(0xF0C030));
        c.DrawCircle(8, 8, 5, Palette.Rgb(0xC89020));
        c.FillRect(7, 5, 2, 6, Palette.Rgb(0xC89020));
        c.Set(5, 4, Palette.Rgb(0xFFF4B0));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Crystal(string name)
    {
        var c = new PixelCanvas(16, 16);
        // Three nested shapes, each narrower and lighter than the last, give the facets; the order
        // matters because each covers the middle of the one before.
        c.FillPolygon(Palette.Rgb(0x2878C8), new(8, 1), new(14, 6), new(8, 15), new(2, 6));
        c.FillPolygon(Palette.Rgb(0x58C8F8), new(8, 1), new(11, 6), new(8, 13), new(5, 6));
        c.FillPolygon(Palette.Rgb(0xC8F4FF), new(8, 2), new(9.5f, 6), new(6.5f, 6));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 32f);
    }

    /// <summary>A white cloud with an up-and-down arrow: the cloud save.</summary>
    private static Sprite Cloud(string name)
    {
        var c = new PixelCanvas(16, 16);
        uint white = Palette.Rgb(0xF4F8FF);
        c.FillCircle(5, 9, 3.5f, white);
        c.FillCircle(9, 7, 4.5f, white);
        c.FillCircle(12.5f, 10, 3f, white);
        // Fills the gaps under the three circles and gives the cloud a flat base.
        c.FillRect(4, 9, 9, 4, white);
        // The shaft's top is the arrow's tip. With the next two fills the widths run 1, 3, 5 over
        // rows 7 to 9, a head pointing up.
        c.FillRect(8, 7, 1, 5, Palette.Rgb(0x3A78D8));
        c.FillRect(7, 8, 3, 1, Palette.Rgb(0x3A78D8));
        c.FillRect(6, 9, 5, 1, Palette.Rgb(0x3A78D8));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Bar(string name, int rgb)
    {
        var c = new PixelCanvas(32, 4);
        uint col = Palette.Rgb(rgb);
        c.FillRect(0, 0, 32, 4, col);
        c.FillRect(0, 0, 32, 1, Palette.Lighten(col, 0.35f));
        c.FillRect(0, 3, 32, 1, Palette.Darken(col, 0.3f));
        // A pivot x of 0 anchors the left end, so a bar scaled in x shrinks towards the left. At
        // 32 pixels per unit it is one unit long, so an x scale of 0.5 shows half a unit.
        return c.ToSprite(name, 32f, new System.Numerics.Vector2(0, 0.5f));
    }

    private static Sprite Range(string name, int rgb)
    {
        var c = new PixelCanvas(EffectArt.AreaSize, EffectArt.AreaSize);
        uint col = Palette.Rgb(rgb);
        // Centre 48 and radius 47 fit a canvas 96 pixels wide, so they must change together with
        // EffectArt.AreaSize.
        c.FillCircle(48, 48, 47, Palette.WithAlpha(col, 30));
        c.DrawCircle(48, 48, 47, Palette.WithAlpha(col, 170), 1.5f);
        return c.ToSprite(name, EffectArt.PixelsPerUnit);
    }

    private static Sprite Select(string name)
    {
        var c = new PixelCanvas(40, 16);
        c.DrawEllipse(20, 8, 19, 7, Palette.Rgb(0x60F060), 2);
        c.DrawEllipse(20, 8, 16, 5, Palette.WithAlpha(Palette.Rgb(0xC0FFC0), 120), 1);
        // 40 pixels per unit matches UnitFrameBuilder.PixelsPerUnit, so the ring's pixels are as
        // large as a unit's; the sprite is one unit wide.
        return c.ToSprite(name, 40f);
    }

    private static Sprite Shadow(string name)
    {
        var c = new PixelCanvas(32, 10);
        c.FillEllipse(16, 5, 15, 4.5f, Palette.Rgba(0, 0, 0, 60));
        c.FillEllipse(16, 5, 11, 3, Palette.Rgba(0, 0, 0, 40));
        return c.ToSprite(name, 40f);
    }

    /// <summary>
    /// Shared base of the simple 16-pixel icons. The callback only paints; the outline comes
    /// afterwards, when the whole shape is on the canvas, so callbacks should not add their own.
    /// </summary>
    private static Sprite Icon(string name, Action<PixelCanvas> draw)
    {
        var c = new PixelCanvas(16, 16);
        draw(c);
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Lock(string name) => Icon(name, c =>
    {
        c.DrawRoundRect(4, 1, 8, 9, 3, Palette.Rgb(0xA8A8B8), 2);
        // The body starts at row 7 and covers the lower end of the shackle, which reaches row 9,
        // so the two look joined.
        c.FillRoundRect(2, 7, 12, 8, 2, Palette.Rgb(0xE0B040));
        c.FillRect(7, 9, 2, 4, Palette.Rgb(0x5A3A10));
    });

    private static Sprite Arrow(string name, int dir) => Icon(name, c =>
    {
        // x0 is the flat side and x1 the tip. A dir of 1 runs from 4 to 12; zero or less mirrors
        // it to point left.
        float x0 = dir > 0 ? 4 : 12, x1 = dir > 0 ? 12 : 4;
        c.FillPolygon(Palette.Rgb(0xF8E8C0), new(x0, 2), new(x1, 8), new(x0, 14));
    });

    private static Sprite Toggle(string name, bool on)
    {
        var c = new PixelCanvas(28, 14);
        c.FillRoundRect(0, 0, 28, 14, 7, Palette.Rgb(0x1C1426));
        c.FillRoundRect(1, 1, 26, 12, 6, on ? Palette.Rgb(0x50C050) : Palette.Rgb(0x6A6478));
        // 20.5 and 7.5 both lie 6.5 from the middle at 14, so the knob keeps the same margin on
        // either side.
        c.FillCircle(on ? 20.5f : 7.5f, 7, 5, Palette.Rgb(0xF8F8F8));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Close(string name) => Icon(name, c =>
    {
        c.FillCircle(8, 8, 7.5f, Palette.Rgb(0xD04848));
        c.Line(5, 5, 11, 11, Palette.Rgb(0xFFFFFF), 2);
        c.Line(11, 5, 5, 11, Palette.Rgb(0xFFFFFF), 2);
    });

    private static Sprite Pointer(string name)
    {
        var c = new PixelCanvas(16, 20);
        c.FillRoundRect(5, 0, 4, 12, 2, Palette.Rgb(0xF8E0C8));
        // Overlaps the finger in rows 8 to 11 in the same colour, so both merge into one hand.
        c.FillRoundRect(3, 8, 11, 10, 3, Palette.Rgb(0xF8E0C8));
        c.FillRect(9, 9, 1, 4, Palette.Rgb(0xC8A890));
        c.FillRect(11, 9, 1, 4, Palette.Rgb(0xC8A890));
        c.Outline(Palette.Rgb(0x1C1426));
        // 0.45 of 16 pixels is 7.2, which puts the pivot within the finger's columns, 5 to 8,
        // rather than at the middle of the hand.
        return c.ToSprite(name, 32f, new System.Numerics.Vector2(0.45f, 1f));
    }

    private static Sprite Solid(string name, int rgb)
    {
        var c = new PixelCanvas(4, 4);
        c.Clear(Palette.Rgb(rgb));
        // Four pixels at four per unit make a one-unit square, so a caller's scale is directly the
        // size in units.
        return c.ToSprite(name, 4f);
    }

    private static Sprite SkillEmpty(string name)
    {
        var c = new PixelCanvas(32, 32);
        c.FillRoundRect(0, 0, 32, 32, 5, Palette.Rgb(0x1C1426));
        c.FillRoundRect(2, 2, 28, 28, 4, Palette.Rgb(0x3A3450));
        c.DrawRoundRect(6, 6, 20, 20, 3, Palette.Rgb(0x4A4460));
        return c.ToSprite(name, 32f);
    }

    /// <summary>
    /// Only rings are drawn, so whatever lies beneath shows through the middle. At 36 pixels it
    /// reaches two past each side of a centred 32-pixel slot such as SkillEmpty's.
    /// </summary>
    private static Sprite SkillReady(string name)
    {
        var c = new PixelCanvas(36, 36);
        c.DrawRoundRect(0, 0, 36, 36, 7, Palette.WithAlpha(Palette.Rgb(0xFFF080), 120), 2);
        c.DrawRoundRect(1, 1, 34, 34, 6, Palette.Rgb(0xFFE040), 1);
        return c.ToSprite(name, 32f);
    }

    private static Sprite Frame(string name, string grade)
    {
        // Takes the portrait's size so that the frame lines up when laid over one.
        var c = new PixelCanvas(PortraitArt.Size, PortraitArt.Size);
        GradeFrame.Draw(c, grade);
        return c.ToSprite(name, 32f);
    }

    private static Sprite HeroEmpty(string name)
    {
        var c = new PixelCanvas(PortraitArt.Size, PortraitArt.Size);
        // These coordinates are written for a 40-pixel canvas and do not follow PortraitArt.Size.
        c.FillRoundRect(0, 0, 40, 40, 3, Palette.Rgb(0x1C1426));
        c.FillRoundRect(2, 2, 36, 36, 3, Palette.Rgb(0x3A3450));
        c.FillCircle(20, 16, 7, Palette.Rgb(0x4A4460));
        c.FillRoundRect(9, 24, 22, 14, 6, Palette.Rgb(0x4A4460));
        PixelFont.DrawCentered(c, "+", 20, 14, Palette.Rgb(0x8A84A0));
        return c.ToSprite(name, 32f);
    }

    private static Sprite Door(string name)
    {
        var c = new PixelCanvas(32, 40);
        c.FillRoundRect(0, 0, 32, 40, 14, Palette.Rgb(0x5A4A3E));
        // 4 + 36 and, below, 7 + 33 both end at 40, so the opening runs to the bottom edge with no
        // sill.
        c.FillRoundRect(4, 4, 24, 36, 11, Palette.Rgb(0x2A1A30));
        c.FillRoundRect(6, 7, 20, 33, 9, Palette.Rgb(0x140E18));
        c.FillCircle(16, 22, 6, Palette.WithAlpha(Palette.Rgb(0xA040E0), 140));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 32f);
    }
}
