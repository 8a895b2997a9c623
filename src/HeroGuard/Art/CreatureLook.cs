using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Colours and extras of a non-humanoid creature (slimes, beasts, golems, trees, eggs, orbs, ghosts).</summary>
public sealed class CreatureLook
{
    public uint Main { get; set; } = Palette.Rgb(0x58C060);
    public uint Second { get; set; } = Palette.Rgb(0x307040);
    public uint Accent { get; set; } = Palette.Rgb(0xF0E060);
    public uint Eye { get; set; } = Palette.Rgb(0x1C1426);
    public bool Crown { get; set; }
    public bool Horns { get; set; }
    public bool Mane { get; set; }
    public bool Crystals { get; set; }
    public bool GlowEyes { get; set; }
    public int Variant { get; set; }
}
