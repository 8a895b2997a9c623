/*
 * Turns a pose into a finished picture for creature painters, which supply only Draw. Paint makes
 * a fresh canvas, calls Draw, then adds shading, the outline and the charge glow in that order.
 * Subclasses draw in a 48-unit grid and pass coordinates through S and P or the shared helpers, so
 * one drawing serves every scale.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Shared set-up of the non-humanoid painters: a square canvas of 48 × scale and scaled drawing helpers.</summary>
public abstract class CreaturePainter : IUnitPainter
{
    protected CreaturePainter(CreatureLook look, float scale, UnitStyle style)
    {
        Look = look;
        Scale = scale;
        Style = style;
        // A scale of 1.5 gives a canvas of 72 pixels.
        Size = (int)MathF.Round(48 * scale);
    }

    protected CreatureLook Look { get; }
    protected float Scale { get; }
    public int Size { get; }
    public UnitStyle Style { get; }
    public virtual float FeetY => 42f / 48f;
    public virtual bool FallsOnDeath => true;

    public PixelCanvas Paint(UnitPose pose)
    {
        var c = new PixelCanvas(Size, Size);
        Draw(c, pose);
        if (Scale > 1.2f) c.Shade(0.18f, 0.22f);
        c.Outline(Palette.Rgb(0x1C1426));
        // The glow goes on a second canvas under the outlined figure, so it gets no outline
        // itself. At a charge of 0.5 its radius is 16 units and its fill alpha 45.
        if (pose.Charge <= 0) return c;
        var under = new PixelCanvas(Size, Size);
        float r = 15 + pose.Charge * 2;
        under.FillEllipse(S(24), S(28), S(r), S(r), Palette.WithAlpha(Look.Accent, (int)(25 + 40 * pose.Charge)));
        under.DrawEllipse(S(24), S(28), S(r), S(r), Palette.WithAlpha(Look.Accent, (int)(60 + 60 * pose.Charge)), Math.Max(1f, Scale));
        under.Draw(c, 0, 0);
        return under;
    }

    protected abstract void Draw(PixelCanvas c, UnitPose pose);

    protected float S(float v) => v * Scale;

    protected Vector2 P(float x, float y) => new(x * Scale, y * Scale);

    /// <summary>
    /// The lighter ellipse is smaller and shifted up and left, leaving a dark rim about 1.6 units
    /// wide at the right but only 0.2 at the left.
    /// </summary>
    protected void Blob(PixelCanvas c, float x, float y, float rx, float ry, uint color)
    {
        c.FillEllipse(S(x), S(y), S(rx), S(ry), Palette.Darken(color, 0.28f));
        c.FillEllipse(S(x) - 0.7f * Scale, S(y) - 0.7f * Scale, S(rx) - 0.9f * Scale, S(ry) - 0.9f * Scale, color);
    }

    /// <summary>
    /// x and y are the left eye's top left corner, and gap runs from left edge to left edge. The
    /// minimum sizes keep eyes visible at small scales.
    /// </summary>
    protected void Eyes(PixelCanvas c, float x, float y, float gap, float size = 1.2f)
    {
        uint eye = Look.GlowEyes ? Look.Accent : Look.Eye;
        int w = Math.Max(1, (int)S(size)), h = Math.Max(2, (int)S(size * 1.8f));
        c.FillRect((int)S(x), (int)S(y), w, h, eye);
        c.FillRect((int)S(x + gap), (int)S(y), w, h, eye);
        if (!Look.GlowEyes && Scale >= 1.5f)
        {
            c.Set((int)S(x), (int)S(y), Palette.Rgb(0xFFFFFF));
            c.Set((int)S(x + gap), (int)S(y), Palette.Rgb(0xFFFFFF));
        }
    }

    protected void Aura(PixelCanvas c, float x, float y, float r, float glow)
    {
        if (glow <= 0) return;
        c.FillCircle(S(x), S(y), S(r + 3 * glow), Palette.WithAlpha(Look.Accent, (int)(40 + 60 * glow)));
    }

    protected void CrownOn(PixelCanvas c, float x, float y)
    {
        uint gold = Palette.Rgb(0xF0C030);
        c.FillRect((int)S(x - 4.5f), (int)S(y), (int)S(9), (int)S(2.5f), gold);
        for (int i = 0; i < 3; i++)
            c.FillPolygon(gold, P(x - 4.5f + i * 3.5f, y + 0.5f), P(x - 2.5f + i * 3.5f, y + 0.5f), P(x - 3.5f + i * 3.5f, y - 3));
        c.Set((int)S(x), (int)S(y + 1), Palette.Rgb(0xE03040));
    }
}
