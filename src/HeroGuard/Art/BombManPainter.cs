using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A walking bomb: a round iron body on two stubby legs, a brass cap with a lit, sparking fuse, big white eyes and
/// little arms; it waddles up to the heroes to burst.
/// </summary>
public sealed class BombManPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint iron = Look.Main, dark = Palette.Darken(iron, 0.4f), brass = Look.Second;
        float cx = 23 + pose.Lean * 0.6f, cy = 28 - pose.Bob + pose.Crouch * 0.5f;
        c.FillEllipse(S(24), S(42), S(9), S(2), Palette.Rgba(0, 0, 0, 55));
        c.FillRoundRect((int)S(cx - 6 - pose.Stride), (int)S(36), (int)S(5), (int)S(5 - pose.BackLift * 0.5f), (int)S(1.5f), Palette.Darken(brass, 0.3f));
        c.FillRoundRect((int)S(cx + 2 + pose.Stride), (int)S(36), (int)S(5), (int)S(5 - pose.FrontLift * 0.5f), (int)S(1.5f), brass);
        c.FillCircle(S(cx), S(cy), S(10), dark);
        c.FillCircle(S(cx - 0.7f), S(cy - 0.7f), S(9.2f), iron);
        c.FillEllipse(S(cx - 4), S(cy - 5), S(3), S(2), Palette.Lighten(iron, 0.5f));
        // Brass cap, fuse and spark.
        c.FillRoundRect((int)S(cx - 3), (int)S(cy - 12), (int)S(6), (int)S(3), (int)S(1), brass);
        float sway = MathF.Sin(pose.Flap * MathF.Tau);
        c.Line(S(cx), S(cy - 12), S(cx + 2 + sway), S(cy - 16), Palette.Rgb(0xC8B090), Math.Max(1, S(1.2f)));
        Glyphs.Flame(c, (int)S(cx + 2 + sway), (int)S(cy - 17), S(2.6f + pose.Glow), Look.Accent);
        c.Set((int)S(cx + 4 + sway), (int)S(cy - 19), Palette.Rgb(0xFFF8C0));
        c.Set((int)S(cx + sway), (int)S(cy - 20), Palette.Rgb(0xFFF8C0));
        // White eyes with pupils, a grin, and little arms.
        c.FillEllipse(S(cx + 2), S(cy - 1), S(2), S(2.6f), Palette.Rgb(0xFFFFFF));
        c.FillEllipse(S(cx + 6.5f), S(cy - 1), S(1.7f), S(2.4f), Palette.Rgb(0xFFFFFF));
        c.FillRect((int)S(cx + 2.5f), (int)S(cy - 1), Math.Max(1, (int)S(1)), Math.Max(1, (int)S(1.6f)), Look.Eye);
        c.FillRect((int)S(cx + 6.5f), (int)S(cy - 1), Math.Max(1, (int)S(1)), Math.Max(1, (int)S(1.6f)), Look.Eye);
        c.Line(S(cx + 2), S(cy + 4), S(cx + 7), S(cy + 3.5f), Palette.Rgb(0xFFFFFF), Math.Max(1, S(0.8f)));
        float arm = pose.Glow * 3;
        c.Line(S(cx + 8), S(cy + 3), S(cx + 12), S(cy + 1 - arm), brass, S(1.6f));
        c.Line(S(cx - 8), S(cy + 3), S(cx - 11), S(cy + 6), Palette.Darken(brass, 0.3f), S(1.6f));
        Aura(c, cx, cy, 8, pose.Glow * 0.5f);
    }
}
