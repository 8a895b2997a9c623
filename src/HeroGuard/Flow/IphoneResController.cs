using HeroGuard.Engine.Core;

namespace HeroGuard.Flow;

/// <summary>Detects the one tall phone screen (iOS, 1125 x 2436) whose layout is shifted; kept across scenes only there.</summary>
[ExecutionOrder(-100)]
public sealed class IphoneResController : Component
{
    public const string IosPlatform = "iOS";

    public static IphoneResController? instance;

    public bool isIphoneX;

    protected override void Start() => instance = this;

    public void setIsIphoneX()
    {
        if (Application.Platform != IosPlatform || Engine.Rendering.Screen.Width != 1125 || Engine.Rendering.Screen.Height != 2436) return;
        isIphoneX = true;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>True only on iOS with a live detector that found the tall screen.</summary>
    public static bool IsTallScreen() =>
        Application.Platform == IosPlatform && instance != null && !instance.IsDestroyed && instance.isIphoneX;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
