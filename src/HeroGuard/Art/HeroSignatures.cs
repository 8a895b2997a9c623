/*
 * Reshapes a HumanoidLook in place for one hero, chosen by its string id. Apply is a single switch
 * whose cases write constants over some properties and leave the rest as the caller filled them,
 * so the object passed in should already hold the outfit the hero starts from. For that reason
 * cases also switch things off, such as a shield, cape or robe the outfit may carry.
 * HumanoidPainter reads the result, and there one colour often paints several parts, so a change
 * to Accent, Trim, Metal or Hair can show in more than one place.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// What makes a named hero its own over its kind's outfit: headgear, weapon, build and size that fit its name
/// and its attack, so heroes of one role differ in outline and not only in colour.
/// </summary>
public static class HeroSignatures
{
    /// <summary>
    /// The result is the changed L itself. Calling this twice with one id gives the same look, but
    /// a second id on the same object would keep leftovers of the first, such as Wings or Scale, so
    /// each hero needs its own look.
    /// </summary>
    public static void Apply(string id, HumanoidLook L)
    {
        // The match is exact, including letter case, and there is no default: an unknown or null
        // id leaves the look as it was.
        switch (id)
        {
            case "farmer_bob":
                L.Weapon = WeaponKind.Pitchfork; L.Beard = true; L.Bulk = 1.15f;
                break;
            case "noob_archer":
                // Only the head changes here; weapon, style and colours stay those of the outfit.
                L.Head = Headgear.Hood;
                break;
            case "kingoldlin":
                L.Skin = Palette.Rgb(0x9AB850); L.PointedEars = true; L.Weapon = WeaponKind.Hammer; L.Metal = Palette.Rgb(0xF0C838);
                // Beard is cleared explicitly because a property left out keeps the outfit's
                // value. Head is left out, so the outfit's headgear stays.
                L.Beard = false; L.HeadSize = 1.1f; L.Body = Palette.Rgb(0x6A3AA0); L.Cape = Palette.Rgb(0x4A2A78);
                break;
            case "jhawk":
                // The hawk helm is painted in the hair colour, so Hair sets the helm here, and
                // Accent the middle one of the three feathers behind it. WingColor gets its own
                // value because 0 would take the hair's.
                L.Head = Headgear.HawkHelm; L.Wings = true; L.WingColor = Palette.Rgb(0x9A6A3A); L.Hair = Palette.Rgb(0x8A5A34); L.Accent = Palette.Rgb(0xE04030); L.Body = Palette.Rgb(0x7A6A40);
                break;
            case "lionheart":
                // Hair paints the mane and Skin the ears that lie on it, so the two need to stay
                // apart in tone.
                L.Head = Headgear.Mane; L.Skin = Palette.Rgb(0xE8B060); L.Hair = Palette.Rgb(0xB8581C); L.Eye = Palette.Rgb(0x3A2010);
                L.Weapon = WeaponKind.Claws; L.Style = UnitStyle.Punch; L.Tail = true; L.Beard = false; L.Bulk = 1.25f;
                // A cape colour of 0 counts as unset; DrawCollar, for one, then falls back to
                // Body.
                L.Body = Palette.Rgb(0xC03030); L.Cape = 0;
                break;
            case "flora":
                L.Head = Headgear.FlowerHat; L.Accent = Palette.Rgb(0xF070A8); L.Body = Palette.Rgb(0x78B850);
                break;
            case "totemist":
                // Accent and Trim each serve twice: Accent for three of the five feathers and the
                // totem's top block, Trim for the headband and the totem's wings.
                L.Head = Headgear.Feathers; L.Weapon = WeaponKind.Totem; L.Accent = Palette.Rgb(0xD84830); L.Trim = Palette.Rgb(0xE8A030);
                L.Body = Palette.Rgb(0x9A6A3A); L.Hair = Palette.Rgb(0x2A2020); L.Robe = false;
                break;
            case "bloodknight":
                L.Head = Headgear.HornedHelm; L.Weapon = WeaponKind.Greatsword; L.Shield = false; L.Bulk = 1.25f;
                // One light Metal serves two parts: the greatsword shows it as it is, while the
                // horned helm darkens it by 0.45, which gives a bright blade under a dark helm.
                L.Body = Palette.Rgb(0x5A2030); L.Metal = Palette.Rgb(0xD8D0D8); L.Accent = Palette.Rgb(0xE02030); L.GlowEyes = true;
                L.Legs = Palette.Rgb(0x3A2028);
                break;
            case "starlight":
                L.Head = Headgear.LongHair; L.Hair = Palette.Rgb(0xF0E0A0); L.Weapon = WeaponKind.StarWand; L.Sparkles = true;
                L.Body = Palette.Rgb(0x3850B0); L.Cape = 0;
                break;
            case "gambler":
                // Style is separate from Weapon, so a new weapon does not bring a matching style
                // with it. A case that leaves Style out, such as bloodknight, keeps the outfit's.
                L.Head = Headgear.TopHat; L.Weapon = WeaponKind.Cards; L.Style = UnitStyle.Throw; L.Mask = false;
                L.Body = Palette.Rgb(0x3A7A4A); L.Accent = Palette.Rgb(0xD02030); L.Cape = 0;
                break;
            case "huntress":
                L.Head = Headgear.Ponytail; L.Quiver = true; L.Hair = Palette.Rgb(0xC85A30); L.Accent = Palette.Rgb(0xF0E0B0); L.Cape = 0;
                L.Body = Palette.Rgb(0x7A9A48);
                break;
            case "bomber":
                L.Head = Headgear.Bandana; L.Weapon = WeaponKind.Bomb; L.Bulk = 1.3f; L.Body = Palette.Rgb(0xC89858); L.Accent = Palette.Rgb(0xE05030);
                break;
            case "windy":
                L.Head = Headgear.LongHair; L.Hair = Palette.Rgb(0x58C0D0); L.Weapon = WeaponKind.Fan; L.Style = UnitStyle.Staff; L.Scarf = true;
                // Accent colours both the fan's blades and the scarf.
                L.Accent = Palette.Rgb(0xA8F0E0); L.Body = Palette.Rgb(0x4A9AA8); L.Cape = 0;
                break;
            case "liana":
                L.Head = Headgear.LongHair; L.Hair = Palette.Rgb(0xF0D070); L.Weapon = WeaponKind.Bolt; L.Style = UnitStyle.Throw; L.PointedEars = true;
                L.Body = Palette.Rgb(0x58A8A0); L.Robe = true;
                break;
            case "siegebow":
                L.Head = Headgear.Goggles; L.Weapon = WeaponKind.Crossbow; L.Style = UnitStyle.Gun; L.Bulk = 1.25f; L.Body = Palette.Rgb(0x6A7A58);
                break;
            case "ulma":
                L.Head = Headgear.Bald; L.Weapon = WeaponKind.Hammer; L.Style = UnitStyle.Swing; L.Bulk = 1.35f; L.HeadSize = 0.9f;
                L.Body = Palette.Rgb(0x7A5A90); L.Beard = true; L.Hair = Palette.Rgb(0xB8B0B8);
                break;
            case "tess":
                L.Head = Headgear.Hood; L.Weapon = WeaponKind.Bow; L.Style = UnitStyle.Bow; L.PointedEars = true; L.GlowEyes = true;
                L.Body = Palette.Rgb(0x3A2E50); L.Cape = Palette.Rgb(0x2A2040); L.Accent = Palette.Rgb(0xC060F0);
                break;
            case "goliath":
                // A head factor of 0.85 against a bulk of 1.4 gives a small head on a wide body,
                // so the figure reads as a giant by its proportions as well as by its Scale.
                L.Scale = 1.75f; L.Head = Headgear.Bald; L.Weapon = WeaponKind.Club; L.Style = UnitStyle.Swing; L.Bulk = 1.4f; L.HeadSize = 0.85f;
                L.Beard = true; L.Hair = Palette.Rgb(0x6A3A20); L.Body = Palette.Rgb(0x8A6038); L.Skin = Palette.Rgb(0xD8A078);
                break;
            case "meteor_mage":
                L.Head = Headgear.Hood; L.Weapon = WeaponKind.Meteor; L.Body = Palette.Rgb(0x8A3A28); L.Cape = Palette.Rgb(0x5A2418);
                L.GlowEyes = true; L.Accent = Palette.Rgb(0xFF9030);
                break;
            case "rainbow":
                L.Head = Headgear.Hair; L.RainbowArc = true; L.Hair = Palette.Rgb(0xF0F0F8); L.Body = Palette.Rgb(0xF0F0F8);
                L.Accent = Palette.Rgb(0xF060C0);
                break;
            case "darkpriest":
                L.Head = Headgear.Mitre; L.Weapon = WeaponKind.HolyStaff; L.Style = UnitStyle.Staff; L.Robe = true; L.Body = Palette.Rgb(0x2A2438);
                // The mitre itself takes Body; Trim paints its cross and band.
                L.Trim = Palette.Rgb(0xA060E0); L.Accent = Palette.Rgb(0xA060E0);
                break;
            case "thunderlord":
                L.Head = Headgear.SpikedCrown; L.Weapon = WeaponKind.Bolt; L.Style = UnitStyle.Throw; L.Beard = true; L.Robe = true;
                L.Hair = Palette.Rgb(0xE8E8F0); L.Body = Palette.Rgb(0x3A5AA0); L.Bulk = 1.2f; L.Cape = Palette.Rgb(0x2A3A70);
                break;
            case "swordsaint":
                L.Head = Headgear.Topknot; L.Weapon = WeaponKind.Katana; L.Shield = false; L.Robe = true; L.Hair = Palette.Rgb(0x1C1820);
                // Accent ties the topknot and Trim is the katana's guard.
                L.Body = Palette.Rgb(0xE8E4DC); L.Accent = Palette.Rgb(0xC02030); L.Trim = Palette.Rgb(0x2A2A3A); L.Bulk = 0.95f;
                break;
            case "legend_swordmaster":
                L.Head = Headgear.LongHair; L.BackSwords = true; L.Shield = false; L.Weapon = WeaponKind.Greatsword; L.Hair = Palette.Rgb(0xE8E8F0);
                L.Body = Palette.Rgb(0x3A4A80);
                break;
            case "legend_vampire":
                L.Head = Headgear.Hair; L.Collar = true; L.Wings = true; L.WingColor = Palette.Rgb(0x3A2438); L.Weapon = WeaponKind.Claws;
                L.Style = UnitStyle.Punch; L.Skin = Palette.Rgb(0xE8E0E8); L.Hair = Palette.Rgb(0x1C1820); L.Accent = Palette.Rgb(0xF02030);
                // The cape colour is also the outside of the high collar, so setting it to 0 would
                // turn the collar to the Body colour.
                L.Body = Palette.Rgb(0x2A2030); L.Robe = false; L.Cape = Palette.Rgb(0x1C1424);
                break;
            case "legend_titan":
                L.Scale = 1.6f; L.Head = Headgear.Crest; L.Weapon = WeaponKind.Hammer; L.Style = UnitStyle.Swing; L.Bulk = 1.4f; L.HeadSize = 0.85f;
                // The crested helm uses Metal undarkened, paints its face opening in Skin and its
                // plume in Accent.
                L.Metal = Palette.Rgb(0xD8A848); L.Body = Palette.Rgb(0xB88838); L.Accent = Palette.Rgb(0xD02828); L.Skin = Palette.Rgb(0xD8A078);
                break;
            case "legend_phoenix":
                // The flames on the head have fixed colours, so changing Hair does not tint them.
                L.Head = Headgear.FlameHair; L.Hair = Palette.Rgb(0xF06020); L.Wings = true; L.FireWings = true; L.WingColor = Palette.Rgb(0xE83818);
                L.Body = Palette.Rgb(0xE85020); L.Weapon = WeaponKind.Staff; L.Accent = Palette.Rgb(0xFFD040); L.Cape = 0;
                break;
        }
    }
}
