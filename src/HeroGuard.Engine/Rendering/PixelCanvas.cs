/*
 * Software drawing on a flat array of packed pixels. Shapes decide which pixels they cover by
 * testing pixel centres, then hand each one to Blend, which does the bounds check and the alpha
 * maths, so most shape loops may run past the canvas edge. Filters such as Outline and Shade
 * change the canvas in place, while mirroring, scaling, rotating, trimming and shifting return a
 * new canvas. A finished canvas becomes a Sprite either by copying its pixels or by handing the
 * array over, and after a handover both refer to the same memory.
 */
using System.Numerics;

namespace HeroGuard.Engine.Rendering;

/// <summary>
/// A small drawing surface for generated pixel art. Pixels are 0xRRGGBBAA, row 0 at the top; shapes take
/// pixel coordinates where pixel (x, y) covers [x, x + 1) × [y, y + 1) and is tested at its centre.
/// Drawing blends by alpha; <see cref="Set"/> overwrites.
/// </summary>
public sealed class PixelCanvas
{
    public PixelCanvas(int width, int height)
    {
        // Both sizes are checked here, so the methods that build a result through this
        // constructor, such as Scaled, also throw on a zero or negative size.
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A canvas needs a positive size.");
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    /// <summary>
    /// Adopts the array without copying or checking it. Its length must be width * height, and a
    /// caller that needs independent pixels must clone first, as FromSprite and Clone do.
    /// </summary>
    private PixelCanvas(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Row-major: pixel (x, y) sits at y * Width + x, so on a canvas 10 wide (3, 2) is index 23.
    /// This is the live array, and writing to it directly bypasses the bounds checks of Set and
    /// Blend.
    /// </summary>
    public uint[] Pixels { get; }

    public static PixelCanvas FromSprite(Sprite sprite) =>
        new(sprite.Width, sprite.Height, (uint[])sprite.Pixels.Clone());

    public PixelCanvas Clone() => new(Width, Height, (uint[])Pixels.Clone());

    /// <summary>
    /// The cast to uint turns a negative coordinate into a huge number, so one comparison per axis
    /// rejects both ends. It matters beyond the array limits too: x = -1 in row 1 would otherwise
    /// land on the last pixel of row 0.
    /// </summary>
    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public uint Get(int x, int y) => InBounds(x, y) ? Pixels[y * Width + x] : 0u;

    public void Set(int x, int y, uint c)
    {
        if (InBounds(x, y)) Pixels[y * Width + x] = c;
    }

    /// <summary>Draws colour c over the pixel with source-over alpha blending.</summary>
    public void Blend(int x, int y, uint c)
    {
        if (!InBounds(x, y)) return;
        int sa = Palette.A(c);
        if (sa == 0) return;
        ref uint dst = ref Pixels[y * Width + x];
        // An opaque source, or a destination that is wholly 0, needs no mixing, so the colour is
        // stored exactly with no rounding. Copying onto a fresh canvas relies on this to keep
        // translucent pixels unchanged.
        if (sa == 255 || dst == 0) { dst = c; return; }
        int da = Palette.A(dst);
        // b is the share of the old pixel still showing through. Red at alpha 128 over opaque blue
        // gives a = 0.502 and b = 0.498, so red becomes 128, blue 127 and alpha 255. Dividing by
        // outA below undoes the alpha weighting, and outA cannot be 0 because sa is at least 1
        // here.
        float a = sa / 255f, b = da / 255f * (1 - a);
        float outA = a + b;
        int r = (int)MathF.Round((Palette.R(c) * a + Palette.R(dst) * b) / outA);
        int g = (int)MathF.Round((Palette.G(c) * a + Palette.G(dst) * b) / outA);
        int bl = (int)MathF.Round((Palette.B(c) * a + Palette.B(dst) * b) / outA);
        dst = Palette.Rgba(r, g, bl, (int)MathF.Round(outA * 255));
    }

    public void Clear(uint c = 0) => Array.Fill(Pixels, c);

    public void FillRect(int x, int y, int w, int h, uint c)
    {
        // The loops are clipped to the canvas up front, so a large or partly hidden rectangle
        // costs only its visible pixels. A width or height of zero or less draws nothing.
        for (int yy = Math.Max(0, y); yy < Math.Min(Height, y + h); yy++)
            for (int xx = Math.Max(0, x); xx < Math.Min(Width, x + w); xx++)
                Blend(xx, yy, c);
    }

    public void DrawRect(int x, int y, int w, int h, uint c, int thickness = 1)
    {
        FillRect(x, y, w, thickness, c);
        FillRect(x, y + h - thickness, w, thickness, c);
        // The sides start below the top strip and stop above the bottom one, so a translucent
        // colour is not blended twice in the corners. For a 10 × 6 frame of thickness 1 the strips
        // take rows 0 and 5 and each side takes the 4 rows between.
        FillRect(x, y + thickness, thickness, h - 2 * thickness, c);
        FillRect(x + w - thickness, y + thickness, thickness, h - 2 * thickness, c);
    }

    public void FillRoundRect(int x, int y, int w, int h, int radius, uint c)
    {
        // A radius above half the shorter side would make the corner arcs cross and give
        // InsideRoundRect a clamp whose minimum exceeds its maximum, which throws.
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
                if (InsideRoundRect(xx, yy, x, y, w, h, radius)) Blend(xx, yy, c);
    }

    public void DrawRoundRect(int x, int y, int w, int h, int radius, uint c, int thickness = 1)
    {
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        // Shrinking the radius by the thickness keeps the inner and outer arcs concentric, so the
        // border is equally wide round the corners. It also keeps the inner radius within half of
        // the inner rectangle.
        int innerR = Math.Max(0, radius - thickness);
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
                if (InsideRoundRect(xx, yy, x, y, w, h, radius) &&
                    !InsideRoundRect(xx, yy, x + thickness, y + thickness, w - 2 * thickness, h - 2 * thickness, innerR))
                    Blend(xx, yy, c);
    }

    /// <summary>
    /// Finds the point nearest to the pixel centre in the rectangle shrunk by r on each side, and
    /// accepts the pixel when that point is at most r away. Along the straight sides this is the
    /// plain rectangle test; only the corners are rounded.
    /// </summary>
    private static bool InsideRoundRect(int px, int py, int x, int y, int w, int h, int r)
    {
        // An empty rectangle holds no pixel. DrawRoundRect depends on this: when the border is
        // thick enough to use up the inside, the inner test fails everywhere and the shape comes
        // out solid.
        if (w <= 0 || h <= 0 || px < x || py < y || px >= x + w || py >= y + h) return false;
        float cx = Math.Clamp(px + 0.5f, x + r, x + w - r);
        float cy = Math.Clamp(py + 0.5f, y + r, y + h - r);
        float dx = px + 0.5f - cx, dy = py + 0.5f - cy;
        // With an 8 × 8 rectangle at the origin and r = 2, pixel (0, 0) is 1.5 off on both axes,
        // and 4.5 is over 4.01, so it is left out. Pixel (1, 0) gives 0.25 + 2.25 = 2.5 and is
        // kept. The small margin absorbs float rounding on the rim.
        return dx * dx + dy * dy <= r * r + 0.01f;
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, uint c) =>
        ForEachInEllipse(cx, cy, rx, ry, (x, y) => Blend(x, y, c));

    public void DrawEllipse(float cx, float cy, float rx, float ry, uint c, float thickness = 1f)
    {
        float irx = rx - thickness, iry = ry - thickness;
        // Once the thickness reaches either radius there is no hole left. The flag then fills the
        // whole ellipse and avoids dividing by an inner radius of zero.
        bool hollow = irx > 0 && iry > 0;
        ForEachInEllipse(cx, cy, rx, ry, (x, y) =>
        {
            if (hollow)
            {
                float ix = (x + 0.5f - cx) / irx, iy = (y + 0.5f - cy) / iry;
                // Returns from the callback only: this pixel lies in the hole and is skipped, and
                // the walk goes on with the next one.
                if (ix * ix + iy * iy <= 1f) return;
            }
            Blend(x, y, c);
        });
    }

    public void FillCircle(float cx, float cy, float r, uint c) => FillEllipse(cx, cy, r, r, c);

    /// <summary>Makes every pixel inside the ellipse clear (cut-outs such as crescents).</summary>
    public void ClearEllipse(float cx, float cy, float rx, float ry) =>
        ForEachInEllipse(cx, cy, rx, ry, (x, y) => Set(x, y, 0));

    /// <summary>Visits every pixel whose centre lies inside the ellipse, row by row; none for a flat ellipse.</summary>
    private static void ForEachInEllipse(float cx, float cy, float rx, float ry, Action<int, int> visit)
    {
        // Also keeps the divisions below away from zero.
        if (rx <= 0 || ry <= 0) return;
        // The bounding box is not clipped to the canvas, so a visitor must cope with coordinates
        // outside it. Blend and Set both ignore those.
        int x0 = (int)MathF.Floor(cx - rx), x1 = (int)MathF.Ceiling(cx + rx);
        int y0 = (int)MathF.Floor(cy - ry), y1 = (int)MathF.Ceiling(cy + ry);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                // Offsets are scaled by the radii, so the test is against a unit circle. A circle
                // of radius 2 at (4, 4) has centres 0.5 and 1.5 away: 1.5 with 0.5 passes, 1.5
                // with 1.5 does not, which leaves a 4 × 4 block without its corners.
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                if (dx * dx + dy * dy <= 1f) visit(x, y);
            }
    }

    public void DrawCircle(float cx, float cy, float r, uint c, float thickness = 1f) => DrawEllipse(cx, cy, r, r, c, thickness);

    /// <summary>A line between two points; thickness above 1 gives a round-capped stroke.</summary>
    public void Line(float x0, float y0, float x1, float y1, uint c, float thickness = 1f)
    {
        if (thickness <= 1f)
        {
            // Thin lines run on whole pixels with Bresenham's method, so the end points are first
            // floored to the pixels that contain them.
            int ix0 = (int)MathF.Floor(x0), iy0 = (int)MathF.Floor(y0), ix1 = (int)MathF.Floor(x1), iy1 = (int)MathF.Floor(y1);
            int dx = Math.Abs(ix1 - ix0), dy = -Math.Abs(iy1 - iy0);
            // err weighs the two axes against each other, with dy held negative. From (0, 0) to
            // (3, 1), dx = 3, dy = -1 and err starts at 2; the loop marks (0, 0), (1, 0), (2, 1)
            // and (3, 1).
            int sx = ix0 < ix1 ? 1 : -1, sy = iy0 < iy1 ? 1 : -1, err = dx + dy;
            while (true)
            {
                Blend(ix0, iy0, c);
                // Tested after drawing, so the end pixel is included and a line of zero length
                // still marks one pixel.
                if (ix0 == ix1 && iy0 == iy1) break;
                // Both tests use this value from before either step, so a single pass may move on
                // both axes, which makes the diagonal steps.
                int e2 = 2 * err;
                if (e2 >= dy) { err += dy; ix0 += sx; }
                if (e2 <= dx) { err += dx; iy0 += sy; }
            }
            return;
        }
        float half = thickness / 2f;
        // The box round both end points grows by half the stroke width so that the round caps fit
        // in it.
        int minX = (int)MathF.Floor(MathF.Min(x0, x1) - half), maxX = (int)MathF.Ceiling(MathF.Max(x0, x1) + half);
        int minY = (int)MathF.Floor(MathF.Min(y0, y1) - half), maxY = (int)MathF.Ceiling(MathF.Max(y0, y1) + half);
        float vx = x1 - x0, vy = y1 - y0, len2 = vx * vx + vy * vy;
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f - x0, py = y + 0.5f - y0;
                // t is the position along the segment of the point nearest to the pixel. Clamping
                // it to 0..1 measures pixels beyond an end from the end point itself, which makes
                // the caps round. A segment of zero length uses t = 0 and draws a disc.
                float t = len2 <= 0 ? 0 : Math.Clamp((px * vx + py * vy) / len2, 0f, 1f);
                float ex = px - t * vx, ey = py - t * vy;
                if (ex * ex + ey * ey <= half * half) Blend(x, y, c);
            }
    }

    /// <summary>Fills a polygon (even-odd rule) given by its corner points.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, uint c)
    {
        if (points.Length < 3) return;
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points) { minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y); }
        // An edge crosses a row at most once, so one slot per corner is enough. Small polygons use
        // the stack to avoid an allocation.
        Span<float> xs = points.Length <= 64 ? stackalloc float[points.Length] : new float[points.Length];
        for (int y = Math.Max(0, (int)MathF.Floor(minY)); y <= Math.Min(Height - 1, (int)MathF.Ceiling(maxY)); y++)
        {
            float sy = y + 0.5f;
            int n = 0;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[i];
                var b = points[j];
                // Each edge includes its upper end and excludes its lower one, so a corner lying
                // exactly on the row is not counted twice where the outline passes through it, and
                // crossings come in pairs. Horizontal edges never match, so b.Y - a.Y is not zero.
                if ((a.Y <= sy && b.Y > sy) || (b.Y <= sy && a.Y > sy))
                    xs[n++] = a.X + (sy - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            var row = xs[..n];
            // Sorting puts the crossings from left to right, so each pair below bounds one inside
            // stretch and the gaps between pairs are holes.
            row.Sort();
            for (int k = 0; k + 1 < n; k += 2)
                for (int x = (int)MathF.Ceiling(row[k] - 0.5f); x <= (int)MathF.Floor(row[k + 1] - 0.5f); x++)
                    Blend(x, y, c);
        }
    }

    public void FillPolygon(uint c, params Vector2[] points) => FillPolygon(points.AsSpan(), c);

    public void VerticalGradient(int x, int y, int w, int h, uint top, uint bottom)
    {
        for (int yy = 0; yy < h; yy++)
        {
            // Dividing by h - 1 lets the last row reach the bottom colour exactly: 5 rows use 0,
            // 0.25, 0.5, 0.75 and 1. A single row takes the top colour instead of dividing by
            // zero.
            uint c = Palette.Mix(top, bottom, h <= 1 ? 0 : yy / (float)(h - 1));
            FillRect(x, y + yy, w, 1, c);
        }
    }

    /// <summary>A filled disc whose colour runs from inner at the centre to outer at the rim.</summary>
    public void RadialGradient(float cx, float cy, float r, uint inner, uint outer)
    {
        int x0 = (int)MathF.Floor(cx - r), x1 = (int)MathF.Ceiling(cx + r);
        int y0 = (int)MathF.Floor(cy - r), y1 = (int)MathF.Ceiling(cy + r);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                // Distance as a fraction of the radius serves as both the inside test and the mix
                // amount. With r = 0 the division gives infinity or NaN, neither passes the test,
                // and nothing is drawn.
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                if (d <= 1f) Blend(x, y, Palette.Mix(inner, outer, d));
            }
    }

    /// <summary>Every clear pixel that touches an opaque one (4 neighbours, or 8 with diagonals) takes colour c.</summary>
    public void Outline(uint c, bool diagonals = false, int alphaThreshold = 100)
    {
        // Neighbours are read from a snapshot. Reading the live pixels would make fresh outline
        // count as solid, and it would spread across the canvas during the scan.
        var src = (uint[])Pixels.Clone();
        bool Solid(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height && Palette.A(src[y * Width + x]) >= alphaThreshold;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // Clear here means alpha below the threshold, so a faint pixel next to the shape
                // is overwritten by the outline, not blended with it.
                if (Palette.A(src[y * Width + x]) >= alphaThreshold) continue;
                bool edge = Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1);
                if (!edge && diagonals) edge = Solid(x - 1, y - 1) || Solid(x + 1, y - 1) || Solid(x - 1, y + 1) || Solid(x + 1, y + 1);
                if (edge) Pixels[y * Width + x] = c;
            }
    }

    /// <summary>
    /// Rim shading with light from the upper left: opaque pixels whose upper-left neighbour is clear (or a
    /// different colour) get lighter, those whose lower-right neighbour is clear get darker.
    /// </summary>
    public void Shade(float light = 0.25f, float dark = 0.3f, int alphaThreshold = 100)
    {
        var src = (uint[])Pixels.Clone();
        // Positions off the canvas count as clear, so a shape that touches the canvas edge is
        // shaded there as well. Only alpha is compared; a change of colour inside the shape makes
        // no rim.
        bool Clear(int x, int y) => !((uint)x < (uint)Width && (uint)y < (uint)Height) || Palette.A(src[y * Width + x]) < alphaThreshold;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                uint p = src[y * Width + x];
                if (Palette.A(p) < alphaThreshold) continue;
                // The dark side is tested first and wins, so a line one pixel thick turns dark and
                // not light.
                if (Clear(x + 1, y) || Clear(x, y + 1)) Pixels[y * Width + x] = Palette.Darken(p, dark);
                else if (Clear(x - 1, y) || Clear(x, y - 1)) Pixels[y * Width + x] = Palette.Lighten(p, light);
            }
    }

    /// <summary>Draws another canvas at (dx, dy), optionally mirrored, with an alpha factor.</summary>
    public void Draw(PixelCanvas src, int dx, int dy, bool flipX = false, float alpha = 1f)
    {
        for (int y = 0; y < src.Height; y++)
            for (int x = 0; x < src.Width; x++)
            {
                uint c = src.Pixels[y * src.Width + (flipX ? src.Width - 1 - x : x)];
                if (c == 0) continue;
                // The cast drops the fraction: alpha 255 at a factor of 0.5 becomes 127. A factor
                // of 1 or more leaves the colour as it is.
                if (alpha < 1f) c = Palette.WithAlpha(c, (int)(Palette.A(c) * alpha));
                Blend(dx + x, dy + y, c);
            }
    }

    /// <summary>
    /// Wraps the sprite's pixels without a copy, which works because the other overload only reads
    /// from its source.
    /// </summary>
    public void Draw(Sprite sprite, int dx, int dy, bool flipX = false, float alpha = 1f) =>
        Draw(new PixelCanvas(sprite.Width, sprite.Height, sprite.Pixels), dx, dy, flipX, alpha);

    public PixelCanvas MirroredX()
    {
        var result = new PixelCanvas(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                result.Pixels[y * Width + x] = Pixels[y * Width + Width - 1 - x];
        return result;
    }

    public PixelCanvas MirroredY()
    {
        var result = new PixelCanvas(Width, Height);
        for (int y = 0; y < Height; y++)
            Array.Copy(Pixels, (Height - 1 - y) * Width, result.Pixels, y * Width, Width);
        return result;
    }

    /// <summary>A nearest-neighbour copy at a new size.</summary>
    public PixelCanvas Scaled(int width, int height)
    {
        var result = new PixelCanvas(width, height);
        for (int y = 0; y < height; y++)
        {
            // Integer division picks the source row: going from 4 rows to 8 reads 0, 0, 1, 1, 2,
            // 2, 3, 3, and from 8 to 4 reads 0, 2, 4, 6.
            int sy = Math.Min(Height - 1, y * Height / height);
            for (int x = 0; x < width; x++)
                result.Pixels[y * width + x] = Pixels[sy * Width + Math.Min(Width - 1, x * Width / width)];
        }
        return result;
    }

    public PixelCanvas Scaled(int factor) => Scaled(Width * factor, Height * factor);

    /// <summary>A nearest-neighbour rotation about a pivot point (pixel coordinates), same size; degrees clockwise.</summary>
    public PixelCanvas Rotated(float degrees, float pivotX, float pivotY)
    {
        var result = new PixelCanvas(Width, Height);
        // The angle is negated because the loop walks the result and looks up where each pixel
        // came from. Going the other way would leave holes. At 90 degrees about (2, 2) on a 4 × 4
        // canvas, result pixel (3, 0) reads source (0, 0): the top-left corner moves to the top
        // right.
        float rad = -degrees * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float dx = x + 0.5f - pivotX, dy = y + 0.5f - pivotY;
                int sx = (int)MathF.Floor(pivotX + dx * cos - dy * sin);
                int sy = (int)MathF.Floor(pivotY + dx * sin + dy * cos);
                if (InBounds(sx, sy)) result.Pixels[y * Width + x] = Pixels[sy * Width + sx];
            }
        return result;
    }

    /// <summary>A copy cropped to the smallest rectangle holding every visible pixel (1 × 1 clear when none).</summary>
    public PixelCanvas Trimmed()
    {
        // The bounds start inside out, so the first visible pixel sets all four, and a maxX still
        // at -1 means none was found.
        int minX = Width, minY = Height, maxX = -1, maxY = -1;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (Palette.A(Pixels[y * Width + x]) > 0)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        if (maxX < 0) return new PixelCanvas(1, 1);
        var result = new PixelCanvas(maxX - minX + 1, maxY - minY + 1);
        // The negative offset moves the found corner to (0, 0), and Blend drops whatever falls
        // outside. The result is empty beforehand, so translucent pixels arrive unchanged.
        result.Draw(this, -minX, -minY);
        return result;
    }

    /// <summary>A copy shifted by (dx, dy) pixels; what moves in from outside is clear.</summary>
    public PixelCanvas Shifted(int dx, int dy)
    {
        var result = new PixelCanvas(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // Reads backwards from the target: with dx = 2, column 5 takes column 3, and
                // columns 0 and 1 stay clear.
                int sx = x - dx, sy = y - dy;
                if (InBounds(sx, sy)) result.Pixels[y * Width + x] = Pixels[sy * Width + sx];
            }
        return result;
    }

    /// <summary>Multiplies every pixel's alpha by factor.</summary>
    public void MultiplyAlpha(float factor)
    {
        // Rounds where Draw truncates, so alpha 255 at 0.5 becomes 128 here and 127 there.
        for (int i = 0; i < Pixels.Length; i++)
            if (Pixels[i] != 0) Pixels[i] = Palette.WithAlpha(Pixels[i], (int)MathF.Round(Palette.A(Pixels[i]) * factor));
    }

    /// <summary>Moves every visible pixel's colour towards c by amount, keeping alpha (hit flashes, tints).</summary>
    public void TintTowards(uint c, float amount)
    {
        // The pixel's own alpha is put back after the mix, so the alpha of c has no effect on the
        // shape.
        for (int i = 0; i < Pixels.Length; i++)
            if (Palette.A(Pixels[i]) > 0) Pixels[i] = Palette.WithAlpha(Palette.Mix(Pixels[i], c, amount), Palette.A(Pixels[i]));
    }

    /// <summary>
    /// Compares the whole packed value, alpha included, so the same colour at another alpha is left
    /// alone.
    /// </summary>
    public void Replace(uint from, uint to)
    {
        for (int i = 0; i < Pixels.Length; i++)
            if (Pixels[i] == from) Pixels[i] = to;
    }

    /// <summary>Draws a pixel map: one string per row, one character per pixel; characters missing from the palette are clear.</summary>
    public void DrawRows(IReadOnlyList<string> rows, IReadOnlyDictionary<char, uint> palette, int x, int y, int scale = 1)
    {
        for (int ry = 0; ry < rows.Count; ry++)
            for (int rx = 0; rx < rows[ry].Length; rx++)
                if (palette.TryGetValue(rows[ry][rx], out var c))
                    FillRect(x + rx * scale, y + ry * scale, scale, scale, c);
    }

    public static PixelCanvas FromRows(IReadOnlyList<string> rows, IReadOnlyDictionary<char, uint> palette, int scale = 1)
    {
        // Max throws on an empty list, hence the check on Count first. Empty input still gives one
        // cell, because a canvas cannot have size zero; rows of 2 and 4 characters at scale 2 give
        // a canvas 8 wide and 4 high.
        int w = rows.Count == 0 ? 1 : Math.Max(1, rows.Max(r => r.Length));
        var canvas = new PixelCanvas(w * scale, Math.Max(1, rows.Count) * scale);
        canvas.DrawRows(rows, palette, 0, 0, scale);
        return canvas;
    }

    public int CountVisible()
    {
        int n = 0;
        foreach (var p in Pixels) if (Palette.A(p) > 0) n++;
        return n;
    }

    /// <summary>The sprite of this canvas (the pixels are copied).</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit = 32f, Vector2? pivot = null) =>
        new(name, Width, Height, (uint[])Pixels.Clone(), pixelsPerUnit, pivot);

    /// <summary>
    /// A sprite of width × height whose canvas <paramref name="paint"/> draws the first time its pixels are read (the
    /// sprite takes the canvas's pixels); paint must give a canvas of that size and read nothing that changes.
    /// </summary>
    public static Sprite PaintLater(string name, int width, int height, Func<PixelCanvas> paint, float pixelsPerUnit = 32f, Vector2? pivot = null) =>
        new(name, width, height, () => paint().Pixels, pixelsPerUnit, pivot);

    /// <summary>A sprite that takes this canvas's pixels without copying them: do not draw on the canvas afterwards.</summary>
    public Sprite IntoSprite(string name, float pixelsPerUnit = 32f, Vector2? pivot = null) =>
        new(name, Width, Height, Pixels, pixelsPerUnit, pivot);
}
