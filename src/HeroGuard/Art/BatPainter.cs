using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>A small flying bat that flaps and dives.</summary>
public sealed class BatPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        float cx = 24 + pose.Lean, cy = 24 + pose.Crouch - pose.Bob * 1.5f;
        float up = MathF.Sin((pose.Flap + (pose.Stride != 0 ? 0.25f : 0)) * MathF.Tau) * 5;
        c.FillEllipse(S(24), S(41.5f), S(6), S(1.5f), Palette.Rgba(0, 0, 0, 50));
        uint wing = Palette.Darken(Look.Main, 0.2f);
        foreach (float side in new[] { -1f, 1f })
            c.FillPolygon(wing, P(cx + side * 2, cy - 1), P(cx + side * 14, cy - 6 - up), P(cx + side * 12, cy + 2 - up * 0.3f),
                P(cx + side * 9, cy + 0.5f), P(cx + side * 6, cy + 3));
        Blob(c, cx, cy, 5, 4.5f, Look.Main);
        c.FillPolygon(Look.Main, P(cx - 4, cy - 3), P(cx - 3, cy - 8), P(cx - 1, cy - 4));
        c.FillPolygon(Look.Main, P(cx + 1, cy - 4), P(cx + 3, cy - 8), P(cx + 4, cy - 3));
        Eyes(c, cx, cy - 1.5f, 2.8f, 1.1f);
        c.Set((int)S(cx + 1), (int)S(cy + 2.5f), Palette.Rgb(0xFFFFFF));
        Aura(c, cx, cy, 4, pose.Glow * 0.4f);
    }
}
