/*
 * Groups heroes by outfit; KindOf also picks from these by hash, so adding a kind changes which
 * one unmatched ids get.
 */
namespace HeroGuard.Art;

public enum HeroKind
{
    Knight,
    Archer,
    Mage,
    Healer,
    Cat,
    Thief,
    Chemist,
    King,
    Druid,
    Gunner,
    Monk,
    Lancer,
    Warlock,
    Skeleton,
    Panda,
    Orc,
}
