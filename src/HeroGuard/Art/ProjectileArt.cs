/*
 * Paints a small projectile sprite from an id alone. Make takes a base colour from the id's
 * element, shifts its hue a little, and passes it with the shape found by ShapeOf to Draw, which
 * paints that shape on a canvas of its own size. One generator seeded from the id serves both the
 * hue and the shape's details, so their draws must keep their order. Scaling comes last, before
 * the canvas becomes a sprite.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Projectiles of basic attacks ("Attack/{id}", "MonsterAttack/{id}", "BossAttack/{id}"), drawn flying right.
/// The shape follows the words of the id (arrow, magic, slash, dagger, flask, bullet, holy, claw, leaf, rock,
/// skull, fire); other ids get an energy ball in a colour of their own.
/// </summary>
public static class ProjectileArt
{
    /// <summary>
    /// Fixed for each sprite whatever its scale, so a scaled canvas also grows in the world: 20
    /// pixels span half a unit, and at scale 2 the resulting 40 pixels span a whole one.
    /// </summary>
    public const float PixelsPerUnit = 40f;

    /// <summary>
    /// Order matters, because ShapeOf takes the first entry found anywhere in the id. "lightning"
    /// must precede "light", and "rainbow" must precede "bow", or those ids would get the holy and
    /// arrow shapes; "fire_arrow" is an arrow since that entry comes before "fire". Words must be
    /// lower case, and spellings such as "theif" and "magition" match ids written that way. The
    /// word "bolt" leads to "magic", not to the "bolt" shape.
    /// </summary>
    private static readonly (string Word, string Shape)[] Words =
    [
        ("lightning", "bolt"), ("thunder", "bolt"), ("card", "card"), ("poop", "poop"), ("petal", "petal"), ("flower", "petal"),
        ("star", "star"), ("hammer", "hammer"), ("club", "hammer"), ("titan", "hammer"), ("wind", "wind"), ("cyclone", "wind"),
        ("katana", "slash"), ("pitchfork", "dagger"), ("phoenix", "fire"), ("rainbow", "rainbow"), ("totem", "magic"),
        ("arrow", "arrow"), ("archer", "arrow"), ("bow", "arrow"), ("ranger", "arrow"), ("hawk", "arrow"), ("elf", "arrow"), ("balensa", "arrow"),
        ("slash", "slash"), ("sword", "slash"), ("knight", "slash"), ("swing", "slash"), ("king", "slash"), ("axe", "slash"), ("orc", "slash"), ("grimac", "slash"),
        ("dagger", "dagger"), ("knife", "dagger"), ("theif", "dagger"), ("thief", "dagger"), ("ninja", "dagger"),
        ("flask", "flask"), ("potion", "flask"), ("chemist", "flask"), ("bomb", "flask"), ("acid", "flask"),
        ("bullet", "bullet"), ("gun", "bullet"), ("siege", "bullet"), ("cannon", "bullet"),
        ("holy", "holy"), ("heal", "holy"), ("light", "holy"), ("angel", "holy"), ("priest", "holy"),
        ("claw", "claw"), ("cat", "claw"), ("paw", "claw"), ("wolf", "claw"), ("lion", "claw"), ("punch", "claw"), ("fist", "claw"),
        ("leaf", "leaf"), ("liana", "leaf"), ("druid", "leaf"), ("tree", "leaf"), ("bamboo", "leaf"),
        ("rock", "rock"), ("stone", "rock"), ("golem", "rock"),
        ("skull", "skull"), ("skeleton", "skull"), ("bone", "skull"), ("death", "skull"),
        ("fire", "fire"), ("flame", "fire"), ("meteor", "fire"), ("devil", "fire"), ("satan", "fire"),
        ("magic", "magic"), ("magition", "magic"), ("mage", "magic"), ("orb", "magic"), ("ball", "magic"), ("ice", "magic"), ("bolt", "magic"),
    ];

    /// <summary>
    /// Ignores case, and returns "magic" when no word fits, as for "goblin" or an empty id. Draw
    /// has no case called "magic", so both the fallback and the table's own "magic" entries end in
    /// its default branch.
    /// </summary>
    public static string ShapeOf(string id)
    {
        var lower = id.ToLowerInvariant();
        foreach (var (word, shape) in Words)
            if (lower.Contains(word, StringComparison.Ordinal)) return shape;
        return "magic";
    }

    /// <summary>
    /// The look depends on id and scale; name only labels the sprite.
    /// </summary>
    public static Sprite Make(string name, string id, float scale = 1f)
    {
        var element = ArtElements.Of(id);
        var rng = new ArtRandom(id, 3);
        // This is the generator's first draw, made for shapes that ignore the colour too. Moving
        // it after Draw would change the random details of the shapes.
        uint main = Palette.ShiftHue(ArtElements.Main(element), rng.Range(-20f, 20f));
        var c = Draw(ShapeOf(id), main, rng);
        // The casts drop fractions: an arrow canvas 7 pixels high becomes 10 at scale 1.5, not
        // 10.5.
        if (scale != 1f) c = c.Scaled((int)(c.Width * scale), (int)(c.Height * scale));
        return c.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>
    /// Later calls paint over earlier ones, so trails and halos come first and highlights last.
    /// Where Outline is called, it follows the parts it should surround; the glowing shapes leave
    /// it out and keep soft edges. A shape name without a case gets the energy ball.
    /// </summary>
    private static PixelCanvas Draw(string shape, uint main, ArtRandom rng)
    {
        uint outline = Palette.Rgb(0x1C1426);
        switch (shape)
        {
            case "arrow":
            {
                int len = rng.Range(20, 25);
                // The head is placed back from len and the feathers stay at the left end, so a
                // longer roll only stretches the shaft. With len 20 the shaft runs from 2 to 15
                // and the head from 14 to 19.5.
                var c = new PixelCanvas(len + 1, 7);
                uint fletch = Palette.Hsv(rng.Range(0f, 360f), 0.65f, 0.95f);
                c.Line(2, 3, len - 5, 3, Palette.ShiftHue(Palette.Rgb(0x9A6A38), rng.Range(-15f, 15f)), 1);
                c.FillPolygon(Palette.Mix(Palette.Rgb(0xD8DCE8), main, 0.3f), new(len - 0.5f, 3.5f), new(len - 6, 0.5f), new(len - 6, 6.5f));
                c.FillPolygon(fletch, new(1, 0.5f), new(5, 3.5f), new(1, 6.5f), new(3, 3.5f));
                if (rng.Chance(0.5f)) c.Line(len - 12, 3, len - 7, 3, Palette.WithAlpha(main, 200), 1);
                c.Outline(outline);
                return c;
            }
            case "slash":
            {
                var c = new PixelCanvas(20, 28);
                c.FillEllipse(8, 14, 9, 13, Palette.WithAlpha(Palette.Lighten(main, 0.6f), 230));
                // Clearing an ellipse set further left leaves a crescent bulging in the direction
                // of flight: on the middle row the fill reaches x = 17 and the cut reaches 12. It
                // comes before Outline so that the inner edge is outlined too.
                c.ClearEllipse(4, 14, 8, 12);
                c.Outline(Palette.WithAlpha(main, 200));
                return c;
            }
            case "bolt":
            {
                var c = new PixelCanvas(22, 12);
                var pts = new System.Numerics.Vector2[] { new(1, 6), new(6, 2), new(9, 7), new(14, 2), new(17, 7), new(21, 5) };
                // The whole wide glow is drawn before the thin core. In a single loop, each glow
                // segment would cover the end of the core segment before it.
                for (int i = 0; i + 1 < pts.Length; i++) c.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, Palette.WithAlpha(Palette.Rgb(0x8080FF), 160), 3);
                for (int i = 0; i + 1 < pts.Length; i++) c.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, Palette.Rgb(0xFFF8B0), 1);
                return c;
            }
            case "card":
            {
                var c = new PixelCanvas(12, 15);
                c.FillRoundRect(1, 1, 10, 13, 2, Palette.Rgb(0xF8F4EC));
                uint suit = rng.Chance(0.5f) ? Palette.Rgb(0xD02838) : Palette.Rgb(0x2A2A38);
                // Two circles side by side over a triangle pointing down form a heart, in red or
                // dark by the roll above.
                c.FillCircle(5, 6.5f, 1.6f, suit);
                c.FillCircle(7.2f, 6.5f, 1.6f, suit);
                c.FillPolygon(suit, new(3.5f, 7.2f), new(8.8f, 7.2f), new(6.1f, 10.5f));
                c.Outline(outline);
                return c;
            }
            case "poop":
            {
                var c = new PixelCanvas(14, 13);
                uint brown = Palette.Rgb(0x8A5A30);
                c.FillEllipse(7, 10, 6, 2.6f, brown);
                c.FillEllipse(7, 7, 4.5f, 2.3f, Palette.Lighten(brown, 0.1f));
                c.FillEllipse(7, 4.5f, 3, 2, Palette.Lighten(brown, 0.2f));
                c.FillPolygon(Palette.Lighten(brown, 0.2f), new(6, 3), new(9, 0.5f), new(8.5f, 4));
                c.Set(5, 7, Palette.Rgb(0xFFFFFF));
                c.Set(8, 7, Palette.Rgb(0xFFFFFF));
                c.Outline(outline);
                return c;
            }
            case "petal":
            {
                var c = new PixelCanvas(16, 12);
                uint pink = Palette.ShiftHue(Palette.Rgb(0xF890B8), rng.Range(-20f, 20f));
                // The row offset alternates, putting the petals at heights 4.5, 7.5 and 4.5.
                for (int i = 0; i < 3; i++) c.FillEllipse(4 + i * 4, 6 + (i % 2 == 0 ? -1.5f : 1.5f), 2.6f, 1.7f, pink);
                c.Outline(Palette.Darken(pink, 0.4f));
                return c;
            }
            case "star":
            {
                var c = new PixelCanvas(16, 16);
                c.FillCircle(8, 8, 7.5f, Palette.WithAlpha(main, 80));
                Glyphs.Star(c, 8, 8, 6.5f, Palette.Rgb(0xFFE870));
                c.Outline(outline);
                return c;
            }
            case "hammer":
            {
                var c = new PixelCanvas(16, 16);
                c.Line(3, 13, 10, 6, Palette.Rgb(0x8A5A30), 2);
                uint head = rng.Chance(0.5f) ? Palette.Rgb(0xF0C850) : Palette.Rgb(0xA8A8B8);
                // The head crosses the handle at a right angle, and its midpoint (10, 6) is the
                // handle's end.
                c.Line(7, 3, 13, 9, head, 5);
                c.Outline(outline);
                return c;
            }
            case "wind":
            {
                var c = new PixelCanvas(18, 18);
                uint gust = Palette.Rgba(230, 250, 240, 220);
                c.DrawCircle(9, 9, 7.5f, gust, 2);
                // This cut must come before the inner ring is drawn, as it would erase that ring's
                // left side as well. The second cut then opens the inner ring, leaving two nested
                // arcs that bulge right.
                c.ClearEllipse(5, 9, 6, 7);
                c.DrawCircle(10, 9, 4, Palette.WithAlpha(gust, 160), 1.5f);
                c.ClearEllipse(7.5f, 9, 3.5f, 4);
                return c;
            }
            case "rainbow":
            {
                var c = new PixelCanvas(20, 14);
                uint[] bands = [Palette.Rgb(0xF04040), Palette.Rgb(0xF0A030), Palette.Rgb(0xF0E040), Palette.Rgb(0x50D050), Palette.Rgb(0x4090F0), Palette.Rgb(0xA050E0)];
                // Bands two pixels thick sit two rows apart, so they touch without gaps, from row
                // 2 to row 12. The white ball drawn next hides their right ends.
                for (int i = 0; i < bands.Length; i++) c.Line(1, 2 + i * 2, 12, 2 + i * 2, Palette.WithAlpha(bands[i], 150), 2);
                c.FillCircle(14, 7, 5, Palette.Rgb(0xFFFFFF));
                c.DrawCircle(14, 7, 5, Palette.Rgb(0xF0A0F0), 1.5f);
                return c;
            }
            case "dagger":
            {
                var c = new PixelCanvas(16, 16);
                c.Line(3, 13, 12, 4, Palette.Rgb(0xD8DCE8), 2.2f);
                c.Line(2, 9, 7, 14, Palette.Rgb(0x8A6A40), 1.6f);
                c.Outline(outline);
                // Drawn after Outline, so this faint streak gets no dark edge.
                c.Line(0, 8, 4, 8, Palette.WithAlpha(main, 120));
                return c;
            }
            case "flask":
            {
                var c = new PixelCanvas(14, 16);
                c.FillRect(5, 1, 4, 4, Palette.Rgb(0xD8E8F0));
                c.FillRect(5, 0, 4, 2, Palette.Rgb(0x8A5A30));
                c.FillCircle(7, 10, 5.2f, Palette.Rgb(0xD8E8F0));
                // The liquid carries the element's colour. Its smaller radius and slightly lower
                // centre leave a rim of glass that is thicker at the top.
                c.FillCircle(7, 10.5f, 4.2f, main);
                c.Set(5, 8, Palette.Rgb(0xFFFFFF));
                c.Outline(outline);
                return c;
            }
            case "bullet":
            {
                var c = new PixelCanvas(16, 7);
                c.Line(0, 3, 8, 3, Palette.WithAlpha(Palette.Rgb(0xFFE070), 140), 2);
                c.FillRoundRect(7, 1, 8, 5, 2, Palette.Rgb(0xE0B040));
                // Darkens the back three columns of the casing, which itself covers the end of the
                // trail.
                c.FillRect(7, 1, 3, 5, Palette.Rgb(0xB08030));
                c.Outline(outline);
                return c;
            }
            case "claw":
            {
                var c = new PixelCanvas(16, 18);
                for (int i = 0; i < 3; i++)
                    c.Line(3 + i * 4, 2 + i, 9 + i * 4 - 4, 15 + i, Palette.Rgb(0xFFFFFF), 1.8f);
                c.Outline(Palette.WithAlpha(main, 220));
                return c;
            }
            case "leaf":
            {
                var c = new PixelCanvas(16, 12);
                Glyphs.Leaf(c, 9, 6, 5.5f, Palette.Rgb(0x70C850));
                c.Line(0, 6, 4, 6, Palette.WithAlpha(Palette.Rgb(0xC0F090), 140));
                c.Outline(outline);
                return c;
            }
            case "rock":
            {
                var c = new PixelCanvas(14, 14);
                Glyphs.Rock(c, 7, 7, 5.5f, Palette.Rgb(0x9A8A70));
                c.Outline(outline);
                return c;
            }
            case "skull":
            {
                var c = new PixelCanvas(20, 14);
                c.Line(1, 7, 9, 7, Palette.WithAlpha(Palette.Rgb(0xA050F0), 150), 4);
                // The skull reaches back to about x = 7.5 and so covers the front end of the
                // trail, which runs to 9.
                Glyphs.Skull(c, 13, 7, 5.5f, Palette.Rgb(0xE8E0D0));
                c.Outline(outline);
                return c;
            }
            case "holy":
            {
                var c = new PixelCanvas(16, 16);
                c.FillCircle(8, 8, 7.5f, Palette.WithAlpha(Palette.Rgb(0xFFF0A0), 90));
                c.RadialGradient(8, 8, 5, Palette.Rgb(0xFFFFFF), Palette.Rgb(0xF8E070));
                Glyphs.Star(c, 8, 8, 4, Palette.Rgb(0xFFFFFF), 4);
                return c;
            }
            case "fire":
            {
                var c = new PixelCanvas(22, 14);
                // The puffs grow and become more solid towards the flame: radius 1.5 to 3.3 and
                // alpha 90 to 210 as i goes from 0 to 3, while their height alternates between 6.5
                // and 7.5.
                for (int i = 0; i < 4; i++) c.FillCircle(3 + i * 3, 7 + (i % 2) - 0.5f, 1.5f + i * 0.6f, Palette.WithAlpha(Palette.Rgb(0xF08030), 90 + i * 40));
                c.FillCircle(15, 7, 5.5f, Palette.Rgb(0xE04818));
                // Each hotter layer is smaller and shifted right and up, so the brightest spot
                // sits at the leading side.
                c.FillCircle(15.5f, 6.5f, 3.8f, Palette.Rgb(0xF8A030));
                c.FillCircle(16, 6, 2, Palette.Rgb(0xFFF0A0));
                return c;
            }
            default:
            {
                var c = new PixelCanvas(20, 14);
                uint light = Palette.Lighten(main, 0.6f);
                int trail = rng.Range(3, 6);
                // The roll sets how many dots trail the ball. They start faint at the back, with
                // alpha 60, and gain 30 and half a pixel of radius each, so a longer trail also
                // ends brighter and closer to the ball.
                for (int i = 0; i < trail; i++) c.FillCircle(2 + i * 2.2f, 7, 1 + i * 0.5f, Palette.WithAlpha(main, 60 + i * 30));
                c.FillCircle(14, 7, 6.5f, Palette.WithAlpha(main, 110));
                c.RadialGradient(14, 7, 4.5f, light, main);
                c.Set(13, 5, Palette.Rgb(0xFFFFFF));
                return c;
            }
        }
    }
}
