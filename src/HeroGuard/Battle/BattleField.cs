using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

/// <summary>The battlefield of the running battle: the four waypoints of the monsters' loop.</summary>
public sealed class BattleField : Component
{
    public static BattleField? current;

    public GameObject?[] movePoint = new GameObject?[4];

    protected override void Awake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
