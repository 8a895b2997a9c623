/*
 * Paints one pose of a tree creature from back to front: legs, far branch, trunk, crown, face,
 * near branch and aura. Draw works out the trunk's middle and top from the pose, and the later
 * shapes hang on those two values. The legs use fixed coordinates instead, so leaning or bobbing
 * never drags the roots along.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A walking tree (tree men, druids of the forest): a trunk with a face, branch arms and a leaf crown.</summary>
public sealed class TreePainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Swing)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint bark = Look.Second, leaves = Look.Main;
        // Rows grow downwards, so Bob lifts the trunk and Crouch lowers it: Bob 2 with no Crouch
        // gives top 18.
        float cx = 24 + pose.Lean * 0.5f, top = 20 - pose.Bob + pose.Crouch;
        // Roots as legs.
        c.Line(S(21 - pose.Stride), S(35), S(18 - pose.Stride), S(41 - pose.BackLift), Palette.Darken(bark, 0.2f), S(3));
        c.Line(S(27 + pose.Stride), S(35), S(30 + pose.Stride), S(41 - pose.FrontLift), bark, S(3));
        // Drawn before the trunk, which then covers part of it.
        Branch(c, cx - 6, top + 6, pose.OffArmAngle + 180 - 40, Palette.Darken(bark, 0.2f));
        c.FillRoundRect((int)S(cx - 7), (int)S(top), (int)S(14), (int)S(37 - top), (int)S(3), Palette.Darken(bark, 0.25f));
        // One less in width and height than the dark fill, leaving shade at the right and bottom.
        // Subtracting top pins the lower end near 36 while the top moves.
        c.FillRoundRect((int)S(cx - 7), (int)S(top), (int)S(13), (int)S(36 - top), (int)S(3), bark);
        c.Line(S(cx - 4), S(top + 10), S(cx - 4), S(top + 14), Palette.Darken(bark, 0.35f), Math.Max(1, Scale));
        // Crown of leaves.
        Blob(c, cx - 5, top - 3, 7, 6, Palette.Darken(leaves, 0.1f));
        Blob(c, cx + 5, top - 4, 7, 6, leaves);
        Blob(c, cx, top - 8, 7.5f, 6, Palette.Lighten(leaves, 0.1f));
        if (Look.Variant % 2 == 1)
        {
            c.FillCircle(S(cx - 3), S(top - 9), S(1.3f), Look.Accent);
            c.FillCircle(S(cx + 6), S(top - 5), S(1.3f), Look.Accent);
        }
        // Face in the bark.
        c.FillRect((int)S(cx + 0.5f), (int)S(top + 5), (int)MathF.Max(1, S(1.5f)), (int)MathF.Max(2, S(2.2f)), Look.GlowEyes ? Look.Accent : Look.Eye);
        // The minimums keep the eye visible when a small scale would truncate to zero.
        c.FillRect((int)S(cx + 4), (int)S(top + 5), (int)MathF.Max(1, S(1.5f)), (int)MathF.Max(2, S(2.2f)), Look.GlowEyes ? Look.Accent : Look.Eye);
        c.FillRect((int)S(cx + 1), (int)S(top + 9.5f), (int)S(4), (int)MathF.Max(1, S(1.2f)), Palette.Darken(bark, 0.5f));
        Branch(c, cx + 6, top + 6, pose.ArmAngle + 10, bark);
        Aura(c, cx, top, 4, pose.Glow * 0.4f);
    }

    /// <summary>
    /// Sine drives x and cosine y, so 0 degrees points down and 90 to the right.
    /// </summary>
    private void Branch(PixelCanvas c, float sx, float sy, float angle, uint color)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 8, hy = sy + MathF.Cos(r) * 8;
        c.Line(S(sx), S(sy), S(hx), S(hy), color, S(2.4f));
        c.Line(S(hx), S(hy), S(hx + MathF.Sin(r + 0.6f) * 3), S(hy + MathF.Cos(r + 0.6f) * 3), color, S(1.4f));
        c.FillCircle(S(hx), S(hy), S(2.2f), Look.Main);
    }
}
