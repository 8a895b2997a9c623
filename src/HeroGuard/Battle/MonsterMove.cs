using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>Walks a monster along the field's loop of waypoints.</summary>
public partial class MonsterMove : Component
{
}
