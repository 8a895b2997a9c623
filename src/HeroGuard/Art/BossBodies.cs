using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// The bosses that get a body plan of their own instead of their family's: the orc warlord a hunched brute, the
/// skeleton a wyrm of bones, the skeleton king a floating lich, the baby devil a chubby flier, the master devil a
/// four-armed floating sorcerer, the elf queen joined to a great spider, the druid grown into a white stag. The satan
/// line grows from the egg to a horned, bat-winged hatchling crawling on all fours, then the standing winged satan, then a colossus risen
/// out of a pool of fire. Other bosses are drawn by their family's painter with <see cref="BossSignatures"/> over it.
/// </summary>
public static class BossBodies
{
    public static IUnitPainter? Painter(string id, float scale) => id switch
    {
        "boss_grimac" => new BrutePainter(new CreatureLook
        {
            Main = Palette.Rgb(0x6A8A48), Second = Palette.Rgb(0x7A4A2A), Accent = Palette.Rgb(0xB8B8C4), Eye = Palette.Rgb(0xFF5030), GlowEyes = false,
        }, scale),
        "boss_skeleton" => new SerpentPainter(new CreatureLook
        {
            Main = Palette.Rgb(0xE0D8C4), Second = Palette.Rgb(0x8A6A4A), Accent = Palette.Rgb(0x70F0FF), Variant = 1,
        }, scale),
        "boss_realskeletonking" => new LichPainter(new CreatureLook
        {
            Main = Palette.Rgb(0x3A2A5A), Second = Palette.Rgb(0xB89040), Accent = Palette.Rgb(0xB070FF), Crown = true, GlowEyes = true,
        }, scale),
        "boss_babydevil" => new WingedImpPainter(new CreatureLook
        {
            Main = Palette.Rgb(0xF08898), Second = Palette.Rgb(0x6A2038), Accent = Palette.Rgb(0xFF9030), GlowEyes = false,
        }, scale),
        "boss_satanchild" => new HatchlingPainter(new CreatureLook
        {
            Main = Palette.Rgb(0xC02C2C), Second = Palette.Rgb(0x3A0E1C), Accent = Palette.Rgb(0xFFB030), GlowEyes = true, Horns = true,
        }, scale),
        "boss_masterdevil" => new ManyArmedPainter(new CreatureLook
        {
            Main = Palette.Rgb(0x8A50B0), Second = Palette.Rgb(0x301838), Accent = Palette.Rgb(0xC050FF), GlowEyes = true,
        }, scale),
        "boss_balensa" => new SpiderQueenPainter(new CreatureLook
        {
            Main = Palette.Rgb(0x2A2440), Second = Palette.Rgb(0x6A2A8A), Accent = Palette.Rgb(0xB080F0),
        }, scale),
        "boss_satanfinal" => new RisenLordPainter(new CreatureLook
        {
            Main = Palette.Rgb(0x6A1430), Second = Palette.Rgb(0x4A0A18), Accent = Palette.Rgb(0xFF5020), GlowEyes = true,
        }, scale),
        "boss_druid" => new StagDruidPainter(new CreatureLook
        {
            Main = Palette.Rgb(0xE4DCCC), Second = Palette.Rgb(0x4E9A38), Accent = Palette.Rgb(0x90F060), GlowEyes = true,
        }, scale),
        _ => null,
    };
}
