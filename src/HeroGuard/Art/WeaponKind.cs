/*
 * Names the weapons a unit can be drawn with, plus None for a unit without one.
 */
namespace HeroGuard.Art;

public enum WeaponKind
{
    None,
    Sword,
    Bow,
    Staff,
    HolyStaff,
    Dagger,
    Flask,
    Club,
    Axe,
    Spear,
    Gun,
    Claws,
    Scythe,
    Hammer,
    Greatsword,
    Katana,
    Cards,
    Bomb,
    Totem,
    Crossbow,
    Fan,
    Meteor,
    StarWand,
    Bolt,
}
