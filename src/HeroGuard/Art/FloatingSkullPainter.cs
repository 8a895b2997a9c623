/*
 * Paints one frame of the skull back to front: fixed ground shadow, flames, cranium, then jaw and
 * face, all but the shadow placed from a centre that the pose's lean and bob move.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A cursed skull floating head-high in a tongue of ghost fire, jaw hanging, eye sockets alight.</summary>
public sealed class FloatingSkullPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint bone = Look.Main, dark = Palette.Darken(bone, 0.35f), hole = Palette.Rgb(0x140E1C);
        float cx = 24 + pose.Lean * 0.5f, cy = 20 + pose.Bob;
        c.FillEllipse(S(24), S(42), S(5), S(1.4f), Palette.Rgba(0, 0, 0, 45));
        // Ghost fire trailing below and behind.
        uint fire = Palette.WithAlpha(Look.Accent, 170);
        // One full sine wave per unit of Flap, so the flame tips sway up to 1.5 units and meet
        // again when Flap wraps from 1 to 0.
        float lick = MathF.Sin(pose.Flap * MathF.Tau) * 1.5f;
        c.FillPolygon(fire, P(cx - 8, cy + 2), P(cx + 6, cy + 4), P(cx + 1 + lick, cy + 20), P(cx - 3, cy + 12), P(cx - 7 - lick, cy + 17));
        c.FillPolygon(fire, P(cx - 9, cy - 4), P(cx - 6, cy + 4), P(cx - 15, cy + 2 + lick));
        Blob(c, cx, cy, 8.5f, 7.5f, bone);
        // Jaw with teeth, cheek, sockets.
        float jaw = 1 + pose.Glow * 2;
        // Glow opens the mouth: the jaw's top sits at cy+6 at glow 0, overlapping the cranium's
        // lower edge at cy+7.5, and at cy+8 at glow 1.
        c.FillRoundRect((int)S(cx - 3), (int)S(cy + 5 + jaw), (int)S(9), (int)S(3), (int)S(1), dark);
        for (int k = 0; k < 4; k++) c.Set((int)S(cx - 2 + k * 2), (int)S(cy + 5 + jaw), bone);
        c.FillEllipse(S(cx + 0.5f), S(cy), S(2.4f), S(2.6f), hole);
        c.FillEllipse(S(cx + 5.5f), S(cy), S(2), S(2.4f), hole);
        // Must follow the sockets, which would otherwise cover these single-pixel lights.
        c.Set((int)S(cx + 0.5f), (int)S(cy), Look.Accent);
        c.Set((int)S(cx + 5.5f), (int)S(cy), Look.Accent);
        c.FillPolygon(hole, P(cx + 3, cy + 2.5f), P(cx + 4, cy + 4.5f), P(cx + 2, cy + 4.5f));
        c.Line(S(cx - 5), S(cy - 5), S(cx - 2), S(cy - 2), dark, Math.Max(1, S(0.8f)));
    }
}
