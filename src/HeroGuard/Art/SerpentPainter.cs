/*
 * Paints one frame of a coiled serpent as a chain of overlapping discs with a head on the end.
 * Draw first fills three arrays with each segment's centre and radius, then paints the chain from
 * tail to neck, and last places the head relative to the final segment, so a pose that moves the
 * neck carries the head along. The look chooses flesh or bone and the colours, while the pose
 * supplies sway, reach, height and bite.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A great serpent coiled on the ground with its neck reared up and the head striking forward. With
/// <see cref="CreatureLook.Variant"/> 1 it is a wyrm of bones: vertebrae, rib spurs and a horned skull.
/// </summary>
public sealed class SerpentPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    private const int Segments = 12;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        bool bones = Look.Variant == 1;
        uint main = Look.Main, dark = Palette.Darken(main, 0.35f);
        // Lean pushes the neck forward and a positive rise lifts it, since y grows downward; the
        // coil and the shadow ignore both.
        float strike = pose.Lean, rise = pose.Bob - pose.Crouch;
        c.FillEllipse(S(22), S(42), S(15), S(2), Palette.Rgba(0, 0, 0, 50));
        // Segment centres from the tail tip (left, on the ground) round the coil and up the neck.
        var xs = new float[Segments]; var ys = new float[Segments]; var rs = new float[Segments];
        float wave = MathF.Sin(pose.Flap * MathF.Tau);
        for (int i = 0; i < Segments; i++)
        {
            float t = i / (Segments - 1f);
            // With 12 segments t is i / 11, so segments 0 to 6 form the coil and 7 to 11 the neck.
            // Without sway the coil ends near x = 25.8, close to the 26 the neck starts from;
            // changing one formula alone can tear the body apart.
            if (t < 0.55f)
            {
                float u = t / 0.55f * MathF.PI * 1.3f;
                xs[i] = 19 - MathF.Cos(u) * 11 + wave * (1 - t);
                ys[i] = 37 - MathF.Sin(u) * 3.5f;
            }
            else
            {
                float u = (t - 0.55f) / 0.45f;
                xs[i] = 26 + u * (6 + strike * 1.5f) + MathF.Sin(u * MathF.PI) * -3;
                ys[i] = 35 - u * (19 + rise);
            }
            // The radius grows from 2 at the tail to 5.2, reached at t = 0.625, so the whole neck
            // has full width.
            rs[i] = 2 + 3.2f * MathF.Min(1, t * 1.6f);
        }
        for (int i = 0; i < Segments; i++)
        {
            if (bones)
            {
                if (i % 2 == 0 && i > 1)
                {
                    // Spurs go on before their own vertebra so that it covers their roots.
                    c.Line(S(xs[i]), S(ys[i]), S(xs[i] - 2), S(ys[i] - rs[i] - 2.5f), Palette.Darken(main, 0.15f), S(1.2f));
                    c.Line(S(xs[i]), S(ys[i]), S(xs[i] + 2), S(ys[i] + rs[i] + 1.5f), Palette.Darken(main, 0.25f), S(1.2f));
                }
                Blob(c, xs[i], ys[i], rs[i] * 0.85f, rs[i] * 0.75f, main);
                c.FillCircle(S(xs[i]), S(ys[i]), S(rs[i] * 0.3f), dark);
            }
            else
            {
                Blob(c, xs[i], ys[i], rs[i], rs[i], main);
                c.FillEllipse(S(xs[i] + 0.8f), S(ys[i] + rs[i] * 0.4f), S(rs[i] * 0.6f), S(rs[i] * 0.35f), Look.Second);
            }
        }
        // Head at the top of the neck, jaw dropping open for the bite.
        float hx = xs[^1] + 4, hy = ys[^1] - 1;
        bool open = pose.Glow > 0.5f;
        uint skull = bones ? Palette.Rgb(0xECE6D4) : main;
        if (bones)
        {
            c.FillPolygon(Look.Second, P(hx - 4, hy - 3), P(hx - 9, hy - 10), P(hx - 2, hy - 5));
            c.FillPolygon(Look.Second, P(hx - 1, hy - 4), P(hx - 3, hy - 11), P(hx + 1, hy - 4));
        }
        // The jaw is painted before the skull, which hides its upper edge. Opening drops it by 1.5
        // units, making room for the teeth that hang from the snout's lower edge at hy + 2.
        c.FillRoundRect((int)S(hx - 3), (int)S(hy + (open ? 3 : 1.5f)), (int)S(10), (int)S(3), (int)S(1), Palette.Darken(skull, 0.15f));
        Blob(c, hx, hy, 6, 4, skull);
        c.FillRoundRect((int)S(hx + 1), (int)S(hy - 2.5f), (int)S(8), (int)S(4.5f), (int)S(1.5f), skull);
        if (open)
            for (int k = 0; k < 3; k++)
                c.FillPolygon(Palette.Rgb(0xFFFFFF), P(hx + 3 + k * 2, hy + 2), P(hx + 4 + k * 2, hy + 2), P(hx + 3.5f + k * 2, hy + 3.5f));
        if (bones)
        {
            c.FillCircle(S(hx + 1.5f), S(hy - 1), S(1.6f), Palette.Rgb(0x1C1426));
            c.Set((int)S(hx + 1.5f), (int)S(hy - 1), Look.Accent);
        }
        else Eyes(c, hx + 1.5f, hy - 2, 0, 1.2f);
        if (Look.Crown) CrownOn(c, hx, hy - 6);
        Aura(c, hx + 3, hy, 3, pose.Glow * 0.4f);
    }
}
