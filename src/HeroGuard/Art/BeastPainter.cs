/*
 * Paints one frame of a four-legged beast in profile, facing right, from the pose it is given.
 * Draw works in the 48-unit design space of CreaturePainter and lays the parts down back to front,
 * so the order of its calls is the depth order. Leg draws one limb and is called on both sides of
 * the body. The outline comes afterwards, from Paint in the base class.
 */
using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>A four-legged beast (wolves, dogs, lions) that lunges and bites.</summary>
public sealed class BeastPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        // The head adds half of this lean again: pose.Lean 5 gives lean 4, which moves bx from 22
        // to 26 but hx from 33 to 39.
        float lean = pose.Lean * 0.8f;
        float bx = 22 + lean, by = 31 + pose.Crouch * 0.5f - pose.Bob * 0.5f;
        uint main = Look.Main, dark = Palette.Darken(Look.Main, 0.25f);
        // Tail.
        float wag = MathF.Sin(pose.Flap * MathF.Tau) * 2;
        c.Line(S(bx - 9), S(by - 1), S(bx - 14), S(by - 6 + wag), dark, S(2.5f));
        // Legs: far pair darker.
        float st = pose.Stride;
        // Diagonal legs move as a pair: far back and near front shift by -st and use BackLift, the
        // other two shift by +st and use FrontLift.
        Leg(c, bx - 6 - st, by + 3, pose.BackLift, dark);
        Leg(c, bx + 6 + st, by + 3, pose.FrontLift, dark);
        Blob(c, bx, by, 11, 6.5f, main);
        c.FillEllipse(S(bx + 1), S(by + 3), S(7), S(2.5f), Look.Second);
        Leg(c, bx - 8 + st, by + 3, pose.FrontLift, main);
        Leg(c, bx + 8 - st, by + 3, pose.BackLift, main);
        // Head and snout.
        float hx = bx + 11 + lean * 0.5f, hy = by - 5 - pose.Bob * 0.3f;
        if (Look.Mane) Blob(c, hx - 1, hy, 8, 8, Look.Second);
        c.FillPolygon(dark, P(hx - 4, hy - 3), P(hx - 2, hy - 10), P(hx + 1, hy - 4));
        c.FillPolygon(main, P(hx, hy - 3), P(hx + 2, hy - 10), P(hx + 4, hy - 3));
        Blob(c, hx, hy, 5.5f, 5, main);
        bool open = pose.Glow > 0.5f;
        c.FillRoundRect((int)S(hx + 2), (int)S(hy), (int)S(7), (int)S(open ? 2.5f : 4), (int)S(1.5f), Palette.Lighten(main, 0.15f));
        if (open)
        {
            c.FillRoundRect((int)S(hx + 2), (int)S(hy + 3), (int)S(6), (int)S(2.5f), (int)S(1), Palette.Lighten(main, 0.1f));
            c.FillRect((int)S(hx + 5), (int)S(hy + 2.5f), (int)S(1), (int)S(1), Palette.Rgb(0xFFFFFF));
        }
        c.FillRect((int)S(hx + 8), (int)S(hy), Math.Max(1, (int)S(1.5f)), Math.Max(1, (int)S(1.5f)), Look.Eye);
        // A gap of 0 puts both eye rectangles on one spot, so the profile shows a single eye.
        Eyes(c, hx + 2, hy - 3, 0, 1.2f);
        if (Look.Crown) CrownOn(c, hx, hy - 8);
        Aura(c, bx, by, 3, pose.Glow * 0.3f);
    }

    private void Leg(PixelCanvas c, float x, float top, float lift, uint color)
    {
        float foot = 41 - lift;
        c.FillRect((int)S(x - 1.5f), (int)S(top), (int)MathF.Max(2, S(3)), (int)MathF.Ceiling(S(foot - top)), color);
        c.FillRect((int)S(x - 1.5f), (int)S(foot - 1.5f), (int)MathF.Max(2, S(4)), (int)MathF.Max(1, S(1.5f)), Palette.Darken(color, 0.2f));
    }
}
