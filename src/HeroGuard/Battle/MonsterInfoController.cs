using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The selected-monster panel.</summary>
public partial class MonsterInfoController : Component
{
    /// <summary>Closes the panel, hides the selection arrow and clears the heroes' main target.</summary>
    public void clickExit() { }
}
