using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A colossal demon lord risen out of a pool of fire: no legs, a broad torso emerging from the flames under great
/// burning wings, a crowned head with sweeping horns, and two huge clawed arms that sweep down for the blow.
/// </summary>
public sealed class RisenLordPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Swing)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint skin = Look.Main, dark = Palette.Darken(skin, 0.35f), fire = Look.Accent, hot = Palette.Rgb(0xFFE070), horn = Palette.Rgb(0x2A1418);
        float cx = 23 + pose.Lean * 0.5f, top = 17 - pose.Bob + pose.Crouch;
        float flick = MathF.Sin(pose.Flap * MathF.Tau);
        // Burning wings spread behind.
        foreach (float side in new[] { -1f, 1f })
        {
            float w = side < 0 ? 1f : 0.8f;
            c.FillPolygon(Palette.Darken(Look.Second, side < 0 ? 0.2f : 0), P(cx, top + 4), P(cx + side * 20 * w, top - 9 - flick), P(cx + side * 22 * w, top + 3),
                P(cx + side * 17 * w, top + 1), P(cx + side * 16 * w, top + 10), P(cx + side * 11 * w, top + 7), P(cx + side * 7, top + 13));
            c.Line(S(cx), S(top + 4), S(cx + side * 20 * w), S(top - 9 - flick), fire, S(1.2f));
        }
        Arm(c, cx - 8, top + 5, pose.OffArmAngle, dark);
        // Torso rising from the flames.
        c.FillPolygon(dark, P(cx - 10, top + 2), P(cx + 10, top + 2), P(cx + 7, top + 24), P(cx - 7, top + 24));
        c.FillPolygon(skin, P(cx - 9, top + 2), P(cx + 9, top + 2), P(cx + 6, top + 23), P(cx - 6.5f, top + 23));
        c.Line(S(cx - 4), S(top + 8), S(cx + 4), S(top + 8), dark, Math.Max(1, Scale * 0.8f));
        c.Line(S(cx), S(top + 9), S(cx), S(top + 20), dark, Math.Max(1, Scale * 0.8f));
        c.FillCircle(S(cx), S(top + 13), S(1.6f + pose.Glow), fire);
        // Head with sweeping horns and a crown.
        float hx = cx + 2, hy = top - 3;
        c.FillPolygon(horn, P(hx - 3, hy - 2), P(hx - 10, hy - 4), P(hx - 12, hy - 12), P(hx - 7, hy - 6), P(hx - 1, hy - 4));
        c.FillPolygon(horn, P(hx + 3, hy - 4), P(hx + 9, hy - 6), P(hx + 12, hy - 13), P(hx + 11, hy - 4), P(hx + 4, hy - 1));
        Blob(c, hx, hy, 5, 5.5f, skin);
        Eyes(c, hx + 0.5f, hy - 1.5f, 3, 1.3f);
        c.FillRect((int)S(hx + 0.5f), (int)S(hy + 2.5f), (int)S(4), Math.Max(1, (int)S(1)), hot);
        CrownOn(c, hx, hy - 7.5f);
        // The pool of fire swallowing the waist.
        c.FillEllipse(S(24), S(39), S(17), S(4), Palette.Darken(fire, 0.35f));
        for (int i = 0; i < 7; i++)
        {
            float fx = 10 + i * 4.6f, h = 5 + ((i * 37) % 5) + flick * (i % 2 == 0 ? 1.5f : -1.5f);
            c.FillPolygon(fire, P(fx - 3, 40), P(fx, 40 - h - 4), P(fx + 3, 40));
            c.FillPolygon(hot, P(fx - 1.4f, 40), P(fx, 40 - h), P(fx + 1.4f, 40));
        }
        Arm(c, cx + 8, top + 5, pose.ArmAngle, skin);
        Aura(c, cx + 8, top + 5, 3, pose.Glow * 0.5f);
    }

    private void Arm(PixelCanvas c, float sx, float sy, float angle, uint color)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 12, hy = sy + MathF.Cos(r) * 12;
        c.Line(S(sx), S(sy), S(hx), S(hy), color, S(5));
        Blob(c, hx, hy, 3.6f, 3.3f, color);
        for (int k = -1; k <= 1; k++)
        {
            float a = r + k * 0.45f;
            c.Line(S(hx), S(hy), S(hx + MathF.Sin(a) * 5), S(hy + MathF.Cos(a) * 5), Palette.Rgb(0xF0E8D8), S(1.1f));
        }
    }
}
