/*
 * Paints one frame of a golem from a pose. Draw works from back to front, because nothing but
 * paint order hides the far arm behind the torso and puts the near arm over the head. The look
 * chooses the colours and the extras on the body, while the pose moves the legs, shoulders and
 * arms. Both arms go through Arm, and positions are in unscaled units until S or P converts them.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A heavy stone body with huge fists; crystals for crystal and ice golems.</summary>
public sealed class GolemPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Swing)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint rock = Look.Main, dark = Palette.Darken(rock, 0.3f);
        // Crouching moves the shoulder line down and a positive bob moves it up. The torso height
        // is taken from 37 - top, so its base stays at 37: a crouch of 3 without bob gives top 20
        // and height 17.
        float lean = pose.Lean, top = 17 - pose.Bob + pose.Crouch;
        float cx = 24 + lean * 0.5f;
        // Legs.
        c.FillRoundRect((int)S(17 - pose.Stride), (int)S(34), (int)S(6), (int)S(7 - pose.BackLift), (int)S(1), dark);
        // The top of the leg is fixed at 34, so lifting shortens the leg from below and raises the
        // foot. Stride moves the two legs in opposite directions.
        c.FillRoundRect((int)S(26 + pose.Stride), (int)S(34), (int)S(6), (int)S(7 - pose.FrontLift), (int)S(1), rock);
        // Back arm.
        float back = pose.OffArmAngle;
        Arm(c, cx - 10, top + 5, back, dark);
        // Torso block.
        c.FillRoundRect((int)S(cx - 10), (int)S(top), (int)S(20), (int)S(37 - top), (int)S(4), dark);
        // One unit smaller than the dark block beneath, which leaves a shaded edge on the right
        // and bottom.
        c.FillRoundRect((int)S(cx - 10), (int)S(top), (int)S(19), (int)S(36 - top), (int)S(4), rock);
        c.Line(S(cx - 6), S(top + 6), S(cx - 1), S(top + 11), dark, Math.Max(1, Scale));
        c.Line(S(cx + 3), S(top + 14), S(cx + 7), S(top + 12), dark, Math.Max(1, Scale));
        if (Look.Variant == 1)
        {
            // Moss over the shoulders and a carved rune on the chest.
            c.FillEllipse(S(cx - 4), S(top + 1), S(7), S(2.5f), Look.Second);
            c.FillEllipse(S(cx + 5), S(top + 1.5f), S(4), S(2), Look.Second);
            c.Line(S(cx - 3), S(top + 18), S(cx + 1), S(top + 14), Look.Accent, Math.Max(1, Scale));
            c.Line(S(cx + 1), S(top + 14), S(cx + 3), S(top + 19), Look.Accent, Math.Max(1, Scale));
        }
        // Variant 2 replaces the ordinary crystals, but variant 1 can have both its moss and the
        // crystals below.
        if (Look.Variant == 2)
        {
            // Crystal spires jutting from the back and shoulders.
            for (int i = 0; i < 4; i++)
            {
                // Spires stand at cx - 9, -4, +1 and +6 with heights 7, 10, 7 and 10, in two
                // alternating shades.
                float x = cx - 9 + i * 5, h = 7 + (i % 2) * 3;
                c.FillPolygon(i % 2 == 0 ? Look.Accent : Palette.Lighten(Look.Accent, 0.35f), P(x - 2.5f, top + 2), P(x + 0.5f, top - h), P(x + 2.5f, top + 2));
            }
        }
        else if (Look.Crystals)
        {
            c.FillPolygon(Look.Accent, P(cx - 7, top + 1), P(cx - 4, top - 7), P(cx - 2, top + 1));
            c.FillPolygon(Palette.Lighten(Look.Accent, 0.3f), P(cx - 2, top + 1), P(cx + 1, top - 5), P(cx + 3, top + 1));
            c.FillPolygon(Look.Accent, P(cx + 4, top + 1), P(cx + 7, top - 4), P(cx + 8, top + 1));
        }
        // Head sunk into the shoulders, glowing eyes.
        c.FillRoundRect((int)S(cx + 1), (int)S(top + 2), (int)S(8), (int)S(7), (int)S(2), Palette.Lighten(rock, 0.1f));
        // At small scales the eye size could truncate to 0, so it is held to at least one pixel.
        c.FillRect((int)S(cx + 3), (int)S(top + 4.5f), (int)MathF.Max(1, S(1.5f)), (int)MathF.Max(1, S(1.5f)), Look.Accent);
        c.FillRect((int)S(cx + 6.5f), (int)S(top + 4.5f), (int)MathF.Max(1, S(1.5f)), (int)MathF.Max(1, S(1.5f)), Look.Accent);
        Arm(c, cx + 9, top + 5, pose.ArmAngle, rock);
        Aura(c, cx + 9, top + 5, 2, pose.Glow * 0.5f);
    }

    /// <summary>
    /// The angle is in degrees from straight down, positive towards the right: 0 puts the fist 9
    /// units below the shoulder, 90 puts it 9 units to the right.
    /// </summary>
    private void Arm(PixelCanvas c, float sx, float sy, float angle, uint color)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 9, hy = sy + MathF.Cos(r) * 9;
        c.Line(S(sx), S(sy), S(hx), S(hy), color, S(5));
        Blob(c, hx, hy, 4, 3.6f, color);
    }
}
