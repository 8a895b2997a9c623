/*
 * Turns a family's humanoid look into that of one named boss or variant by overwriting some of its
 * properties. Apply matches the id exactly and changes the object passed in, so the look must be
 * filled with its family defaults before the call and painted after it. Properties a case does not
 * mention keep the family's value. BossBodies.Painter builds creature looks of its own, so colours
 * changed here do not reach the bodies made there.
 */
using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>
/// The humanoid bosses and the monster variants the tables treat as kinds of their own, made unmistakable over their
/// family's look: the devil line grows from a chubby child to a winged lord in flames, the skeleton warrior and the
/// skeleton king carry different arms, the cursed farmers are armoured, a healer and a regrower.
/// </summary>
public static class BossSignatures
{
    /// <summary>
    /// An id without a case leaves the look untouched. Values are assigned, not multiplied: Bulk
    /// becomes 1.5 whatever the family had, and a second call with the same id changes nothing
    /// more.
    /// </summary>
    public static void Apply(string id, HumanoidLook L)
    {
        switch (id)
        {
            case "boss_satanchild":
                // The childlike bosses get a HeadSize of 1.3 or more, while boss_satanfinal pairs
                // 0.9 with a Bulk of 1.5 to look huge.
                L.HeadSize = 1.3f; L.Bulk = 1.15f; L.Cape = 0; L.Wings = false; L.Head = Headgear.FlameHair; L.Hair = Palette.Rgb(0xE84018); L.Aura = Palette.Rgb(0xFF6030);
                break;
            case "boss_satan":
                L.Head = Headgear.GreatHorns; L.Wings = true; L.WingColor = Palette.Rgb(0x4A1020); L.Pauldrons = true; L.Trim = Palette.Rgb(0xC8A040);
                break;
            case "boss_satanfinal":
                L.Head = Headgear.GreatHorns; L.Wings = true; L.FireWings = true; L.WingColor = Palette.Rgb(0x6A0A18); L.Collar = true;
                L.Aura = Palette.Rgb(0xFF3818); L.Weapon = WeaponKind.Greatsword; L.Bulk = 1.5f; L.HeadSize = 0.9f; L.Pauldrons = true;
                L.Metal = Palette.Rgb(0xE84020); L.Trim = Palette.Rgb(0xFFD850);
                break;
            case "boss_babydevil":
                L.Cape = 0; L.Bulk = 1.3f; L.HeadSize = 1.35f; L.Head = Headgear.Horns; L.Skin = Palette.Rgb(0xF08898);
                break;
            case "boss_masterdevil":
                L.Head = Headgear.Hood; L.Cape = Palette.Rgb(0x4A1A60); L.Sparkles = true;
                break;
            case "boss_skeleton":
                L.Head = Headgear.HornedHelm; L.Weapon = WeaponKind.Greatsword; L.Shield = false; L.Bulk = 1.5f; L.Pauldrons = true; L.Trim = Palette.Rgb(0x8A6A4A);
                L.Metal = Palette.Rgb(0xB0A890);
                break;
            case "boss_realskeletonking":
                // Bones and Shield are switched off explicitly because the incoming look may have
                // them on. Style is set along with Weapon here and for the two regen variants; in
                // the other cases a new weapon keeps the style that came in.
                L.Weapon = WeaponKind.Staff; L.Style = UnitStyle.Staff; L.Robe = true; L.Bones = false; L.Collar = true; L.Shield = false;
                L.Body = Palette.Rgb(0x3A2A5A); L.Accent = Palette.Rgb(0xB070FF); L.Aura = Palette.Rgb(0x9050E0);
                break;
            case "boss_grimac":
                L.Bulk = 1.5f; L.Pauldrons = true; L.Beard = true; L.Weapon = WeaponKind.Greatsword;
                break;
            case "boss_balensa":
                L.Aura = Palette.Rgb(0xB080F0); L.Collar = true;
                break;
            case "armor_devil":
                L.Head = Headgear.HornedHelm; L.Shield = true; L.ShieldColor = Palette.Rgb(0x4A4050); L.Pauldrons = true; L.Trim = Palette.Rgb(0x9A9AA8);
                break;
            case "regen_devil":
                L.Aura = Palette.Rgb(0x70F090); L.Weapon = WeaponKind.Club; L.Style = UnitStyle.Swing;
                break;
            case "cursed_farmerorc_armor":
                L.Head = Headgear.Helmet; L.Shield = true; L.ShieldColor = Palette.Rgb(0x5A5060); L.Pauldrons = true; L.Trim = Palette.Rgb(0x9A9AA8);
                L.Metal = Palette.Rgb(0x9A9AA8);
                break;
            case "cursed_farmerorc_heal":
                L.Head = Headgear.Hood; L.Robe = true; L.Weapon = WeaponKind.HolyStaff; L.Body = Palette.Rgb(0x5A6A48); L.Bulk = 1.1f;
                break;
            case "cursed_farmerorc_regen":
                L.Head = Headgear.LeafCrown; L.Aura = Palette.Rgb(0x70F060); L.Weapon = WeaponKind.Club; L.Style = UnitStyle.Swing; L.Bulk = 1.5f;
                break;
        }
    }
}
