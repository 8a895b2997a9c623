namespace HeroGuard.Art;

/// <summary>Everything that tells one humanoid unit from another: colours, head, weapon and build.</summary>
public sealed class HumanoidLook
{
    public uint Skin { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0xF2C8A0);
    public uint Hair { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x6B3E26);
    public uint Eye { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x1C1426);
    public uint Body { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x4A6FD0);
    public uint Trim { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0xE8C050);
    public uint Legs { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x3A3050);
    public uint Boots { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x5A3A28);
    public uint Cape { get; set; }
    public uint Metal { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0xC8D0DC);
    public uint Wood { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x8A5A30);
    public uint Accent { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x60D0FF);
    public uint ShieldColor { get; set; } = HeroGuard.Engine.Rendering.Palette.Rgb(0x3050A0);
    public Headgear Head { get; set; } = Headgear.Hair;
    public WeaponKind Weapon { get; set; } = WeaponKind.Sword;
    public UnitStyle Style { get; set; } = UnitStyle.Swing;
    public bool Shield { get; set; }
    public bool Tail { get; set; }
    public bool Wings { get; set; }
    public bool Tusks { get; set; }
    public bool Beard { get; set; }
    public bool Mask { get; set; }
    public bool Whiskers { get; set; }
    public bool Bones { get; set; }
    public bool Robe { get; set; }
    public bool GlowEyes { get; set; }
    /// <summary>Eye sockets instead of eyes (skeletons, also under a crown or helmet).</summary>
    public bool SkullFace { get; set; }
    /// <summary>Body width factor (1 slim, 1.4 burly).</summary>
    public float Bulk { get; set; } = 1f;
    public float HeadSize { get; set; } = 1f;
    /// <summary>A lasting stoop in art pixels: the head and body sit this much lower (ghouls, imps).</summary>
    public float Crouch { get; set; }
    /// <summary>Size of the whole figure (1 a common hero, 1.5 a giant).</summary>
    public float Scale { get; set; } = 1f;
    /// <summary>Wing colour; 0 takes the hair's.</summary>
    public uint WingColor { get; set; }
    public bool FireWings { get; set; }
    public bool PointedEars { get; set; }
    public bool Scarf { get; set; }
    public bool Sparkles { get; set; }
    public bool RainbowArc { get; set; }
    /// <summary>A high standing collar behind the head.</summary>
    public bool Collar { get; set; }
    /// <summary>A fan of blades carried on the back.</summary>
    public bool BackSwords { get; set; }
    /// <summary>A quiver of arrows on the back.</summary>
    public bool Quiver { get; set; }
    /// <summary>Shoulder guards of the trim colour.</summary>
    public bool Pauldrons { get; set; }
    /// <summary>The grade's plate: a ring of this colour on the ground under the feet; 0 for none.</summary>
    public uint GradePlate { get; set; }
    /// <summary>A soft glow behind the figure; 0 for none.</summary>
    public uint Aura { get; set; }
}
