using HeroGuard.Engine.Rendering;

namespace HeroGuard.Flow;

/// <summary>The colours of the menu look, one a role.</summary>
public static partial class UiLook
{
    /// <summary>Dark text on parchment and other light faces.</summary>
    public static readonly Color Ink = Color.FromRgb(0x2A1E14);

    /// <summary>The dark edge round captions, frames and icons.</summary>
    public static readonly Color Outline = Color.FromRgb(0x1C1426);

    /// <summary>Headings, amounts of gold, the edges of chosen and framed things.</summary>
    public static readonly Color Gold = Color.FromRgb(0xF8D040);

    /// <summary>Light text on dark panels.</summary>
    public static readonly Color Cream = Color.FromRgb(0xF5E6B8);

    /// <summary>The menu screens' background.</summary>
    public static readonly Color Night = Color.FromRgb(0x1B1830);

    public static readonly Color PanelDark = Color.FromRgb(0x2E2A48);
    public static readonly Color PanelEdge = Color.FromRgb(0x6A6490);
    public static readonly Color Parchment = Color.FromRgb(0xF0E0B8);
    public static readonly Color ParchmentEdge = Color.FromRgb(0xB08A58);

    /// <summary>Crystals: their amounts, and their icon's stand-in when the art is missing.</summary>
    public static readonly Color CrystalBlue = Color.FromRgb(0x70C8FF);

    public static readonly Color Blue = Color.FromRgb(0x3A78D8);
    public static readonly Color Green = Color.FromRgb(0x48A848);
    public static readonly Color Red = Color.FromRgb(0xD04848);
    public static readonly Color Yellow = Color.FromRgb(0xE8B030);
    public static readonly Color Grey = Color.FromRgb(0x7A7A88);
}
