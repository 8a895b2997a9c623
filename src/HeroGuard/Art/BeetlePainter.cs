using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A horned beetle: a domed, split wing shell over six thin jointed legs, a small head with a great curved horn and
/// feelers. It rams with the horn.
/// </summary>
public sealed class BeetlePainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint shell = Look.Main, dark = Palette.Darken(shell, 0.4f), leg = Palette.Rgb(0x2A2230);
        float lean = pose.Lean * 0.6f, bx = 21 + lean, by = 32 - pose.Bob * 0.4f + pose.Crouch * 0.4f;
        c.FillEllipse(S(23), S(42), S(13), S(2), Palette.Rgba(0, 0, 0, 55));
        // Six legs, three a side, bent at the knee; the far side darker.
        for (int i = 0; i < 3; i++)
        {
            float x = bx - 6 + i * 6, step = (i % 2 == 0 ? pose.Stride : -pose.Stride) * 0.6f;
            c.Line(S(x), S(by + 2), S(x - 2 + step), S(by + 6), Palette.Darken(leg, 0.2f), S(1.3f));
            c.Line(S(x - 2 + step), S(by + 6), S(x - 3 + step), S(41 - pose.BackLift * 0.5f), Palette.Darken(leg, 0.2f), S(1.2f));
            c.Line(S(x + 1), S(by + 3), S(x + 4 - step), S(by + 6), leg, S(1.4f));
            c.Line(S(x + 4 - step), S(by + 6), S(x + 5 - step), S(41 - pose.FrontLift * 0.5f), leg, S(1.3f));
        }
        // The domed shell with its seam and a shine.
        c.FillEllipse(S(bx), S(by), S(12), S(8.5f), dark);
        c.FillEllipse(S(bx - 0.5f), S(by - 0.8f), S(11), S(7.5f), shell);
        c.Line(S(bx - 3), S(by - 8), S(bx - 1), S(by + 6), dark, Math.Max(1, S(1)));
        c.FillEllipse(S(bx - 5), S(by - 4), S(3), S(1.6f), Palette.Lighten(shell, 0.55f));
        // Head, horn and feelers.
        float hx = bx + 11 + lean * 0.3f, hy = by + 1;
        c.FillEllipse(S(hx), S(hy), S(4), S(3.5f), Palette.Darken(shell, 0.2f));
        uint horn = Look.Second;
        c.FillPolygon(horn, P(hx + 1, hy - 1), P(hx + 6, hy - 6), P(hx + 8, hy - 13), P(hx + 5, hy - 6), P(hx + 3, hy + 1));
        c.FillPolygon(horn, P(hx + 7, hy - 11), P(hx + 10, hy - 12), P(hx + 8, hy - 9));
        c.Line(S(hx + 1), S(hy - 2), S(hx - 1), S(hy - 9), leg, Math.Max(1, S(0.8f)));
        c.Line(S(hx + 2), S(hy - 2), S(hx + 3), S(hy - 9), leg, Math.Max(1, S(0.8f)));
        Eyes(c, hx + 1.5f, hy - 1, 0, 1.2f);
        Aura(c, hx + 4, hy - 6, 2, pose.Glow * 0.4f);
    }
}
