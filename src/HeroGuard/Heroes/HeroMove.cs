using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's movement: selection, resting position and animation states.</summary>
public partial class HeroMove : Component
{
    public enum Status { Move = 0, Idle = 1, Attack = 2, AttackStop = 3, Damage = 4 }

    public bool selected;
    public Vector3 myPosition;
    public SpriteRenderer? rangeRender;

    public void SetAnimation(Status stat) { }

    public void selectMyHero() { }
}
