using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Monster pictures ("MonsterImg/{id}") for quest rows and upgrade cards: the monster framed on a soft background.</summary>
public static class MonsterPictureArt
{
    public const int Size = 40;

    public static Sprite Make(string id)
    {
        var c = new PixelCanvas(Size, Size);
        c.FillRoundRect(0, 0, Size, Size, 4, Palette.Rgb(0x1C1426));
        c.VerticalGradient(2, 2, Size - 4, Size - 4, Palette.Rgb(0xE8D8B0), Palette.Rgb(0x9A8060));
        var unit = PixelCanvas.FromSprite(UnitArt.Frames("Monster", id).Idle[0]);
        // Fit the unit's 48 × scale canvas into the picture, cropping the empty margin.
        int crop = (int)(unit.Width * 0.12f);
        var inner = new PixelCanvas(unit.Width - 2 * crop, unit.Height - 2 * crop);
        inner.Draw(unit, -crop, -crop - (int)(unit.Height * 0.05f));
        var fitted = inner.Scaled(Size - 4, Size - 4);
        c.Draw(fitted, 2, 2);
        c.DrawRoundRect(1, 1, Size - 2, Size - 2, 3, Palette.Rgb(0xC89850));
        return c.ToSprite(id, 32f);
    }
}
