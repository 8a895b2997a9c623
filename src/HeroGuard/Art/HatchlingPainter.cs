using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A newly hatched devil crawling on all fours: a low body on stubby limbs, a big head still wearing a cap of broken
/// shell, a flame tuft, wing buds and a short tail; a horned one (<see cref="CreatureLook.Horns"/>) wears curved horns,
/// fangs and bat wings instead of the shell and buds. It lunges and claws.
/// </summary>
public sealed class HatchlingPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint skin = Look.Main, dark = Palette.Darken(skin, 0.3f), shell = Look.Second;
        float lean = pose.Lean * 0.8f, bx = 21 + lean, by = 33 + pose.Crouch * 0.5f - pose.Bob * 0.5f;
        float st = pose.Stride;
        c.FillEllipse(S(23), S(42), S(12), S(2), Palette.Rgba(0, 0, 0, 50));
        // Tail and the far limbs.
        c.Line(S(bx - 8), S(by), S(bx - 13), S(by - 4), dark, S(2));
        c.FillPolygon(Look.Accent, P(bx - 15, by - 5), P(bx - 12, by - 7), P(bx - 12, by - 3));
        Limb(c, bx - 5 - st, by + 2, pose.BackLift, dark);
        Limb(c, bx + 6 + st, by + 2, pose.FrontLift, dark);
        // Wing buds on the back, then the body.
        if (Look.Horns) BatWing(c, bx - 2, by - 4, pose.Flap, shell);
        else c.FillPolygon(Palette.Darken(shell, 0.3f), P(bx - 3, by - 4), P(bx - 8, by - 11), P(bx - 6, by - 5), P(bx - 4, by - 2));
        Blob(c, bx, by, 9, 5.5f, skin);
        c.FillEllipse(S(bx + 1), S(by + 2.5f), S(5.5f), S(2.2f), Palette.Lighten(skin, 0.2f));
        Limb(c, bx - 7 + st, by + 2, pose.FrontLift, skin);
        Limb(c, bx + 8 - st, by + 2, pose.BackLift, skin, true);
        // Big head with the shell cap and a flame tuft poking through.
        float hx = bx + 10 + lean * 0.4f, hy = by - 6 - pose.Bob * 0.3f;
        uint flame = Look.Accent;
        c.FillPolygon(flame, P(hx - 3, hy - 6), P(hx - 1, hy - 13 - pose.Glow * 2), P(hx + 1, hy - 8), P(hx + 3, hy - 12), P(hx + 4, hy - 5));
        Blob(c, hx, hy, 7, 6.5f, skin);
        if (Look.Horns)
        {
            // Curved horns instead of the shell cap, brows drawn down and fangs.
            uint horn = Palette.Rgb(0xE8DCC0);
            c.FillPolygon(horn, P(hx - 5, hy - 4), P(hx - 9, hy - 11), P(hx - 6, hy - 13), P(hx - 2, hy - 6));
            c.FillPolygon(horn, P(hx + 1, hy - 5), P(hx + 3, hy - 13), P(hx + 6, hy - 12), P(hx + 4, hy - 4));
            c.Line(S(hx), S(hy - 3.5f), S(hx + 3), S(hy - 2.5f), Palette.Darken(skin, 0.6f), Math.Max(1, S(1)));
            Eyes(c, hx + 1, hy - 1, 3.5f, 1.4f);
            c.FillRect((int)S(hx + 2), (int)S(hy + 3), (int)S(4), (int)MathF.Max(1, S(pose.Glow > 0.5f ? 2 : 1)), Palette.Rgb(0x3A1018));
            c.FillPolygon(Palette.Rgb(0xFFFFFF), P(hx + 2.5f, hy + 3), P(hx + 3.5f, hy + 3), P(hx + 3, hy + 5));
            c.FillPolygon(Palette.Rgb(0xFFFFFF), P(hx + 4.5f, hy + 3), P(hx + 5.5f, hy + 3), P(hx + 5, hy + 5));
            Aura(c, hx, hy, 3, pose.Glow * 0.4f);
            return;
        }
        c.FillPolygon(shell, P(hx - 7, hy - 2), P(hx - 6.5f, hy - 6), P(hx - 3, hy - 8), P(hx - 1, hy - 5.5f), P(hx + 1, hy - 8.5f), P(hx + 3.5f, hy - 6),
            P(hx + 5, hy - 7.5f), P(hx + 7, hy - 3), P(hx + 4, hy - 4), P(hx + 1.5f, hy - 2.5f), P(hx - 2, hy - 4), P(hx - 4.5f, hy - 1.5f));
        c.Set((int)S(hx - 2), (int)S(hy - 6), Palette.Lighten(shell, 0.4f));
        Eyes(c, hx + 1, hy - 1, 3.5f, 1.4f);
        bool open = pose.Glow > 0.5f;
        c.FillRect((int)S(hx + 2), (int)S(hy + 3), (int)S(4), (int)MathF.Max(1, S(open ? 2 : 1)), Palette.Rgb(0x3A1018));
        Aura(c, hx, hy, 3, pose.Glow * 0.4f);
    }

    private void BatWing(PixelCanvas c, float x, float y, float flap, uint membrane)
    {
        float up = MathF.Sin(flap * MathF.Tau) * 2;
        var tip = P(x - 6, y - 14 - up);
        c.FillPolygon(membrane, P(x + 2, y + 1), tip, P(x - 12, y - 9 - up), P(x - 9, y - 5), P(x - 11, y - 2), P(x - 6, y - 1));
        c.Line(S(x + 2), S(y + 1), tip.X, tip.Y, Palette.Lighten(membrane, 0.3f), Math.Max(1, S(0.8f)));
    }

    private void Limb(PixelCanvas c, float x, float top, float lift, uint color, bool claws = false)
    {
        float foot = 41 - lift;
        c.FillRoundRect((int)S(x - 2), (int)S(top), (int)MathF.Max(2, S(4)), (int)MathF.Ceiling(S(foot - top)), (int)S(1.5f), color);
        if (!claws) return;
        for (int k = 0; k < 3; k++)
            c.FillRect((int)S(x + 1 + k * 1.2f), (int)S(foot - 0.5f), Math.Max(1, (int)S(0.8f)), Math.Max(1, (int)S(1.2f)), Palette.Rgb(0xF0E8D8));
    }
}
