/*
 * Paints the backdrop pixel by pixel into one row-major buffer, row 0 being the top of the sky.
 * Later layers overwrite earlier ones: gradient and tiles, then stars, then pillars, so the order
 * of the steps matters.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Roster.HeroShop;

/// <summary>The summon stage's backdrop: a night sky over a temple floor between two pillars.</summary>
public static class AltarArt
{
    public const int Width = 108, Height = 84;
    public const float PixelsPerUnit = 20f;

    public static Sprite Make()
    {
        var px = new uint[Width * Height];
        // The fixed seed gives the same stars on each call.
        var rng = new Random(7);
        var skyTop = Color.FromRgb(0x120C24);
        var skyLow = Color.FromRgb(0x3A2660);
        int floorTop = 52;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                Color c;
                if (y < floorTop) c = Color.Lerp(skyTop, skyLow, y / (float)floorTop);
                else
                {
                    // Joints fall every 8 rows and 12 columns, with alternate courses shifted by
                    // 6: rows 52-59 break at x = 0, 12, 24, rows 60-67 at x = 6, 18, 30.
                    bool line = (y - floorTop) % 8 == 0 || (x + ((y - floorTop) / 8 % 2) * 6) % 12 == 0;
                    c = Color.Lerp(Color.FromRgb(0x4A4060), Color.FromRgb(0x2A2238), (y - floorTop) / (float)(Height - floorTop));
                    if (line) c = Color.Lerp(c, Color.Black, 0.35f);
                }
                px[y * Width + x] = c.ToRgba32();
            }
        for (int i = 0; i < 40; i++)
        {
            // Stars stay in rows 0-45, clear of the horizon.
            int x = rng.Next(Width), y = rng.Next(floorTop - 6);
            px[y * Width + x] = Color.Lerp(Color.White, Color.FromRgb(0xB0A0FF), (float)rng.NextDouble()).ToRgba32();
        }
        Pillar(px, 6);
        Pillar(px, Width - 18);
        return new Sprite("Shop/altar", Width, Height, px, PixelsPerUnit);
    }

    private static void Pillar(uint[] px, int left)
    {
        var stone = Color.FromRgb(0x8A80A8);
        var shade = Color.FromRgb(0x5A5078);
        for (int y = 4; y < Height - 4; y++)
            for (int x = left; x < left + 12; x++)
            {
                // Caps cover rows 4-7 and 75-79 at the full 12 columns; the shaft between them
                // skips both edge columns, leaving the backdrop visible there.
                bool cap = y < 8 || y > Height - 10;
                if (!cap && (x == left || x == left + 11)) continue;
                var c = x - left < 4 ? Color.Lerp(stone, Color.White, 0.2f) : x - left > 8 ? shade : stone;
                if (cap) c = Color.Lerp(stone, Color.White, 0.1f);
                px[y * Width + x] = c.ToRgba32();
            }
    }
}
