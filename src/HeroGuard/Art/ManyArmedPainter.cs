/*
 * Paints the creature from back to front on one canvas, since later shapes cover earlier ones:
 * shadow, aura, tail, back arms, torso, head, front arms. Draw hangs everything but the shadow on
 * a centre point that moves with the pose, and Arm works out elbow and hand for its four calls.
 * Positions are plain design units, passed through S or P where they go straight to the canvas.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A floating devil sorcerer with four arms: a horned torso that tapers into a curling smoke tail instead of legs,
/// the upper pair of arms holding fire over its head, the lower pair casting forward.
/// </summary>
public sealed class ManyArmedPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint skin = Look.Main, dark = Palette.Darken(skin, 0.3f), smoke = Look.Second;
        // The centre follows lean, bob and crouch while the shadow keeps fixed coordinates, so the
        // body moves over a still spot.
        float cx = 24 + pose.Lean * 0.5f, cy = 19 - pose.Bob * 1.5f + pose.Crouch * 0.5f;
        float wave = MathF.Sin(pose.Flap * MathF.Tau) * 2;
        c.FillEllipse(S(24), S(42), S(7), S(1.6f), Palette.Rgba(0, 0, 0, 45));
        Aura(c, cx, cy + 4, 12, pose.Glow * 0.6f);
        // The smoke tail curling down under the torso.
        for (int i = 0; i < 6; i++)
        {
            // Runs from 0 to 1 over the six blobs, so the divisor must stay one below the loop's
            // bound. The radius shrinks from 5.5 at cy + 9 to 1.7 at cy + 22, where the sway is
            // fullest.
            float t = i / 5f;
            float x = cx - 1 - MathF.Sin(t * 2.6f) * 5 + wave * t, y = cy + 9 + t * 13, r = 5.5f - t * 3.8f;
            Blob(c, x, y, r, r * 0.8f, Palette.Mix(smoke, skin, 0.15f * (1 - t)));
        }
        // Back pair of arms, torso, front pair.
        Arm(c, cx - 5, cy, 200 - pose.Glow * 20, dark, true, pose.Glow);
        Arm(c, cx - 5, cy + 4, pose.OffArmAngle + 20, dark, false, 0);
        Blob(c, cx, cy + 3, 7, 8, skin);
        c.FillPolygon(Look.Second, P(cx - 6, cy + 8), P(cx + 6, cy + 8), P(cx + 5, cy + 11), P(cx - 5, cy + 11));
        c.FillRect((int)S(cx - 6), (int)S(cy + 8), (int)S(12), (int)MathF.Max(1, S(1.2f)), Look.Accent);
        // Horned head.
        float hx = cx + 1.5f, hy = cy - 7;
        c.FillPolygon(Palette.Rgb(0x2A1A24), P(hx - 4, hy - 2), P(hx - 9, hy - 9), P(hx - 7, hy - 13), P(hx - 1.5f, hy - 4));
        c.FillPolygon(Palette.Rgb(0x2A1A24), P(hx + 2, hy - 4), P(hx + 6, hy - 12), P(hx + 8, hy - 9), P(hx + 4.5f, hy - 2));
        Blob(c, hx, hy, 5, 5, skin);
        Eyes(c, hx + 0.5f, hy - 1.5f, 3, 1.2f);
        c.FillPolygon(Palette.Rgb(0x2A1A24), P(hx + 1, hy + 3), P(hx + 4, hy + 3), P(hx + 2.5f, hy + 6.5f));
        Arm(c, cx + 5, cy, 180 - pose.ArmAngle * 0.3f - pose.Glow * 15, skin, true, pose.Glow);
        Arm(c, cx + 5, cy + 4, pose.ArmAngle + 30, skin, false, pose.Glow);
    }

    private void Arm(PixelCanvas c, float sx, float sy, float angle, uint color, bool fire, float glow)
    {
        // Degrees count from straight down, as sine goes to x and cosine to y, which grows
        // downwards: 90 points to the right, 180 up.
        float r = angle * MathF.PI / 180f;
        float ex = sx + MathF.Sin(r) * 5, ey = sy + MathF.Cos(r) * 5;
        float hx = ex + MathF.Sin(r + 0.6f) * 5, hy = ey + MathF.Cos(r + 0.6f) * 5;
        c.Line(S(sx), S(sy), S(ex), S(ey), color, S(2.8f));
        c.Line(S(ex), S(ey), S(hx), S(hy), color, S(2.4f));
        c.FillCircle(S(hx), S(hy), S(1.6f), Palette.Lighten(color, 0.1f));
        // The casting arms end here; the others get a flame 2.5 units above the hand, its pale
        // core painted last.
        if (!fire) return;
        c.FillCircle(S(hx), S(hy - 2.5f), S(2.4f + glow), Palette.WithAlpha(Look.Accent, 200));
        c.FillCircle(S(hx), S(hy - 2.5f), S(1.2f + glow * 0.5f), Palette.Rgb(0xFFF0A0));
    }
}
