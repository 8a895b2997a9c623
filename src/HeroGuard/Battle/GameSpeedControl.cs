using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's game speed (1 to 5) as the global time scale. Speeds 4 and 5 stay locked until unlocked; damage
/// numbers are hidden above speed 3. Reach it through <see cref="instance"/>.
/// </summary>
public partial class GameSpeedControl : Component
{
    public static GameSpeedControl? instance;

    /// <summary>One control per speed, index 0 for speed 1; only the current speed's control is shown.</summary>
    public GameObject?[] gameSpeed = new GameObject?[5];

    /// <summary>The current speed.</summary>
    public float timeSpeed = 1f;

    protected override void Start()
    {
        instance = this;
        InintSpeed();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Restores the saved speed.</summary>
    public void InintSpeed()
    {
        if (Prefs.GetInt(StoreKeys.GameSpeed) == 0) Prefs.SetInt(StoreKeys.GameSpeed, 1);
        timeSpeed = Prefs.GetInt(StoreKeys.GameSpeed);
        setGameSpeed();
    }

    /// <summary>Stores the speed as the battle's game speed and applies it.</summary>
    public void setTimeSpeed(int speed)
    {
        timeSpeed = speed;
        _beforeTutorial = 0f;
        setGameSpeed();
    }

    /// <summary>The player's speed while a tutorial holds the battle at speed 1; 0 when none does.</summary>
    private float _beforeTutorial;

    /// <summary>A tutorial's pages are read at speed 1; the speed the player had comes back at their end.</summary>
    public void SlowForTutorial()
    {
        float before = _beforeTutorial > 0f ? _beforeTutorial : timeSpeed;
        setTimeSpeed(1);
        _beforeTutorial = before;
    }

    /// <summary>The end of a tutorial that slowed the battle: the player's speed again (unless they chose one meanwhile).</summary>
    public void EndTutorialSpeed()
    {
        if (_beforeTutorial > 0f) timeSpeed = _beforeTutorial;
        _beforeTutorial = 0f;
        setGameSpeed();
    }

    /// <summary>Speeds 4 and 5 need "isvip" or their own unlock; a locked speed plays at 1.</summary>
    public static bool IsUnlocked(int speed) =>
        speed < 4 || Prefs.GetBool(StoreKeys.IsVip) || (speed == 4 && Prefs.GetBool(StoreKeys.AdSpeed4)) || (speed == 5 && Prefs.GetBool(StoreKeys.AdSpeed5));

    /// <summary>Applies the current speed with its unlock rules and stores it.</summary>
    public void setGameSpeed()
    {
        if (!IsUnlocked((int)timeSpeed)) timeSpeed = 1;
        if (GameController.instance != null)
            GameController.instance.atkDisplay = timeSpeed > 3 ? false : Prefs.GetBool(StoreKeys.AttackHudOn);
        Time.Scale = timeSpeed;
        setSpeedBtn((int)timeSpeed - 1);
        Prefs.SetInt(StoreKeys.GameSpeed, (int)timeSpeed);
    }

    public void setSpeedBtn(int idx)
    {
        for (int i = 0; i < gameSpeed.Length; i++) BattleView.Show(gameSpeed[i], i == idx);
    }

    public void setSpeedInteractable(bool isTrue)
    {
        foreach (var control in gameSpeed) BattleView.SetInteractable(control, isTrue);
    }

    public override string ToString() => "GameSpeedControl(" + timeSpeed.ToString(CultureInfo.InvariantCulture) + ")";
}
