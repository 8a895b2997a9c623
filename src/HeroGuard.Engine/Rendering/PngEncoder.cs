/*
 * Builds a PNG in memory from three chunks: a header, one block of compressed pixels and an end
 * marker. Encode lays the pixels out as bytes and compresses them, and WriteChunk frames each part
 * with its length, type and checksum. The order of the writes is the file format, so it must not
 * change.
 */
using System.IO.Compression;

namespace HeroGuard.Engine.Rendering;

/// <summary>Writes RGBA pixels (0xRRGGBBAA, top row first) as a PNG file: art previews and exported sheets.</summary>
public static class PngEncoder
{
    public static byte[] Encode(int width, int height, uint[] pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("Pixel count does not match the size.");
        // Four bytes per pixel plus one filter byte per row: a 2 × 2 image needs (2 * 4 + 1) * 2 =
        // 18 bytes.
        var raw = new byte[(width * 4 + 1) * height];
        int o = 0;
        for (int y = 0; y < height; y++)
        {
            // Filter type 0: the row is stored as it is.
            raw[o++] = 0;
            for (int x = 0; x < width; x++)
            {
                uint p = pixels[y * width + x];
                raw[o++] = (byte)(p >> 24);
                raw[o++] = (byte)(p >> 16);
                raw[o++] = (byte)(p >> 8);
                raw[o++] = (byte)p;
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)width);
        WriteBigEndian(header, 4, (uint)height);
        // 8 bits per channel, then colour type 6 for RGBA. The last three header bytes stay 0, the
        // standard compression and filter methods without interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(png, "IHDR", header);
        using (var z = new MemoryStream())
        {
            // The compressor must be disposed before ToArray, since closing it writes out the
            // remaining data and the trailing checksum.
            using (var zl = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) zl.Write(raw);
            WriteChunk(png, "IDAT", z.ToArray());
        }
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    public static byte[] Encode(Sprite sprite) => Encode(sprite.Width, sprite.Height, sprite.Pixels);

    public static byte[] Encode(PixelCanvas canvas) => Encode(canvas.Width, canvas.Height, canvas.Pixels);

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length. The first result feeds the second
        // call, as if both arrays were one, and the final XOR comes only once at the end.
        uint crc = Crc(typeBytes, 0xFFFFFFFFu);
        crc = Crc(data, crc) ^ 0xFFFFFFFFu;
        var crcBytes = new byte[4];
        WriteBigEndian(crcBytes, 0, crc);
        s.Write(crcBytes);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One table entry is the effect of shifting eight bits through the reflected CRC-32
            // polynomial, which lets Crc work a byte at a time.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static uint Crc(byte[] data, uint crc)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    /// <summary>
    /// PNG stores its integers with the highest byte first: 258 becomes 0, 0, 1, 2.
    /// </summary>
    private static void WriteBigEndian(byte[] buffer, int offset, uint value)
    {
        buffer[offset] = (byte)(value >> 24);
        buffer[offset + 1] = (byte)(value >> 16);
        buffer[offset + 2] = (byte)(value >> 8);
        buffer[offset + 3] = (byte)value;
    }
}
