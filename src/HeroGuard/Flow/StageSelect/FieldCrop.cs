using HeroGuard.Engine;

namespace HeroGuard.Flow;

/// <summary>The middle of an area's battlefield picture ("Field/{area}"), a square of the given world side around the origin.</summary>
public static class FieldCrop
{
    public static Sprite? Make(int area, float worldSide)
    {
        var field = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Field/{0}", area));
        if (field == null) return null;
        int side = Math.Max(1, (int)MathF.Round(worldSide * field.PixelsPerUnit));
        side = Math.Min(side, Math.Min(field.Width, field.Height));
        int left = (field.Width - side) / 2, top = (field.Height - side) / 2;
        var pixels = new uint[side * side];
        for (int y = 0; y < side; y++)
            Array.Copy(field.Pixels, (top + y) * field.Width + left, pixels, y * side, side);
        return new Sprite(string.Format(CultureInfo.InvariantCulture, "StageMap/{0}", area), side, side, pixels, field.PixelsPerUnit);
    }
}
