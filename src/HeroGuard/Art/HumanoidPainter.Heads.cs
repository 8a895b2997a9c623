/*
 * Draws heads in three layers around a face centred on (x, y) with radius r. DrawHeadBack has to
 * come before the head is painted, DrawHeadTop after it, and DrawHeadFront last, or a mane would
 * cover the face and a muzzle would vanish under it. The first two switch on the look's Head and
 * do nothing for a kind they have no case for; a kind may have parts in more than one layer, as
 * the mane and flame hair do. Figures face +x, so beaks, visors and muzzles lie on that side and
 * hair trails towards -x. Star and Flames are shared shape helpers.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The heads that make one hero's outline its own: manes, helms with horns or crests, tall hats, flames.</summary>
public sealed partial class HumanoidPainter
{
    /// <summary>What sits behind the head: a mane, a ponytail, a headdress of feathers, rising flames, pointed ears.</summary>
    private void DrawHeadBack(PixelCanvas c, float x, float y, float r)
    {
        var L = _look;
        switch (L.Head)
        {
            case Headgear.Mane:
                // The darker star is larger and shifted slightly, so its spikes show as a shaded
                // fringe behind the second one.
                Star(c, x - 0.8f, y + 0.5f, r + 5f, r + 1.5f, 13, Palette.Darken(L.Hair, 0.25f));
                Star(c, x - 1.2f, y, r + 4f, r + 1f, 13, L.Hair);
                // The ears are painted over the mane, near the top of the head.
                c.FillCircle(S(x - 3.5f), S(y - r + 0.5f), S(2.3f), L.Skin);
                c.FillCircle(S(x + 3f), S(y - r + 0.2f), S(2.1f), L.Skin);
                break;
            case Headgear.Ponytail:
                c.FillPolygon(Palette.Darken(L.Hair, 0.1f), P(new(x - r + 1, y - 4)), P(new(x - r - 3.5f, y - 1)),
                    P(new(x - r - 4.5f, y + 7)), P(new(x - r - 2, y + 10)), P(new(x - r + 1.5f, y + 1)));
                break;
            case Headgear.Feathers:
                for (int i = 0; i < 5; i++)
                {
                    // Five feathers at -50, -25, 0, 25 and 50 around the middle one. Even ones
                    // take the accent, so three are coloured and two cream.
                    float a = -50 + i * 25;
                    var tip = new Vector2(x - 1, y - 2) + Dir(180 - a) * (r + 8);
                    uint col = i % 2 == 0 ? L.Accent : Palette.Rgb(0xF4F0E0);
                    c.Line(S(x - 1), S(y - 2), S(tip.X), S(tip.Y), col, S(3.2f));
                    // A thin dark line over the wide one makes the feather's shaft.
                    c.Line(S(x - 1), S(y - 2), S(tip.X), S(tip.Y), Palette.Darken(col, 0.35f), S(0.8f));
                }
                break;
            case Headgear.FlameHair:
                // The tall half of the fire, behind the head; DrawHeadTop adds a lower row of five
                // tongues in front.
                Flames(c, x - 1, y - r + 3, 10f, 7, 0.8f);
                break;
        }
        // Stands outside the switch, so pointed ears go with any headgear. The one on the -x side
        // reaches 1 unit further out.
        if (L.PointedEars)
        {
            c.FillPolygon(L.Skin, P(new(x - r + 1, y - 1)), P(new(x - r - 5, y - 5)), P(new(x - r + 1, y + 2)));
            c.FillPolygon(L.Skin, P(new(x + r - 1, y - 1)), P(new(x + r + 4, y - 5)), P(new(x + r - 1, y + 2)));
        }
    }

    /// <summary>The headgear itself, over the head.</summary>
    private void DrawHeadTop(PixelCanvas c, float x, float y, float r)
    {
        var L = _look;
        switch (L.Head)
        {
            case Headgear.FlameHair:
                // The hair cap goes down first wherever hair can show under the headgear. The
                // three helms skip it, because they cover the skull themselves.
                DrawHairCap(c, x, y, r);
                Flames(c, x - 1, y - r + 2, 5f, 5, 0.6f);
                break;
            case Headgear.Topknot:
                DrawHairCap(c, x, y, r);
                c.FillCircle(S(x - 2), S(y - r - 1.8f), S(2.4f), L.Hair);
                // The cast to int cuts fractions off, so a thin band could come out 0 pixels high
                // on a small canvas; Math.Max keeps it at 1 or more.
                c.FillRect((int)S(x - 3.5f), (int)S(y - r + 0.2f), (int)S(3), Math.Max(1, (int)S(1.2f)), L.Accent);
                c.FillRect((int)S(x - r), (int)S(y - 3.4f), (int)S(2 * r), Math.Max(1, (int)S(1.4f)), Palette.Rgb(0xF4F0E8));
                break;
            case Headgear.Ponytail:
                DrawHairCap(c, x, y, r);
                c.FillRect((int)S(x - r), (int)S(y - 3.6f), (int)S(2 * r), Math.Max(1, (int)S(1.6f)), L.Accent);
                break;
            case Headgear.Feathers:
                DrawHairCap(c, x, y, r);
                c.FillRect((int)S(x - r), (int)S(y - 3.8f), (int)S(2 * r), (int)S(2.2f), L.Trim);
                c.FillCircle(S(x), S(y - 2.8f), S(1.2f), L.Accent);
                break;
            case Headgear.HornedHelm:
            {
                // Darkened here for the helm alone, so the weapon keeps the look's plain Metal.
                // The rim below is darkened once more.
                uint metal = Palette.Darken(L.Metal, 0.45f);
                c.FillEllipse(S(x), S(y - 1), S(r + 1), S(r + 0.5f), Palette.Darken(metal, 0.25f));
                c.FillEllipse(S(x - 0.5f), S(y - 1.5f), S(r), S(r - 0.3f), metal);
                // The visor slit starts at the middle of the face and runs only towards +x, the
                // way the figure looks.
                c.FillRect((int)S(x), (int)S(y - 0.2f), (int)S(r + 1), (int)S(2.2f), Palette.Rgb(0x1C1426));
                foreach (float side in new[] { -1f, 1f })
                {
                    // Mirrors the horn about x. Its tip ends 6 units further out and 6 above the
                    // top of the head.
                    float bx = x + side * (r - 3f);
                    c.FillPolygon(Palette.Rgb(0xE8DCC0), P(new(bx - 1.8f, y - r + 2)), P(new(bx + 1.8f, y - r + 2.5f)),
                        P(new(bx + side * 6f, y - r - 6)), P(new(bx + side * 5f, y - r - 3f)));
                }
                break;
            }
            case Headgear.TopHat:
                DrawHairCap(c, x, y, r);
                c.FillEllipse(S(x), S(y - 4.5f), S(r + 2.5f), S(1.6f), Palette.Rgb(0x24202C));
                // The crown of the hat ends at y - 4, just past the middle of the brim, so the two
                // join without a gap.
                c.FillRect((int)S(x - 4.5f), (int)S(y - r - 7), (int)S(9), (int)S(r + 3), Palette.Rgb(0x2C2836));
                c.FillRect((int)S(x - 4.5f), (int)S(y - 6.5f), (int)S(9), Math.Max(1, (int)S(1.6f)), L.Accent);
                c.FillRect((int)S(x + 2), (int)S(y - r - 6), Math.Max(1, (int)S(1)), (int)S(r + 1), Palette.Rgb(0x4A4658));
                break;
            case Headgear.Mitre:
            {
                DrawHairCap(c, x, y, r);
                // The hat has no colour of its own and takes the robe's, so a change of Body
                // changes both.
                uint hat = L.Body;
                c.FillPolygon(Palette.Darken(hat, 0.2f), P(new(x - r + 0.5f, y - 3)), P(new(x + r - 0.5f, y - 3)),
                    P(new(x + 4, y - r - 8)), P(new(x, y - r - 12)), P(new(x - 4, y - r - 8)));
                // Set in from the darker shape on all sides, which leaves that one as an outline;
                // the peak is 1.5 lower.
                c.FillPolygon(hat, P(new(x - r + 1.5f, y - 3.5f)), P(new(x + r - 1.5f, y - 3.5f)),
                    P(new(x + 3, y - r - 7.5f)), P(new(x, y - r - 10.5f)), P(new(x - 3, y - r - 7.5f)));
                c.FillRect((int)S(x - 0.6f), (int)S(y - r - 7), Math.Max(1, (int)S(1.3f)), (int)S(7), L.Trim);
                c.FillRect((int)S(x - 2.5f), (int)S(y - r - 4.5f), (int)S(5), Math.Max(1, (int)S(1.3f)), L.Trim);
                c.FillRect((int)S(x - r + 1), (int)S(y - 4.5f), (int)S(2 * r - 2), Math.Max(1, (int)S(1.5f)), L.Trim);
                break;
            }
            case Headgear.SpikedCrown:
            {
                DrawHairCap(c, x, y, r);
                uint gold = Palette.Rgb(0xF8D840);
                c.FillRect((int)S(x - r + 0.5f), (int)S(y - r + 0.5f), (int)S(2 * r - 1), (int)S(2.5f), gold);
                for (int i = 0; i < 4; i++)
                {
                    // The spikes stand 3.8 apart whatever r is. The last one ends 15.5 from the
                    // left side of the head, so it stays on the band when r is 8 or more.
                    float bx = x - r + 1.5f + i * 3.8f;
                    // The points go up, step back a little and go up again, which gives each spike
                    // the kink of a lightning bolt.
                    c.FillPolygon(gold, P(new(bx, y - r + 1)), P(new(bx + 1.2f, y - r - 4)), P(new(bx + 0.2f, y - r - 3.5f)),
                        P(new(bx + 1.8f, y - r - 8)), P(new(bx + 2.6f, y - r + 1)));
                }
                break;
            }
            case Headgear.HawkHelm:
            {
                // The helm is made of feathers in the hair colour, so Hair decides how it looks
                // and Metal plays no part.
                uint feather = L.Hair;
                c.FillEllipse(S(x - 0.5f), S(y - 2.5f), S(r + 1), S(r * 0.75f), Palette.Darken(feather, 0.2f));
                c.FillEllipse(S(x - 1), S(y - 3), S(r), S(r * 0.65f), feather);
                // The beak, which juts out past the face on the +x side.
                c.FillPolygon(Palette.Rgb(0xF0C040), P(new(x + r - 2, y - 5)), P(new(x + r + 5, y - 2.5f)), P(new(x + r - 1, y - 1)));
                c.FillCircle(S(x + 3.5f), S(y - 5), S(1.1f), Palette.Rgb(0xF8F8F0));
                // Three feathers swept back. They start 2 apart and end 3 apart, so they spread
                // towards the tips.
                for (int i = 0; i < 3; i++)
                    c.Line(S(x - r + 1), S(y - 4 + i * 2), S(x - r - 5), S(y - 7 + i * 3), i == 1 ? L.Accent : Palette.Darken(feather, 0.3f), S(1.8f));
                break;
            }
            case Headgear.FlowerHat:
                DrawHairCap(c, x, y, r);
                for (int i = 0; i < 6; i++)
                {
                    // Six petals 60 degrees apart on a flattened ring, as seen from the side. The
                    // yellow heart is painted last to close the middle.
                    float a = i * MathF.Tau / 6;
                    c.FillCircle(S(x - 0.5f + MathF.Cos(a) * 3.8f), S(y - r - 1 + MathF.Sin(a) * 2.6f), S(2.6f), L.Accent);
                }
                c.FillCircle(S(x - 0.5f), S(y - r - 1), S(2.2f), Palette.Rgb(0xF8D848));
                break;
            case Headgear.GreatHorns:
                DrawHairCap(c, x, y, r);
                foreach (float side in new[] { -1f, 1f })
                {
                    float bx = x + side * (r - 2f);
                    var pts = new List<Vector2>();
                    for (int i = 0; i <= 8; i++)
                    {
                        // Nine points over three quarters of a turn, while the radius shrinks from
                        // 5.5 to 2.7, so the horn curls in on itself. It starts above its base,
                        // swings outwards and down, and ends slightly inside bx.
                        float a = i / 8f * 1.5f * MathF.PI;
                        float rr = 5.5f - i * 0.35f;
                        pts.Add(new(bx + side * (2 + MathF.Sin(a) * rr), y - r - 1 - MathF.Cos(a) * rr * 0.9f + i * 0.2f));
                    }
                    // Joins neighbouring points, so it starts at 1. The width falls from 3.12 on
                    // the first piece to 1.16 on the last, which tapers the horn.
                    for (int i = 1; i < pts.Count; i++)
                        c.Line(S(pts[i - 1].X), S(pts[i - 1].Y), S(pts[i].X), S(pts[i].Y), Palette.Rgb(0xE8DCC0), S(3.4f - i * 0.28f));
                }
                break;
            case Headgear.Antlers:
                DrawHairCap(c, x, y, r);
                foreach (float side in new[] { -1f, 1f })
                {
                    uint bone = Palette.Rgb(0xC8A070);
                    // The final -1 comes after the mirroring, so it moves both antlers the same
                    // way, towards the back of the head, instead of bringing them closer together.
                    float bx = x + side * (r - 3f) - 1;
                    c.Line(S(bx), S(y - r + 2), S(bx + side * 4), S(y - r - 7), bone, S(1.6f));
                    c.Line(S(bx + side * 1.5f), S(y - r - 2), S(bx + side * 6.5f), S(y - r - 3.5f), bone, S(1.4f));
                    c.Line(S(bx + side * 3), S(y - r - 5), S(bx + side * 1), S(y - r - 9.5f), bone, S(1.3f));
                    // Carries on from the end of the main beam, so the two must be moved together.
                    c.Line(S(bx + side * 4), S(y - r - 7), S(bx + side * 7.5f), S(y - r - 9), bone, S(1.3f));
                }
                c.FillEllipse(S(x - 1), S(y - r + 1.5f), S(4), S(1.4f), Palette.Rgb(0x58B848));
                break;
            case Headgear.Crest:
            {
                uint metal = L.Metal;
                c.FillEllipse(S(x), S(y - 1), S(r + 1), S(r + 0.3f), Palette.Darken(metal, 0.25f));
                c.FillEllipse(S(x - 0.5f), S(y - 1.5f), S(r), S(r - 0.5f), metal);
                // The ellipses above have covered the face, so the opening is painted back in the
                // skin colour, on the +x side only.
                c.FillRect((int)S(x + 0.5f), (int)S(y - 1), (int)S(r), (int)S(4.5f), L.Skin);
                // A strip of metal over the opening; it has to follow the skin or it would be
                // hidden.
                c.FillRect((int)S(x + 3.2f), (int)S(y - 1), Math.Max(1, (int)S(1.4f)), (int)S(6), Palette.Darken(metal, 0.2f));
                // Seventeen overlapping circles on an arc of radius 7 merge into one plume.
                for (float a = -80; a <= 80; a += 10)
                {
                    var p = new Vector2(x - 1, y - r + 1) + Dir(180 + a) * 7f;
                    c.FillCircle(S(p.X), S(p.Y), S(2.2f), L.Accent);
                }
                break;
            }
        }
    }

    /// <summary>What covers the face: a lion's muzzle.</summary>
    private void DrawHeadFront(PixelCanvas c, float x, float y, float r)
    {
        // Only the mane has a part in front of the face; other heads leave here at once.
        if (_look.Head != Headgear.Mane) return;
        c.FillEllipse(S(x + 4), S(y + 3.4f), S(3.2f), S(2.3f), Palette.Rgb(0xFFF0D8));
        c.FillPolygon(Palette.Rgb(0x5A2A20), P(new(x + 4.5f, y + 1.8f)), P(new(x + 7.2f, y + 1.8f)), P(new(x + 6f, y + 3.4f)));
        // The line under the nose keeps a width of at least 1, so it does not fade out on a small
        // canvas.
        c.Line(S(x + 6), S(y + 3.4f), S(x + 6), S(y + 4.6f), Palette.Rgb(0x5A2A20), Math.Max(1, _s * 0.8f));
    }

    /// <summary>A spiky ring (a mane, a burst) centred on (x, y).</summary>
    private void Star(PixelCanvas c, float x, float y, float outer, float inner, int points, uint color)
    {
        // Two corners per point, one at the tip and one in the notch between tips.
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Corners are spaced evenly from angle 0, so the first tip faces +x. With 4 points
            // there are 8 corners 45 degrees apart, and the tips lie at 0, 90, 180 and 270.
            float a = i * MathF.PI / points;
            float rr = i % 2 == 0 ? outer : inner;
            pts[i] = P(new(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr));
        }
        c.FillPolygon(pts.AsSpan(), color);
    }

    /// <summary>Tongues of fire rising from a line centred on (x, y), red outside and yellow inside.</summary>
    private void Flames(PixelCanvas c, float x, float y, float height, int tongues, float width)
    {
        // The row is 2.2 * width per tongue: 7 tongues at width 0.8 make about 12.3 units, centred
        // on x.
        float span = tongues * 2.2f * width;
        for (int pass = 0; pass < 3; pass++)
        {
            uint col = pass == 0 ? Palette.Rgb(0xD83018) : pass == 1 ? Palette.Rgb(0xF88020) : Palette.Rgb(0xFFE060);
            // The passes shrink to 1, 0.7 and 0.4 on the same foot line, so each brighter flame
            // sits inside the one before. Painting them in another order would hide the small
            // ones.
            float k = 1 - pass * 0.3f;
            for (int i = 0; i < tongues; i++)
            {
                float bx = x - span / 2 + (i + 0.5f) * span / tongues;
                // The sine makes uneven heights between 0.6 and 1 of the full one. It depends only
                // on i, so the fire keeps its shape from frame to frame and all three passes agree
                // on it.
                float h = height * k * (0.6f + 0.4f * MathF.Abs(MathF.Sin(i * 1.7f + 0.4f)));
                float w = 2.2f * width * k + 0.6f;
                // Each tip leans towards -x, by 0.6 or 1.6 in turn, which breaks up the row.
                // Neighbours overlap at the foot, so it looks closed.
                c.FillPolygon(col, P(new(bx - w, y + 2)), P(new(bx - 0.6f - i % 2, y - h)), P(new(bx + w, y + 2)));
            }
        }
    }
}
