/*
 * Draws the weapons that have a shape of their own, each built from a few polygons, lines and
 * circles around the hand. DrawSignatureWeapon picks the case by the look's Weapon and places its
 * parts along d, the weapon's direction, and n, the direction across it. Colours come partly from
 * the look (Metal, Wood, Trim, Accent) and are partly fixed. Parts are painted back to front, so
 * the order of calls within a case decides what stays visible. The star wand borrows Star, which
 * the heads and sparkles use too.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The weapons that belong to one hero: great blades, a katana, cards, bombs, a totem pole, a crossbow...</summary>
public sealed partial class HumanoidPainter
{
    /// <summary>
    /// The distances below are multiples of d, so they hold as written only when d has length 1. A
    /// weapon kind without a case draws nothing here.
    /// </summary>
    private void DrawSignatureWeapon(PixelCanvas c, Vector2 hand, UnitPose pose, Vector2 d)
    {
        var L = _look;
        // A quarter turn of d with the same length: d = (1, 0) gives n = (0, -1), which points up,
        // since y grows downwards.
        var n = new Vector2(d.Y, -d.X);
        // Keeps the fine strokes from getting thinner than 1 on small canvases; the bowstring
        // takes 0.8 of it.
        float t = Math.Max(1f, _s);
        switch (L.Weapon)
        {
            case WeaponKind.Greatsword:
            {
                var tip = hand + d * 19;
                var b0 = hand + d * 2.5f;
                // The dark shape goes first, at half-width 2.2, and narrows to the point over the
                // last 2 units.
                c.FillPolygon(Palette.Darken(L.Metal, 0.3f), P(b0 + n * 2.2f), P(tip - d * 2 + n * 2.2f), P(tip), P(tip - d * 2 - n * 2.2f), P(b0 - n * 2.2f));
                // The bright face covers only the n side, from the centre line out to 1.2, so the
                // other half stays dark and the blade looks ridged.
                c.FillPolygon(L.Metal, P(b0 + n * 1.2f), P(tip - d * 2.5f + n * 1.2f), P(tip - d * 0.5f), P(b0));
                c.Line(S(b0.X - n.X * 4), S(b0.Y - n.Y * 4), S(b0.X + n.X * 4), S(b0.Y + n.Y * 4), L.Trim, S(2f));
                c.Line(S(hand.X - d.X * 2.5f), S(hand.Y - d.Y * 2.5f), S(b0.X), S(b0.Y), Palette.Rgb(0x3A2A30), S(1.8f));
                break;
            }
            case WeaponKind.Katana:
            {
                // Two straight pieces make the curve: the blade drifts 0.6 sideways over the first
                // 8 units and 1.6 over the next 8. Halfway along a straight blade the drift would
                // be 1.1.
                var mid = hand + d * 8 + n * 0.6f;
                var tip = hand + d * 16 + n * 2.2f;
                c.Line(S(hand.X - d.X * 3), S(hand.Y - d.Y * 3), S(hand.X), S(hand.Y), Palette.Rgb(0x2A2430), S(1.8f));
                c.Line(S(hand.X), S(hand.Y), S(mid.X), S(mid.Y), L.Metal, S(1.4f));
                c.Line(S(mid.X), S(mid.Y), S(tip.X), S(tip.Y), L.Metal, S(1.2f));
                c.FillCircle(S(hand.X + d.X * 0.8f), S(hand.Y + d.Y * 0.8f), S(1.5f), L.Trim);
                break;
            }
            case WeaponKind.Cards:
                // Three cards at -22, 0 and +22 from the weapon's angle. Each later card overlaps
                // the one before.
                for (int i = -1; i <= 1; i++)
                {
                    // Each card needs its own pair of axes, since d and n fit only the middle one.
                    var cd = Dir(pose.WeaponAngle + i * 22);
                    var cn = new Vector2(cd.Y, -cd.X);
                    var o = hand + cd * 2;
                    c.FillPolygon(Palette.Rgb(0xF8F4EC), P(o - cn * 1.6f), P(o + cn * 1.6f), P(o + cn * 1.6f + cd * 5), P(o - cn * 1.6f + cd * 5));
                    var m = o + cd * 2.6f;
                    // The middle card has a red mark, the outer two a dark one.
                    c.FillCircle(S(m.X), S(m.Y), S(0.9f), i == 0 ? Palette.Rgb(0xD02030) : Palette.Rgb(0x2A2430));
                }
                break;
            case WeaponKind.Bomb:
            {
                // The last offset is fixed on the canvas and does not turn with d, and nor do the
                // highlight and fuse, so the fuse points up in any pose.
                var b = hand + d * 3f + new Vector2(2.5f, -3f);
                c.FillCircle(S(b.X), S(b.Y), S(5f), Palette.Rgb(0x34344C));
                c.FillCircle(S(b.X - 1.6f), S(b.Y - 1.6f), S(1.8f), Palette.Rgb(0x9A98C0));
                // The fuse starts about 4.3 from the centre, inside the radius of 5, so no gap
                // shows between it and the bomb.
                c.Line(S(b.X + 2.5f), S(b.Y - 3.5f), S(b.X + 4), S(b.Y - 6.5f), Palette.Rgb(0xC8A060), t);
                c.FillCircle(S(b.X + 4.2f), S(b.Y - 7), S(1.6f), Palette.Rgb(0xFFC040));
                break;
            }
            case WeaponKind.Totem:
            {
                var top = hand + d * 10;
                var bottom = hand - d * 9;
                c.Line(S(bottom.X), S(bottom.Y), S(top.X), S(top.Y), L.Wood, S(2.2f));
                for (int k = 0; k < 2; k++)
                {
                    // The blocks are centred 10 and 4.5 units from the hand and reach 2.5 either
                    // way, so they cover 12.5 to 7.5 and 7 to 2, leaving 0.5 of pole between them.
                    var f = top - d * (k * 5.5f);
                    c.FillPolygon(k == 0 ? L.Accent : Palette.Darken(L.Wood, 0.1f), P(f - n * 3 - d * 2.5f), P(f + n * 3 - d * 2.5f), P(f + n * 3 + d * 2.5f), P(f - n * 3 + d * 2.5f));
                    c.FillCircle(S(f.X + n.X - d.X), S(f.Y + n.Y - d.Y), S(0.8f), Palette.Rgb(0xF8F0D0));
                    c.FillCircle(S(f.X - n.X - d.X), S(f.Y - n.Y - d.Y), S(0.8f), Palette.Rgb(0xF8F0D0));
                }
                // The top edge of the upper block, where the wings sit.
                var w = top + d * 2.5f;
                c.FillPolygon(L.Trim, P(w - n * 6), P(w + n * 6), P(w + d * 2));
                break;
            }
            case WeaponKind.Crossbow:
            {
                // The crossbow ignores d and lies level towards +x, so the pose moves it with the
                // hand but does not tilt it.
                var f = new Vector2(1, 0);
                var front = hand + f * 9;
                c.Line(S(hand.X - 3), S(hand.Y + 1), S(front.X), S(front.Y), L.Wood, S(2.6f));
                c.Line(S(front.X - 1), S(front.Y - 7), S(front.X + 1.5f), S(front.Y), Palette.Darken(L.Metal, 0.2f), S(1.8f));
                c.Line(S(front.X + 1.5f), S(front.Y), S(front.X - 1), S(front.Y + 7), Palette.Darken(L.Metal, 0.2f), S(1.8f));
                // The string runs from both limb tips back to the hand, which shows the bow drawn.
                c.Line(S(front.X - 1), S(front.Y - 7), S(hand.X + 2), S(hand.Y), Palette.Rgb(0xF0F0E0), t * 0.8f);
                c.Line(S(hand.X + 2), S(hand.Y), S(front.X - 1), S(front.Y + 7), Palette.Rgb(0xF0F0E0), t * 0.8f);
                c.Line(S(hand.X + 1), S(hand.Y - 0.5f), S(front.X + 4), S(front.Y - 0.5f), L.Metal, S(1.4f));
                break;
            }
            case WeaponKind.Fan:
                // Eleven blades from -70 to 70. The steps are whole numbers that a float holds
                // exactly, so the last blade at 70 is not lost to rounding.
                for (float a = -70; a <= 70; a += 14)
                {
                    var tip = hand + Dir(pose.WeaponAngle + a) * 7.5f;
                    // Multiples of 28 (-56, -28, 0, 28, 56) take the plain accent and the six
                    // others a lighter one, so neighbours alternate.
                    c.Line(S(hand.X), S(hand.Y), S(tip.X), S(tip.Y), a % 28 == 0 ? L.Accent : Palette.Lighten(L.Accent, 0.45f), S(2.4f));
                }
                c.FillCircle(S(hand.X), S(hand.Y), S(1.3f), L.Trim);
                break;
            case WeaponKind.Meteor:
            {
                // A blazing rock hovers over the raised staff, its flame streaming back like a falling star's.
                var top = hand + d * 9;
                c.Line(S(hand.X - d.X * 6), S(hand.Y - d.Y * 6), S(top.X), S(top.Y), L.Wood, S(1.8f));
                // From here on the offsets are fixed on the canvas, so the flame trails up and
                // towards -x however the staff leans.
                var rock = top + new Vector2(2, -7);
                uint flame = Palette.Rgb(0xF88020), hot = Palette.Rgb(0xFFD850);
                c.FillPolygon(Palette.WithAlpha(flame, 210), P(rock + new Vector2(-2, -5)), P(rock + new Vector2(-14, -12)), P(rock + new Vector2(-8, -3)), P(rock + new Vector2(-13, 2)), P(rock + new Vector2(-1, 5)));
                c.FillPolygon(Palette.WithAlpha(hot, 220), P(rock + new Vector2(-2, -3)), P(rock + new Vector2(-9, -7)), P(rock + new Vector2(-2, 3)));
                c.FillCircle(S(rock.X), S(rock.Y), S(6.5f), Palette.WithAlpha(hot, 120));
                c.FillCircle(S(rock.X), S(rock.Y), S(5f), flame);
                // The rock, at radius 3.8, covers most of the flame disc of radius 5, which leaves
                // a burning rim.
                c.FillCircle(S(rock.X + 0.5f), S(rock.Y + 0.3f), S(3.8f), Palette.Rgb(0x5A3A30));
                c.FillCircle(S(rock.X - 0.3f), S(rock.Y - 0.5f), S(2.4f), Palette.Rgb(0x7A5040));
                c.Line(S(rock.X - 1.5f), S(rock.Y + 1.5f), S(rock.X + 1.5f), S(rock.Y - 0.5f), Palette.Rgb(0xFFA030), t);
                break;
            }
            case WeaponKind.StarWand:
            {
                var top = hand + d * 9;
                c.Line(S(hand.X - d.X * 2), S(hand.Y - d.Y * 2), S(top.X), S(top.Y), L.Trim, S(1.4f));
                // The star does not turn with the wand: its first point always faces +x.
                Star(c, top.X, top.Y, 5.5f, 2.4f, 5, Palette.Rgb(0xFFE060));
                c.FillCircle(S(top.X), S(top.Y), S(1f), Palette.Rgb(0xFFFFFF));
                break;
            }
            case WeaponKind.Pitchfork:
            {
                var head = hand + d * 12;
                c.Line(S(hand.X - d.X * 5), S(hand.Y - d.Y * 5), S(head.X), S(head.Y), L.Wood, S(1.6f));
                c.Line(S(head.X - n.X * 3), S(head.Y - n.Y * 3), S(head.X + n.X * 3), S(head.Y + n.Y * 3), L.Metal, S(1.4f));
                for (int i = -1; i <= 1; i++)
                {
                    // The prongs stand at -3, 0 and 3 across, so the outer two meet the ends of
                    // the crossbar.
                    var b = head + n * (i * 3);
                    c.Line(S(b.X), S(b.Y), S(b.X + d.X * 4.5f), S(b.Y + d.Y * 4.5f), L.Metal, S(1.2f));
                }
                break;
            }
            case WeaponKind.Bolt:
            {
                // The corners lie to alternate sides of the shaft, at +2.5, -1 and +1.5 across,
                // which makes the zigzag. The gold is fixed, so the look's colours do not change
                // it.
                var a = hand - d * 5;
                var b = hand + d * 2 + n * 2.5f;
                var e = hand + d * 6 - n * 1;
                var tip = hand + d * 13 + n * 1.5f;
                uint gold = Palette.Rgb(0xFFE040);
                c.Line(S(a.X), S(a.Y), S(b.X), S(b.Y), gold, S(2.2f));
                c.Line(S(b.X), S(b.Y), S(e.X), S(e.Y), gold, S(2.2f));
                c.Line(S(e.X), S(e.Y), S(tip.X), S(tip.Y), gold, S(2.2f));
                c.FillCircle(S(tip.X), S(tip.Y), S(1.6f), Palette.Rgb(0xFFFFFF));
                break;
            }
        }
    }
}
