/*
 * Paints one frame of the egg back to front, so spots, cracks and eyes land on top of the shell;
 * all but the ground shadow hang on one centre that follows the pose.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A great egg that wobbles and glows through its cracks.</summary>
public sealed class EggPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        float cx = 24 + pose.Lean * 0.4f, cy = 29 - pose.Bob * 0.5f;
        Aura(c, cx, cy, 13, pose.Glow);
        c.FillEllipse(S(24), S(41.5f), S(10), S(2), Palette.Rgba(0, 0, 0, 60));
        Blob(c, cx, cy, 11, 13, Look.Main);
        // Spots step down to the right: (cx-4, cy-6), (cx-1, cy-1), (cx+2, cy+4).
        for (int i = 0; i < 3; i++)
        {
            float y = cy - 6 + i * 5;
            c.FillEllipse(S(cx - 4 + i * 3), S(y), S(2.2f), S(1.3f), Look.Second);
        }
        // A glow of exactly 0.3 still gives dark cracks.
        uint crack = pose.Glow > 0.3f ? Look.Accent : Palette.Darken(Look.Main, 0.5f);
        c.Line(S(cx - 2), S(cy - 12), S(cx + 1), S(cy - 7), crack, Math.Max(1, Scale));
        c.Line(S(cx + 1), S(cy - 7), S(cx - 1), S(cy - 3), crack, Math.Max(1, Scale));
        c.Line(S(cx - 1), S(cy - 3), S(cx + 3), S(cy + 1), crack, Math.Max(1, Scale));
        Eyes(c, cx + 2, cy - 2, 4, 1.4f);
    }
}
