/*
 * Paints one frame of a four-legged animal facing right, with the build choosing proportions,
 * tail, legs and head. Draw works from back to front: shadow, tail, far legs, body, back
 * decorations, near legs, head, then crown and aura. It derives the body centre and radii first,
 * and hands the helpers anchor points based on them, so lean, crouch and bob carry through to the
 * parts. The helpers keep no state and depend on being called in this order, because later shapes
 * hide the joints of earlier ones.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The four-legged builds: each its own body, head and tail.</summary>
public enum BeastBuild
{
    /// <summary>Lean, long-legged, pricked ears, a long snout and a bushy tail held out.</summary>
    Wolf,
    /// <summary>Barrel body on short legs, a low heavy head with tusks and a flat snout, a bristle ridge and a curl of tail.</summary>
    Boar,
    /// <summary>Gaunt with a spiked, burning back, swept horns and a whip tail ending in flame.</summary>
    Hound,
    /// <summary>Ribs, spine and a skull for a head, a tail of bone beads.</summary>
    BoneDog,
    /// <summary>A heavy cat with a great mane round the head and a tufted tail.</summary>
    Lion,
}

/// <summary>A four-legged beast (wolves, boars, hounds, bone dogs, lions) that lunges and bites.</summary>
public sealed class BeastPainter(CreatureLook look, BeastBuild build, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    /// <summary>Armour plates and a spiked brow (war boars).</summary>
    public bool Armoured { get; init; }

    /// <summary>Icicles along the back (ice wolves).</summary>
    public bool Frosted { get; init; }

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        // Only 0.8 of the lean reaches the body, but the head adds half of that again. A pose lean
        // of 5 moves the body 4 units and the head 6, which stretches the neck into the lunge.
        float lean = pose.Lean * 0.8f;
        bool boar = build == BeastBuild.Boar, lion = build == BeastBuild.Lion;
        float bodyRx = boar ? 12.5f : lion ? 12 : 10.5f, bodyRy = boar ? 8 : lion ? 7 : 5.5f;
        // Leg tops are fixed and don't follow crouch or bob. They start inside the body's lower
        // half, so there is overlap to absorb its movement: the wolf's body reaches down to 34.5
        // at rest and its legs start at 31.
        float legTop = boar ? 34 : 31;
        float bx = 22 + lean, by = (boar ? 31 : 29) + pose.Crouch * 0.5f - pose.Bob * 0.5f;
        uint main = Look.Main, dark = Palette.Darken(Look.Main, 0.25f);
        c.FillEllipse(S(23), S(42), S(bodyRx), S(2), Palette.Rgba(0, 0, 0, 50));
        // The root lies one unit inside the body's rear edge, and the body drawn later covers the
        // joint.
        Tail(c, bx - bodyRx + 1, by - 1, pose.Flap, dark);
        float st = pose.Stride;
        // Diagonal legs move together, as in a trot: the far back leg here and the near front leg
        // below share -st and BackLift, while the other two share +st and FrontLift. Change them
        // in pairs or the gait breaks.
        Leg(c, bx - bodyRx + 5 - st, legTop, pose.BackLift, dark);
        Leg(c, bx + bodyRx - 4 + st, legTop, pose.FrontLift, dark);
        if (build == BeastBuild.BoneDog) BoneBody(c, bx, by);
        else
        {
            Blob(c, bx, by, bodyRx, bodyRy, main);
            c.FillEllipse(S(bx + 1), S(by + bodyRy * 0.5f), S(bodyRx * 0.6f), S(bodyRy * 0.35f), Look.Second);
        }
        // The decorations get a line one unit below the top of the back, so that their bases sink
        // into the body.
        if (boar) Bristles(c, bx, by - bodyRy + 1, dark);
        if (build == BeastBuild.Hound) Spikes(c, bx, by - bodyRy + 1);
        if (Frosted) Icicles(c, bx, by - bodyRy + 1);
        // Comes after the bristles and icicles because the plate has to cover their bases.
        if (Armoured) Plates(c, bx, by, bodyRx, bodyRy);
        // Near legs go over the body and use the full colour, where the far pair is darkened. The
        // bone dog takes its bone colour from Look.Second instead.
        Leg(c, bx - bodyRx + 3 + st, legTop, pose.FrontLift, build == BeastBuild.BoneDog ? Look.Second : main);
        Leg(c, bx + bodyRx - 2 - st, legTop, pose.BackLift, build == BeastBuild.BoneDog ? Look.Second : main);
        // The head sits at the front edge of the body, low on a boar and high on the others. At
        // rest a wolf's is at (33.5, 23) and a boar's at (34.5, 30).
        float hx = bx + bodyRx + (boar ? 0 : 1) + lean * 0.5f, hy = by - (boar ? 1 : lion ? 5 : 6) - pose.Bob * 0.3f;
        // The mouth opens once the glow passes half, so the bite follows the same pose value as
        // the aura.
        bool open = pose.Glow > 0.5f;
        switch (build)
        {
            case BeastBuild.Boar: BoarHead(c, hx, hy, open); break;
            case BeastBuild.Lion: LionHead(c, hx, hy, open); break;
            case BeastBuild.BoneDog: SkullHead(c, hx, hy, open); break;
            default: DogHead(c, hx, hy, open, build == BeastBuild.Hound); break;
        }
        // The lion needs three more units of height for the crown to clear its mane.
        if (Look.Crown) CrownOn(c, hx, hy - (lion ? 11 : 8));
        Aura(c, bx, by, 3, pose.Glow * 0.3f);
    }

    /// <summary>
    /// Takes the root of the tail and draws away from it to the left. The wag runs from -2 to 2
    /// over one flap and is left out at the root, so the tail stays attached; the boar's curl
    /// doesn't use it.
    /// </summary>
    private void Tail(PixelCanvas c, float x, float y, float flap, uint dark)
    {
        float wag = MathF.Sin(flap * MathF.Tau) * 2;
        switch (build)
        {
            case BeastBuild.Wolf:
                c.Line(S(x), S(y), S(x - 7), S(y + 1 + wag), dark, S(3.5f));
                c.FillEllipse(S(x - 8), S(y + 2 + wag), S(3), S(2.2f), Palette.Lighten(Look.Main, 0.15f));
                break;
            case BeastBuild.Boar:
                c.DrawCircle(S(x - 1.5f), S(y - 2), S(1.6f), dark, Math.Max(1, Scale));
                break;
            case BeastBuild.Hound:
                c.Line(S(x), S(y), S(x - 6), S(y - 6 + wag), dark, S(1.5f));
                c.Line(S(x - 6), S(y - 6 + wag), S(x - 9), S(y - 12 + wag), dark, S(1.2f));
                // The flame shares the tip's wag and sits one unit above it, so the two stay
                // joined.
                Glyphs.Flame(c, (int)S(x - 9), (int)S(y - 13 + wag), S(2.5f), Look.Accent);
                break;
            case BeastBuild.BoneDog:
                // The wag grows with each bead: the first stays still and the last moves by 0.6 of
                // it, which bends the chain.
                for (int i = 0; i < 4; i++)
                    c.FillCircle(S(x - 1.5f - i * 2.2f), S(y - 1 - i * 1.6f + wag * i * 0.2f), S(1.2f), Look.Second);
                break;
            case BeastBuild.Lion:
                c.Line(S(x), S(y), S(x - 5), S(y + 5), dark, S(1.6f));
                c.Line(S(x - 5), S(y + 5), S(x - 8), S(y + 1 + wag), dark, S(1.6f));
                c.FillCircle(S(x - 8.5f), S(y + 0.5f + wag), S(2.4f), Look.Second);
                break;
        }
    }

    /// <summary>
    /// Draws a shaft from top to the foot, then a darker paw over its lower end. The ground is at
    /// 41 and lift raises the foot, so lift has to stay below 41 - top, which is 7 for a boar and
    /// 10 for the rest.
    /// </summary>
    private void Leg(PixelCanvas c, float x, float top, float lift, uint color)
    {
        float foot = 41 - lift;
        float w = build switch { BeastBuild.Boar => 3.5f, BeastBuild.Lion => 4, BeastBuild.BoneDog => 1.8f, _ => 2.6f };
        // The height is rounded up so that truncation can't leave a gap above the paw, and the
        // width is at least two pixels at small scales.
        c.FillRect((int)S(x - w / 2), (int)S(top), (int)MathF.Max(2, S(w)), (int)MathF.Ceiling(S(foot - top)), color);
        // One unit wider than the shaft but with the same left edge, so the paw sticks out
        // forwards.
        c.FillRect((int)S(x - w / 2), (int)S(foot - 1.5f), (int)MathF.Max(2, S(w + 1)), (int)MathF.Max(1, S(1.5f)), Palette.Darken(color, 0.25f));
    }

    /// <summary>
    /// Uses its own fixed sizes rather than the body radii. Changing the radii for this build would
    /// move the legs, tail and head but not the ribs.
    /// </summary>
    private void BoneBody(PixelCanvas c, float bx, float by)
    {
        uint bone = Look.Second, shadow = Palette.Darken(Look.Main, 0.5f);
        // A translucent dark fill goes down first, to give the ribs something to stand out
        // against.
        c.FillEllipse(S(bx), S(by + 0.5f), S(9.5f), S(5), Palette.WithAlpha(shadow, 150));
        c.Line(S(bx - 10), S(by - 3), S(bx + 10), S(by - 4), bone, S(2));
        for (int i = 0; i < 5; i++)
        {
            // Five ribs, three units apart, from -6 to 6 around the body centre.
            float rx = bx - 6 + i * 3;
            c.Line(S(rx), S(by - 3.5f), S(rx + 0.5f), S(by + 4), bone, S(1.3f));
        }
        c.FillEllipse(S(bx - 8.5f), S(by - 1), S(3), S(3), bone);
    }

    private void Bristles(PixelCanvas c, float bx, float top, uint dark)
    {
        for (int i = 0; i < 6; i++)
        {
            float x = bx - 7 + i * 3;
            // Tips alternate between 2.5 and 3.5 above the line, which gives a ragged ridge.
            c.FillPolygon(dark, P(x - 1.5f, top + 1.5f), P(x + 0.5f, top - 2.5f - (i % 2)), P(x + 1.5f, top + 1.5f));
        }
    }

    private void Spikes(PixelCanvas c, float bx, float top)
    {
        uint horn = Palette.Rgb(0x2A1418);
        for (int i = 0; i < 4; i++)
        {
            float x = bx - 6 + i * 4;
            c.FillPolygon(horn, P(x - 1.5f, top + 1.5f), P(x + 1, top - 4), P(x + 1.5f, top + 1.5f));
            // An accent pixel one unit above each tip makes the spike look lit.
            c.Set((int)S(x + 1), (int)S(top - 5), Look.Accent);
        }
        // Drawn last and slightly transparent, so the spikes behind it still show through.
        Glyphs.Flame(c, (int)S(bx - 2), (int)S(top - 3), S(2.5f), Palette.WithAlpha(Look.Accent, 200));
    }

    private void Icicles(PixelCanvas c, float bx, float top)
    {
        uint ice = Palette.Rgb(0xE8F8FF);
        for (int i = 0; i < 4; i++)
        {
            float x = bx - 6 + i * 4;
            // Heights alternate between 3.5 and 5 units.
            c.FillPolygon(ice, P(x - 1.5f, top + 1.5f), P(x, top - 3.5f - (i % 2) * 1.5f), P(x + 1.5f, top + 1.5f));
        }
    }

    /// <summary>
    /// Sized from the body radii, so it fits whichever build is armoured. For a boar the plate is
    /// 15 wide and ends 0.3 above the body centre, where the strap covers its lower edge.
    /// </summary>
    private void Plates(PixelCanvas c, float bx, float by, float rx, float ry)
    {
        uint plate = Palette.Rgb(0x8A8A98), strap = Palette.Rgb(0x6A3A22);
        c.FillRoundRect((int)S(bx - rx * 0.6f), (int)S(by - ry + 0.5f), (int)S(rx * 1.2f), (int)S(ry * 0.9f), (int)S(2), plate);
        c.FillRect((int)S(bx - rx * 0.6f), (int)S(by - 0.5f), (int)S(rx * 1.2f), (int)MathF.Max(1, S(1.5f)), strap);
        // Three rivets at -0.4, 0 and 0.4 of the body radius, each a single pixel at any scale.
        for (int i = 0; i < 3; i++) c.Set((int)S(bx - rx * 0.4f + i * rx * 0.4f), (int)S(by - ry + 2), Palette.Rgb(0xE0E0E8));
    }

    /// <summary>
    /// Serves both the wolf and the hound, which differ only in ears or horns. Those are drawn
    /// before the skull so that it hides their roots.
    /// </summary>
    private void DogHead(PixelCanvas c, float hx, float hy, bool open, bool hound)
    {
        uint main = Look.Main, dark = Palette.Darken(main, 0.25f);
        if (hound)
        {
            uint horn = Palette.Rgb(0x2A1418);
            c.FillPolygon(horn, P(hx - 3, hy - 3), P(hx - 9, hy - 9), P(hx - 1, hy - 5));
            c.FillPolygon(horn, P(hx, hy - 4), P(hx - 4, hy - 11), P(hx + 2, hy - 5));
        }
        else
        {
            c.FillPolygon(dark, P(hx - 4, hy - 3), P(hx - 3, hy - 11), P(hx, hy - 4));
            c.FillPolygon(main, P(hx - 0.5f, hy - 3), P(hx + 1, hy - 11), P(hx + 3.5f, hy - 3));
        }
        Blob(c, hx, hy, 5, 4.5f, main);
        // A long narrow snout.
        c.FillRoundRect((int)S(hx + 2), (int)S(hy - 0.5f), (int)S(8), (int)S(open ? 2.5f : 3.5f), (int)S(1.2f), Palette.Lighten(main, 0.12f));
        // When open, the snout above is one unit thinner and ends at hy + 2. The lower jaw starts
        // at hy + 2.5, and the tooth bridges the gap.
        if (open)
        {
            c.FillRoundRect((int)S(hx + 2), (int)S(hy + 2.5f), (int)S(7), (int)S(2), (int)S(1), Palette.Lighten(main, 0.08f));
            c.FillRect((int)S(hx + 6), (int)S(hy + 2), (int)S(1), (int)S(1), Palette.Rgb(0xFFFFFF));
        }
        c.FillRect((int)S(hx + 9), (int)S(hy - 0.5f), Math.Max(1, (int)S(1.5f)), Math.Max(1, (int)S(1.5f)), Look.Eye);
        Eyes(c, hx + 1.5f, hy - 2.5f, 0, 1.2f);
    }

    private void BoarHead(PixelCanvas c, float hx, float hy, bool open)
    {
        uint main = Look.Main, dark = Palette.Darken(main, 0.25f);
        // A small floppy ear, the heavy wedge of the head and a flat snout disc.
        c.FillPolygon(dark, P(hx - 4, hy - 4), P(hx - 6, hy - 8), P(hx - 1, hy - 5));
        // The ear is already drawn, so the head covers its base; the snout and its disc then go on
        // top.
        Blob(c, hx, hy, 6.5f, 5.5f, main);
        c.FillRoundRect((int)S(hx + 3), (int)S(hy - 1), (int)S(6), (int)S(5), (int)S(2), Palette.Lighten(main, 0.1f));
        c.FillEllipse(S(hx + 9), S(hy + 1.5f), S(1.8f), S(2.6f), Palette.Rgb(0xD8A0A0));
        c.Set((int)S(hx + 9), (int)S(hy + 1), Palette.Rgb(0x3A1A1A));
        c.Set((int)S(hx + 9), (int)S(hy + 2.5f), Palette.Rgb(0x3A1A1A));
        // Tusks curling up past the snout.
        uint tusk = Palette.Rgb(0xF8F0DC);
        // Has to follow the snout, since the tusk rises across it from 3.5 below the head centre
        // to 3.5 above. The second tusk is darker and shorter, so it looks further away.
        c.FillPolygon(tusk, P(hx + 5, hy + 3.5f), P(hx + 8, hy - 3.5f), P(hx + 7, hy + 3.5f));
        c.FillPolygon(Palette.Darken(tusk, 0.15f), P(hx + 2.5f, hy + 3.5f), P(hx + 4.5f, hy - 2.5f), P(hx + 4.5f, hy + 3.5f));
        // Starts at the snout's lower edge, hy + 4, so the mouth opens beneath it.
        if (open) c.FillRect((int)S(hx + 3), (int)S(hy + 4), (int)S(5), (int)MathF.Max(1, S(1.5f)), Palette.Rgb(0x3A1A1A));
        Eyes(c, hx, hy - 2.5f, 0, 1.2f);
        // This is the only head that reacts to Armoured; other builds get just the body plates.
        if (Armoured)
        {
            uint plate = Palette.Rgb(0x8A8A98);
            c.FillRoundRect((int)S(hx - 4), (int)S(hy - 5.5f), (int)S(8), (int)S(3), (int)S(1), plate);
            c.FillPolygon(Palette.Rgb(0xE0E0E8), P(hx - 1, hy - 5), P(hx + 1, hy - 10), P(hx + 2, hy - 5));
        }
    }

    private void LionHead(PixelCanvas c, float hx, float hy, bool open)
    {
        uint main = Look.Main, mane = Look.Second;
        // The mane: a ragged ring well past the head on every side.
        for (int i = 0; i < 10; i++)
        {
            // Ten tufts, 36 degrees apart. Each reaches 6.5 + 3.4 = 9.9 units from the centre, so
            // about 2.4 stay visible outside the mane disc of 7.5 drawn over them.
            float a = i / 10f * MathF.Tau;
            c.FillCircle(S(hx - 1 + MathF.Cos(a) * 6.5f), S(hy + MathF.Sin(a) * 6.5f), S(3.4f), Palette.Darken(mane, 0.2f));
        }
        Blob(c, hx - 1, hy, 7.5f, 7.5f, mane);
        // The face is set 2.5 units forward of the mane's centre, leaving more mane behind the
        // head than in front.
        Blob(c, hx + 1.5f, hy + 0.5f, 4.8f, 4.5f, main);
        c.FillPolygon(main, P(hx - 1, hy - 3), P(hx - 0.5f, hy - 7), P(hx + 2, hy - 4));
        c.FillRoundRect((int)S(hx + 3), (int)S(hy), (int)S(5.5f), (int)S(open ? 2.5f : 4), (int)S(1.5f), Palette.Lighten(main, 0.15f));
        if (open)
        {
            // The open snout ends at hy + 2.5, and the tooth drawn next spans the half unit down
            // to this mouth.
            c.FillRect((int)S(hx + 3), (int)S(hy + 3), (int)S(5), (int)S(2), Palette.Rgb(0x5A1A20));
            c.FillRect((int)S(hx + 4), (int)S(hy + 2.5f), (int)S(1), (int)S(1), Palette.Rgb(0xFFFFFF));
        }
        c.FillRect((int)S(hx + 7.5f), (int)S(hy), Math.Max(1, (int)S(1.5f)), Math.Max(1, (int)S(1.5f)), Palette.Rgb(0x1C1426));
        Eyes(c, hx + 2, hy - 2.5f, 0, 1.2f);
    }

    private void SkullHead(PixelCanvas c, float hx, float hy, bool open)
    {
        uint bone = Look.Second, hole = Palette.Rgb(0x1C1426);
        Blob(c, hx, hy, 5, 4.5f, bone);
        c.FillRoundRect((int)S(hx + 2), (int)S(hy - 0.5f), (int)S(7), (int)S(3), (int)S(1), bone);
        // Opening drops the jaw by one unit. Closed, it meets the upper snout at hy + 2.5.
        c.FillRoundRect((int)S(hx + 2), (int)S(hy + (open ? 3.5f : 2.5f)), (int)S(6), (int)S(1.6f), (int)S(0.5f), Palette.Darken(bone, 0.1f));
        // Dark pixels along the seam separate the teeth, so they must come after both jaws.
        for (int k = 0; k < 3; k++) c.Set((int)S(hx + 3 + k * 2), (int)S(hy + 2.5f), hole);
        c.FillPolygon(bone, P(hx - 3, hy - 3), P(hx - 2, hy - 9), P(hx + 1, hy - 4));
        // The socket with its accent pixel takes the place of the Eyes call the other heads make.
        c.FillCircle(S(hx + 1.5f), S(hy - 1.5f), S(1.7f), hole);
        c.Set((int)S(hx + 1.5f), (int)S(hy - 1.5f), Look.Accent);
    }
}
