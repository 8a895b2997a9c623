using System.Numerics;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Rendering;

/// <summary>The visible part of filled images: a sub-rectangle for straight fills, triangles for radial ones.</summary>
public static class FillGeometry
{
    /// <summary>
    /// Straight fill: the part of the destination and of the texture that shows. Origin Left/Right for horizontal,
    /// Bottom/Top for vertical. Texture v runs from the top row down.
    /// </summary>
    public static (UIRect Dest, UIRect Source) Straight(UIRect dest, FillMethod method, FillOrigin origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.Horizontal)
        {
            float w = dest.Width * amount;
            return origin == FillOrigin.Right
                ? (new UIRect(dest.XMax - w, dest.Y, w, dest.Height), new UIRect(1 - amount, 0, amount, 1))
                : (new UIRect(dest.X, dest.Y, w, dest.Height), new UIRect(0, 0, amount, 1));
        }
        if (method == FillMethod.Vertical)
        {
            float h = dest.Height * amount;
            return origin == FillOrigin.Top
                ? (new UIRect(dest.X, dest.Y, dest.Width, h), new UIRect(0, 0, 1, amount))
                : (new UIRect(dest.X, dest.YMax - h, dest.Width, h), new UIRect(0, 1 - amount, 1, amount));
        }
        return (dest, new UIRect(0, 0, 1, 1));
    }

    /// <summary>
    /// Radial fill of a rectangle about its centre: triangles (x, y, u, v) covering the swept part, starting at the
    /// origin side and turning clockwise on screen unless told otherwise. The sweep is even in texture space.
    /// </summary>
    public static Vector4[] Radial360(UIRect dest, float amount, FillOrigin origin, bool clockwise)
    {
        var verts = new List<Vector4>();
        Radial360(dest, amount, origin, clockwise, verts);
        return verts.ToArray();
    }

    private static readonly List<float> Angles = new();

    /// <summary>The same triangles into a list that is cleared first, so a fill drawn every frame costs no garbage.</summary>
    public static void Radial360(UIRect dest, float amount, FillOrigin origin, bool clockwise, List<Vector4> verts)
    {
        verts.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        // Angles in texture space (y down); 0 points right, +90 down.
        float start = origin switch
        {
            FillOrigin.Top => -90f,
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => 90f,
            _ => 180f,
        };
        float sweep = 360f * amount * (clockwise ? 1 : -1);
        var angles = Angles;
        angles.Clear();
        angles.Add(0f);
        for (int k = -8; k <= 8; k++)
        {
            // Corners of the unit square sit at odd multiples of 45 degrees.
            float corner = 45f + 90f * k - start;
            float rel = clockwise ? corner : -corner;
            if (rel > 0 && rel < MathF.Abs(sweep)) angles.Add(rel);
        }
        for (float a = 15f; a < MathF.Abs(sweep); a += 15f) angles.Add(a);
        angles.Add(MathF.Abs(sweep));
        angles.Sort();
        var centre = new Vector2(0.5f, 0.5f);
        Vector2 prev = Boundary(start);
        for (int i = 1; i < angles.Count; i++)
        {
            if (angles[i] - angles[i - 1] < 1e-4f) continue;
            var next = Boundary(start + (clockwise ? angles[i] : -angles[i]));
            verts.Add(Vertex(dest, centre));
            verts.Add(Vertex(dest, prev));
            verts.Add(Vertex(dest, next));
            prev = next;
        }
    }

    private static Vector2 Boundary(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : 0.5f / MathF.Abs(d.X);
        float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : 0.5f / MathF.Abs(d.Y);
        var p = new Vector2(0.5f, 0.5f) + d * MathF.Min(tx, ty);
        return Vector2.Clamp(p, Vector2.Zero, Vector2.One);
    }

    private static Vector4 Vertex(UIRect dest, Vector2 uv) =>
        new(dest.X + uv.X * dest.Width, dest.Y + uv.Y * dest.Height, uv.X, uv.Y);
}
