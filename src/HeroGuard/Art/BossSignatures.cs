using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// The humanoid boss and the monster variants the tables treat as kinds of their own, made unmistakable over their
/// family's look: satan a horned, winged lord; the cursed farmers are armoured, a healer and a regrower. Bosses with
/// a body plan of their own are in <see cref="BossBodies"/>.
/// </summary>
public static class BossSignatures
{
    public static void Apply(string id, HumanoidLook L)
    {
        switch (id)
        {
            case "boss_satan":
                L.Head = Headgear.GreatHorns; L.Wings = true; L.WingColor = Palette.Rgb(0x4A1020); L.Pauldrons = true; L.Trim = Palette.Rgb(0xC8A040);
                break;
            case "armor_devil":
                L.Head = Headgear.HornedHelm; L.Shield = true; L.ShieldColor = Palette.Rgb(0x4A4050); L.Pauldrons = true; L.Trim = Palette.Rgb(0x9A9AA8);
                break;
            case "regen_devil":
                L.Aura = Palette.Rgb(0x70F090); L.Weapon = WeaponKind.Club; L.Style = UnitStyle.Swing;
                break;
            case "cursed_farmerorc_armor":
                // Plates of scrap iron over the farmer's smock, the straw hat still on, a barrel-lid shield.
                L.Body = Palette.Rgb(0xB8B8C8); L.Shield = true; L.ShieldColor = Palette.Rgb(0x8A5A30); L.Pauldrons = true; L.Trim = Palette.Rgb(0x6A6A78);
                L.Metal = Palette.Rgb(0x9A9AA8); L.Bulk = 1.5f;
                break;
            case "cursed_farmerorc_heal":
                L.Head = Headgear.Hood; L.Hair = Palette.Rgb(0xD8E0C0); L.Robe = true; L.Weapon = WeaponKind.HolyStaff; L.Body = Palette.Rgb(0xD0DCB0); L.Bulk = 1.1f;
                L.Aura = Palette.Rgb(0x70F090);
                break;
            case "cursed_farmerorc_regen":
                L.Head = Headgear.LeafCrown; L.Aura = Palette.Rgb(0x70F060); L.Weapon = WeaponKind.Club; L.Style = UnitStyle.Swing; L.Bulk = 1.5f;
                break;
        }
    }
}
