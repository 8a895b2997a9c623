/*
 * Tests the software canvas on tiny pictures whose pixels can be worked out by hand: fills,
 * blending, outlines, transforms, pixel maps and fades. The PNG test writes pixels with PngEncoder
 * and reads them back with the small decoder at the end, which checks chunk sums with its own
 * Crc32 and inflates through the platform's ZLibStream. An encoder error therefore cannot hide
 * behind a matching error in shared code. The tests need no engine, so the class does not derive
 * from ArtFixture.
 */
using System.IO.Compression;
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Tests.Art;

public class PixelCanvasTests
{
    private static readonly uint Red = Palette.Rgb(0xFF0000);
    private static readonly uint Ink = Palette.Rgb(0x102030);

    [Fact]
    public void ShapesCoverTheirAreaAndNothingOutside()
    {
        var c = new PixelCanvas(20, 20);
        c.FillRect(2, 3, 4, 5, Red);
        // The arguments are x, y, width and height, so 4 by 5 gives 20 pixels. Columns 2 to 5 are
        // filled, and column 6 is the first one outside.
        Assert.Equal(20, c.CountVisible());
        Assert.Equal(Red, c.Get(2, 3));
        Assert.Equal(0u, c.Get(6, 3));

        var disc = new PixelCanvas(21, 21);
        disc.FillCircle(10.5f, 10.5f, 8, Red);
        // Area of a radius-8 disc is about 201 pixels.
        Assert.InRange(disc.CountVisible(), 190, 212);
        Assert.Equal(0u, disc.Get(0, 0));

        var tri = new PixelCanvas(10, 10);
        tri.FillPolygon(Red, new Vector2(0, 0), new Vector2(10, 0), new Vector2(0, 10));
        // Half of 10 by 10 is 50, and the margin of 5 allows for how pixels on the slanted edge
        // are counted.
        Assert.InRange(tri.CountVisible(), 45, 55);
        Assert.Equal(Red, tri.Get(1, 1));
        Assert.Equal(0u, tri.Get(9, 9));
    }

    [Fact]
    public void BlendingMixesByAlphaAndOverwriteIgnoresIt()
    {
        var c = new PixelCanvas(2, 1);
        c.Set(0, 0, Palette.Rgb(0x0000FF));
        // Alpha 128 of 255 is about one half, so red and blue both land near 128, while the opaque
        // pixel below keeps the result opaque.
        c.Blend(0, 0, Palette.Rgba(255, 0, 0, 128));
        uint p = c.Get(0, 0);
        Assert.InRange(Palette.R(p), 120, 136);
        Assert.InRange(Palette.B(p), 120, 136);
        Assert.Equal(255, Palette.A(p));
        c.Set(1, 0, Palette.Rgba(10, 20, 30, 40));
        Assert.Equal(Palette.Rgba(10, 20, 30, 40), c.Get(1, 0));
    }

    [Fact]
    public void OutlineRingsOpaquePixelsOnly()
    {
        var c = new PixelCanvas(5, 5);
        c.Set(2, 2, Red);
        // By default only the four side neighbours are inked, so the corner at (1, 1) stays clear
        // until diagonals are asked for.
        c.Outline(Ink);
        Assert.Equal(Red, c.Get(2, 2));
        foreach (var (x, y) in new[] { (1, 2), (3, 2), (2, 1), (2, 3) }) Assert.Equal(Ink, c.Get(x, y));
        Assert.Equal(0u, c.Get(1, 1));
        c.Outline(Ink, diagonals: true);
        Assert.Equal(Ink, c.Get(1, 1));
    }

    [Fact]
    public void MirrorRotateScaleAndShiftMovePixelsWhereExpected()
    {
        var c = new PixelCanvas(4, 4);
        c.Set(0, 1, Red);
        Assert.Equal(Red, c.MirroredX().Get(3, 1));
        Assert.Equal(Red, c.MirroredY().Get(0, 2));
        // A quarter turn clockwise about the centre takes the left edge to the top edge.
        Assert.Equal(Red, c.Rotated(90, 2, 2).Get(2, 0));
        // Doubling turns the pixel at (0, 1) into the block of columns 0 to 1 and rows 2 to 3, so
        // (1, 3) is its far corner.
        var big = c.Scaled(2);
        Assert.Equal(8, big.Width);
        Assert.Equal(4, big.CountVisible());
        Assert.Equal(Red, big.Get(1, 3));
        Assert.Equal(Red, c.Shifted(2, 1).Get(2, 2));
        // Pixels pushed over the edge are lost and do not wrap round to the other side.
        Assert.Equal(0, c.Shifted(-1, 0).CountVisible());
    }

    [Fact]
    public void PixelMapRowsUseThePaletteAndLeaveOtherCharactersClear()
    {
        // Three characters by two rows at scale 2 give 6 by 4 pixels. Pixel (5, 1) falls in column
        // 2 of row 0, an r, and (2, 2) in column 1 of row 1, the i. The dot has no palette entry
        // and stays clear.
        var c = PixelCanvas.FromRows(["r.r", ".i."], new Dictionary<char, uint> { ['r'] = Red, ['i'] = Ink }, scale: 2);
        Assert.Equal((6, 4), (c.Width, c.Height));
        Assert.Equal(Red, c.Get(5, 1));
        Assert.Equal(Ink, c.Get(2, 2));
        Assert.Equal(0u, c.Get(2, 0));
    }

    [Fact]
    public void FadeAndTintKeepClearPixelsClear()
    {
        var c = new PixelCanvas(2, 1);
        c.Set(0, 0, Red);
        // Half of 255 is 127.5, stored as 128. The full tint then replaces the colour but leaves
        // that alpha alone.
        c.MultiplyAlpha(0.5f);
        c.TintTowards(Palette.Rgb(0xFFFFFF), 1f);
        Assert.Equal(Palette.Rgba(255, 255, 255, 128), c.Get(0, 0));
        Assert.Equal(0u, c.Get(1, 0));
    }

    [Fact]
    public void PngHoldsTheExactPixels()
    {
        // Includes faint and fully clear pixels, so an encoder that drops or premultiplies alpha
        // would fail.
        var pixels = new[] { Red, Palette.Rgba(1, 2, 3, 4), 0u, Ink, Palette.Rgb(0xFFFFFF), Palette.Rgba(9, 8, 7, 6) };
        var png = PngEncoder.Encode(3, 2, pixels);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, png[..4]);
        Assert.Equal(pixels, DecodePng(png, out int w, out int h));
        Assert.Equal((3, 2), (w, h));
    }

    /// <summary>
    /// Computes the CRC-32 used by PNG bit by bit, with the reflected polynomial and with all bits
    /// inverted at the start and the end.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> data)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>Reads the PNG back (our own layout: filter 0 rows), checking every chunk's CRC.</summary>
    private static uint[] DecodePng(byte[] png, out int width, out int height)
    {
        // Chunks begin after the 8-byte signature.
        int i = 8;
        width = height = 0;
        using var idat = new MemoryStream();
        while (i < png.Length)
        {
            int len = (png[i] << 24) | (png[i + 1] << 16) | (png[i + 2] << 8) | png[i + 3];
            string type = System.Text.Encoding.ASCII.GetString(png, i + 4, 4);
            var body = png.AsSpan(i + 8, len);
            uint crc = (uint)((png[i + 8 + len] << 24) | (png[i + 9 + len] << 16) | (png[i + 10 + len] << 8) | png[i + 11 + len]);
            // The sum covers the 4 type bytes and the body but not the length field, hence the
            // start at i + 4 and the size len + 4.
            Assert.Equal(Crc32(png.AsSpan(i + 4, len + 4)), crc);
            if (type == "IHDR") { width = (body[0] << 24) | (body[1] << 16) | (body[2] << 8) | body[3]; height = (body[4] << 24) | (body[5] << 16) | (body[6] << 8) | body[7]; }
            if (type == "IDAT") idat.Write(body);
            // The 12 extra bytes are the length, type and CRC fields of 4 bytes each.
            i += 12 + len;
        }
        // The stream stands at its end after the writes and must be rewound before inflating.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var bytes = raw.ToArray();
        var result = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            // Each row is one filter byte followed by 4 bytes per pixel. At width 3 a row takes 13
            // bytes, so pixel (1, 1) starts at 13 + 1 + 4 = 18.
            Assert.Equal(0, bytes[y * (width * 4 + 1)]);
            for (int x = 0; x < width; x++)
            {
                int o = y * (width * 4 + 1) + 1 + x * 4;
                result[y * width + x] = ((uint)bytes[o] << 24) | ((uint)bytes[o + 1] << 16) | ((uint)bytes[o + 2] << 8) | bytes[o + 3];
            }
        }
        return result;
    }
}
