using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A tall hooded shade: a dark cowl with two cold eyes in its empty face, a cloak that hangs in torn strips instead
/// of legs and one long clawed arm reaching forward.
/// </summary>
public sealed class WraithPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint cloak = Look.Main, dark = Palette.Darken(cloak, 0.35f), face = Palette.Rgb(0x0E0A14);
        float cx = 23 + pose.Lean * 0.6f, top = 6 + pose.Bob;
        c.FillEllipse(S(24), S(42), S(6), S(1.5f), Palette.Rgba(0, 0, 0, 45));
        Aura(c, cx, top + 14, 11, pose.Glow * 0.6f);
        // The cloak widens down to a hem of torn strips that sway.
        c.FillPolygon(dark, P(cx - 3, top + 4), P(cx + 4, top + 4), P(cx + 9, top + 28), P(cx - 10, top + 28));
        c.FillPolygon(cloak, P(cx - 2, top + 4), P(cx + 4, top + 4), P(cx + 8, top + 27), P(cx - 8, top + 27));
        for (int i = 0; i < 5; i++)
        {
            float x = cx - 8 + i * 4, sway = MathF.Sin((pose.Flap + i * 0.3f) * MathF.Tau) * 1.5f;
            c.FillPolygon(i % 2 == 0 ? cloak : dark, P(x - 2, top + 26), P(x + 2, top + 26), P(x + sway, top + 33 + (i % 2) * 2));
        }
        // The hood peaks forward over a black face.
        c.FillPolygon(dark, P(cx - 6, top + 10), P(cx - 2, top - 2), P(cx + 7, top + 2), P(cx + 7, top + 12));
        c.FillPolygon(cloak, P(cx - 5, top + 9), P(cx - 1, top - 1), P(cx + 6, top + 3), P(cx + 6, top + 11));
        c.FillEllipse(S(cx + 3), S(top + 7), S(3), S(3.5f), face);
        c.FillRect((int)S(cx + 2), (int)S(top + 6), Math.Max(1, (int)S(1.2f)), Math.Max(1, (int)S(1.6f)), Look.Accent);
        c.FillRect((int)S(cx + 4.5f), (int)S(top + 6), Math.Max(1, (int)S(1.2f)), Math.Max(1, (int)S(1.6f)), Look.Accent);
        // A thin arm with long claws.
        float reach = pose.Glow * 3;
        c.Line(S(cx + 3), S(top + 13), S(cx + 10 + reach), S(top + 15 - reach), cloak, S(2.2f));
        uint claw = Palette.Rgb(0xC8C0D8);
        for (int k = 0; k < 3; k++)
            c.Line(S(cx + 10 + reach), S(top + 15 - reach), S(cx + 14 + reach), S(top + 13 - reach + k * 2), claw, Math.Max(1, S(0.8f)));
    }
}
