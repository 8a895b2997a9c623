using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// A square of an area's battlefield picture ("Field/{area}") of the given world side, for the party markers' field.
/// It is centred where the battle puts a marker standing at the field's centre, so the road shows about where the
/// battle has it next to the markers.
/// </summary>
public static class FieldCrop
{
    /// <summary>The battle point under the middle of the markers' field.</summary>
    public static Vector2 Centre => new(0f, GameController.BattlePosition(Vector3.Zero).Y);

    public static Sprite? Make(int area, float worldSide)
    {
        var field = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Field/{0}", area));
        if (field == null) return null;
        int side = Math.Max(1, (int)MathF.Round(worldSide * field.PixelsPerUnit));
        side = Math.Min(side, Math.Min(field.Width, field.Height));
        var middle = FieldArt.ToPixel(Centre);
        int left = Math.Clamp((int)MathF.Round(middle.X - side / 2f), 0, field.Width - side);
        int top = Math.Clamp((int)MathF.Round(middle.Y - side / 2f), 0, field.Height - side);
        var pixels = new uint[side * side];
        for (int y = 0; y < side; y++)
            Array.Copy(field.Pixels, (top + y) * field.Width + left, pixels, y * side, side);
        return new Sprite(string.Format(CultureInfo.InvariantCulture, "StageMap/{0}", area), side, side, pixels, field.PixelsPerUnit);
    }
}
