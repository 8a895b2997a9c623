using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A hunched brute: a huge back and shoulders, a small horned head thrust forward under them, knuckle-dragging arms
/// and short bowed legs; the front fist swings a cleaver.
/// </summary>
public sealed class BrutePainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Swing)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint skin = Look.Main, dark = Palette.Darken(skin, 0.3f), hide = Look.Second;
        float cx = 21 + pose.Lean * 0.7f, top = 15 - pose.Bob + pose.Crouch;
        c.FillEllipse(S(24), S(42), S(13), S(2), Palette.Rgba(0, 0, 0, 50));
        // Short bowed legs.
        c.FillRoundRect((int)S(cx - 8 - pose.Stride), (int)S(32), (int)S(6), (int)S(10 - pose.BackLift), (int)S(2), dark);
        c.FillRoundRect((int)S(cx + 2 + pose.Stride), (int)S(32), (int)S(6), (int)S(10 - pose.FrontLift), (int)S(2), skin);
        Arm(c, cx - 8, top + 6, pose.OffArmAngle, dark, false);
        // The hump of the back and the belly under a hide loincloth.
        Blob(c, cx - 2, top + 8, 12, 10, skin);
        Blob(c, cx + 2, top + 15, 10, 8, skin);
        c.FillPolygon(hide, P(cx - 8, top + 18), P(cx + 10, top + 18), P(cx + 7, top + 24), P(cx + 1, top + 21), P(cx - 6, top + 24));
        c.FillRect((int)S(cx - 8), (int)S(top + 17), (int)S(18), (int)MathF.Max(1, S(1.5f)), Palette.Darken(hide, 0.3f));
        // Spikes of bone down the back.
        for (int i = 0; i < 3; i++)
            c.FillPolygon(Palette.Rgb(0xE8DCC0), P(cx - 12 + i * 4, top + 4 - i * 2.5f), P(cx - 9 + i * 4, top + 1 - i * 2.5f - 3), P(cx - 8 + i * 4, top + 4 - i * 2.5f));
        // Small head thrust forward below the shoulder line: horns, tusks, glowing eyes.
        float hx = cx + 11, hy = top + 7;
        Blob(c, hx, hy, 5, 4.5f, skin);
        c.FillPolygon(Palette.Rgb(0xE8DCC0), P(hx - 3, hy - 3), P(hx - 7, hy - 9), P(hx - 1, hy - 4));
        c.FillPolygon(Palette.Rgb(0xE8DCC0), P(hx + 1, hy - 4), P(hx + 3, hy - 10), P(hx + 3.5f, hy - 3));
        c.FillPolygon(Palette.Rgb(0xF4ECD8), P(hx + 2, hy + 2), P(hx + 3, hy - 1), P(hx + 4, hy + 2));
        Eyes(c, hx + 1, hy - 2, 2.5f, 1.1f);
        Arm(c, cx + 6, top + 6, pose.ArmAngle, skin, true);
        Aura(c, hx, hy, 3, pose.Glow * 0.4f);
    }

    private void Arm(PixelCanvas c, float sx, float sy, float angle, uint color, bool cleaver)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 13, hy = sy + MathF.Cos(r) * 13;
        c.Line(S(sx), S(sy), S(hx), S(hy), color, S(5.5f));
        if (cleaver)
        {
            float tx = hx + MathF.Sin(r + 0.5f) * 11, ty = hy + MathF.Cos(r + 0.5f) * 11;
            c.Line(S(hx), S(hy), S(tx), S(ty), Palette.Rgb(0x6A4A2A), S(1.5f));
            c.FillPolygon(Look.Accent, P(tx - 3, ty - 3), P(tx + 4, ty - 1), P(tx + 3, ty + 5), P(tx - 2, ty + 3));
        }
        Blob(c, hx, hy, 4, 3.6f, color);
    }
}
