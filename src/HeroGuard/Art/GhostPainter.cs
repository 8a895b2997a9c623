/*
 * Paints one frame of a ghost from a pose, working from back to front: ground shadow, glow, dark
 * rim, translucent body, hem, arm and face. Positions are in unscaled units that S converts to
 * canvas pixels.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A floating spirit with a wavy hem and little arms.</summary>
public sealed class GhostPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        float cx = 24 + pose.Lean * 0.6f, cy = 24 + pose.Bob;
        uint body = Palette.WithAlpha(Look.Main, 225);
        // The shadow uses the fixed centre 24 rather than cx and cy, so it stays put while the
        // body leans and bobs.
        c.FillEllipse(S(24), S(41.5f), S(6), S(1.5f), Palette.Rgba(0, 0, 0, 45));
        Aura(c, cx, cy, 10, pose.Glow * 0.7f);
        c.FillCircle(S(cx), S(cy), S(9), Palette.Darken(body, 0.2f));
        c.FillRect((int)S(cx - 9), (int)S(cy), (int)S(18), (int)S(9), Palette.Darken(body, 0.2f));
        c.FillCircle(S(cx - 0.6f), S(cy - 0.6f), S(8.2f), body);
        c.FillRect((int)S(cx - 8.5f), (int)S(cy), (int)S(16.5f), (int)S(8), body);
        float wave = pose.Flap * 3;
        // Neighbouring hem circles differ by one unit in height. When the whole part of wave goes
        // from 0 to 1, at a Flap of one third, the high and low ones swap.
        for (int i = 0; i < 4; i++)
            c.FillCircle(S(cx - 6.5f + i * 4.3f), S(cy + 8.5f + ((i + (int)wave) % 2)), S(2.2f), body);
        c.Line(S(cx + 7), S(cy + 2), S(cx + 11), S(cy - 1 - pose.Glow * 3), body, S(2.4f));
        Eyes(c, cx + 1, cy - 3, 4.5f, 1.6f);
        c.FillEllipse(S(cx + 4), S(cy + 3), S(1.5f), S(1.8f), Palette.Darken(Look.Main, 0.6f));
    }
}
