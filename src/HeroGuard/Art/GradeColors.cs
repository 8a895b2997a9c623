using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The colour of each grade: frames of portraits and item icons, trims of the heroes.</summary>
public static class GradeColors
{
    public static uint Of(string grade) => grade.ToLowerInvariant() switch
    {
        "epic" => Palette.Rgb(0xA050F0),
        "unique" => Palette.Rgb(0xF08A20),
        "legend" => Palette.Rgb(0xF8D040),
        _ => Palette.Rgb(0x9AA4B0),
    };

    /// <summary>The grade's colour as a tint (bursts, glows).</summary>
    public static Color Tint(string grade) => Palette.ToColor(Of(grade));

    /// <summary>The grade of a summon or item tier number (1 normal, 2 epic, 3 unique, 4 and up legend).</summary>
    public static string FromTier(int tier) => tier switch
    {
        <= 1 => "Normal",
        2 => "Epic",
        3 => "Unique",
        _ => "Legend",
    };
}
