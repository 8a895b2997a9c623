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
}
