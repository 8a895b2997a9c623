/*
 * Names the pictures a skill icon can carry; SkillMotifs.Draw switches on the value, and None
 * draws nothing and means no corner motif.
 */
namespace HeroGuard.Art;

/// <summary>The thing a skill icon shows.</summary>
public enum SkillMotif
{
    None, Fist, Shield, Drop, Orb, Crystal, Bow, Arrow, Cross, Leaf, Cat, Cloud, Skull, Coin, Knife, Bomb, Claw, Rock, Bone,
    Wave, Bamboo, Star, Bag, Lion, Axe, Flower, Totem, Crossbow, Eye, Flame, Heart, Spiral, Card, Dice, Crosshair, Cannon,
    Mushroom, Tornado, Bolt, Hammer, Moon, Arm, Meteor, Rainbow, Fangs, Rune, Sword, Chalice, Sun, Paw, Bat, Hourglass, Up,
}
