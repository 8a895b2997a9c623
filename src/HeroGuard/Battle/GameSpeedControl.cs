using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The battle's game speed (1 to 5) as the global time scale. Reach it through <see cref="instance"/>.</summary>
public partial class GameSpeedControl : Component
{
    public static GameSpeedControl? instance;

    /// <summary>The current speed.</summary>
    public float timeSpeed = 1f;

    /// <summary>Stores the speed as the battle's game speed and applies it.</summary>
    public void setTimeSpeed(int speed) { timeSpeed = speed; setGameSpeed(); }

    /// <summary>Applies the current speed with its unlock rules and stores it.</summary>
    public void setGameSpeed() { }

    /// <summary>Restores the saved speed.</summary>
    public void InintSpeed() { }
}
