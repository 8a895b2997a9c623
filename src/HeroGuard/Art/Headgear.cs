/*
 * Lists what a humanoid look can have on its head: hair, hats, ears or horns.
 */
namespace HeroGuard.Art;

public enum Headgear
{
    Hair,
    LongHair,
    Helmet,
    Hood,
    WizardHat,
    Crown,
    Bandana,
    Horns,
    GoblinEars,
    Skull,
    CatEars,
    Goggles,
    LeafCrown,
    Halo,
    Bald,
    StrawHat,
    PandaEars,
}
